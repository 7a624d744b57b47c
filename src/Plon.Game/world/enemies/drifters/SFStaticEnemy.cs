namespace Plon.Game;

/// <summary>A rooted enemy that rests, when it can be smashed, and attacks, when it cannot, by the clock.</summary>
public sealed class SFStaticEnemy : Component, IEnemyBehaviour, IAnnouncedAttack
{
    public const string AttackingFlag = "attacking";

    /// <summary>Seconds of rest between attacks.</summary>
    public float AttackInterval = 4;
    public float AttackDuration = 3;

    /// <summary>Added to the first rest.</summary>
    public float Delay;
    public bool Attacking;

    private Animator? _anim;
    private SFEnemy _enemy = null!;
    private float _attackTime;

    public bool AttacksWithin(float seconds) => !Attacking && Clock.Time + seconds > _attackTime;

    protected override void OnStart()
    {
        _anim = Owner.Get<Animator>();
        _enemy = Owner.Require<SFEnemy>();
        _attackTime = Clock.Time + AttackInterval + Delay;
    }

    protected override void OnFrame()
    {
        if (AttacksWithin(0))
        {
            SetAttacking(true);
        }
        else if (Attacking && Clock.Time > _attackTime + AttackDuration)
        {
            SetAttacking(false);
            _attackTime = Clock.Time + AttackInterval;
        }
    }

    private void SetAttacking(bool attacking)
    {
        Attacking = attacking;
        _enemy.CanBeKilled = !attacking;
        _anim.OrNull()?.SetBool(AttackingFlag, attacking);
    }
}
