namespace Plon.Content;

/// <summary>
/// The Cannon's fight as a state machine. A round is a wave of six lane shots, each announced by its barrel glowing; then
/// it pants with its head on the floor; then, in slowed time, five shots from the mouth, announced by the jaw's glow; then
/// a roar that brings rubble down and a mortar barrage that comes back as rain; and spent, it lays its head on the floor
/// again. Each time the head lies there a bump counts, so that a chance to strike comes after every attack. From the third
/// bump on it is furious: quicker shots, more rain and rubble, and shorter rests.
/// </summary>
internal sealed class CannonMoves(CannonRig rig, SFBoss2 boss, Animator animator)
{
    public const string Wounds = "Wounds";

    private readonly float _fullHealth = boss.TEST_HEALTH;

    private const float SleepTime = 1.2f;
    private const float WakeTime = 3.6f;
    private const float OpenTime = 0.8f;
    private const float CloseTime = 0.6f;
    private const float BarrageTime = 3;
    private const float HurtTime = 1.4f;
    private const float RiseTime = 1.6f;
    private const float PantRiseTime = 1.2f;
    private const float FuryTime = 2.6f;
    private const float DeathTime = 6;
    private const float SlumpTime = 0.8f;
    private const float RecoilTime = 0.35f;

    private static readonly Color Water = Color.Hex("#7fe3ff");
    private static readonly Color Red = Color.Hex("#ff2a3a");
    private static readonly Color Weak = Color.Hex("#5ff2d0");

    // Where the head goes, from where it rests over the tank.
    private static readonly Vector3 SpitPose = new(0.3f, -1.8f, 0);
    private static readonly Vector3 FloorPose = new(4.9f, -6.9f, 0);

    /// <summary>
    /// How a round goes: calm at first, then furious. The pant after the lanes lasts until the last shell has flown past
    /// the sump and the Plon has had time to run to the head; the rest after the barrage, until the rain is down and it
    /// has run there too.
    /// </summary>
    private sealed record Pace(
        string Name, float ShotTime, float ShotWarning, float SpitTime, float SpitWarning, float Slow, int Rubble, int Rain, float Pant, float Rest);

    private static readonly Pace Calm = new("", 1, 0.7f, 0.65f, 0.5f, 0.55f, 3, 3, 7, 7);
    private static readonly Pace Furious = new("Furious", 0.95f, 0.55f, 0.6f, 0.45f, 0.7f, 5, 5, 6.5f, 6.5f);

    /// <summary>The first pant is the longest, while the player learns where to strike.</summary>
    private const float FirstPant = 8;

    public void Build()
    {
        AnimationState asleep = animator.State("Asleep", Asleep());
        AnimationState wake = animator.State("Wake", Wake());
        AnimationState fury = animator.State("Fury", Fury());
        AnimationState death = animator.State("Death", Death());
        asleep.Then(wake);
        (AnimationState calmStart, AnimationState calmRise) = Round(Calm, fury, firstPant: true);
        (AnimationState furyStart, AnimationState furyRise) = Round(Furious, fury: null, firstPant: false);
        wake.Then(calmStart);
        calmRise.Then(calmStart);
        fury.Then(furyStart);
        furyRise.Then(furyStart);
        animator.AnyState.GoTo(death, When.Trigger(SFBoss2.DeathTrigger));
        BuildArena();
    }

    /// <summary>The arena's lamps: dim until it wakes, swinging amber through the fight, red in its fury, out at its death.</summary>
    private void BuildArena()
    {
        Animator arena = rig.ArenaAnimator;
        (string Name, Color Color, float Swing)[] looks =
        [("Dim", Water.WithAlpha(0.25f), 0), ("Alarm", Color.Hex("#ffb347"), 4), ("Fury", Red, 9), ("Out", Color.Hex("#40455e00"), 2)];
        AnimationState[] states = [.. looks.Select(look => arena.State(look.Name, Lamps(look.Color, look.Swing)))];
        for (int phase = 0; phase < states.Length; phase++)
        {
            arena.AnyState.GoTo(states[phase], When.Equal(SFBoss2.PhaseParameter, phase));
        }
    }

    private AnimationClip Lamps(Color color, float swing)
    {
        AnimationClip clip = AnimationClip.Looping(1.6f);
        foreach ((SceneObject lamp, SpriteView glow, Light light) in rig.Lamps)
        {
            clip.Switch(tint => (glow.Color, light.Color) = (tint, tint.WithAlpha(1)), (0, color))
                .Switch(on => light.Enabled = on, (0, color.A > 0));
            if (swing > 0)
            {
                clip.Swing(lamp, -swing, swing).Throb(glow.Owner, 1.25f, 1.25f, 2);
            }
        }

        return clip;
    }

    /// <summary>
    /// One round's states; returns its first and its rise back to the guns. With a fury, the wound that makes it furious
    /// leads there at once, whichever rest it comes in.
    /// </summary>
    private (AnimationState Start, AnimationState Rise) Round(Pace pace, AnimationState? fury, bool firstPant)
    {
        string name = pace.Name;
        AnimationState[] fire = [animator.State(name + "Fire0", Fire(pace, 0)), animator.State(name + "Fire1", Fire(pace, 1))];
        AnimationState pant = animator.State(name + "Pant", Rest(pace.Pant));
        AnimationState pantHurt = animator.State(name + "PantHurt", Hurt());
        AnimationState pantRise = animator.State(name + "PantRise", Rise(PantRiseTime, toLanes: false));
        AnimationState open = animator.State(name + "Open", Open(pace));
        AnimationClip spit = Spit(pace);
        AnimationState[] spits = [animator.State(name + "SpitA", spit), animator.State(name + "SpitB", spit)];
        AnimationState close = animator.State(name + "Close", Close());
        AnimationState barrage = animator.State(name + "Barrage", Barrage(pace));
        AnimationState rest = animator.State(name + "Rest", Rest(pace.Rest));
        AnimationState hurt = animator.State(name + "Hurt", Hurt());
        AnimationState rise = animator.State(name + "Rise", Rise(RiseTime, toLanes: true));

        fire[0].Then(fire[1]);
        if (firstPant)
        {
            // Before the first rain, the first wave of the fight.
            AnimationState first = animator.State("FirstPant", Rest(FirstPant));
            fire[1].Then(first, When.Equal(SFBoss2.PhaseParameter, SFBoss2.MouthPhase), When.Equal(SFBoss2.CycleParameter, 0));
            first.GoTo(pantHurt, When.Trigger(SFBoss2.HitTrigger));
            first.Then(pantRise);
        }

        fire[1].Then(pant, When.Equal(SFBoss2.PhaseParameter, SFBoss2.MouthPhase));
        fire[1].Then(fire[0]);
        if (fury != null)
        {
            pantHurt.Then(fury, When.AtLeast(Wounds, Cannon.WoundsBeforeFury));
            hurt.Then(fury, When.AtLeast(Wounds, Cannon.WoundsBeforeFury));
        }

        pantHurt.Then(pantRise);
        pant.GoTo(pantHurt, When.Trigger(SFBoss2.HitTrigger));
        pant.Then(pantRise);
        pantRise.Then(open);
        open.Then(spits[0]);
        spits[0].Then(close, When.Equal(SFBoss2.PhaseParameter, SFBoss2.LanePhase));
        spits[0].Then(spits[1]);
        spits[1].Then(close, When.Equal(SFBoss2.PhaseParameter, SFBoss2.LanePhase));
        spits[1].Then(spits[0]);
        close.Then(barrage);
        barrage.Then(rest);
        rest.GoTo(hurt, When.Trigger(SFBoss2.HitTrigger));
        rest.Then(rise);
        hurt.Then(rise);
        return (fire[0], rise);
    }

    /// <summary>Sunk on its plinth, eye shut, steam curling from its valves.</summary>
    private AnimationClip Asleep() => Neck(new AnimationClip(SleepTime)
        .Switch(sprite => rig.Eye.Sprite = sprite, (0, Art.Sprite("bosses/cannon/eye-shut")))
        .Switch(on => rig.EyeLight.Enabled = on, (0, false))
        .Move(rig.Head, (0, 0, -1.2f), (SleepTime, 0, -1.2f))
        .Emitting(rig.Steam));

    /// <summary>The entrance: the eye snaps open, the head rears, a roar that shakes the hall and the lamps come on.</summary>
    private AnimationClip Wake() => Neck(new AnimationClip(WakeTime)
        .Switch(sprite => rig.Eye.Sprite = sprite, (0, Art.Sprite("bosses/cannon/eye-shut")), (0.9f, Art.Sprite("bosses/cannon/eye")))
        .Switch(on => rig.EyeLight.Enabled = on, (0, false), (0.9f, true))
        .Move(rig.Head, (0, 0, -1.2f), (1.2f, 0, -1.2f),
            (1.8f, -0.4f, 0.8f), (3.2f, 0, 0))
        .Turn(rig.Jaw, (0, 0), (1.7f, 0), (1.9f, -28), (2.9f, -28), (3.2f, 0))
        .Scale(rig.Body, (0, 1, 1), (1.7f, 1, 1), (1.9f, 1.04f, 0.96f), (2.3f, 0.98f, 1.03f), (2.8f, 1, 1))
        .Sound(rig.Voice, "boss/cannon-voice", 1.7f)
        .Event(1.9f, () => boss.Shake(0.6f))
        .Event(2, () => boss.LevelPhase(1))
        .Event(1.9f, rig.Smoke.Play)
        .Emitting(rig.Steam));

    /// <summary>A lane shot: the barrel glows and hums for the warning, then fires and kicks back.</summary>
    private AnimationClip Fire(Pace pace, int gun)
    {
        float warn = pace.ShotWarning;
        SceneObject barrel = rig.Barrels[1 - gun];
        SpriteView charge = rig.Charges[1 - gun];
        return Neck(Breathe(new AnimationClip(pace.ShotTime)
            .Value(alpha => charge.Color = Cannon.Fuse.WithAlpha(alpha), (0, 0), (warn, 1), (warn + 0.05f, 0))
            .Scale(charge.Owner, (0, 0.3f), (warn, 1.3f), (warn + 0.05f, 0.3f))
            .Sound(rig.GunVoice, "boss/cannon-charge")
            .Event(warn, () => boss.Shoot(gun))
            .Event(warn, rig.Flashes[1 - gun].Play)
            .Sound(rig.GunVoice, "boss/cannon-fire", warn)
            .Move(barrel, (0, 0, 0), (warn, 0.08f, 0), (warn + 0.06f, -0.55f, 0), (warn + RecoilTime, 0, 0))
            .Event(warn, () => boss.Shake(0.12f))));
    }

    /// <summary>It lowers its head to spit, its jaw opens on a glowing throat, and time slows down.</summary>
    private AnimationClip Open(Pace pace) => Neck(new AnimationClip(OpenTime)
        .Event(0, () => boss.TimeScale(pace.Slow))
        .Sound(rig.Voice, "boss/slow-time")
        .Move(rig.Head, (0, 0, 0), (OpenTime, SpitPose.X, SpitPose.Y))
        .Turn(rig.Jaw, (0, 0), (OpenTime, -22))
        .Switch(on => rig.MouthGlow.Enabled = rig.Alert.Enabled = on, (0, true), (OpenTime, false))
        .Scale(rig.Alert.Owner, (0, 0.2f), (0.15f, 1.3f), (0.3f, 1))
        .Sound(rig.Voice, "boss/alarm", 0.1f));

    /// <summary>A shot from the mouth: the throat glows up, then it spits, and the shot sinks to the floor's lane.</summary>
    private AnimationClip Spit(Pace pace)
    {
        float warn = pace.SpitWarning;
        return Neck(new AnimationClip(pace.SpitTime)
            .Switch(on => rig.MouthGlow.Enabled = on, (0, true))
            .Scale(rig.MouthGlow.Owner, (0, 0.4f), (warn, 1.4f), (warn + 0.1f, 0.5f), (pace.SpitTime, 0.4f))
            .Sound(rig.Voice, "boss/cannon-aim")
            .Event(warn, boss.Shoot2)
            .Event(warn, rig.MouthFlash.Play)
            .Sound(rig.GunVoice, "boss/cannon-fire", warn)
            .Move(rig.Head, (0, SpitPose.X, SpitPose.Y), (warn, SpitPose.X - 0.3f, SpitPose.Y + 0.2f), (warn + 0.08f, SpitPose.X + 0.3f, SpitPose.Y - 0.1f),
                (pace.SpitTime, SpitPose.X, SpitPose.Y))
            .Turn(rig.Jaw, (0, -22), (warn, -30), (warn + 0.1f, -12), (pace.SpitTime, -22)));
    }

    /// <summary>The jaw shuts, the head comes up and time runs on at its own pace.</summary>
    private AnimationClip Close() => Neck(new AnimationClip(CloseTime)
        .Event(0, () => boss.TimeScale(1))
        .Sound(rig.Voice, "boss/resume-time")
        .Switch(on => rig.MouthGlow.Enabled = on, (0, false))
        .Move(rig.Head, (0, SpitPose.X, SpitPose.Y), (CloseTime, 0, 0))
        .Turn(rig.Jaw, (0, -22), (CloseTime, 0)));

    /// <summary>A roar at the roof that shakes rubble loose, then the mortars fire, and what goes up comes down as rain.</summary>
    private AnimationClip Barrage(Pace pace)
    {
        AnimationClip clip = new AnimationClip(BarrageTime)
            .Switch(on => rig.Alert.Enabled = on, (0, true), (0.6f, false))
            .Scale(rig.Alert.Owner, (0, 0.2f), (0.15f, 1.3f), (0.3f, 1))
            .Sound(rig.Voice, "boss/cannon-voice")
            .Move(rig.Head, (0, 0, 0), (0.4f, -0.8f, 1),
                (2.6f, -0.8f, 1), (BarrageTime, 0, 0))
            .Turn(rig.Head, (0, 0), (0.4f, 24), (2.6f, 24), (BarrageTime, 0))
            .Turn(rig.Jaw, (0, 0), (0.4f, -30), (1.2f, -30), (1.5f, 0))
            .Event(0.3f, () => boss.Shake(0.5f))
            .Event(0.5f, () => boss.SpawnRubble(pace.Rubble))
            .Sound(rig.Voice, "boss/rubble", 0.5f)
            .Event(2.2f, () => boss.SpawnBulletRain(pace.Rain))
            .Emitting(rig.Steam);
        float[] volley = [0.9f, 1.2f, 1.5f, 1.8f];
        for (int i = 0; i < volley.Length; i++)
        {
            int gun = i % 2;
            clip.Event(volley[i], () => boss.ShootBG(gun))
                .Event(volley[i], rig.MortarFlashes[gun].Play)
                .Sound(rig.GunVoice, "boss/cannon-fire", volley[i]);
        }

        foreach (SceneObject stack in rig.Stacks)
        {
            clip.Scale(stack, (0, 1, 1), (0.85f, 1, 0.85f), (1.0f, 1, 1.1f), (1.9f, 1, 0.9f), (2.1f, 1, 1));
        }

        return Neck(clip);
    }

    /// <summary>
    /// Spent: the head sinks to the floor in front of it, the eye closes, it pants and its weak spot glows. Only now can the
    /// Plon reach the head, and a bump there hurts it.
    /// </summary>
    private AnimationClip Rest(float time) => Neck(new AnimationClip(time)
        .Move(rig.Head, (0, 0, 0), (SlumpTime, FloorPose.X, FloorPose.Y),
            (time - 0.3f, FloorPose.X, FloorPose.Y), (time, FloorPose.X - 1, FloorPose.Y + 2))
        .Turn(rig.Head, (0, 0), (SlumpTime, -10), (time - 0.3f, -10), (time, 0))
        .Switch(on => rig.HeadCollider.Enabled = on, (0, false), (SlumpTime * 0.6f, true), (time - 0.3f, false))
        .Switch(on => rig.WeakGlow.Enabled = rig.WeakLight.Enabled = on, (0, false), (SlumpTime, true), (time - 0.3f, false))
        .Value(alpha => rig.WeakGlow.Color = Weak.WithAlpha(alpha), (0, 0), (SlumpTime, 1), (SlumpTime + 0.5f, 0.45f), (SlumpTime + 1, 1),
            (SlumpTime + 1.5f, 0.45f), (SlumpTime + 2, 1), (time, 1))
        .Switch(sprite => rig.Eye.Sprite = sprite, (0, Art.Sprite("bosses/cannon/eye-shut")), (time - 0.3f, Art.Sprite("bosses/cannon/eye")))
        .Switch(on => rig.EyeLight.Enabled = on, (0, false), (time - 0.3f, true))
        .Sound(rig.Voice, "boss/weak-spot", SlumpTime)
        .Event(SlumpTime, () => boss.Shake(0.3f))
        .Bob(rig.Body, 0, 0.12f, (int)time)
        .Emitting(rig.Steam)
        .Emitting(rig.Drool));

    /// <summary>A bump: the head jerks up, sparks fly, it howls, and it counts its wounds at once.</summary>
    private AnimationClip Hurt() => Neck(new AnimationClip(HurtTime)
        .Event(0, () => animator.SetInteger(Wounds, (int)(_fullHealth - boss.TEST_HEALTH)))
        .Switch(on => rig.HeadCollider.Enabled = on, (0, false))
        .Switch(on => rig.WeakGlow.Enabled = rig.WeakLight.Enabled = on, (0, false))
        .Event(0, () => Spark(rig.Head.Position))
        .Event(0, () => boss.Shake(0.5f))
        .Sound(rig.Voice, "boss/cannon-hurt")
        .Switch(sprite => rig.Eye.Sprite = sprite, (0, Art.Sprite("bosses/cannon/eye")))
        .Switch(color => rig.Eye.Color = color, (0, Red), (0.15f, Color.White), (0.3f, Red), (0.45f, Color.White))
        .Move(rig.Head, (0, FloorPose.X, FloorPose.Y), (0.25f, FloorPose.X - 1.2f, FloorPose.Y + 2.2f), (HurtTime, FloorPose.X - 2.5f, FloorPose.Y + 4))
        .Turn(rig.Head, (0, -10), (0.2f, 18), (0.5f, -6), (HurtTime, 0))
        .Turn(rig.Jaw, (0, 0), (0.1f, -30), (0.9f, -30), (HurtTime, 0))
        .Scale(rig.Body, (0, 1, 1), (0.08f, 1.06f, 0.92f), (0.3f, 0.97f, 1.04f), (0.6f, 1, 1)));

    /// <summary>Back up to its guns; before a new round, with the counters at their start.</summary>
    private AnimationClip Rise(float time, bool toLanes)
    {
        AnimationClip clip = new AnimationClip(time)
            .Move(rig.Head, (0, FloorPose.X - 1.5f, FloorPose.Y + 3), (time, 0, 0))
            .Switch(sprite => rig.Eye.Sprite = sprite, (0, Art.Sprite("bosses/cannon/eye")))
            .Switch(color => rig.Eye.Color = color, (0, Color.White))
            .Emitting(rig.Steam);
        if (toLanes)
        {
            clip.Event(0, () => boss.Phase(SFBoss2.LanePhase));
        }

        return Neck(clip);
    }

    /// <summary>Two bumps from the end it loses its temper: a long roar, the lamps turn red and its eye burns.</summary>
    private AnimationClip Fury() => Neck(new AnimationClip(FuryTime)
        .Event(0, () => boss.Phase(SFBoss2.LanePhase))
        .Event(0, () => boss.LevelPhase(2))
        .Sound(rig.Voice, "boss/cannon-voice", 0.2f)
        .Sound(rig.Voice, "boss/alarm", 0.4f)
        .Event(0.3f, () => boss.Shake(0.6f))
        .Event(0.3f, rig.Smoke.Play)
        .Event(1.4f, () => boss.Shake(0.4f))
        .Switch(color => rig.Eye.Color = color, (0, Red))
        .Switch(color => rig.EyeLight.Color = color, (0, Red))
        .Move(rig.Head, (0, FloorPose.X - 2.5f, FloorPose.Y + 4), (0.6f, -0.6f, 1.2f),
            (2.2f, -0.6f, 1.2f), (FuryTime, 0, 0))
        .Turn(rig.Jaw, (0, 0), (0.4f, -32), (2.2f, -32), (FuryTime, 0))
        .Turn(rig.Body, (0, 0), (0.4f, 3), (0.8f, -3), (1.2f, 3), (1.6f, -2), (2, 1), (FuryTime, 0))
        .Emitting(rig.Steam));

    /// <summary>Blown apart from within: bursts run over the tank, the barrels droop, the stacks topple and it sinks.</summary>
    private AnimationClip Death()
    {
        AnimationClip clip = new AnimationClip(DeathTime)
            .Switch(on => rig.HeadCollider.Enabled = rig.WeakGlow.Enabled = rig.WeakLight.Enabled = rig.MouthGlow.Enabled = on, (0, false))
            .Event(0, () => boss.LevelPhase(3))
            .Sound(rig.Voice, "boss/defeat")
            .Switch(color => rig.Eye.Color = color, (0, Color.White), (0.2f, Red), (0.4f, Color.White), (0.6f, Red), (1, Color.Hex("#40455e")))
            .Switch(on => rig.EyeLight.Enabled = on, (0, true), (1, false))
            .Switch(sprite => rig.Eye.Sprite = sprite, (0, Art.Sprite("bosses/cannon/eye")), (1, Art.Sprite("bosses/cannon/eye-shut")))
            .Move(rig.Head, (0, 0, 0), (1.2f, 0, 1),
                (3.6f, 2, -3), (4.4f, FloorPose.X, FloorPose.Y + 0.4f))
            .Turn(rig.Head, (0, 0), (1.2f, 20), (3.6f, -30), (4.4f, -18))
            .Turn(rig.Jaw, (0, 0), (1.2f, -34), (4.4f, -10))
            .Turn(rig.Barrels[0], (0, 0), (2.4f, 0), (3.2f, -24))
            .Turn(rig.Barrels[1], (0, 0), (1.8f, 0), (2.6f, -30))
            .Turn(rig.Stacks[0], (0, 0), (3, 0), (4, 38))
            .Turn(rig.Stacks[1], (0, 0), (2.6f, 0), (3.6f, -26))
            .Move(rig.Body, (0, 0, 0), (4, 0, 0), (5.4f, 0, -0.7f))
            .Turn(rig.Body, (0, 0), (4, 0), (5.4f, 4))
            .Event(0, rig.Smoke.Play)
            .Emitting(rig.Steam);
        (float Time, float X, float Y)[] bursts = [(0.3f, 1, 8), (0.9f, -3, 5), (1.5f, 3, 3), (2.1f, -1, 9), (2.7f, 2, 6), (3.3f, -4, 2), (4.3f, 0, 5)];
        foreach ((float time, float x, float y) in bursts)
        {
            clip.Event(time, () => Explode(x, y)).Event(time, () => boss.Shake(0.45f));
        }

        return Neck(clip.Event(4.3f, rig.Blast.Play).Event(4.3f, () => boss.Shake(1)));
    }

    private void Explode(float x, float y)
    {
        Vector3 at = rig.Graphics.Position + new Vector3(x, y, 0);
        BossExplosion.Spawn(at).Destroy(1.5f);
    }

    private static void Spark(Vector3 at) => Cannon.Sparks.Spawn(at).Destroy(1.5f);

    private static readonly Template BossExplosion = EnemyEffects.Explosion(2.4f, "boss/explosion");

    /// <summary>A slow heave of the tank while it rests or aims.</summary>
    private AnimationClip Breathe(AnimationClip clip) => clip.Scale(rig.Body, (0, 1, 1), (clip.Duration / 2, 1.015f, 0.985f), (clip.Duration, 1, 1));

    // The neck's hose follows the head, wherever each move puts it.
    private AnimationClip Neck(AnimationClip clip) => clip.Sample(_ => rig.LayNeck());
}
