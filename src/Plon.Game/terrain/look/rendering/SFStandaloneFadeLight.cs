namespace Plon.Game;

/// <summary>Switches off an object whose light is not meant for this build.</summary>
public sealed class SFStandaloneFadeLight : Component
{
    public Light? light;

    protected override void OnStart() => Owner.Active = false;
}
