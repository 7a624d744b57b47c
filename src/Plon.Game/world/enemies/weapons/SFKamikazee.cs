namespace Plon.Game;

/// <summary>An enemy that lights its fuse when the Plon comes close or kills it, and then blows itself apart.</summary>
public sealed class SFKamikazee : Component
{
    public const string Attack = "Attack";

    private const float NoFuse = -1;

    public float ExplosionTimer = 2;

    /// <summary>Measured to the middle of the Plon.</summary>
    public float ExplosionRadius = 6;
    public Animator anim = null!;

    /// <summary>The bomb it carries.</summary>
    public SceneObject? bomb;
    public Template explosion = null!;

    /// <summary>What is left of a burning fuse when the enemy is killed.</summary>
    public float AddExtraTimeOnDeath = 1;

    private bool _triggered;
    private SFEnemy _enemy = null!;
    private Vector3 _colliderOffset;
    private SoundSource? _audioSource;
    private float _triggerTime = NoFuse;

    internal void Trigger()
    {
        if (_triggered)
        {
            return;
        }

        _triggered = true;
        _triggerTime = Clock.Time + ExplosionTimer;
        anim.OrNull()?.SetTrigger(Attack);
    }

    protected override void OnStart()
    {
        SFCollisionNotifier zone = Owner.GetInChildren<SFCollisionNotifier>()!;
        zone.TriggerEnterHandler = TriggerHandler;
        _colliderOffset = zone.Owner.Require<BoxCollider>().Offset.WithZ(0);
        _enemy = Owner.Require<SFEnemy>();
        _enemy.IsBreakable = false;
        _enemy.OnDeath += () =>
        {
            _triggerTime = Clock.Time + AddExtraTimeOnDeath;
            Trigger();
        };
    }

    protected override void OnFrame()
    {
        _audioSource ??= Owner.GetInChildren<SoundSource>();
        if (_triggered && _triggerTime > 0 && Clock.Time > _triggerTime)
        {
            Explode();
        }
    }

    private void TriggerHandler(Collider other)
    {
        if (other.IsPlonLeg())
        {
            Trigger();
        }
    }

    private void Explode()
    {
        bomb.OrNull()?.Destroy();
        explosion.Spawn(Owner.Position);
        _enemy.IsBreakable = true;
        _enemy.Kill(spawnCollectibles: false);
        _audioSource.OrNull()?.Play();
        Blast.InjurePlon(Owner.Position + _colliderOffset, ExplosionRadius);
        _triggerTime = NoFuse;
    }
}
