/*
 * Runs a lever as a small cycle in the physics step: rest, fall, return, lock. The notifier only
 * records contact; OnPhysicsStep pins the arm, reads its angle and lets DriveArm set its speed
 * before deciding whether to fire or lock. Fire signals the targets and starts the fall, whose end
 * in DriveArm begins the return. Lock then holds off the next push until its timer ends the cycle.
 */
namespace Plon.Game;

/// <summary>
/// A lever that the player knocks over. Each push sends one pulse, true and at once false; then the arm falls over,
/// springs back and is locked for a moment.
/// </summary>
public sealed class SFLever : Component
{
    private const float ReturnStiffness = 10;
    private const float FastestReturn = 80;
    private const float FallSpeed = 60;
    private const float FallDuration = 1;
    private const float LeastLockTime = 0.6f;
    private const float LockedMassFactor = 100;

    /// <summary>The arm, whose position is its pivot.</summary>
    public Body lever = null!;
    public float ThresholdAngle = 4;

    /// <summary>Turns the mover back after <see cref="AutoResetTime"/>.</summary>
    public bool AutoResetTarget;
    public float AutoResetTime = 1;
    public float LeverDisableTime;
    public SFCollisionNotifier notifier = null!;
    public Animator anim = null!;
    public SFMover? TargetMover;
    public Animator? TargetAnimator;
    public SFButtonTriggerTarget[]? TriggerTargets;

    private float ang;
    private bool pushing;
    /// <summary>
    /// True while the arm is sprung towards upright, false only during the fall.
    /// </summary>
    private bool reset = true;
    private int pressed;
    private float press_time;
    private Vector3 _initialPos;
    /// <summary>
    /// True from the end of the fall until the lock runs out, which blocks Fire all that time.
    /// </summary>
    private bool _reseting;
    /// <summary>
    /// Lets Lock run once per cycle; otherwise the mass would be multiplied again in every step
    /// that the arm stays near upright.
    /// </summary>
    private bool _sentFlag;

    protected override void OnStart()
    {
        _initialPos = lever.Owner.Position;
        press_time = Clock.Time - 10;
        notifier.CollisionEnterHandler = _ => pushing = true;
        notifier.CollisionExitHandler = _ => pushing = false;
    }

    protected override void OnPhysicsStep()
    {
        lever.Owner.Position = _initialPos;
        ang = Maths.DeltaAngle(0, lever.Owner.LocalAngle);
        DriveArm();
        if (pushing && reset && !_reseting && Math.Abs(ang) > ThresholdAngle)
        {
            Fire();
        }

        if (_reseting && Math.Abs(ang) < ThresholdAngle && !_sentFlag)
        {
            Lock();
        }
    }

    private void DriveArm()
    {
        if (reset)
        {
            // The speed opposes the tilt: 3 degrees gives -30, and from 8 degrees on it is held at
            // 80.
            lever.AngularVelocity = Maths.Clamp(-ReturnStiffness * ang, -FastestReturn, FastestReturn);
            return;
        }

        lever.AngularVelocity = pressed * FallSpeed;
        // Clearing the push here means that a contact must begin anew before the lever can fire
        // again.
        if (Clock.Time > press_time + FallDuration)
        {
            (_reseting, pushing, reset) = (true, false, true);
        }
    }

    private void Fire()
    {
        reset = false;
        press_time = Clock.Time;
        Send(true);
        // The arm keeps falling the way it was tipped: 5 degrees gives 1, -5 gives -1.
        pressed = ang > 0 ? 1 : -1;
        TargetMover.OrNull()?.Reverse();
        Send(false);
        if (AutoResetTarget)
        {
            SFTimerManager.GetInstance().AddTimer(AutoResetTime, ResetTarget);
        }
    }

    private void Send(bool activated)
    {
        TargetAnimator.OrNull()?.SetTrigger(activated ? SFButtonTriggerTarget.Activated : SFButtonTriggerTarget.Deactivated);
        anim.SetTrigger(activated ? SFButtonTrigger.Pressed : SFButtonTrigger.Unpressed);
        SFButtonTriggerTarget.Signal(TriggerTargets, activated);
    }

    private void ResetTarget()
    {
        // The timer may outlive the lever, so its existence is checked first.
        if (this.Exists())
        {
            TargetMover.OrNull()?.Reverse();
            TargetAnimator.OrNull()?.SetTrigger(SFButtonTriggerTarget.Activated);
        }
    }

    private void Lock()
    {
        _sentFlag = true;
        // Captured once, so that the timer divides the mass of the same body that was made heavier
        // here.
        var body = Owner.GetInChildren<Body>() ?? lever;
        body.Mass *= LockedMassFactor;
        // With LeverDisableTime at 0 the lock still lasts 0.6 seconds.
        SFTimerManager.GetInstance().AddTimer(LeverDisableTime + LeastLockTime, () =>
        {
            if (this.Exists())
            {
                (_reseting, _sentFlag) = (false, false);
                body.Mass /= LockedMassFactor;
            }
        });
    }
}
