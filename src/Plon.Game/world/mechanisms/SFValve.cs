namespace Plon.Game;

/// <summary>Switches objects and particles on while it is turned away from upright.</summary>
public sealed class SFValve : Component
{
    /// <summary>They keep their authored state until the valve first changes.</summary>
    public SceneObject[] SwitchedObjects = [];
    public ParticleEmitter[] ParticleSystems = [];

    private bool _rotated;

    protected override void OnStart() => SetEmitting(false);

    protected override void OnFrame()
    {
        var rotated = Owner.Angle is >= 1 and <= 359;
        if (rotated == _rotated)
        {
            return;
        }

        _rotated = rotated;
        SetEmitting(rotated);
        foreach (var switched in SwitchedObjects)
        {
            switched.Active = rotated;
        }
    }

    private void SetEmitting(bool emitting)
    {
        foreach (var effect in ParticleSystems)
        {
            effect.Emitting = emitting;
        }
    }
}
