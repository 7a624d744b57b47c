namespace Plon.Game;

/// <summary>
/// The Professor's giant: a torso that follows the Plon along the arena's floor and two hands that aim at it and fire.
/// Its state machine plays the attacks and calls the public operations as animation events; this component aims the
/// hands, moves the torso, keeps some parts upright, shakes the camera, hurts a Plon that touches it and takes the hits.
/// </summary>
public sealed partial class SFFinalBoss : SFBossBase
{
    public const string AttackNumber = "Attack_number";
    public const string HitTrigger = "OnHit";
    public const string DeathFlag = "OnDeath";

    /// <summary>Seconds after a hit in which touching the boss does no harm.</summary>
    public const float MercyTime = 3;

    private const float AimingRate = 2;
    private const float FollowRate = 5;
    private const float DeathCutSceneDelay = 2;

    public SceneObject[] fixed_parts = [];
    public bool hand_aiming;
    public float aiming_amount;

    /// <summary>[0] the mirrored hand, [1] the other.</summary>
    public SceneObject[] hands = [];
    public SceneObject[] guns = [];
    public Animator anim = null!;
    public Template? bullet1;
    public SceneObject torso = null!;
    public Template? explosion;
    public Template? explosion_small;
    public SoundSource? _audioSource;
    public SoundClip[]? _voiceLaugh;
    public SoundClip[]? _voiceHurt;
    public float shaking;
    public int attack;
    public int follow_player;
    public float follow_x;
    public float current_x;
    public float follow_amount;
    public Template? spike_ball;
    public SceneObject? spike_ball_spawnpoint;
    public ParticleEmitter? hit_sparks;
    public Template? shockwave;
    public SceneObject? spring;
    public bool InjurePlon = true;
    public SFCollisionNotifier? collisionNotifier;
    public float hit_time;
    public int hp = 10;
    public SFEnemy scr_enemy = null!;

    /// <summary>
    /// How far either side of its hanging point the torso follows the Plon: a hall sets it so that the hands never reach
    /// through its walls and the balls never drop into them when the Plon hugs a wall. Unbounded unless set.
    /// </summary>
    public float FollowRange = float.PositiveInfinity;

    // Where the torso hangs at the start, the middle of its range.
    private float _home;

    public void TriggerEnter2D(Collider other) => HandleTrigger(other);

    /// <summary>Contacts with the boss's solid parts are the enemy component's business.</summary>
    public void CollisionEnter2D(Contact contact)
    {
    }

    public override void OnDeath(float cutSceneDelay)
    {
        base.OnDeath(cutSceneDelay);
        anim.SetBool(DeathFlag, true);
        SFAppMetrica.Instance.ReportEvent("FinishedGame", onceOnly: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (collisionNotifier is { } notifier)
        {
            notifier.TriggerEnterHandler = TriggerEnter2D;
            notifier.CollisionEnterHandler = CollisionEnter2D;
        }

        scr_enemy = Owner.Require<SFEnemy>();
        scr_enemy.boss_hp = hp;
        _home = torso.Position.X;
        EnableBossBar(hp);
        BossAchievement = "Boss4";
    }

    protected override void OnAfterFrame()
    {
        foreach (SceneObject part in fixed_parts)
        {
            part.Rotation = Quaternion.Identity;
        }

        AimHands();
        if (shaking > 0)
        {
            SFCamera.shake = shaking;
        }

        MoveTorso(Clock.Delta);
        ReactToHits();
    }

    private void HandleTrigger(Collider other)
    {
        if (other.Owner.Layer != Layers.PlayerBalls || hit_time > Clock.Time - MercyTime || !InjurePlon)
        {
            return;
        }

        if (other.Owner.GetInParents<SFPlon>() is { } plon && !plon.IsInvincible() && !plon.IsSmashing())
        {
            plon.Injure();
        }
    }

    private void MoveTorso(float delta)
    {
        Vector3 at = torso.Position;
        if (follow_player == 1)
        {
            float target = Maths.Clamp(Maths.Lerp(at.X, SFPlon.pos.X, follow_amount), _home - FollowRange, _home + FollowRange);
            follow_x = Maths.Lerp(follow_x, target, FollowRate * delta);
            torso.Position = at with { X = follow_x };
            follow_x = torso.Position.X;
        }
        else if (follow_player == 2)
        {
            torso.Position = at with { X = Maths.Lerp(at.X, follow_x, follow_amount) };
            current_x = torso.Position.X;
        }
    }

    private void ReactToHits()
    {
        if (scr_enemy.boss_hp >= hp)
        {
            return;
        }

        anim.SetTrigger(HitTrigger);
        hit_time = Clock.Time;
        hp = scr_enemy.boss_hp;
        UpdateBossBar(hp);
        if (hp <= 0)
        {
            OnDeath(DeathCutSceneDelay);
        }
    }
}
