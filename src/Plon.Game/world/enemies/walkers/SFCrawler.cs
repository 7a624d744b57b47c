/*
 * Walks by force while _isMoving is set, and is steered from outside by the other walker
 * components through Stop, MaxVelocity, AngularVelocity and OnWait. Trigger contacts reach
 * HandleTrigger, which picks out new turn markers and calls Turn; that reverses, halts, and starts
 * a timer that sets it walking again. The physics step pushes the body, disables the component
 * once the enemy is dead, and otherwise matches the sound to the speed.
 */
namespace Plon.Game;

/// <summary>The motor of every walking enemy: pushes the body along, and turns and waits at turn markers.</summary>
public sealed class SFCrawler : Component, IEnemyBehaviour
{
    public const string IsMoving = "IsMoving";

    private const float PitchPerSpeed = 0.5f;

    /// <summary>The sideways force.</summary>
    public float Acceleration = 6;
    public float MaxVelocity = 2;
    public SceneObject gfx = null!;

    /// <summary>The enemy exists only in the survival mode.</summary>
    public bool HardModeOnly;

    /// <summary>Seconds of standstill at each turn.</summary>
    public float WaitTime = 1;
    public float AnimatorSpeed = 1;

    /// <summary>Sets off to the right.</summary>
    public bool StartReversed;

    /// <summary>Told true when a turn begins and false when its wait is over.</summary>
    public Action<bool>? OnWait;

    /// <summary>Degrees a second at which it rolls; at 0 it stays upright.</summary>
    public float AngularVelocity;
    public SoundSource? MovementSource;

    private SFEnemy? _enemy;
    private Body? _rigidbody;
    private Animator? _anim;
    private float _direction = -1;
    private bool _isMoving = true;
    private Collider? _lastHitCollider;

    private bool IsDead => _enemy is { dead: true };

    /// <summary>
    /// This only ends the pushing and leaves the body's velocity alone, so a caller that needs an
    /// instant halt must zero it, as SFHanger does.
    /// </summary>
    public void Stop(bool stop)
    {
        _isMoving = !stop;
        _anim.OrNull()?.SetBool(IsMoving, _isMoving);
    }

    /// <summary>
    /// Reverses at once, without the wait of Turn. Forgetting the last marker lets that same marker
    /// turn it again on the way back.
    /// </summary>
    public void ChangeDirection()
    {
        _lastHitCollider = null;
        Reverse();
    }

    /// <summary>−1 for left, 1 for right.</summary>
    public float GetDirection() => _direction;

    /// <summary>
    /// Runs on entering and on staying, so a marker reached during a standstill still counts once
    /// it walks again. The check against _lastHitCollider keeps the marker it has just turned at
    /// from turning it again while it walks out.
    /// </summary>
    public void HandleTrigger(Collider other)
    {
        if (other.Owner.Layer != Layers.TurnMarkers || !_isMoving || other == _lastHitCollider)
        {
            return;
        }

        if (IsDead)
        {
            _rigidbody?.Velocity = Vector2.Zero;
            _isMoving = false;
            return;
        }

        _lastHitCollider = other;
        Turn();
    }

    protected override void OnStart()
    {
        if (HardModeOnly && SFPlonGlobals.PlonPlayMode != SFPlonPlayMode.Survival)
        {
            Owner.Destroy();
            return;
        }

        _rigidbody = Owner.Get<Body>();
        _anim = Owner.Get<Animator>();
        _enemy = Owner.Get<SFEnemy>();
        _anim?.SetBool(IsMoving, true);
        _anim?.Speed = AnimatorSpeed;
        if (StartReversed)
        {
            Reverse();
        }
    }

    /// <summary>
    /// The flag is sent again because an animator loses it while asleep. _anim is still null if
    /// this runs before OnStart.
    /// </summary>
    protected override void OnEnabled() => _anim.OrNull()?.SetBool(IsMoving, _isMoving);

    protected override void OnDisabled() => MovementSource.OrNull()?.Stop();

    protected override void OnPhysicsStep()
    {
        if (_isMoving && _rigidbody is not null)
        {
            Drive(_rigidbody);
        }

        if (IsDead)
        {
            Enabled = false;
            // AnimatorSpeed is meant for walking; what plays after death runs at normal speed.
            _anim.OrNull()?.Speed = 1;
        }
        else if (MovementSource.OrNull() is { } steps)
        {
            Voice(steps);
        }
    }

    protected override void OnTriggerEnter(Collider other) => HandleTrigger(other);

    protected override void OnTriggerStay(Collider other) => HandleTrigger(other);

    private void Drive(Body body)
    {
        body.AddForce(new Vector2(Acceleration * _direction, 0));
        // Only the sideways speed is limited, so falling is unaffected.
        body.Velocity = body.Velocity with { X = Maths.Clamp(body.Velocity.X, -MaxVelocity, MaxVelocity) };
        body.FreezeRotation = AngularVelocity == 0;
        // The spin is opposite in sign to the direction: 500 gives 500 going left and −500 going
        // right.
        body.AngularVelocity = -AngularVelocity * _direction;
    }

    private void Voice(SoundSource steps)
    {
        if (!_isMoving)
        {
            steps.Stop();
            return;
        }

        if (!steps.IsPlaying)
        {
            steps.Play();
        }

        // A speed of 2 gives pitch 1, and a walker held up by a wall drops towards 0.
        steps.Pitch = MathF.Abs((_rigidbody?.Velocity.X ?? 0) * PitchPerSpeed);
    }

    private void Turn()
    {
        Reverse();
        Stop(true);
        _rigidbody?.AngularVelocity = 0;
        Owner.Euler = Owner.Euler with { Z = 0 };
        // Listeners are told after the reversal and the halt, so GetDirection already gives them
        // the new way, and what they change applies before it sets off again.
        OnWait?.Invoke(true);
        this.After(WaitTime, () =>
        {
            Stop(false);
            OnWait?.Invoke(false);
        });
    }

    private void Reverse()
    {
        _direction = -_direction;
        gfx.OrNull()?.TurnAround();
    }
}
