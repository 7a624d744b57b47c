namespace Plon.Engine;

/// <summary>The place from which positional sounds are heard. While there is none, nothing fades with distance.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Sounds.Audio.Listeners.Add(this);

    protected override void OnDisabled() => Sounds.Audio.Listeners.Remove(this);
}
