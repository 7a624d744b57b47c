/*
 * Drives itself by single hops instead of through a crawler. The physics step compares the clock
 * with the last hop and, once the interval is over, sets a new velocity from speed and _dir. Turn
 * markers only flip _dir and the picture, so a turn shows in the motion at the next hop. The
 * moving flag goes up with the hop and down on landing.
 */
namespace Plon.Game;

/// <summary>Hops forward at a steady beat and turns at the walkers' markers.</summary>
public sealed class SFFlySnake : Component, IEnemyBehaviour, IAnnouncedAttack
{
    public const string Moving = "moving";

    private const float HopVelocity = 6;
    private const float FootDepth = 0.2f;

    /// <summary>The sideways speed of a hop.</summary>
    public float speed;
    public ParticleEmitter[] steam_parts = [];
    public SceneObject gfx = null!;
    public float jump_interval = 4;
    public bool StartReversed;

    private Animator _anim = null!;
    private Body _rig = null!;
    private SFEnemy _enemy = null!;
    private int _dir = -1;
    private float _jumpTime;
    private Collider? _lastHitCollider;

    /// <summary>
    /// With an interval of 4 and a last hop at 10, the hop itself falls due just after 14, and a
    /// query for 0.75 seconds turns true just after 13.25. OnPhysicsStep asks with 0, so warning
    /// and hop share one rule.
    /// </summary>
    public bool AttacksWithin(float seconds) => Clock.Time + seconds > _jumpTime + jump_interval;

    public void EmitParts(int count)
    {
        foreach (ParticleEmitter steam in steam_parts)
        {
            steam.Emit(count);
        }
    }

    /// <summary>One wing beat, which keeps it in the air a little longer.</summary>
    public void Float()
    {
        EmitParts(1);
        _rig.Velocity += Vector2.UnitY;
    }

    protected override void OnStart()
    {
        _anim = Owner.Require<Animator>();
        _rig = Owner.Require<Body>();
        _enemy = Owner.Require<SFEnemy>();
        if (StartReversed)
        {
            Reverse();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_enemy.dead)
        {
            Enabled = false;
        }
        else if (AttacksWithin(0))
        {
            // The velocity is replaced, not added to, so what Float or a collision left behind
            // does not alter the hop.
            _rig.Velocity = new Vector2(speed * _dir, HopVelocity);
            _jumpTime = Clock.Time;
            _anim.SetBool(Moving, true);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        // Only a first contact point more than FootDepth below the origin counts as landing; a
        // bump against a wall leaves the flag up.
        if (contact.Points.Length > 0 && contact.Points[0].Position.Y < Owner.Position.Y - FootDepth)
        {
            _anim.OrNull()?.SetBool(Moving, false);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The marker that caused the last turn is ignored until a different one has been met.
        if (other.Owner.Layer != Layers.TurnMarkers || other == _lastHitCollider)
        {
            return;
        }

        if (_enemy.dead)
        {
            _rig.Velocity = Vector2.Zero;
            return;
        }

        _lastHitCollider = other;
        Reverse();
    }

    private void Reverse()
    {
        _dir = -_dir;
        gfx.TurnAround();
    }
}
