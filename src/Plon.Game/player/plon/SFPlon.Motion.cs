/*
 * Turns buttons, pad and touches into sideways pushes and a rolling of the ring. PollControls
 * updates the controls, and CheckInput then has ReadSteering smooth them into _horzAxis before
 * Steer, CheckJump and CheckSmash act. Steer pushes in the air and calls Roll on the ground, with
 * SteeringDrive scaling the effort by the speed still missing. These choices rest on _avgVel and
 * _lastGroundedTime, so stale values there would pick the wrong kind of steering.
 */
namespace Plon.Game;

// Steering: the balls are pushed sideways and, on the ground, driven along the ring so that it rolls.
public sealed partial class SFPlon
{
    private const float GroundedWindow = 0.1f;
    private const float OverspeedFactor = 1.2f;
    private const float SteeringSmoothing = 0.2f;
    private const float HardSteeringSmoothing = 0.4f;
    private const float Braking = 0.0625f;
    private const float HardBraking = 0.03125f;
    private const float MaxCounterSteerBoost = 10;
    private const float AutoRollDrive = 0.1f;

    public float PushForceOnGround = 15;
    public float RotationalForceOnGround = 0.3f;
    public float PushForceOnAir = 25;
    public float BaseVelocity = 8;
    public float TargetVelocity = 8;
    public bool HasInput = true;

    /// <summary>Rolls on by itself, as it does after the finish.</summary>
    public bool PushPlon;
    public bool face_left;

    private readonly List<int> _usedFingers = [];
    private float _horzAxis;
    private float _horzAxisTarget;
    /// <summary>
    /// Working state of SmoothDamp for _horzAxis, not a speed of the Plon. It has to survive
    /// between calls for the smoothing to work.
    /// </summary>
    private float _currentVel;
    private float _movementStopTimeStamp;
    private float forc;
    private float _lastGroundedTime;

    /// <summary>Whether a ball has stood on something within the last few steps.</summary>
    public bool IsGrounded => Since(_lastGroundedTime) < GroundedWindow;

    public float GetLastGroundedTime() => _lastGroundedTime;

    /// <summary>
    /// In the Soft state a modifier of 0.25 turns a speed of 8 into 6.
    /// </summary>
    public float GetStateMovementSpeed(float state) => plon_state == Soft ? state - _softModeSpeedModifier * state : state;

    public void PushBalls(Vector2 dir)
    {
        if (StaticPlon)
        {
            return;
        }

        foreach (Body ball in BallRigs)
        {
            ball.AddForce(dir);
        }
    }

    /// <summary>Pushes sideways and pulls each ball towards its neighbour, so that the ring turns.</summary>
    public void Push(float amount)
    {
        PushBalls(new Vector2(0.4f * amount, 0));
        for (int i = 0; i < BallRigs.Length && !StaticPlon; i++)
        {
            // Adding NumBalls before the remainder keeps the index from going negative, so ball 0
            // is pulled towards the last ball. The choice of neighbour carries the sign, which is
            // why the force uses the absolute amount.
            SceneObject neighbour = Balls[amount < 0 ? NextBall(i) : (i + NumBalls - 1) % NumBalls];
            BallRigs[i].AddForce((neighbour.Position2D - Balls[i].Position2D).Normalized * (0.5f * MathF.Abs(amount)));
        }
    }

    private void PollControls()
    {
        // Emptied first so that fingers from the last poll do not linger. The buttons get the list
        // before the pad, so the pad sees what they added.
        _usedFingers.Clear();
        HUD.ButtonHandler.CheckInput(_usedFingers);
        HUD.VirtualPadLeft.CheckActionInput();
        if (HUD.VirtualPadLeft.Owner.IsActiveInScene)
        {
            HUD.VirtualPadLeft.CheckTouchInput(_usedFingers);
        }
    }

    private void CheckInput()
    {
        // Comes before the HasInput test, so that the Plon rolls on after control has been taken
        // away.
        if (PushPlon)
        {
            // The direction is chosen once and then kept, even if the Plon is later knocked back.
            // A Plon standing still goes left.
            forc = forc != 0 ? forc : _avgVel.X > 0 ? AutoRollDrive : -AutoRollDrive;
            Roll(forc);
        }

        if (!HasInput)
        {
            return;
        }

        ReadSteering();
        // A mounted Plon still gets fresh steering values, but its own balls are not driven.
        if (_mount.Exists())
        {
            return;
        }

        Steer();
        CheckJump();
        CheckSmash();
        if (App.IsDebugBuild && Input.WasPressed(Key.Backspace))
        {
            ResetBalls();
        }
    }

    private void ReadSteering()
    {
        SFControlsHandler buttons = HUD.ButtonHandler;
        // Left wins when both buttons are down.
        _horzAxisTarget = buttons.IsButtonDown(HUD.LeftButton) ? -1 : buttons.IsButtonDown(HUD.RightButton) ? 1 : 0;
        if (_horzAxisTarget != 0)
        {
            _movementStopTimeStamp = Clock.Time;
        }

        // A longer time means slower response, so in the Hard state the modifier quickens it: 0.1
        // brings 0.4 down to 0.3.
        float smoothing = plon_state == Hard ? HardSteeringSmoothing - _movementEfficiencyModifier : SteeringSmoothing;
        _horzAxis = Maths.SmoothDamp(_horzAxis, _horzAxisTarget, ref _currentVel, smoothing);
        face_left = _horzAxis <= 0;
    }

    private void Steer()
    {
        if (!IsGrounded)
        {
            PushBalls(new Vector2(SteeringDrive() * PushForceOnAir, 0));
        }
        else
        {
            // Tests the raw target, not the smoothed axis, so braking starts as soon as the button
            // is released. At a speed of 8 the drive is -0.5, or -0.25 in the Hard state.
            Roll(_horzAxisTarget != 0 ? SteeringDrive() : -(plon_state == Hard ? HardBraking : Braking) * _avgVel.X);
        }
    }

    // Fades out as the target speed is reached, and is boosted when steering against the motion.
    private float SteeringDrive()
    {
        float speed = MathF.Abs(_avgVel.X);
        // With a target of 8, a standing Plon gets the full drive, a speed of 4 gets half and a
        // speed of 8 gets none.
        float shortfall = MathF.Abs(1 - MathF.Min(speed / TargetVelocity, OverspeedFactor));
        bool countering = (_avgVel.X > 0.1f && _horzAxis < 0) || (_avgVel.X < 0.1f && _horzAxis > 0);
        // The boost is 6 at a speed of 1 and reaches its cap of 10 at 1.8. From a standstill it is
        // 1, so an ordinary start is not boosted.
        return _horzAxis * shortfall * (countering ? MathF.Min(5 * speed + 1, MaxCounterSteerBoost) : 1);
    }

    private void Roll(float drive)
    {
        // Limits the spin alone: with a target of 8 no more is added from 9.6 on, while the
        // sideways push below still applies.
        if (MathF.Abs(GetAverageAngularVelocity()) < OverspeedFactor * TargetVelocity)
        {
            foreach (Body ball in BallRigs)
            {
                // Each ball's right points along the ring, clockwise, so a positive drive rolls
                // the Plon to the right.
                ball.Velocity += ball.Owner.Right.XY * (drive * RotationalForceOnGround);
            }
        }

        PushBalls(new Vector2(drive * PushForceOnGround, 0));
    }

    /// <summary>How fast the balls travel along the ring, clockwise.</summary>
    private float GetAverageAngularVelocity()
    {
        float sum = 0;
        foreach (Body ball in BallRigs)
        {
            // Subtracting _avgVel removes the travel of the whole ring, so a Plon that slides
            // without turning measures about zero.
            sum += Vector2.Dot(ball.Velocity - _avgVel, ball.Owner.Right.XY);
        }

        return sum / BallRigs.Length;
    }
}
