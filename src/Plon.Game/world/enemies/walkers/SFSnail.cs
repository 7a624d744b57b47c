/*
 * Borrows the crawler for its attack by changing the crawler's speed and spin. The notifier's
 * trigger starts a wind-up at a standstill, after which Roll sets the crawler going fast. The
 * crawler reports each turn to OnWait, which counts them and calls EndAttack; the walking speed
 * returns after a short recovery. From wind-up to EndAttack, _attacking is set and the enemy
 * cannot be killed.
 */
namespace Plon.Game;

/// <summary>A walker that hides in its shell when the Plon comes near and bowls to and fro, proof against smashes.</summary>
public sealed class SFSnail : Component
{
    public const string Attacking = "Attacking";
    public const float WindUpTime = 0.7f;

    private const float RollSpeed = 20;
    private const float RollSpin = 500;
    private const float RecoveryTime = 0.5f;

    public SceneObject ActivationTrigger = null!;
    public float TimeBetweenAttacks = 5;
    public int MinNumberOfRolls = 2;

    /// <summary>One more than the most turns an attack can last.</summary>
    public int MaxNumberOfRolls = 5;
    public SceneObject dust = null!;
    public SoundSource attackloop = null!;

    private SFCrawler _crawler = null!;
    private Animator? _animator;
    private SFEnemy _enemy = null!;
    private float _initialVelocity;
    private int _waitCounter;
    private bool _attacking;
    /// <summary>
    /// Far enough back that the first attack need not wait for TimeBetweenAttacks.
    /// </summary>
    private float _lastAttackTime = -100;
    private Vector3 dustpos;

    public void TriggerHandler(Collider other)
    {
        if (!_animator.Exists() || !other.IsPlonLeg() || _attacking || Clock.Time - _lastAttackTime < TimeBetweenAttacks)
        {
            return;
        }

        _crawler.Stop(true);
        _animator.SetBool(Attacking, true);
        _enemy.CanBeKilled = false;
        attackloop.Play();
        _attacking = true;
        // Saved at each attack, so TimeBetweenAttacks must be longer than RecoveryTime, or the
        // roll speed would be taken for the walking speed.
        _initialVelocity = _crawler.MaxVelocity;
        this.After(WindUpTime, Roll);
    }

    public void OnWait(bool waiting)
    {
        // The limit is drawn afresh at each turn. With 2 and 5 it is 2, 3 or 4, so the first turn
        // cannot end the attack, the second ends it on a 2, and the fourth ends it for certain.
        if (waiting && _attacking && ++_waitCounter >= Rng.Range(MinNumberOfRolls, MaxNumberOfRolls))
        {
            EndAttack();
        }
    }

    protected override void OnStart()
    {
        _crawler = Owner.Require<SFCrawler>();
        _animator = Owner.Get<Animator>();
        _enemy = Owner.Require<SFEnemy>();
        Owner.GetInChildren<SFCollisionNotifier>()!.TriggerEnterHandler = TriggerHandler;
        _crawler.OnWait += OnWait;
        _enemy.OnDeath += attackloop.Stop;
        dustpos = dust.LocalPosition;
    }

    // An animator forgets its flags while the view culling has the enemy asleep.
    protected override void OnEnabled() => _animator.OrNull()?.SetBool(Attacking, _attacking);

    protected override void OnFrame()
    {
        // The body spins as it rolls; the trigger is kept level and the dust at a fixed offset, so
        // neither is swung round with it.
        ActivationTrigger.Euler = ActivationTrigger.Euler with { Z = 0 };
        dust.Position = Owner.Position + dustpos;
    }

    private void Roll()
    {
        _crawler.MaxVelocity = RollSpeed;
        _crawler.AngularVelocity = RollSpin;
        _crawler.Stop(false);
    }

    private void EndAttack()
    {
        _attacking = false;
        _waitCounter = 0;
        _lastAttackTime = Clock.Time;
        // At zero the crawler freezes rotation again; its Turn has already set the snail upright.
        _crawler.AngularVelocity = 0;
        _enemy.CanBeKilled = true;
        SFTimerManager.GetInstance().FadeoutAudioSource(attackloop, RecoveryTime, useRealTime: false);
        // The shell flag and the roll speed last through the recovery, though it can be smashed
        // again already.
        this.After(RecoveryTime, () =>
        {
            _animator.OrNull()?.SetBool(Attacking, false);
            _crawler.MaxVelocity = _initialVelocity;
        });
    }
}
