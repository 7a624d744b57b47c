namespace Plon.Game;

/// <summary>A walker that stops and sucks the Plon towards its mouth.</summary>
public sealed class SFHoover : Component
{
    public const string IsAttacking = "IsAttacking";

    /// <summary>Its magnitude is set for an enemy that faces right.</summary>
    public AreaForce HooverEffector = null!;
    public float AttackDuration = 3;
    public float MinimumIntervalBetweenAttacks = 3;
    public SoundClip AttackSound = null!;
    public SoundSource AudSource = null!;

    private Animator _animator = null!;
    private SFCrawler _crawler = null!;
    private float _nextTriggerTime;
    private float _strength;

    public void TriggerHandler(Collider other)
    {
        if (Clock.Time < _nextTriggerTime || !other.IsPlonLeg())
        {
            return;
        }

        _nextTriggerTime = Clock.Time + AttackDuration + MinimumIntervalBetweenAttacks;
        _crawler.Stop(true);
        StartAttack(true);
        this.After(AttackDuration, () =>
        {
            StartAttack(false);
            _crawler.Stop(false);
        });
    }

    protected override void OnStart()
    {
        _animator = Owner.Require<Animator>();
        _crawler = Owner.Require<SFCrawler>();
        _strength = HooverEffector.Magnitude;
        Owner.GetInChildren<SFCollisionNotifier>()!.TriggerEnterHandler = TriggerHandler;
        HooverEffector.Enabled = false;
        Owner.Require<SFEnemy>().OnDeath += () => HooverEffector.Enabled = false;
    }

    // The wait of an earlier turn can run out in mid-attack and walk it into the next turn, so the pull follows its facing.
    protected override void OnPhysicsStep() =>
        HooverEffector.Magnitude = HooverEffector.Enabled ? _strength * _crawler.GetDirection() : _strength;

    private void StartAttack(bool start)
    {
        SFDebug.Log($"hoober start attck start={start}");
        HooverEffector.Magnitude = start ? _strength * _crawler.GetDirection() : _strength;
        HooverEffector.Enabled = start;
        if (start)
        {
            AudSource.PlayOneShot(AttackSound);
        }

        _animator.OrNull()?.SetBool(IsAttacking, start);
    }
}
