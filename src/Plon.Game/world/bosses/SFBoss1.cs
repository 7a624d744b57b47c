namespace Plon.Game;

/// <summary>
/// The Guard, a heavy machine that charges from wall to wall. Its animator sets the pace of the fight and calls the
/// public operations below as animation events; this component pushes the charge, sounds the attacks, stops at walls and
/// takes the hits that the Plon lands while the machine is worn out.
/// </summary>
public sealed class SFBoss1 : SFBossBase
{
    public const string AttackTrigger = "attack";
    public const string HitWallTrigger = "hit_wall";
    public const string GetHitTrigger = "get_hit";
    public const string Angry = "angry";

    /// <summary>Seconds from the clock's start to the first attack, and between attacks.</summary>
    public const float FirstAttack = 3;
    public const float AttackInterval = 12;

    private const float Acceleration = 30;
    private const float SpeedLimit = 15;
    private const float SpeedAfterLimit = 10;

    /// <summary>Contacts lower than this below the pivot are the floor, not a wall.</summary>
    private const float FloorDepth = 1;
    private const float WallShake = 0.75f;
    private const float HitShake = 0.5f;
    private const float PartsLifetime = 1.5f;
    private const float ExitHeight = 100;
    private const float DeathCutSceneDelay = 3;

    public Animator anim = null!;
    public Body rig = null!;
    public SceneObject gfx = null!;
    public float start_time;
    public bool started;
    public float attack_time;
    public bool moving;
    public int hp;
    public SFEnemy scr_enemy = null!;
    public bool face_left = true;
    public Collider[] side_colliders = [];
    public Template? enemy_parts;

    private bool _musicThemeChanged;

    /// <summary>Starts the fight's clock.</summary>
    public void Started()
    {
        start_time = Clock.Time;
        started = true;
    }

    /// <summary>Begins a charge toward the side it faces.</summary>
    public void Move() => moving = true;

    public void Flip()
    {
        face_left = !face_left;
        gfx.LocalEuler = new Vector3(0, face_left ? 180 : 0, 0);
        side_colliders[0].Enabled = face_left;
        side_colliders[1].Enabled = !face_left;
    }

    public void SetExhaust(int value) => anim.SetInteger(Angry, value);

    public void SetVulnerable(int value) => scr_enemy.BossVulnerable = value == 1;

    /// <summary>Only the first call changes the music.</summary>
    public void ChangeMusicTheme(SoundClip clip)
    {
        if (_musicThemeChanged)
        {
            return;
        }

        _musicThemeChanged = true;
        SFMusicThemeManager.Instance.PlayClip(clip, looped: true);
    }

    public override void OnDeath(float cutsceneDelay)
    {
        SFAppMetrica.Instance.ReportEvent("FinishedChapter1", onceOnly: true);
        base.OnDeath(cutsceneDelay);
    }

    protected override void OnStart()
    {
        base.OnStart();
        scr_enemy = Owner.Require<SFEnemy>();
        hp = scr_enemy.boss_hp;
        EnableBossBar(hp);
        BossAchievement = "Boss1";
    }

    protected override void OnPhysicsStep()
    {
        if (started && Clock.Time > start_time + FirstAttack && Clock.Time > attack_time + AttackInterval)
        {
            anim.SetTrigger(AttackTrigger);
            attack_time = Clock.Time;
        }

        if (moving)
        {
            rig.Velocity = Charge(rig.Velocity, face_left, Clock.Step);
        }
    }

    /// <summary>One step of the charge: it speeds up toward the side it faces, and drops back to 10 past 15.</summary>
    public static Vector2 Charge(Vector2 velocity, bool faceLeft, float step)
    {
        float x = velocity.X;
        if (faceLeft)
        {
            x -= Acceleration * step;
        }

        if (x > SpeedLimit)
        {
            x = SpeedAfterLimit;
        }

        if (!faceLeft)
        {
            x += Acceleration * step;
        }

        if (x < -SpeedLimit)
        {
            x = -SpeedAfterLimit;
        }

        return velocity with { X = x };
    }

    protected override void OnContactEnter(Contact contact)
    {
        // The Plon never stops a charge, not even while it blinks on a layer of its own.
        if (Layers.Player.Contains(contact.Other.Owner.Layer) || !moving)
        {
            return;
        }

        if (contact.Points[0].Position.Y > Owner.Position.Y - FloorDepth)
        {
            moving = false;
            anim.SetTrigger(HitWallTrigger);
            SFCamera.shake = WallShake;
        }
    }

    protected override void OnAfterFrame()
    {
        if (scr_enemy.boss_hp >= hp)
        {
            return;
        }

        hp = scr_enemy.boss_hp;
        anim.SetTrigger(GetHitTrigger);
        SFCamera.shake = HitShake;
        enemy_parts?.Spawn(Owner.Position).Destroy(PartsLifetime);
        UpdateBossBar(hp);
        if (hp <= 0)
        {
            Defeated();
        }
    }

    private void Defeated()
    {
        scr_enemy.Break();
        Enabled = false;
        gfx.Destroy();
        Owner.Position += new Vector3(0, ExitHeight, 0);
        OnDeath(DeathCutSceneDelay);
    }
}
