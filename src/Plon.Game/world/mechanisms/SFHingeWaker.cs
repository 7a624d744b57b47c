namespace Plon.Game;

/// <summary>Wakes a hinge's bodies whenever its limits have changed, so that animated limits act at once.</summary>
public sealed class SFHingeWaker : Component
{
    private HingeJoint? _hinge;
    private AngleLimits _lastLimits;

    protected override void OnStart() => _hinge = Owner.Get<HingeJoint>();

    protected override void OnPhysicsStep()
    {
        if (_hinge.OrNull()?.Limits is { } limits && limits != _lastLimits)
        {
            _hinge!.Limits = _lastLimits = limits;
        }
    }
}
