namespace Plon.Content;

/// <summary>
/// The Guard's fight as a state machine. Each attack is announced by a rev and the alarm mark before the charge; a crash
/// into a wall leaves it dazed, with its hatch open and stars round its head, and only then can it be hurt.
/// </summary>
internal sealed class GuardMoves(GuardRig rig, SFBoss1 boss, Animator animator)
{
    private readonly int _fullHealth = rig.Enemy.boss_hp;

    private const float SleepTime = 1.2f;
    private const float WakeTime = 3.2f;
    private const float WindUpTime = 1.1f;

    /// <summary>Angry, it gives less warning, but never under the half second that every attack is owed.</summary>
    private const float FastWindUpTime = 0.75f;
    private const float ChargeBeat = 0.4f;
    private const float CrashTime = 0.7f;
    private const float DazedTime = 5.5f;
    private const float AngryDazedTime = 4.2f;
    private const float HurtTime = 1.1f;
    private const float RageTime = 2.2f;
    private const float RecoverTime = 1.4f;
    private const float QuickTurnTime = 0.9f;

    // How high the body jolts and how far it rears as it swings round.
    private const float TurnHop = 0.35f;
    private const float TurnRear = 6;

    private static readonly Color Dark = Color.Hex("#40455e");
    private static readonly Color Calm = Color.Hex("#ffb347");
    private static readonly Color Red = Color.Hex("#ff2a3a");

    public void Build()
    {
        AnimationState asleep = animator.State("Asleep", Asleep());
        AnimationState wake = animator.State("Wake", Wake());
        AnimationState idle = animator.State("Idle", Idle());
        AnimationState windUp = animator.State("WindUp", WindUp(WindUpTime));
        AnimationState charge = animator.State("Charge", Charge());
        AnimationState crash = animator.State("Crash", Crash());
        AnimationState dazed = animator.State("Dazed", Dazed(DazedTime));
        AnimationState hurt = animator.State("Hurt", Hurt());
        AnimationState rage = animator.State("Rage", Rage());
        AnimationState recover = animator.State("Recover", Recover(RecoverTime));

        // Angry, it turns at the first wall without tiring and charges straight back.
        AnimationState angryWindUp = animator.State("AngryWindUp", WindUp(FastWindUpTime));
        AnimationState firstCharge = animator.State("FirstCharge", charge.Clip);
        AnimationState firstCrash = animator.State("FirstCrash", crash.Clip);
        AnimationState turn = animator.State("QuickTurn", Recover(QuickTurnTime));
        AnimationState secondWindUp = animator.State("SecondWindUp", WindUp(FastWindUpTime));
        AnimationState secondCharge = animator.State("SecondCharge", charge.Clip);
        AnimationState secondCrash = animator.State("SecondCrash", crash.Clip);
        AnimationState angryDazed = animator.State("AngryDazed", Dazed(AngryDazedTime));

        asleep.Then(wake);
        wake.Then(idle);
        idle.GoTo(angryWindUp, When.Trigger(SFBoss1.AttackTrigger), When.AtLeast(SFBoss1.Angry, Guard.HitsBeforeRage));
        idle.GoTo(windUp, When.Trigger(SFBoss1.AttackTrigger));
        windUp.Then(charge);
        charge.GoTo(crash, When.Trigger(SFBoss1.HitWallTrigger));
        crash.Then(dazed);
        dazed.GoTo(hurt, When.Trigger(SFBoss1.GetHitTrigger));
        dazed.Then(recover);
        hurt.Then(rage, When.Equal(SFBoss1.Angry, Guard.HitsBeforeRage));
        hurt.Then(recover);
        rage.Then(recover);
        recover.Then(idle);

        angryWindUp.Then(firstCharge);
        firstCharge.GoTo(firstCrash, When.Trigger(SFBoss1.HitWallTrigger));
        firstCrash.Then(turn);
        turn.Then(secondWindUp);
        secondWindUp.Then(secondCharge);
        secondCharge.GoTo(secondCrash, When.Trigger(SFBoss1.HitWallTrigger));
        secondCrash.Then(angryDazed);
        angryDazed.GoTo(hurt, When.Trigger(SFBoss1.GetHitTrigger));
        angryDazed.Then(recover);
    }

    /// <summary>Powered down: lights out, head low.</summary>
    private AnimationClip Asleep() => new AnimationClip(SleepTime)
        .Switch(color => rig.EyeView.Color = color, (0, Dark))
        .Switch(on => rig.SirenGlow.Enabled = rig.EyeLight.Enabled = on, (0, false))
        .Move(rig.Head, (0, 0, -0.25f), (SleepTime, 0, -0.25f));

    /// <summary>The entrance: the lights flicker on, the head rises, a roar and a blast of steam, and the clock starts.</summary>
    private AnimationClip Wake() => new AnimationClip(WakeTime)
        .Switch(color => rig.EyeView.Color = color, (0, Dark), (0.5f, Calm), (0.62f, Dark), (0.8f, Calm), (0.9f, Dark), (1.1f, Color.White))
        .Switch(on => rig.SirenGlow.Enabled = rig.EyeLight.Enabled = on, (0, false), (1.1f, true))
        .Move(rig.Head, (0, 0, -0.25f), (1.1f, 0, -0.25f), (1.6f, 0, 0.15f), (2.2f, 0, 0))
        .Scale(rig.Body, (0, 1, 1), (1.5f, 1, 1), (1.7f, 1.04f, 0.94f), (2.1f, 0.98f, 1.05f), (2.5f, 1, 1))
        .Sound(rig.Voice, "boss/guard-rev", 0.6f)
        .Sound(rig.Voice, "boss/guard-roar", 1.5f)
        .Event(1.7f, rig.Puff.Play)
        .Event(1.7f, () => SFCamera.shake = 0.4f)
        .AtEnd(boss.Started);

    /// <summary>Engine ticking over, exhaust smoking, the siren sweeping.</summary>
    private AnimationClip Idle() => AnimationClip.Looping(1.2f)
        .Bob(rig.Body, 0, 0.05f, 2)
        .Turn(rig.Siren, (0, 0), (1.2f, 0))
        .Throb(rig.SirenGlow.Owner, 1.3f, 1.3f, 2)
        .Swing(rig.Head, 2, -2)
        .Emitting(rig.Smoke);

    /// <summary>The warning: the alarm mark, a rev, treads spinning on the spot and the body rearing back.</summary>
    private AnimationClip WindUp(float time)
    {
        AnimationClip clip = new AnimationClip(time)
            .Switch(shown => rig.Alert.Enabled = shown, (0, true), (time, false))
            .Scale(rig.Alert.Owner, (0, 0.2f), (0.15f, 1.3f), (0.3f, 1))
            .Switch(color => rig.EyeView.Color = color, (0, Red))
            .Turn(rig.Body, (0, 0), (time * 0.7f, 7), (time, -3))
            .Move(rig.Ram, (0, 0, 0), (time * 0.7f, -0.3f, 0), (time, 0.1f, 0))
            .Sound(rig.Voice, "boss/alarm")
            .Sound(rig.Voice, "boss/guard-rev", 0.1f)
            .Emitting(rig.TreadDust)
            .Emitting(rig.Smoke);
        foreach (SceneObject piston in rig.Pistons)
        {
            clip.Scale(piston, (0, 1, 1), (time * 0.7f, 0.6f, 1), (time, 1.1f, 1));
        }

        return Spin(clip, turns: 4);
    }

    /// <summary>Full tilt: leaning in, treads racing, dust behind. The component pushes it until it meets a wall.</summary>
    private AnimationClip Charge()
    {
        AnimationClip clip = AnimationClip.Looping(ChargeBeat)
            .Event(0, boss.Move)
            .Event(0, StartEngine)
            .Turn(rig.Body, (0, -4), (ChargeBeat / 2, -5), (ChargeBeat, -4))
            .Bob(rig.Body, 0, 0.08f, 2)
            .Emitting(rig.TreadDust)
            .Emitting(rig.Smoke);
        return Spin(clip, turns: 1);
    }

    /// <summary>The impact: sparks off the ram, the body thrown back and the engine cut.</summary>
    private AnimationClip Crash() => new AnimationClip(CrashTime).Eased(Ease.Out)
        .Event(0, () => rig.Engine.Stop())
        .Event(0, rig.CrashSparks.Play)
        .Sound(rig.Voice, "boss/guard-crash")
        .Move(rig.Body, (0, 0, 0), (0.08f, -0.35f, 0.1f), (0.3f, 0.1f, -0.05f), (CrashTime, 0, 0))
        .Turn(rig.Body, (0, 6), (0.15f, -8), (0.4f, 3), (CrashTime, 0))
        .Scale(rig.Ram, (0, 0.7f, 1.1f), (0.2f, 1.05f, 0.97f), (CrashTime, 1, 1));

    /// <summary>
    /// Worn out: the hatch pops open over the glowing core, stars circle, steam hisses. It can be hurt now, and touching it
    /// does no harm.
    /// </summary>
    private AnimationClip Dazed(float time)
    {
        float spin = 1.2f;
        AnimationClip clip = new AnimationClip(time)
            .Event(0, () => boss.SetVulnerable(1))
            .Event(0, () => rig.Enemy.KillPlon = false)
            .AtEnd(() => boss.SetVulnerable(0))
            .AtEnd(() => rig.Enemy.KillPlon = true)
            .Sound(rig.Voice, "boss/guard-tired")
            .Sound(rig.Voice, "boss/weak-spot", 0.35f)
            .Turn(rig.Hatch, (0, 0), (0.3f, 110), (time - 0.5f, 110), (time, 0))
            .Scale(rig.Core, (0, 0.2f), (0.3f, 1.15f), (0.45f, 1), (time - 0.5f, 1), (time, 0.2f))
            .Showing(rig.Core, 0.1f)
            .Value(alpha => rig.CoreGlow.Color = Color.Hex("#5ff2d0").WithAlpha(alpha), (0, 0), (0.3f, 1), (0.8f, 0.5f), (1.3f, 1), (1.8f, 0.5f), (2.3f, 1), (time - 0.5f, 1), (time, 0))
            .Move(rig.Head, (0, 0, 0), (0.4f, 0, -0.25f), (time - 0.4f, 0, -0.25f), (time, 0, 0))
            .Turn(rig.Head, (0, 0), (0.4f, -10), (time - 0.4f, -10), (time, 0))
            .Switch(sprite => rig.EyeView.Sprite = sprite, (0, Art.Sprite("bosses/guard/eye-dizzy")), (time, Art.Sprite("bosses/guard/eye")))
            .Switch(color => rig.EyeView.Color = color, (0, Color.White))
            .Switch(on => rig.SirenGlow.Enabled = on, (0, false), (time, true))
            .Showing(rig.Stars, 0.3f)
            .Emitting(rig.HatchSteam)
            .Eased(Ease.Linear)
            .Turn(rig.Stars, (0, 0), (time, -360 * time / spin));
        for (int i = 0; i < rig.StarViews.Length; i++)
        {
            SpriteView star = rig.StarViews[i];
            float phase = i * MathF.Tau / rig.StarViews.Length;
            clip.Sample(t => star.Owner.LocalPosition = new Vector3(MathF.Cos(phase + t * 5) * 0.9f, MathF.Sin(phase + t * 5) * 0.3f, 0));
        }

        return clip;
    }

    /// <summary>A hit: the hatch slams shut, it shudders and howls, and it counts how worn down it is.</summary>
    private AnimationClip Hurt() => new AnimationClip(HurtTime)
        .Event(0, () => boss.SetVulnerable(0))
        .Event(0, () => rig.Enemy.KillPlon = true)
        .Sound(rig.Voice, "boss/guard-hurt")
        .Switch(sprite => rig.EyeView.Sprite = sprite, (0, Art.Sprite("bosses/guard/eye")))
        .Switch(color => rig.EyeView.Color = color, (0, Color.White), (0.1f, Red), (0.2f, Color.White), (0.3f, Red))
        .Turn(rig.Hatch, (0, 110), (0.1f, 0))
        .Scale(rig.Body, (0, 1, 1), (0.06f, 1.12f, 0.8f), (0.25f, 0.94f, 1.08f), (0.45f, 1.03f, 0.97f), (0.7f, 1, 1))
        .Move(rig.Head, (0, 0, 0), (0.05f, 0, -0.3f), (0.3f, 0, 0.1f), (0.6f, 0, 0))
        .Event(0.05f, rig.Puff.Play)
        .AtEnd(() => boss.SetExhaust(_fullHealth - rig.Enemy.boss_hp));

    /// <summary>Three hits in, it loses its temper: a long roar, the siren turns red and the music changes.</summary>
    private AnimationClip Rage()
    {
        SoundClip angryTheme = Sounds.Clip("music/boss-phase-2");
        return new AnimationClip(RageTime)
        .Event(0, () => boss.ChangeMusicTheme(angryTheme))
        .Sound(rig.Voice, "boss/guard-roar", 0.1f)
        .Event(0.2f, () => SFCamera.shake = 0.4f)
        .Event(0.2f, rig.Puff.Play)
        .Event(1.1f, rig.Puff.Play)
        .Switch(color => rig.SirenGlow.Color = color, (0, Red))
        .Switch(color => rig.EyeView.Color = color, (0, Red))
        .Turn(rig.Body, (0, 0), (0.3f, 8), (0.6f, -5), (0.9f, 6), (1.2f, -4), (1.6f, 2), (RageTime, 0))
        .Move(rig.Head, (0, 0, 0), (0.3f, 0, 0.3f), (1.8f, 0, 0.3f), (RageTime, 0, 0))
        .Throb(rig.SirenGlow.Owner, 2.2f, 2.2f, 4)
        .Emitting(rig.Smoke);
    }

    /// <summary>
    /// Shakes itself off and turns round on the spot: it rears on its treads, its wheels spinning backwards, and swings
    /// about at the top of a jolt, hidden for that instant in a burst of grit. A tank turns whole; it never folds flat.
    /// </summary>
    private AnimationClip Recover(float time)
    {
        float flip = time / 2;
        AnimationClip clip = new AnimationClip(time)
            .Sound(rig.Voice, "boss/guard-skid")
            .Sound(rig.Voice, "boss/guard-rev", 0.05f)
            .Event(flip, boss.Flip)
            .Event(flip, rig.TurnDust.Play)
            .Event(flip, () => SFCamera.shake = 0.2f)
            .Move(rig.Body, (0, 0, 0), (flip * 0.8f, 0, TurnHop), (flip, 0, TurnHop), (flip + (time - flip) * 0.6f, 0, -0.05f), (time, 0, 0))
            .Turn(rig.Body, (0, 0), (flip * 0.8f, TurnRear), (flip, TurnRear * 0.6f), (flip + (time - flip) * 0.5f, -TurnRear * 0.4f), (time, 0))
            .Switch(color => rig.EyeView.Color = color, (0, Color.White))
            .Emitting(rig.TreadDust);
        return Spin(clip, turns: -3);
    }

    // The charge's clip loops; the engine's roar must not start again with every beat.
    private void StartEngine()
    {
        if (!rig.Engine.IsPlaying)
        {
            rig.Engine.Play();
        }
    }

    private AnimationClip Spin(AnimationClip clip, int turns)
    {
        clip.Eased(Ease.Linear);
        foreach (SceneObject wheel in rig.Wheels)
        {
            clip.Turn(wheel, (0, 0), (clip.Duration, -360 * turns));
        }

        return clip;
    }
}
