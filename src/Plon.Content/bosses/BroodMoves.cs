namespace Plon.Content;

/// <summary>
/// The Brood's fight as a state machine. Every attack is announced by a roar and the alarm mark. Each move ends in an
/// opening, its shell lifted off the glowing sac (<see cref="BroodShell"/>): spent after a volley, dazed after the last
/// crash of a charge series, and shaking off the earth as it comes up from its burrow. Past
/// <see cref="Brood.HitsBeforeRage"/> hits its wind-ups are shorter, its volleys and broods bigger.
/// </summary>
internal sealed class BroodMoves(BroodRig rig, SFBoss3 boss, Animator animator)
{
    public const string Angry = "Angry";

    /// <summary>Set while it is below or going under, so that the burrow's own phase changes do not start it again.</summary>
    public const string Burrowed = "Burrowed";

    private const float EmergeTime = 3.6f;
    private const float WindUpTime = 0.9f;

    /// <summary>Angry, it gives less warning, but never under the half second that every attack is owed.</summary>
    private const float FastWindUpTime = 0.6f;
    private const float ChargeBeat = 0.3f;
    private const float ReelTime = 0.9f;
    private const float SpentTime = 2.4f;

    /// <summary>After the last shot, before the shell lifts: long enough for the spores to fly past the pit.</summary>
    private const float Beat = 0.5f;

    /// <summary>How long it slumps after a volley before it picks its next move; its shell stays open for longer.</summary>
    private const float SlumpTime = 1.6f;
    private const float BuryTime = 2.6f;
    private const float MeanBuryTime = 3.4f;
    private const float UnburyTime = 2.4f;
    private const float HurtTime = 1.8f;

    /// <summary>Set while it reels from a hit: its next attack waits, so that the Plon can come down and get away.</summary>
    private const string Reeling = "Reeling";

    /// <summary>Caught open by the start of its next attack, it first comes to, its shell still open...</summary>
    private const float RecoverTime = 1.2f;

    /// <summary>...then shuts its shell and gathers itself this long before the attack's own warning.</summary>
    private const float GatherTime = 0.6f;

    /// <summary>How long it takes to dig in out of sight, and to be no longer solid.</summary>
    private const float DigTime = 1.2f;

    /// <summary>Seconds after a hit in which touching it does no harm, whatever it does next.</summary>
    private const float Truce = 3.5f;
    private const float DeathTime = 4.2f;
    private const float Depth = 5;
    private const float RageSpeed = 14;

    private static readonly float[] Volley = [-4, 2, 8];
    private static readonly float[] MeanVolley = [-5, 0, 5, 10, -2, 3];

    private static readonly Color Red = Color.Hex("#ff3a3a");
    private static readonly Color Amber = Color.Hex("#ffb02e");

    private readonly Collider _hull = boss.Owner.Require<PolygonCollider>();
    private readonly BroodShell _shell = new(rig, boss.Owner, animator);

    public void Build()
    {
        AnimationState emerge = animator.State("Emerge", Emerge());
        AnimationState idle = animator.State("Idle", Idle());
        AnimationState moving = animator.State("Moving", Moving());
        AnimationState punch = animator.State("Punch", WindUp(WindUpTime));
        AnimationState meanPunch = animator.State("MeanPunch", WindUp(FastWindUpTime));
        AnimationState charge = animator.State("Charge", Charge());
        AnimationState reel = animator.State("Reel", Reel());
        AnimationState shoot = animator.State("Shoot", Shoot(WindUpTime, Volley));
        AnimationState meanShoot = animator.State("MeanShoot", Shoot(FastWindUpTime, MeanVolley));
        AnimationState spent = animator.State("Spent", Spent());
        AnimationState bury = animator.State("Bury", Bury(BuryTime, young: 4, boss.SetPhaseOneSec));
        AnimationState meanBury = animator.State("MeanBury", Bury(MeanBuryTime, young: 6, boss.SetPhaseTwoSec));
        AnimationState buried = animator.State("Buried", Buried());
        AnimationState unbury = animator.State("Unbury", Unbury());
        AnimationState hurt = animator.State("Hurt", Hurt());
        AnimationState dying = animator.State("Dying", Dying());
        AnimationState recover = animator.State("Recover", Recover());

        AnimationState any = animator.AnyState;
        any.GoTo(dying, When.Trigger(SFBoss3.OnDeathTrigger), When.True(SFBoss3.DeadBool));
        When alive = When.False(SFBoss3.DeadBool);
        When mean = When.AtLeast(Angry, Brood.HitsBeforeRage);
        any.GoTo(hurt, When.Trigger(SFBoss3.GetHitTrigger), alive);
        When steady = When.False(Reeling);
        any.GoTo(moving, When.Trigger(SFBoss3.MovingTrigger), steady, alive);
        When open = When.True(BroodShell.OpenFlag);
        any.GoTo(recover, When.Trigger(SFBoss3.PunchTrigger), open, steady, alive);
        any.GoTo(recover, When.Trigger(SFBoss3.ShootTrigger), open, steady, alive);
        any.GoTo(recover, When.Trigger(SFBoss3.BuryTrigger), open, When.False(Burrowed), steady, alive);
        any.GoTo(meanPunch, When.Trigger(SFBoss3.PunchTrigger), mean, steady, alive);
        any.GoTo(punch, When.Trigger(SFBoss3.PunchTrigger), steady, alive);
        any.GoTo(meanShoot, When.Trigger(SFBoss3.ShootTrigger), mean, steady, alive);
        any.GoTo(shoot, When.Trigger(SFBoss3.ShootTrigger), steady, alive);
        When above = When.False(Burrowed);
        any.GoTo(meanBury, When.Trigger(SFBoss3.BuryTrigger), mean, above, steady, alive);
        any.GoTo(bury, When.Trigger(SFBoss3.BuryTrigger), above, steady, alive);
        any.GoTo(unbury, When.Trigger(SFBoss3.UnburyTrigger), alive);

        // "Idle" ends a charge at the wall and a volley in a spent slump; elsewhere it is plain rest. A hit's reel always
        // plays out, for its end picks up the move that the hit cut short.
        charge.GoTo(reel, When.Trigger(SFBoss3.IdleTrigger));
        punch.GoTo(reel, When.Trigger(SFBoss3.IdleTrigger));
        meanPunch.GoTo(reel, When.Trigger(SFBoss3.IdleTrigger));
        shoot.GoTo(spent, When.Trigger(SFBoss3.IdleTrigger));
        meanShoot.GoTo(spent, When.Trigger(SFBoss3.IdleTrigger));
        foreach (AnimationState state in (AnimationState[])[emerge, idle, moving, reel, spent, unbury, buried, bury, meanBury])
        {
            state.GoTo(idle, When.Trigger(SFBoss3.IdleTrigger), alive);
        }

        emerge.Then(idle);
        punch.Then(charge);
        meanPunch.Then(charge);
        reel.Then(idle);
        spent.Then(idle);
        bury.Then(buried);
        meanBury.Then(buried);
        unbury.Then(idle);
        hurt.Then(idle);
    }

    /// <summary>The entrance: the ground heaves, and it bursts up out of it with a roar.</summary>
    private AnimationClip Emerge() => new AnimationClip(EmergeTime)
        .Event(0, _shell.Close)
        .Move(rig.Body, (0, 0, -Depth), (1.2f, 0, -Depth), (1.7f, 0, 0.6f), (2.1f, 0, 0))
        .Emitting(rig.Dust)
        .Sound(rig.Voice, "boss/brood-burrow", 0.1f)
        .Sound(rig.Voice, "boss/brood-emerge", 1.2f)
        .Event(1.3f, rig.Clods.Play)
        .Event(1.3f, () => boss.Shake(0.6f))
        .Sound(rig.Voice, "boss/brood-roar", 2.2f)
        .Turn(rig.Head, (0, 0), (2.2f, 0), (2.5f, 22), (3.2f, 22), (EmergeTime, 0))
        .Turn(rig.Mandibles[0], (2.2f, 0), (2.5f, -30), (3.2f, -30), (EmergeTime, 0))
        .Turn(rig.Mandibles[1], (2.2f, 0), (2.5f, 30), (3.2f, 30), (EmergeTime, 0))
        .Event(2.4f, () => boss.Shake(0.5f))
        .Event(EmergeTime, () => boss.RigType(BodyKind.Dynamic))
        .AtEnd(boss.DecideMove);

    /// <summary>Breathing, mandibles working, eyes on the Plon.</summary>
    private AnimationClip Idle() => AnimationClip.Looping(1.4f)
        .Event(0, Steady)
        .Throb(rig.Shell, 1.02f, 0.97f)
        .Bob(rig.Body, 0, 0.08f)
        .Swing(rig.Mandibles[0], 0, -14, 2)
        .Swing(rig.Mandibles[1], 0, 14, 2)
        .Swing(rig.Head, 2, -3)
        .Emitting(rig.Drool);

    /// <summary>A scuttle: six legs, the body rocking, dirt kicked up.</summary>
    private AnimationClip Moving() => AnimationClip.Looping(0.45f)
        .Event(0, Steady)
        .Stride(rig.Legs, 24, 2)
        .Bob(rig.Body, 0, 0.15f, 2)
        .Swing(rig.Head, -4, 4, 2)
        .Emitting(rig.Dust);

    /// <summary>The warning before a charge: the mark, a roar, the head lowered and the claws scraping.</summary>
    private AnimationClip WindUp(float time) => new AnimationClip(time)
        .Event(0, ForgetRest)
        .Event(0, _shell.Close)
        .Switch(shown => rig.Alert.Enabled = shown, (0, true), (time, false))
        .Scale(rig.Alert.Owner, (0, 0.2f), (0.15f, 1.3f), (0.3f, 1))
        .Sound(rig.Voice, "boss/alarm")
        .Sound(rig.Voice, "boss/brood-roar", 0.05f)
        .Switch(color => Array.ForEach(rig.Eyes, eye => eye.Require<SpriteView>().Color = color), (0, Red))
        .Turn(rig.Body, (0, 0), (time * 0.7f, 6), (time, -6))
        .Turn(rig.Head, (0, 0), (time * 0.7f, -18), (time, -10))
        .Stride(rig.NearLegs, 30, 3)
        .Emitting(rig.Dust)
        .Event(time * 0.5f, () => boss.Shake(0.25f))
        .AtEnd(() => boss.Attacking(1));

    /// <summary>Head down, horn first, legs a blur. The component drives it until it meets a wall.</summary>
    private AnimationClip Charge() => AnimationClip.Looping(ChargeBeat)
        .Turn(rig.Body, (0, -6), (ChargeBeat / 2, -8), (ChargeBeat, -6))
        .Turn(rig.Head, (0, -12), (ChargeBeat, -12))
        .Stride(rig.Legs, 38, 1)
        .Bob(rig.Body, 0, 0.12f)
        .Emitting(rig.Dust);

    /// <summary>Thrown back off the wall, shaking its head; the last crash of a series leaves it dazed and open.</summary>
    private AnimationClip Reel() => new AnimationClip(ReelTime).Eased(Ease.Out)
        .Event(0, OpenAfterLastCharge)
        .Switch(color => Array.ForEach(rig.Eyes, eye => eye.Require<SpriteView>().Color = color), (0, Color.White))
        .Event(0, rig.Clods.Play)
        .Move(rig.Body, (0, 0, 0), (0.1f, -0.4f, 0.2f), (0.4f, 0.1f, 0), (ReelTime, 0, 0))
        .Turn(rig.Head, (0, 10), (0.2f, -12), (0.45f, 8), (0.7f, -4), (ReelTime, 0));

    /// <summary>The volley: the head rears, the throat swells and spores fly at the angles given, then it is spent.</summary>
    private AnimationClip Shoot(float windUp, float[] angles)
    {
        const float Gap = 0.22f;
        float volleyEnd = windUp + angles.Length * Gap + 0.3f;
        float end = volleyEnd + SlumpTime;
        AnimationClip clip = new AnimationClip(end)
            .Event(0, ForgetRest)
            .Event(0, _shell.Close)
            .Switch(shown => rig.Alert.Enabled = shown, (0, true), (windUp, false))
            .Scale(rig.Alert.Owner, (0, 0.2f), (0.15f, 1.3f), (0.3f, 1))
            .Sound(rig.Voice, "boss/alarm")
            .Switch(color => Array.ForEach(rig.Eyes, eye => eye.Require<SpriteView>().Color = color), (0, Amber))
            .Turn(rig.Head, (0, 0), (windUp, 16), (volleyEnd, 4), (volleyEnd + 0.4f, -20), (end, -20))
            .Scale(rig.Head, (0, 1, 1), (windUp, 1.12f, 1.12f), (volleyEnd, 1, 1))
            .Turn(rig.Mandibles[0], (0, 0), (windUp, -36), (volleyEnd, -10))
            .Turn(rig.Mandibles[1], (0, 0), (windUp, 36), (volleyEnd, 10))
            .Event(volleyEnd + Beat, _shell.Expose)
            .Move(rig.Body, (volleyEnd, 0, 0), (volleyEnd + 0.4f, 0, -0.5f), (end, 0, -0.5f))
            .Emitting(rig.Drool);
        for (int i = 0; i < angles.Length; i++)
        {
            float angle = angles[i];
            float at = windUp + i * Gap;
            clip.Event(at, () => boss.Shoot1(angle)).Event(at, rig.Spit.Play).Sound(rig.Voice, "boss/brood-spit", at);
        }

        if (angles == MeanVolley)
        {
            clip.Event(volleyEnd, Reload);
        }

        return clip.AtEnd(boss.DecideMove);
    }

    /// <summary>Angry, it does not tire after its first volley: it runs back to a corner for a second one.</summary>
    private void Reload()
    {
        if (boss.attacks_count <= 0)
        {
            return;
        }

        boss.attacks_count--;
        boss.SetPhase(SFBoss3.Between);
        boss.SetPhaseTwoSec(SFBoss3.ToShootCorner);
        animator.Play("Idle");
    }

    /// <summary>Slumped after a volley, head hung; the shell stays open a while longer (<see cref="BroodShell"/>).</summary>
    private AnimationClip Spent() => new AnimationClip(SpentTime)
        .Move(rig.Body, (0, 0, -0.5f), (SpentTime - 0.3f, 0, -0.5f), (SpentTime, 0, 0))
        .Turn(rig.Head, (0, -20), (SpentTime - 0.3f, -20), (SpentTime, 0));

    /// <summary>It digs in, the young hatch round it, and it waits below.</summary>
    private AnimationClip Bury(float time, int young, Action<int> sink)
    {
        AnimationClip clip = new AnimationClip(time)
            .Event(0, ForgetRest)
            .Event(0, _shell.Close)
            .Event(0, () => animator.SetBool(Burrowed, true))
            .Switch(shown => rig.Alert.Enabled = shown, (0, true), (0.7f, false))
            .Scale(rig.Alert.Owner, (0, 0.2f), (0.15f, 1.3f), (0.3f, 1))
            .Sound(rig.Voice, "boss/alarm")
            .Sound(rig.Voice, "boss/brood-roar", 0.1f)
            .Event(0.6f, () => rig.Burrow.Play())
            .Move(rig.Body, (0, 0, 0), (0.6f, 0, 0.4f), (1.6f, 0, -Depth))
            .Switch(on => _hull.Enabled = on, (0, true), (DigTime, false))
            .Stride(rig.Legs, 40, 4)
            .Emitting(rig.Dust)
            .Event(0.7f, rig.Clods.Play);
        for (int i = 0; i < young; i++)
        {
            float at = 1 + i * (time - 1.4f) / young;
            clip.Event(at, boss.SpawnJunior).Sound(rig.Voice, "boss/brood-young", at);
        }

        return clip.AtEnd(() => sink(SFBoss3.Buried));
    }

    /// <summary>Still dazed, it shakes its head and scrapes its claws; then its shell shuts, and the attack it is due begins.</summary>
    private AnimationClip Recover() => new AnimationClip(RecoverTime + GatherTime)
        .Event(0, ForgetRest)
        .Event(RecoverTime, _shell.Close)
        .Turn(rig.Head, (0, 0), (0.25f, -14), (0.5f, 10), (0.75f, -8), (1, 4), (RecoverTime, 0))
        .Stride(rig.NearLegs, 16, 2)
        .Emitting(rig.Drool)
        .AtEnd(Resume);

    private void Resume()
    {
        _shell.Close();
        if (DueAttack() is { } trigger)
        {
            animator.SetTrigger(trigger);
        }
    }

    private string? DueAttack() => boss.phase switch
    {
        SFBoss3.Charging => SFBoss3.PunchTrigger,
        SFBoss3.Shooting => SFBoss3.ShootTrigger,
        SFBoss3.Burying when !animator.GetBool(Burrowed) => SFBoss3.BuryTrigger,
        _ => null,
    };

    /// <summary>A mound that trembles while the young are about.</summary>
    private AnimationClip Buried() => AnimationClip.Looping(0.8f)
        .Event(0, () => animator.ResetTrigger(SFBoss3.BuryTrigger))
        .Move(rig.Body, (0, 0, -Depth), (0.8f, 0, -Depth))
        .Emitting(rig.Dust);

    /// <summary>Up it bursts in a shower of earth, dazed, shaking the dirt off its open shell; coming up under the Plon does it no harm.</summary>
    private AnimationClip Unbury()
    {
        AnimationClip clip = new AnimationClip(UnburyTime)
            .Event(0, boss.Unbury)
            .Event(0, () => rig.Burrow.Stop())
            .Event(0, () => _hull.Enabled = true)
            .Event(0, rig.Clods.Play)
            .Event(0, () => boss.Shake(0.7f))
            .Sound(rig.Voice, "boss/brood-emerge")
            .Move(rig.Body, (0, 0, -Depth), (0.35f, 0, 0.8f), (0.6f, 0, 0))
            .Event(0, _shell.Expose)
            .Event(0, () => animator.SetBool(Burrowed, false))
            .Turn(rig.Head, (0.6f, 0), (1, -15), (1.5f, 10), (2, -10), (UnburyTime, 0))
            .Sound(rig.Voice, "boss/brood-roar", 0.7f);
        return clip;
    }

    /// <summary>
    /// A hit: the shell slams down, it shrieks and shudders, and counts how worn down it is. It does no harm for a
    /// while, so that the Plon can come down from its bounce.
    /// </summary>
    private AnimationClip Hurt() => new AnimationClip(HurtTime)
        .Event(0, _shell.Close)
        .Event(0, () => animator.SetBool(Reeling, true))
        .Event(0, () => rig.Enemy.CantKillPlonTime = Clock.Time + Truce)
        .Switch(on => rig.SacGlow.Enabled = on, (0, false))
        .Switch(color => Array.ForEach(rig.Eyes, eye => eye.Require<SpriteView>().Color = color), (0, Red), (0.15f, Color.White), (0.3f, Red), (0.45f, Color.White))
        .Scale(rig.Body, (0, 1, 1), (0.06f, 1.12f, 0.82f), (0.25f, 0.94f, 1.08f), (0.45f, 1.03f, 0.97f), (0.7f, 1, 1))
        .Event(0.05f, rig.Clods.Play)
        .Event(0.05f, () => boss.Shake(0.5f))
        .AtEnd(CountHits)
        .AtEnd(Steady)
        .AtEnd(EndCutMove);

    /// <summary>Its shell comes apart plate by plate, it thrashes, and it blows up.</summary>
    private AnimationClip Dying()
    {
        AnimationClip clip = new AnimationClip(DeathTime)
            .Event(0, () => boss.SetPhase(SFBoss3.Between))
            .Event(0, () => boss.center_focus = true)
            .Event(0, _shell.Close)
            .Event(0, () => rig.Enemy.KillPlon = false)
            .Event(0, () => rig.Burrow.Stop())
            .Sound(rig.Voice, "boss/brood-hurt")
            .Sound(rig.Voice, "boss/brood-roar", 0.6f)
            .Switch(color => Array.ForEach(rig.Eyes, eye => eye.Require<SpriteView>().Color = color), (0, Red), (3, Color.Hex("#404040")))
            .Turn(rig.Body, (0, 0), (0.4f, 8), (0.8f, -8), (1.2f, 10), (1.6f, -10), (2, 6), (2.8f, -14), (DeathTime, -14))
            .Turn(rig.Head, (0, 0), (1, 25), (2, -20), (2.8f, -40), (DeathTime, -40))
            .Move(rig.Body, (0, 0, 0), (2.6f, 0, 0), (3.2f, 0, -1.2f), (DeathTime, 0, -1.2f))
            .Stride(rig.Legs, 40, 6)
            .Emitting(rig.Dust)
            .Emitting(rig.SacSteam)
            .Event(3, boss.Explode)
            .Event(3, () => boss.RigType(BodyKind.Kinematic))
            .Event(3.05f, () => boss.rig.Velocity = Vector2.Zero)
            .Event(3.1f, () => rig.Graphics.Active = false)
            .AtEnd(boss.OnDeathAnimationFinished);
        foreach (float at in (float[])[0.5f, 1.2f, 1.9f, 2.5f])
        {
            clip.Event(at, boss.Break);
        }

        return clip;
    }

    // However the hit's reel is left, its attacks are let go again.
    private void Steady() => animator.SetBool(Reeling, false);

    // The corner's "Idle" may come in the same frame as the attack it leads to; it must not cut the attack short.
    private void ForgetRest() => animator.ResetTrigger(SFBoss3.IdleTrigger);

    // Only the crash that ends a series opens it: after the others it turns straight back for the next charge.
    private void OpenAfterLastCharge()
    {
        if (boss.phase == SFBoss3.Between)
        {
            _shell.Expose();
        }
    }

    // A hit during the slump after a volley cuts short the clip that would have ended the move, and a hit while it comes
    // to before a charge cuts the charge short: either way it picks its next move. Hit before it digs in, it still does.
    private void EndCutMove()
    {
        if (boss.phase == SFBoss3.Shooting || (boss.phase == SFBoss3.Charging && !boss.attacking))
        {
            boss.DecideMove();
        }
        else if (boss.phase == SFBoss3.Burying && !animator.GetBool(Burrowed))
        {
            animator.SetTrigger(SFBoss3.BuryTrigger);
        }
    }

    private void CountHits()
    {
        int hits = Brood.FullHealth - rig.Enemy.boss_hp;
        animator.SetInteger(Angry, hits);
        if (hits >= Brood.HitsBeforeRage)
        {
            boss.speed = RageSpeed;
        }
    }
}
