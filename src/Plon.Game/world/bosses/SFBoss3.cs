/*
 * Runs the boss as a state machine stepped by physics: phase says what it is doing, and phaseStart
 * that the phase's animator trigger is still due. DecideMove parks it in Between, draws a move and
 * schedules that move's phase, which OnPhysicsStep then carries out. A charge ends in
 * OnContactEnter and a burrow in ComeUp, while shooting and burying last until a phase operation
 * is called. Damage is noticed by comparing enemy.boss_hp with hp; at zero the death animation
 * starts, and OnDeathAnimationFinished leads into the shared death sequence.
 */
namespace Plon.Game;

/// <summary>
/// The Brood, an armoured burrower that brawls in a walled arena. Between moves it picks one of three at random, never
/// the same twice running: a series of charges from corner to wall, a volley of spores from a corner, or a burrow while
/// its young hatch, from which it comes up again once they are gone. Its animator times each move and calls the public
/// operations below as animation events.
/// </summary>
public sealed class SFBoss3 : SFBossBase
{
    public const string IdleTrigger = "Idle";
    public const string MovingTrigger = "Moving";
    public const string PunchTrigger = "Punch";
    public const string ShootTrigger = "Shoot";
    public const string BuryTrigger = "Bury";
    public const string UnburyTrigger = "Unbury";
    public const string GetHitTrigger = "GetHit";
    public const string OnDeathTrigger = "OnDeath";
    public const string DeadBool = "Dead";

    public const int Between = 0, ToChargeCorner = 1, Charging = 2, ToShootCorner = 3, Shooting = 4, Burying = 5, Buried = 6;
    public const int ChargeMove = 0, ShootMove = 1, BuryMove = 2;

    /// <summary>The arena's floor, where it may come up again.</summary>
    public const float ArenaLeft = -349, ArenaRight = -325;

    /// <summary>Only the first five young hold it under.</summary>
    public const int WatchedJuniors = 5;

    private const float MoveDelay = 2;
    private const float ChargeSpeed = 30;
    /// <summary>
    /// Compared with the sideways part of a contact's normal: above 0.8 the normal lies within
    /// about 37 degrees of horizontal, which means a wall; a level floor's normal has an X near 0.
    /// </summary>
    private const float WallNormal = 0.8f;
    private const float WallShake = 1;
    private const float BreakShake = 0.2f;
    private const float ExplodeShake = 1;
    private const float ShotSpeed = 25;
    private const float ShotSpread = 3;
    private const float ShotLifetime = 12;
    private const float JuniorSpread = 3;
    private const float JuniorSpeed = 5;
    private const float PieceLifetime = 5;
    private const float CentreZoom = -8;
    private static readonly Vector2 Rebound = new(2, 3);

    public SceneObject gfx = null!;
    public Animator anim = null!;
    public bool face_left = true;
    public SceneObject right_corner = null!;
    public SceneObject left_corner = null!;
    public Body rig = null!;
    public int phase;
    public bool phaseStart = true;
    public bool attacking;
    /// <summary>
    /// Names the corner to run to, not the way of the charge: when true, the boss backs off to the
    /// left corner and then charges right.
    /// </summary>
    public bool attack_left;
    public int prev_move;
    public int attacks_count = 2;
    public float speed = 10;
    public Template? bullet1;
    public SceneObject bulletpoint1 = null!;
    public bool center_focus;
    public SceneObject? center;
    public SceneObject? cam_point;
    public SceneObject? camera_point;
    public Template? junior;
    public SceneObject?[] juniors = new SceneObject?[6];
    public int junior_count;
    public Template? hit_effect;
    public SFEnemy enemy = null!;
    public int hp;
    public SFBossCameraPoint? boss_campoint;
    public SFCameraPoint? camscr;
    public SceneObject[] breakable_parts = [];
    public int broken_parts;
    public Template? explosion;
    public Template? explosion_big;
    public SoundSource? aud;
    public SoundClip? wall_hit;

    public void SetPhase(int phs) => (phaseStart, phase) = (true, phs);

    public void SetPhaseOneSec(int phs) => SetPhaseLater(phs, 1);

    public void SetPhaseTwoSec(int phs) => SetPhaseLater(phs, 2);

    /// <summary>
    /// Drawing again until the move differs from prev_move leaves two candidates: after a burrow
    /// only a charge or the spores can follow. With prev_move at its default of 0, the first move
    /// cannot be a charge.
    /// </summary>
    public void DecideMove()
    {
        // ComeUp gets here while phase is still Buried and sets the Unbury trigger itself, so Idle
        // is held back.
        if (phase != Buried)
        {
            anim.SetTrigger(IdleTrigger);
        }

        (phaseStart, phase) = (true, Between);
        int move;
        do
        {
            move = Rng.Range(0, 3);
        }
        while (move == prev_move);

        (int next, attacks_count) = move switch
        {
            ChargeMove => (ToChargeCorner, Rng.Range(1, 4)),
            ShootMove => (ToShootCorner, 1),
            _ => (Burying, 1),
        };
        // Range leaves out its upper end, so a charge move gets 1 to 3 charges. The physics step
        // does nothing for Between, so phaseStart stays set through the two seconds until the new
        // phase uses it.
        SetPhaseLater(next, MoveDelay);
        junior_count = 0;
        prev_move = move;
    }

    public void Attacking(int value)
    {
        if (value is 0 or 1)
        {
            attacking = value == 1;
        }
    }

    public void RigType(BodyKind kind) => rig.Kind = kind;

    public void Shake(float value) => SFCamera.shake = value;

    public void Shoot1(float angle)
    {
        if (bullet1 is null)
        {
            return;
        }

        SceneObject shot = bullet1.Spawn(bulletpoint1.Position, bulletpoint1.Rotation);
        // The turn comes before the velocity, which is read from the turned shot's up axis. With
        // the muzzle at 90 and an angle of 10, the shot leaves at between 97 and 103.
        shot.Euler = shot.Euler with { Z = shot.Euler.Z + angle + Rng.Range(-ShotSpread, ShotSpread) };
        shot.Get<Body>()?.Velocity = shot.Up.XY * ShotSpeed;
        shot.Destroy(ShotLifetime);
    }

    public void Unbury() => Owner.Position = new Vector3(Rng.Range(ArenaLeft, ArenaRight), Owner.Position.Y, 0);

    public void SpawnJunior()
    {
        // The burrow has six slots; a seventh hatchling before the next move has none, and is not made.
        if (junior is null || junior_count >= juniors.Length)
        {
            return;
        }

        Vector3 at = new(Owner.Position.X + Rng.Range(-JuniorSpread, JuniorSpread), Owner.Position.Y, 0);
        SceneObject young = junior.Spawn(at);
        var velocity = new Vector2(Rng.Range(-JuniorSpeed, JuniorSpeed), JuniorSpeed);
        young.Get<Body>()?.Velocity = velocity;
        if (velocity.X > 0 && young.Get<SFCrawler>() is { } walker)
        {
            walker.StartReversed = true;
        }

        juniors[junior_count++] = young;
    }

    /// <summary>
    /// Sheds the next part in array order: a copy falls away while the part itself is only
    /// deactivated. Calls after the last part do nothing.
    /// </summary>
    public void Break()
    {
        if (broken_parts >= breakable_parts.Length)
        {
            return;
        }

        SFCamera.shake = BreakShake;
        SceneObject part = breakable_parts[broken_parts++];
        SceneObject piece = part.Copy(part.Position, part.Rotation);
        explosion?.Spawn(part.Position);
        part.Active = false;
        Body body = piece.Get<Body>() ?? piece.Add(new Body());
        if (piece.Get<SpriteView>() is { } view)
        {
            body.CenterOfMass = (view.Bounds.Center - part.Position).XY;
        }

        // Like any wreckage, it falls through the floor, so it sinks out of sight into the rock instead of being drawn over it.
        Wreckage.PaintBehindTheGround(piece);

        piece.Position += new Vector3(0, 0, -0.1f);
        body.Velocity = new Vector2(Rng.Range(-7f, 7f), Rng.Range(1f, 10f));
        body.AngularVelocity = Rng.Range(-360f, 360f);
        piece.Destroy(PieceLifetime);
    }

    public void Explode()
    {
        SFCamera.shake = ExplodeShake;
        explosion_big?.Spawn(Owner.Position);
    }

    public void OnDeathAnimationFinished() => OnDeath(0);

    public override void OnDeath(float cutsceneDelay)
    {
        SFAppMetrica.Instance.ReportEvent("FinishedChapter3", onceOnly: true);
        base.OnDeath(cutsceneDelay);
    }

    protected override void OnStart()
    {
        base.OnStart();
        hp = enemy.boss_hp;
        boss_campoint = camera_point?.Get<SFBossCameraPoint>();
        EnableBossBar(hp);
        BossAchievement = "Boss3";
    }

    protected override void OnAfterFrame()
    {
        // An SFBossCameraPoint on camera_point runs earlier, at order -1, so its framing for this
        // frame is already written and is replaced here.
        if (!center_focus || center is null)
        {
            return;
        }

        foreach (SceneObject? point in (SceneObject?[])[cam_point, camera_point])
        {
            point?.Position = center.Position;
        }

        camscr?.zoom_level = CentreZoom;
    }

    protected override void OnPhysicsStep()
    {
        // Stops all moves once the health is used up. The step in which it runs out still goes on
        // to its end, since ReactToHits comes after this check.
        if (hp == 0)
        {
            return;
        }

        ReactToHits();
        // These checks do not exclude one another, so a run that reaches its corner here starts
        // its punch or shot in the same step.
        if (phase is ToChargeCorner or ToShootCorner)
        {
            RunToCorner();
        }

        if (phase == Charging)
        {
            Charge();
        }

        if (phase == Shooting && phaseStart)
        {
            anim.SetTrigger(ShootTrigger);
            phaseStart = false;
        }

        if (phase == Burying && phaseStart)
        {
            rig.Kind = BodyKind.Kinematic;
            anim.SetTrigger(BuryTrigger);
            phaseStart = false;
        }

        if (phase == Buried && AllJuniorsGone())
        {
            ComeUp();
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (phase != Charging || !attacking || MathF.Abs(contact.Points[0].Normal.X) <= WallNormal)
        {
            return;
        }

        // A move of 3 charges counts 2, 1, 0: the first two walls send it back to a corner and the
        // third picks a new move.
        attacks_count--;
        phaseStart = true;
        if (attacks_count <= 0)
        {
            phase = Between;
            DecideMove();
        }
        else
        {
            phase = ToChargeCorner;
        }

        anim.SetTrigger(IdleTrigger);
        SFCamera.shake = WallShake;
        aud?.PlayOneShot(wall_hit, 1);
        // Ends the charge's drive, so that Charge does not overwrite the rebound and a further
        // contact is not counted as another hit.
        attacking = false;
        // Reads face_left before Face flips it: after charging left into a wall, the boss is
        // thrown back at (2, 3) and then turned right.
        rig.Velocity = face_left ? Rebound : Rebound with { X = -Rebound.X };
        Face(!face_left);
    }

    private void SetPhaseLater(int phs, float seconds)
    {
        phaseStart = true;
        this.After(seconds, () => phase = phs);
    }

    private void ReactToHits()
    {
        // Several hits between two steps give one reaction: a fall from 10 to 7 brings one effect,
        // one bar update and one flinch.
        if (enemy.boss_hp >= hp)
        {
            return;
        }

        hit_effect?.Spawn(Owner.Position);
        hp = enemy.boss_hp;
        UpdateBossBar(hp);
        if (hp <= 0)
        {
            anim.SetBool(DeadBool, true);
            anim.SetTrigger(OnDeathTrigger);
        }
        else
        {
            anim.SetTrigger(GetHitTrigger);
        }
    }

    private void RunToCorner()
    {
        // Chosen anew at each step of the run, so the goal changes if the Plon passes to the other
        // side; once the corner is reached, the value stays for the charge.
        attack_left = Owner.Position.X <= SFPlon.pos.X;
        bool reached = attack_left ? Owner.Position.X <= left_corner.Position.X : Owner.Position.X >= right_corner.Position.X;
        if (!reached)
        {
            if (phaseStart)
            {
                Face(attack_left);
                anim.SetTrigger(MovingTrigger);
                phaseStart = false;
            }

            rig.Velocity = rig.Velocity with { X = attack_left ? -speed : speed };
            return;
        }

        anim.SetTrigger(IdleTrigger);
        Face(!attack_left);
        rig.Velocity = rig.Velocity with { X = 0 };
        phaseStart = true;
        phase = phase == ToChargeCorner ? Charging : Shooting;
    }

    private void Charge()
    {
        if (phaseStart)
        {
            anim.SetTrigger(PunchTrigger);
            phaseStart = false;
        }

        if (attacking)
        {
            rig.Velocity = rig.Velocity with { X = attack_left ? ChargeSpeed : -ChargeSpeed };
        }
    }

    /// <summary>
    /// Slots are not cleared between burrows, only overwritten from 0. An empty one counts as gone,
    /// so a burrow without hatchlings ends at the first Buried step.
    /// </summary>
    private bool AllJuniorsGone() => juniors.Take(WatchedJuniors).All(young => !young.Exists());

    private void ComeUp()
    {
        DecideMove();
        junior_count = 0;
        Unbury();
        anim.SetTrigger(UnburyTrigger);
        rig.Kind = BodyKind.Dynamic;
        Log.Info("wtfff");
    }

    private void Face(bool left)
    {
        // Relies on face_left matching the model's turn from the start, as an unchanged side
        // leaves gfx untouched.
        if (face_left == left)
        {
            return;
        }

        face_left = left;
        gfx.LocalEuler = new Vector3(0, left ? 180 : 0, 0);
    }
}
