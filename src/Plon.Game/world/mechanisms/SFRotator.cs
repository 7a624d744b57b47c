/*
 * Each activation starts an animator that sweeps the body from its present angle by AngleStep over
 * Duration seconds.
 */
namespace Plon.Game;

/// <summary>Turns its body by one step each time a switch activates it.</summary>
public sealed class SFRotator : Component
{
    public float AngleStep = 45;
    public float Duration = 0.5f;

    private Body _rigidBody = null!;

    protected override void OnStart()
    {
        _rigidBody = Owner.Require<Body>();
        Owner.Require<SFButtonTriggerTarget>().TriggerHandler = OnSwitched;
    }

    private void OnSwitched(bool activated)
    {
        if (activated && _rigidBody.Exists())
        {
            // Read afresh at each activation, so with the default step a body at 90 is turned to
            // 135.
            var from = _rigidBody.Angle;
            SFTimerManager.GetInstance().AddAnimator(
                from, from + AngleStep, Duration, angle => _rigidBody.OrNull()?.TurnTo(angle), id: "default");
        }
    }
}
