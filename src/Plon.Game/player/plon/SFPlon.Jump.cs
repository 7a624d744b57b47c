/*
 * Turns the jump and smash buttons into velocities written straight to the balls. CheckJump keeps
 * its state in _jumpStartTime, where NoJump means ready and any other value means a jump whose
 * upward velocity is renewed on each call. CheckSmash throws the ring down and holds _smashing
 * until the fall has slowed. Both judge by _lastGroundedTime and _lastSmashTime, and MeasureJump
 * tracks the reach of the latest jump from the position StartJump stored.
 */
namespace Plon.Game;

// Jumping, and smashing back down.
public sealed partial class SFPlon
{
    /// <summary>
    /// Lies before any real step time, so an idle Plon also counts as past its JumpDuration and
    /// CheckJump returns early.
    /// </summary>
    private const float NoJump = -100;
    private const float NotMeasuring = -1000000;
    private const float AirborneDelay = 0.2f;
    private const float JumpLockAfterSmash = 0.5f;
    private const float SmashCooldown = 0.6f;
    private const float StalledSmashVelocity = -7;
    private const float SmashBounceVelocity = 20;
    private const float WaterJumpFactor = 0.7f;
    private const float WaterSmashFactor = 0.5f;
    private const float JumpEffectLifetime = 0.5f;

    public float JumpDuration = 0.2f;
    public float JumpVelocity = 12;
    public float SmashVelocity = -30;

    /// <summary>Seconds off the ground before a smash is allowed.</summary>
    public float SmashTimer = 0.4f;

    private float _jumpStartTime = NoJump;
    private Vector3 _jumpStartPos = new(NotMeasuring, 0, 0);
    private Vector2 _maxJumpDistance;
    private float _lastSmashTime;
    private bool _smashing;
    private bool _airBorne;

    public bool IsSmashing() => _smashing;

    /// <summary>
    /// In the Middle state a modifier of 0.1 raises 12 to 13.2.
    /// </summary>
    public float GetStateJumpVelocity() => JumpVelocity * (plon_state == Middle ? 1 + _normalModeJumpModifier : 1);

    public float GetSmashJumpVelocity() => SmashBounceVelocity * (1 + _smashJumpHeight);

    /// <summary>Gives every ball the same velocity: a bounce, a knock-back or a spring's launch.</summary>
    public void PlonJump(Vector2 velocity)
    {
        if (StaticPlon)
        {
            return;
        }

        foreach (Body ball in BallRigs)
        {
            ball.Velocity = velocity;
        }
    }

    private void CheckJump()
    {
        Button button = HUD.JumpButton;
        // Out of water a jump is still allowed for JumpDuration after the last contact, so rolling
        // off an edge does not lose it at once.
        button.Interactable = _inWater || (Since(_lastGroundedTime) < JumpDuration && Since(_lastSmashTime) > JumpLockAfterSmash);
        // Both conditions are needed to end a jump, so a short tap still gets the full 0.2 seconds
        // of lift.
        if (!HUD.ButtonHandler.IsButtonDown(button) && Since(_jumpStartTime) >= JumpDuration)
        {
            _jumpStartTime = NoJump;
            return;
        }

        if (_jumpStartTime == NoJump)
        {
            StartJump();
        }

        // Switching the button off releases it, so that the next jump needs a new press.
        button.Interactable &= Since(_jumpStartTime) < JumpDuration;
        float progress = Maths.Clamp01((Clock.StepTime - _jumpStartTime) / JumpDuration);
        // The lift grows from 80 percent to full: a velocity of 12 is applied as 9.6 at first,
        // 10.8 halfway and 12 at the end, and 0.7 of that in water.
        ApplyVerticalVelocity((_inWater ? WaterJumpFactor : 1) * (0.8f + 0.2f * progress) * GetStateJumpVelocity());
    }

    private void StartJump()
    {
        _jumpStartPos = _avgPos;
        _jumpStartTime = Clock.StepTime;
        _maxJumpDistance = Vector2.Zero;
        _airBorne = true;
        PlayVaried(JumpClip);
        if (_inWater)
        {
            Compress();
            return;
        }

        Vector3 feet = (Eyes?.Position ?? _avgPos) with { Y = Balls.Min(ball => ball.Position.Y) };
        JumpEffect.Spawn(feet).Destroy(JumpEffectLifetime);
    }

    private void CheckSmash()
    {
        HUD.SmashButton.Interactable = Since(_lastGroundedTime) > SmashTimer && Since(_lastSmashTime) > SmashCooldown && !_smashing;
        if (HUD.ButtonHandler.IsButtonClicked(HUD.SmashButton))
        {
            if (_isInvincible)
            {
                // A blinking Plon passes through enemies, but its smash must still hit them.
                SetBallLayer(Layers.PlayerBalls);
            }

            ApplySmashVelocity();
            _smashing = true;
        }

        // A fall at -20 goes on as a smash, while one slowed to -5 ends it. The time test keeps a
        // recent smash from ending during the jump lock.
        if (_smashing && Since(_lastSmashTime) > JumpLockAfterSmash && _avgVel.Y > StalledSmashVelocity)
        {
            _smashing = false;
        }
    }

    private void ApplySmashVelocity()
    {
        PlonJump(new Vector2(_avgVel.X, SmashVelocity * (_inWater ? WaterSmashFactor : 1)));
        // CheckSmash compares _avgVel.Y with StalledSmashVelocity right after this, and an average
        // from before the smash could end it in the same call.
        CalcAvg();
    }

    private void ApplyVerticalVelocity(float velocity)
    {
        foreach (Body ball in BallRigs)
        {
            // X is kept, so a jump does not cancel the sideways motion.
            ball.Velocity = ball.Velocity with { Y = velocity };
        }
    }

    private void MeasureJump()
    {
        // The marker stands until the first jump stores a real position.
        if (_jumpStartPos.X == NotMeasuring)
        {
            return;
        }

        Vector3 travelled = _avgPos - _jumpStartPos;
        // The axes are maximised separately, so the two numbers may come from different moments.
        // Starting from zero, a fall below the take-off point does not count.
        _maxJumpDistance = Vector2.Max(_maxJumpDistance, new Vector2(MathF.Abs(travelled.X), travelled.Y));
        if (HUD.JumpText is { IsRunning: true } readout)
        {
            readout.Text = $"jump x={_maxJumpDistance.X:0.00} y={_maxJumpDistance.Y:0.00}";
        }
    }
}
