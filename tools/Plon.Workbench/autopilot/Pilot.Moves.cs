namespace Plon.Workbench;

// Getting about on foot.
public sealed partial class Pilot
{
    /// <summary>How far ahead, in seconds at the present speed, a leaping roll looks for something to jump.</summary>
    private const float LeapWarning = 0.35f;

    private const float RestingSpeed = 0.6f;
    private const float StopTolerance = 0.5f;
    private const float TakeOffTime = 0.25f;

    private (Target? Place, int Frame) _rest;
    /// <summary>Rolls at full speed until past a place, and keeps the key held.</summary>
    /// <summary>Rolls at full speed until past a place; leaping, it jumps whatever harmful thing lies ahead on the ground.</summary>
    public void Roll(float x, bool leaping = false)
    {
        int direction = Math.Sign(x - Position.X);
        Hold(direction);
        Until(() => (x - Position.X) * direction <= 0, leaping ? () => LeapOverHazards(direction) : null);
    }

    private void LeapOverHazards(int direction)
    {
        float near = Position.X + direction * PlonRadius;
        float far = near + direction * MathF.Max(MathF.Abs(Velocity.X) * LeapWarning, PlonRadius);
        var ahead = Rect.FromCorners(new Vector2(near, Position.Y - PlonRadius), new Vector2(far, Position.Y + PlonRadius));
        if (IsReadyToJump && Hazards.AnyWithin(ahead))
        {
            Input.Feed.Tap(Key.Space);
        }
    }

    /// <summary>Comes to rest on the ground at a place.</summary>
    public void Stop(Target target)
    {
        Until(
            () => Plon.IsGrounded
                && MathF.Abs(target.Position.X - Position.X) < StopTolerance
                && MathF.Abs(Velocity.X - target.Velocity.X) < RestingSpeed,
            () => SteerTo(target));
        Hold(0);
        _rest = (target, Clock.Frame);
    }

    /// <summary>Waits over a target. Without one it stays where it has just stopped, or else only lets go of the keys.</summary>
    public void Wait(Func<bool> done, Target? target = null, float patience = Patience)
    {
        target ??= _rest.Frame == Clock.Frame ? _rest.Place : null;
        Hold(0);
        float depth = Plon.IsInWater && !Plon.IsGrounded ? Position.Y : float.NaN;
        Until(
            done,
            () =>
            {
                SteerTo(target);
                KeepDepth(depth);
            },
            patience);
        _rest = (target, Clock.Frame);
    }

    /// <summary>Jumps as soon as there is ground to jump from, and returns once off it.</summary>
    public void TakeOff(Target? target = null)
    {
        Until(() => IsReadyToJump);
        Input.Feed.Tap(Key.Space);
        For(TakeOffTime, () => SteerTo(target));
    }

    /// <summary>Steers through the air, or keeps the keys as they are, until the Plon comes down on ground or water.</summary>
    public void ComeDown(Target? target = null) =>
        Until(() => (Plon.IsGrounded && Velocity.Y < RisingSpeed) || (Plon.IsInWater && Velocity.Y < 0), () => SteerTo(target));

    /// <summary>Leaves the ground without jumping, by a ledge or a spring, and comes down again.</summary>
    public void Land(Target? target = null)
    {
        Until(() => Clock.StepTime - Plon.GetLastGroundedTime() > TakeOffTime || Plon.IsInWater, () => SteerTo(target));
        ComeDown(target);
    }

    /// <summary>Steps the stiffness to hard (1), middle (0) or soft (−1).</summary>
    public void Stiffen(int state)
    {
        while (!IsFinished && Plon.plon_state != state)
        {
            int before = Plon.plon_state;
            Input.Feed.Tap(state > before ? Key.UpArrow : Key.DownArrow);
            Until(() => Plon.plon_state != before, patience: 1);
            For(2 * Clock.Step);
        }
    }

    /// <summary>One frame's steering towards a target; without one the keys stay as they are.</summary>
    public void SteerTo(Target? target)
    {
        if (target != null)
        {
            SteerTo(target.Position.X, target.Velocity.X);
        }
    }
}
