namespace Plon.Game;

/// <summary>Detunes a source once, so that copies of an object do not all sound the same.</summary>
public sealed class SFRandomPitch : Component
{
    public required SoundSource aud { get; set; }

    public Vector2 min_max { get; set; } = new(0.8f, 1.2f);

    protected override void OnStart() => aud.Pitch = Rng.Range(min_max.X, min_max.Y);
}
