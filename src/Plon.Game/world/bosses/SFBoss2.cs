namespace Plon.Game;

/// <summary>
/// The Cannon, a great stationary creature at the side of its arena. Its animator runs the fight and calls the public
/// operations below as animation events: waves of bullets along three lanes, bullets from its mouth, a barrage that comes
/// down as rain, falling rubble, and slowed time. Its shot counters and rains lead the animator from pattern to pattern
/// through "Phase" and "Cycle". The Plon hurts it by bumping its head, at most once every two seconds.
/// </summary>
public sealed class SFBoss2 : SFBossBase
{
    public const string PhaseParameter = "Phase";
    public const string CycleParameter = "Cycle";
    public const string HitTrigger = "OnHit";
    public const string DeathTrigger = "OnDeath";

    /// <summary>The phase of the lane waves, and of the mouth's volley that follows them.</summary>
    public const int LanePhase = 0;
    public const int MouthPhase = 2;

    public const int LaneShotsPerWave = 6;
    public const int MouthShotsPerVolley = 5;

    /// <summary>Seconds between two head bumps that count.</summary>
    public const float HitInterval = 2;

    public const float BulletLifetime = 7;

    /// <summary>Each later drop of a rain starts higher and lives longer.</summary>
    public const float RainHeight = 30;
    public const float RainStep = 5;
    public const float RainLifetimeStep = 2;

    private const float MouthLane = -2;
    private const float RainReach = 45;
    private const float RainBehind = 15;
    private const float RainAngle = -90;
    private const float RubbleAhead = 13;
    private const float RubbleSpread = 15;
    private const float RubbleHeight = 20;
    private const float RubbleRise = 30;
    private const float BackgroundShake = 0.2f;
    private const float DeathCutSceneDelay = 6;
    private const string PlonLayerName = "PlayerBalls";

    public Animator anim = null!;
    public Animator? level_anim;
    public Template bullet = null!;
    public Template bullet2 = null!;
    public Template bullet3 = null!;
    public Template bulletBG = null!;
    public SceneObject gun1 = null!;
    public SceneObject gun2 = null!;
    public SceneObject gunbg1 = null!;
    public SceneObject gunbg2 = null!;
    public SceneObject mouthpoint = null!;
    public Template[] rubble = [];

    /// <summary>Kept for the templates that set it; nothing reads it.</summary>
    public Template? hit_effect;
    public SFCollisionNotifier notifier = null!;
    public float startx;

    /// <summary>Never read.</summary>
    public static float ypos;
    public int shots;
    public float hit_time;
    public SFPlaySound? playsnd;
    public float TEST_HEALTH = 5;

    private int _plonLayer;

    /// <summary>Set while this boss holds the game slowed, so that it alone puts the time back.</summary>
    private bool _slowed;

    /// <summary>Fires a lane bullet from the lower muzzle (gun 0) or the upper one (any other).</summary>
    public void Shoot(int gun)
    {
        SpawnBullet(bullet, gun == 0 ? gun1 : gun2, Rng.Range(-1, 2), rotated: false);
        if (++shots >= LaneShotsPerWave)
        {
            shots = 0;
            anim.SetInteger(PhaseParameter, MouthPhase);
        }
    }

    /// <summary>Spits a bullet from the mouth, which drops to the lowest lane.</summary>
    public void Shoot2()
    {
        SpawnBullet(bullet3, mouthpoint, MouthLane, rotated: false);
        if (++shots >= MouthShotsPerVolley)
        {
            shots = 0;
            anim.SetInteger(PhaseParameter, LanePhase);
        }
    }

    /// <summary>Fires a shell from a background gun, along that gun's own aim.</summary>
    public void ShootBG(int gun)
    {
        SpawnBullet(bulletBG, gun == 0 ? gunbg1 : gunbg2, Rng.Range(-1, 2), rotated: true);
        SFCamera.shake = BackgroundShake;
    }

    public void SpawnBulletRain(int count)
    {
        for (int k = 0; k < count; k++)
        {
            Vector3 offset = new(Rng.Range(0f, RainReach) - RainBehind, RainHeight + RainStep * k, 0);
            bullet2.Spawn(Owner.Position + offset, Rotations.AboutZ(RainAngle))
                .Destroy(BulletLifetime + RainLifetimeStep * k);
        }

        anim.SetInteger(CycleParameter, anim.GetInteger(CycleParameter) + 1);
    }

    public void SpawnRubble(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 offset = new(RubbleAhead + Rng.Range(0f, RubbleSpread), RubbleHeight + Rng.Range(0f, RubbleRise), 0);
            Rng.Pick(rubble).Spawn(Owner.Position + offset, Rotations.AboutZ(Rng.Range(0, 360)));
        }
    }

    public void LevelPhase(int phase) => level_anim?.SetInteger(PhaseParameter, phase);

    public void Phase(int phase) => anim.SetInteger(PhaseParameter, phase);

    public void Shake(float amount) => SFCamera.shake = amount;

    /// <summary>Slows or restores the game, and its own sounds with it. A paused game keeps the pause's own timing.</summary>
    public void TimeScale(float amount)
    {
        if (_plon is { } plon && plon.HUD.Paused)
        {
            return;
        }

        SetTime(amount);
    }

    public override void OnDeath(float cutSceneDelay)
    {
        RestoreTime();
        base.OnDeath(cutSceneDelay);
        anim.SetTrigger(DeathTrigger);
        SFAppMetrica.Instance.ReportEvent("FinishedChapter2", onceOnly: true);
    }

    protected override void OnStart()
    {
        _plonLayer = Physics.Layers.NumberOf(PlonLayerName);
        base.OnStart();
        notifier.CollisionEnterHandler = OnHeadContact;
        startx = Owner.Position.X;
        EnableBossBar(TEST_HEALTH);
        BossAchievement = "Boss2";
        SFEventDelegator.AddListener<bool>(SFEventTypes.OnGameStateChanged, OnGameStateChanged);
    }

    protected override void OnPhysicsStep()
    {
        if (TEST_HEALTH != 0 && Owner.Position.X != startx)
        {
            Owner.Position = Owner.Position with { X = startx };
        }
    }

    // A dead Plon gets its next attempt at the normal pace.
    protected override void OnFrame()
    {
        if (_slowed && _plon is { } plon && plon.IsDead())
        {
            RestoreTime();
        }
    }

    protected override void OnDestroyed()
    {
        SFEventDelegator.RemoveListener<bool>(SFEventTypes.OnGameStateChanged, OnGameStateChanged);
        RestoreTime();
    }

    /// <summary>A bump of the head by the Plon's balls, in their normal state, counts once every two seconds.</summary>
    public void OnHeadContact(Contact contact)
    {
        if (contact.Other.Owner.Layer != _plonLayer || hit_time >= Clock.Time - HitInterval)
        {
            return;
        }

        anim.SetTrigger(HitTrigger);
        hit_time = Clock.Time;
        TEST_HEALTH -= 1;
        UpdateBossBar(TEST_HEALTH);
        if (TEST_HEALTH <= 0)
        {
            OnDeath(DeathCutSceneDelay);
        }
    }

    // The pause stops the time and its end brings it back at full pace; the slowed sounds follow.
    private void OnGameStateChanged(bool paused)
    {
        if (_slowed && this.Exists())
        {
            _slowed = false;
            SetPitch(1);
        }
    }

    private void RestoreTime()
    {
        if (_slowed)
        {
            SetTime(1);
        }
    }

    private void SetTime(float amount)
    {
        Clock.Scale = amount;
        _slowed = amount != 1;
        SetPitch(amount);
    }

    private void SetPitch(float pitch)
    {
        foreach (SoundSource source in playsnd?.ExternalSource ?? [])
        {
            source.Pitch = pitch;
        }
    }

    private void SpawnBullet(Template template, SceneObject muzzle, float lane, bool rotated)
    {
        SceneObject shot = template.Spawn(muzzle.Position, rotated ? muzzle.Rotation : null);
        shot.Require<SFBoss2Bullet>().ypos = lane;
        shot.Destroy(BulletLifetime);
    }
}
