namespace Plon.Content;

/// <summary>
/// The Cannon, the second boss: a great armoured pump-beast that stands at the left of its cistern with twin barrels, a
/// mouth full of shot and two mortar stacks on its back. It fires along three lanes, spits shot that drops to the floor
/// while it slows time, and shells the roof until rain and rubble come down. Then it slumps, panting, with its head on
/// the floor: that is the moment to bump it. Two hits from the end it flies into a fury and everything comes faster.
/// </summary>
public static partial class Cannon
{
    /// <summary>The muzzles' height above the floor: the middle lane. The others lie 2.4 above and below it.</summary>
    public const float GunHeight = 3.4f;

    /// <summary>The height that the camera keeps in view together with the Plon.</summary>
    public const float ChestHeight = 6;

    /// <summary>Five bumps of the head end the fight; from this many on it is furious.</summary>
    public const int WoundsBeforeFury = 3;

    private const float LaneSpeed = 10;
    private const float MouthSpeed = 8;
    private const float RainSpeed = 16;
    private const float ShellSpeed = 22;
    private const float RubbleGravity = 2;
    private const float BurstTime = 1.2f;

    public static readonly Template Template = new("The Cannon", Build);

    private static readonly Color Water = Color.Hex("#7fe3ff");
    private static readonly Color Hot = Color.Hex("#ff7a3a");

    /// <summary>A lane shell's glow, and its barrel's as it charges: red, so that it reads as harm against the blue cistern.</summary>
    internal static readonly Color Fuse = Color.Hex("#ff4f3a");

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Enemies;
        root.Add(new Body { Kind = BodyKind.Kinematic });

        // Solid to the Plon as rock is, even while it blinks after an injury and passes through enemies: a knock back
        // into the tank must not leave it stuck inside.
        SceneObject hull = Creature.Joint(root, "hull");
        hull.Layer = Layers.Default;
        hull.Add(new PolygonCollider { Paths = [Hull()] });
        var animator = root.Add(new Animator { BlendTime = 0.1f });
        var rig = new CannonRig(root);
        var boss = root.Add(new SFBoss2
        {
            anim = animator,
            level_anim = rig.ArenaAnimator,
            bullet = LaneShell,
            bullet2 = RainDrop,
            bullet3 = MouthShot,
            bulletBG = MortarShell,
            gun1 = rig.Guns[0],
            gun2 = rig.Guns[1],
            gunbg1 = rig.Mortars[0],
            gunbg2 = rig.Mortars[1],
            mouthpoint = rig.Mouth,
            rubble = [Rubble("rock-1"), Rubble("rock-2")],
            hit_effect = Sparks,
            notifier = rig.HeadNotifier,
            playsnd = rig.Player,
            CutSceneToPlay = CannonCutScene.Name,
        });
        new CannonMoves(rig, boss, animator).Build();
    }

    /// <summary>Its plinth and tank, with a steep skirt in front so that nothing rests on the plinth below the guns.</summary>
    private static Vector2[] Hull() => [new(-5.6f, 0), new(6.2f, 0), new(4.3f, 2.6f), new(4.3f, 10.2f), new(-5.6f, 10.2f)];

    /// <summary>Fired along a lane; it drifts to its lane in the first second, flares when its fuse catches and bursts on the far wall.</summary>
    private static readonly Template LaneShell = Shell("Lane shell", "shell", Fuse, LaneSpeed, 0.34f);

    /// <summary>Spat from the mouth; it sinks to the lowest lane.</summary>
    private static readonly Template MouthShot = Shell("Mouth shot", "drop", Hot, MouthSpeed, 0.34f);

    /// <summary>Comes down from high above the arena, pointing down, and bursts on whatever it meets.</summary>
    private static readonly Template RainDrop = new("Rain drop", root =>
    {
        AddWarhead(root, 0.36f);
        root.Add(new SFBoss2Bullet { speed = RainSpeed, bg = true });
        root.AddGlow(Hot.WithAlpha(0.7f), 2.2f);
        SpriteView drop = root.AddSprite("bosses/cannon/drop", order: 1, layer: Sorting.Effects, scale: 0.9f);
        drop.Material = Material.Unlit;
        ParticleEmitter trail = root.AddEffect(EnemyEffects.Stream(Effects.Smoke(EnemyEffects.Soot), rate: 20), -0.5f);
        trail.Emitting = true;
        root.AddLoop("boss/alarm", volume: 0.15f);
    });

    /// <summary>A shell from a mortar stack. It climbs out of the arena behind everything, harmless: the rain's warning.</summary>
    private static readonly Template MortarShell = new("Mortar shell", root =>
    {
        root.Add(new SFBoss2Bullet { speed = ShellSpeed, bg = true });
        root.AddGlow(Hot.WithAlpha(0.8f), 2.6f, layer: Sorting.Middle);
        root.AddSprite("bosses/cannon/drop", layer: Sorting.Middle, scale: 0.8f).Material = Material.Unlit;
        ParticleEmitter trail = root.AddEffect(EnemyEffects.Stream(Effects.Smoke(EnemyEffects.Soot), rate: 30), -0.5f);
        trail.Emitting = true;
    });

    private static Template Shell(string name, string art, Color color, float speed, float radius) => new(name, root =>
    {
        AddWarhead(root, radius);
        SpriteView glow = root.AddGlow(color.WithAlpha(0.6f), 2.2f);
        SpriteView shell = root.AddSprite($"bosses/cannon/{art}", order: 1, layer: Sorting.Effects, scale: 0.85f);
        shell.Material = Material.Unlit;
        ParticleEmitter trail = root.AddEffect(EnemyEffects.Stream(Effects.Burst(color), rate: 16), -0.4f);
        (trail.Emitting, trail.StartSpeed, trail.StartSize, trail.Lifetime) = (true, 1.2f, 0.45f, 0.35f);
        var animator = root.Add<Animator>();
        AnimationState fly = animator.State("Fly", AnimationClip.Looping(0.3f).Throb(shell.Owner, 1.1f, 0.92f));
        AnimationState lit = animator.State("Lit", AnimationClip.Looping(0.16f).Throb(glow.Owner, 1.5f, 1.5f).Throb(shell.Owner, 1.15f, 0.9f));
        fly.GoTo(lit, When.Trigger(SFBoss2Bullet.StartTrigger));
        root.Add(new SFBoss2Bullet { speed = speed, anim = animator });
    });

    /// <summary>A piece of the roof. It hurts on the way down and shatters on the floor.</summary>
    private static Template Rubble(string art) => new("Rubble", root =>
    {
        root.Add(new Body { Mass = 2, GravityScale = RubbleGravity });
        root.Add(new CircleCollider { Radius = 0.6f, IsTrigger = true, TriggerFilter = IsSolidGround });
        root.Add(new SFTrap { InjureEnemies = false });
        root.Add(new SFProjectile { StartVelocity = Vector2.Zero, ExplosionPrefab = Dust, ExplosionDuration = BurstTime });
        root.Add<SFBossRubble>();
        root.AddSprite($"bosses/cannon/{art}", order: 2, scale: 1.1f);
    });

    /// <summary>The harm, and a burst on the Plon or the rock. The bullet itself moves it.</summary>
    private static void AddWarhead(SceneObject root, float radius)
    {
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Add(new CircleCollider { Radius = radius, IsTrigger = true, TriggerFilter = IsSolidGround });
        root.Add(new SFTrap { InjureEnemies = false });
        root.Add(new SFProjectile { StartVelocity = Vector2.Zero, ExplosionPrefab = EnemyEffects.ShotBurst, ExplosionDuration = BurstTime });
    }

    // What it throws bursts on the rock and on the Plon, not on the boss that threw it.
    private static bool IsSolidGround(Collider other) => !other.IsTrigger && other.Owner.Layer != Layers.Enemies;

    /// <summary>Sparks and plates at a bump of the head.</summary>
    internal static readonly Template Sparks = new("Cannon sparks", root =>
    {
        root.PlaySoundOnSpawn("boss/hit");
        ParticleEmitter sparks = root.AddEffect(Effects.Sparks(EnemyEffects.Flame));
        (sparks.PlayOnStart, sparks.Burst, sparks.Spread) = (true, 36, 360);
        ParticleEmitter spray = root.AddEffect(Effects.Splash(Water));
        (spray.PlayOnStart, spray.Burst) = (true, 24);
    });

    /// <summary>A puff of grit where a piece of rubble shatters.</summary>
    private static readonly Template Dust = new("Rubble dust", root =>
    {
        root.PlaySoundOnSpawn("boss/rubble", volume: 0.5f);
        ParticleEmitter dust = root.AddEffect(Effects.Dust(Color.Hex("#a3b0b8c0")));
        (dust.PlayOnStart, dust.Burst, dust.Spread) = (true, 16, 160);
    });
}
