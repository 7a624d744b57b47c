namespace Plon.Content;

/// <summary>
/// The giant's fight as a state machine. It descends laughing, then works through its attacks in a fixed order: a volley
/// from both hands, a slam, a spike ball with a sweep of shots, and a second slam. Every attack is announced: the barrels
/// glow as the hands swing round, the alarm mark and the raised fists come before a slam, the hatch glows before a ball.
/// A slam leaves the hands stunned on the floor with their cores bare; that is the moment to smash one.
/// </summary>
internal sealed class ProfessorMoves(ProfessorRig rig, SFFinalBoss boss, Animator animator)
{
    private const float DescentTime = 4;
    private const float IdleTime = 0.3f;
    private const float AngryIdleTime = 0.3f;
    private const float VolleyTime = 2.2f;
    private const float RaiseTime = 2.2f;
    private const float AngryRaiseTime = 2.0f;
    private const float DropTime = 0.3f;
    private const float StunTime = 4;
    private const float RiseTime = 0.6f;
    private const float HurtTime = 0.6f;
    private const float RageTime = 2.4f;
    private const float BallTime = 1.2f;
    private const float BallDrop = 0.7f;
    private const float DeathTime = 6;

    /// <summary>How high the torso hangs above the arena's middle, and how low a slam brings it.</summary>
    private const float High = 14;
    private const float SlamDepth = -4.5f;
    private const float RaiseLift = 0.6f;

    /// <summary>How far a stunned hand sags with the body just after the slam; the arms give as much back.</summary>
    private const float StunSag = 0.3f;

    /// <summary>The arms' stretch in a slam, which puts the knuckles on the floor.</summary>
    private static readonly float ArmStretch =
        (Professor.HangHeight / Professor.Size + SlamDepth + ProfessorRig.ShoulderY - ProfessorRig.KnuckleDepth) / ProfessorRig.ArmLength;

    /// <summary>The barrels' turn below level at the sweep's first and last shot.</summary>
    private static readonly (float From, float To) SweepTilts = (12, 50);

    private static readonly Color Red = Color.Hex("#ff2a3a");

    public void Build()
    {
        AnimationState descend = animator.State("Descend", Descend());
        AnimationState idle = animator.State("Idle", Idle(IdleTime));
        AnimationState angryIdle = animator.State("AngryIdle", Idle(AngryIdleTime));
        AnimationState volley = animator.State("Volley", Volley([0.7f, 1.2f, 1.7f]));
        AnimationState quickVolley = animator.State("QuickVolley", Sweep([0.55f, 0.85f, 1.15f, 1.45f, 1.75f]));
        AnimationState raise = animator.State("Raise", Raise(RaiseTime));
        AnimationState angryRaise = animator.State("AngryRaise", Raise(AngryRaiseTime));
        AnimationState slam = animator.State("Slam", Slam());
        AnimationState stunned = animator.State("Stunned", Stunned());
        AnimationState rise = animator.State("Rise", Rise());
        AnimationState hurt = animator.State("Hurt", Hurt());
        AnimationState rage = animator.State("Rage", Rage());
        AnimationState ball = animator.State("Ball", Ball());
        AnimationState death = animator.State("Death", Death());

        descend.Then(idle);
        foreach (AnimationState rest in new[] { idle, angryIdle })
        {
            rest.Then(volley, When.Equal(SFFinalBoss.AttackNumber, 0));
            rest.Then(rest == idle ? raise : angryRaise, When.Equal(SFFinalBoss.AttackNumber, 1));
            rest.Then(ball, When.Equal(SFFinalBoss.AttackNumber, 2));
            rest.Then(rest == idle ? raise : angryRaise, When.Equal(SFFinalBoss.AttackNumber, 3));
        }

        ball.Then(quickVolley);
        volley.Then(angryIdle, When.AtMost(Angry, 0));
        volley.Then(idle);
        quickVolley.Then(angryIdle, When.AtMost(Angry, 0));
        quickVolley.Then(idle);
        raise.Then(slam);
        angryRaise.Then(slam);
        slam.Then(stunned);
        stunned.GoTo(hurt, When.Trigger(SFFinalBoss.HitTrigger));
        stunned.Then(rise);
        hurt.Then(rage, When.Equal(Angry, 0));
        hurt.Then(rise);
        rage.Then(rise);
        rise.Then(angryIdle, When.AtMost(Angry, 0));
        rise.Then(idle);
        animator.AnyState.GoTo(death, When.True(SFFinalBoss.DeathFlag));

        // The hands' animated pose is their rest, from which the component swings them onto the Plon. While they aim they
        // keep the pose it gave them, so that a shot fired as an event leaves along the barrel that is drawn.
        foreach (AnimationState state in animator.States)
        {
            state.Clip.Sample(_ => HoldHands());
        }
    }

    /// <summary>Hits left before it turns angry; read as a parameter so that the moves need no counter of their own.</summary>
    private const string Angry = "Calm_hits_left";

    private void HoldHands()
    {
        if (!boss.hand_aiming)
        {
            rig.RestHands();
        }
    }

    /// <summary>Outside the stun a smash bounces off the armour, harmlessly.</summary>
    private void Exposed(bool bare) => rig.Enemy.BossVulnerable = rig.Enemy.CanBeKilled = bare;

    private void Rest()
    {
        boss.follow_amount = 0;
        boss.FollowPlayer(0);
    }

    /// <summary>The entrance: lowered from the dark on its pylons, lights flickering on, and a laugh.</summary>
    private AnimationClip Descend() => new AnimationClip(DescentTime).Eased(Ease.Out)
        .Event(0, () => animator.SetInteger(Angry, Professor.Health - Professor.HitsBeforeRage))
        .Event(0, Rest)
        .Move(rig.Body, (0, 0, High), (2.4f, 0, 0.3f), (3, 0, 0))
        .Switch(color => rig.Goggles.Color = color, (0, Color.Black), (2.5f, Color.White), (2.65f, Color.Black), (2.8f, Color.White))
        .Scale(rig.Body, (0, 1, 1), (2.4f, 1, 1), (2.6f, 1.06f, 0.92f), (3, 1, 1))
        .Event(2.4f, () => boss.Shake(0.6f))
        .Event(2.4f, rig.Steam.Play)
        .Event(2.9f, boss.SoundLaugh)
        .Turn(rig.Shoulders[0], (0, -30), (2.4f, -30), (3.4f, 0))
        .Turn(rig.Shoulders[1], (0, 30), (2.4f, 30), (3.4f, 0))
        .Emitting(rig.Exhaust);

    /// <summary>Breathing: the core throbs, the hands sway, the head looks about.</summary>
    private AnimationClip Idle(float time) => new AnimationClip(time)
        .Event(0, Rest)
        .Bob(rig.Body, 0, 0.25f)
        .Swing(rig.Shoulders[0], -4, 4)
        .Swing(rig.Shoulders[1], 4, -4)
        .Throb(rig.Core, 1.08f, 1.08f, 2)
        .Emitting(rig.Exhaust);

    /// <summary>The hands swing onto the Plon with their barrels glowing, and fire together at each beat.</summary>
    private AnimationClip Volley(float[] shots) => Firing(shots)
        .Event(0, boss.HandAimingOn)
        .Event(shots[^1] + 0.2f, boss.HandAimingOff);

    /// <summary>
    /// The quick volley after a ball: the barrels glow and sweep the hall from far out to close in, firing outward at each
    /// beat, so that the shots rain down either side of him and the only shelter is under his belly.
    /// </summary>
    private AnimationClip Sweep(float[] shots) => Firing(shots)
        .Value(tilt => rig.HandTilt = tilt, (0, 0), (shots[0], SweepTilts.From), (shots[^1], SweepTilts.To), (VolleyTime, 0))
        .AtEnd(() => rig.HandTilt = 0);

    /// <summary>What every volley does: the alarm, the barrels glowing until the last shot, and both firing at each beat.</summary>
    private AnimationClip Firing(float[] shots)
    {
        AnimationClip clip = new AnimationClip(VolleyTime)
            .Event(0, Rest)
            .Sound(rig.Voice, "boss/alarm")
            .Switch(lit => Array.ForEach(rig.MuzzleGlows, glow => glow.Enabled = lit), (0, true), (shots[^1] + 0.1f, false))
            .AtEnd(boss.AttackEnd);
        foreach (float at in shots)
        {
            clip.Event(at, boss.Shoot1).Sound(rig.Voice, "boss/professor-shot", at).Event(at, () => boss.Shake(0.15f));
        }

        return clip;
    }

    /// <summary>The warning of a slam: the alarm mark, fists raised high, the torso gliding after the Plon.</summary>
    private AnimationClip Raise(float time) => new AnimationClip(time)
        .Event(0, () => boss.follow_amount = 0.5f)
        .Event(0, () => boss.FollowPlayer(1))
        .Event(0, () => boss.Shaking(0.05f))
        .Sound(rig.Voice, "boss/alarm")
        .Switch(shown => rig.Alert.Enabled = shown, (0, true), (time, false))
        .Scale(rig.Alert.Owner, (0, 0.2f), (0.15f, 1.3f), (0.3f, 1))
        .Switch(color => rig.Goggles.Color = color, (0, Red))
        .Move(rig.Body, (0, 0, 0), (time, 0, RaiseLift))
        .Turn(rig.Shoulders[0], (0, 0), (time, -70))
        .Turn(rig.Shoulders[1], (0, 0), (time, 70))
        .Turn(rig.Brows, (0, 0), (0.3f, -8));

    /// <summary>Down it comes: the fists hit the floor either side of the Plon and two waves run outward.</summary>
    private AnimationClip Slam() => new AnimationClip(DropTime).Eased(Ease.In)
        .Event(0, () => boss.follow_amount = 0.3f)
        .Event(0, () => boss.FollowPlayer(2))
        .Event(0, () => boss.Shaking(0))
        .Move(rig.Body, (0, 0, RaiseLift), (DropTime, 0, SlamDepth))
        .Turn(rig.Shoulders[0], (0, -70), (DropTime, 0))
        .Turn(rig.Shoulders[1], (0, 70), (DropTime, 0))
        .Reach(rig, (0, 1, 1), (DropTime, 1, ArmStretch))
        .AtEnd(boss.HitParticles)
        .AtEnd(() => boss.Shake(0.9f))
        .AtEnd(() => rig.Voice.PlayOneShot(Sounds.Clip("boss/professor-slam")));

    /// <summary>Stunned: the palms open on their glowing cores, sparks fizz, and touching it does no harm.</summary>
    private AnimationClip Stunned()
    {
        AnimationClip clip = new AnimationClip(StunTime)
            .Event(0, Rest)
            .Event(0, () => Exposed(true))
            .Event(0, () => boss.InjurePlon = false)
            .AtEnd(() => Exposed(false))
            .AtEnd(() => boss.InjurePlon = true)
            .Sound(rig.Voice, "boss/weak-spot", 0.2f)
            .Move(rig.Body, (0, 0, SlamDepth), (0.3f, 0, SlamDepth - StunSag), (StunTime, 0, SlamDepth))
            .Turn(rig.Body, (0, 0), (0.4f, 3), (1.2f, -3), (2, 3), (2.8f, -3), (StunTime, 0))
            .Switch(color => rig.Goggles.Color = color, (0, Color.Hex("#ffe066")))
            .Turn(rig.Brows, (0, 0), (0.3f, 12))
            .Emitting(rig.Sparks)
            .Emitting(rig.Steam);
        for (int side = 0; side < 2; side++)
        {
            SceneObject palm = rig.Palms[side];
            SpriteView glow = rig.PalmGlows[side];
            clip.Showing(palm, 0.1f)
                .Scale(palm, (0, 0.2f), (0.3f, 1.2f), (0.45f, 1), (StunTime - 0.4f, 1), (StunTime, 0.2f))
                .Value(alpha => glow.Color = Color.Hex("#9fe4ff").WithAlpha(alpha), (0, 0), (0.3f, 1), (0.9f, 0.45f), (1.5f, 1), (2.1f, 0.45f), (2.7f, 1), (StunTime, 0.3f));
        }

        float sagged = ArmStretch - (StunSag / ProfessorRig.ArmLength);
        clip.Reach(rig, (0, 1, ArmStretch), (0.3f, 1, sagged), (StunTime, 1, ArmStretch));

        return clip;
    }

    /// <summary>A hit: the palms snap shut, the Professor yelps and his giant recoils.</summary>
    private AnimationClip Hurt() => new AnimationClip(HurtTime)
        .Event(0, () => Exposed(false))
        .Event(0, boss.SoundHurt)
        .Event(0, boss.SpawnExplosionSmall)
        .Event(0, () => animator.SetInteger(Angry, boss.hp - Professor.HitsBeforeRage))
        .Switch(color => rig.Goggles.Color = color, (0, Red), (0.1f, Color.White), (0.2f, Red), (0.3f, Color.White))
        .Move(rig.Body, (0, 0, SlamDepth), (0.1f, 0.2f, SlamDepth + 0.6f), (HurtTime, 0, SlamDepth))
        .Scale(rig.Body, (0, 1, 1), (0.08f, 1.1f, 0.85f), (0.3f, 0.95f, 1.06f), (0.6f, 1, 1))
        .Turn(rig.Head, (0, 0), (0.1f, 14), (0.3f, -10), (0.6f, 0))
        .Reach(rig, (0, 1, ArmStretch), (HurtTime, 1, ArmStretch))
        .Switch(on => Array.ForEach(rig.Palms, palm => palm.Active = on), (0, false));

    /// <summary>Half beaten, he loses his temper: a long laugh, red goggles, a shaking hall and the second theme.</summary>
    private AnimationClip Rage()
    {
        SoundClip angryTheme = Sounds.Clip("music/boss-phase-2");
        return new AnimationClip(RageTime)
            .Event(0, () => SFMusicThemeManager.Instance.PlayClip(angryTheme, looped: true))
            .Event(0, () => boss.Shaking(0.3f))
            .Event(0.2f, boss.SoundLaugh)
            .Event(RageTime - 0.3f, () => boss.Shaking(0))
            .Switch(color => rig.Goggles.Color = color, (0, Red))
            .Switch(color => rig.CoreGlow.Color = color, (0, Red.WithAlpha(0.8f)))
            .Move(rig.Body, (0, 0, SlamDepth), (0.5f, 0, 0), (RageTime, 0, 0))
            .Turn(rig.Body, (0, 0), (0.4f, 5), (0.8f, -5), (1.2f, 5), (1.6f, -5), (RageTime, 0))
        .Reach(rig, (0, 1, ArmStretch), (0.5f, 1, 1))
            .Emitting(rig.Exhaust)
            .Emitting(rig.Sparks);
    }

    /// <summary>Back up to its height, arms drawn in; then the next attack.</summary>
    private AnimationClip Rise() => new AnimationClip(RiseTime).Eased(Ease.InOut)
        .Event(0, Rest)
        .Move(rig.Body, (0, 0, SlamDepth), (RiseTime, 0, 0))
        .Reach(rig, (0, 1, ArmStretch), (RiseTime, 1, 1))
        .Switch(color => rig.Goggles.Color = color, (0, Color.White))
        .Turn(rig.Brows, (0, 0))
        .Emitting(rig.Steam)
        .AtEnd(boss.AttackEnd);

    /// <summary>The belly's hatch slides to one side and glows; a spike ball drops out there. A quick volley follows.</summary>
    private AnimationClip Ball() => new AnimationClip(BallTime)
        .Event(0, Rest)
        .Event(0, boss.ResetSpring)
        .Event(0, boss.SoundLaugh)
        .Switch(lit => rig.BallWarning.Enabled = lit, (0, true), (BallDrop, false))
        .Scale(rig.BallWarning.Owner, (0, 1), (0.2f, 1.4f), (0.4f, 1), (0.6f, 1.4f), (BallDrop, 1))
        .Event(BallDrop, boss.SpawnBall)
        .Sound(rig.Voice, "boss/spike-ball", BallDrop)
        .Turn(rig.Body, (0, 0), (0.4f, 4), (0.9f, 0));

    /// <summary>The end: the reactor fails in a string of blasts, the hands drop and the torso sinks smoking.</summary>
    private AnimationClip Death()
    {
        AnimationClip clip = new AnimationClip(DeathTime)
            .Event(0, boss.HandAimingOff)
            .Event(0, Rest)
            .Event(0, () => boss.Shaking(0.25f))
            .Event(0, boss.SoundHurt)
            .Sound(rig.Voice, "boss/defeat", 0.2f)
            .Event(DeathTime - 1, () => boss.Shaking(0))
            .Switch(color => rig.Goggles.Color = color, (0, Red), (0.5f, Color.White), (1, Red), (1.5f, Color.Black))
            .Move(rig.Body, (0, 0, 0), (1, 0, 0.4f), (DeathTime, 0, -4))
            .Turn(rig.Body, (0, 0), (1.5f, -6), (3, 8), (DeathTime, -12))
            .Turn(rig.Shoulders[0], (0, 0), (2, 25))
            .Turn(rig.Shoulders[1], (0, 0), (2.2f, -25))
            .Value(alpha => rig.CoreGlow.Color = Color.Hex("#9fe4ff").WithAlpha(alpha), (0, 1), (0.3f, 0.2f), (0.6f, 1), (0.9f, 0.2f), (DeathTime, 0))
            .Emitting(rig.Exhaust)
            .Emitting(rig.Sparks)
            .Emitting(rig.Steam);
        for (float at = 0.3f; at < DeathTime - 1; at += 0.45f)
        {
            clip.Event(at, (int)(at * 10) % 3 == 0 ? boss.SpawnExplosion : boss.SpawnExplosionSmall);
        }

        return clip;
    }
}
