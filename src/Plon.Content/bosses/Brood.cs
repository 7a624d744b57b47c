namespace Plon.Content;

/// <summary>
/// The Brood, the third boss: an armoured burrower twice the Guard's size. It charges from corner to wall, spits volleys
/// of spores from a corner, or digs in while its young hatch. A volley leaves it spent for a few seconds, with its soft
/// sac showing, and only then does a smash count. Past half its health it gets meaner: faster, longer charges, a second volley
/// and more young.
/// </summary>
public static partial class Brood
{
    /// <summary>The pivot's height above the floor.</summary>
    public const float Lift = 1.85f;

    public const int FullHealth = 6;

    /// <summary>Hits after which it turns mean.</summary>
    public const int HitsBeforeRage = 3;

    /// <summary>Where its runs end: this far in from the arena's ends, so that its bulk stays clear of the walls.</summary>
    public const float CornerLeft = -346.5f, CornerRight = -327.5f;

    /// <summary>The arena's pit, in which the Plon can lie low, and its walls.</summary>
    public const float PitCentre = -337, PitHalfWidth = 1.8f, ArenaWallLeft = -353, ArenaWallRight = -321;

    private const float HullWidth = 6.6f;
    private const float HullHeight = 3.5f;
    private const float Chamfer = 0.6f;
    private const float Mass = 400;
    private const float Gravity = 2;
    private const float RunSpeed = 11;
    private const float HitEffectLife = 2;

    public static readonly Template Template = new("The Brood", Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Enemies;
        var enemy = root.Add(new SFEnemy
        {
            IsBoss = true,
            boss_hp = FullHealth,
            UseOldCullingSystem = true,
            DeathCollectiblesCount = 0,
            IsBreakable = false,
            CanBeKilled = false,
            InjurePlonWhenSmashed = false,
        });
        var body = root.Add(new Body { Mass = Mass, GravityScale = Gravity, FreezeRotation = true, CanSleep = false });
        root.Add(new PolygonCollider { Paths = [Hull()] });
        var animator = root.Add(new Animator { BlendTime = 0.12f });
        var rig = new BroodRig(root, enemy);
        root.Add(new BroodBurrowDrawing { Body = rig.Body });
        var boss = root.Add(new SFBoss3
        {
            gfx = rig.Graphics,
            anim = animator,
            rig = body,
            speed = RunSpeed,
            bullet1 = BroodYoung.Spore,
            bulletpoint1 = rig.Muzzle,
            junior = BroodYoung.Junior,
            hit_effect = HitEffect,
            enemy = enemy,
            breakable_parts = rig.Plates,
            explosion = EnemyEffects.Explosion(2.2f, "enemy/explosion"),
            explosion_big = EnemyEffects.Explosion(5, "boss/explosion"),
            aud = rig.Voice,
            wall_hit = Sounds.Clip("boss/brood-wall-hit"),
            CutSceneToPlay = BroodCutScene.Name,
        });
        new BroodMoves(rig, boss, animator).Build();
    }

    /// <summary>Its corners and the arena's centre are fixed points of the arena, not of the boss.</summary>
    internal static void Anchor(SFBoss3 boss, Vector2 start)
    {
        SceneObject arena = new("Brood arena");
        boss.left_corner = Creature.Joint(arena, "left corner", CornerLeft, start.Y);
        boss.right_corner = Creature.Joint(arena, "right corner", CornerRight, start.Y);
        boss.center = Creature.Joint(arena, "centre", PitCentre, start.Y + 2);

        // The young turn at the pit's lips and short of the walls, so the pit is a refuge from them too.
        float floor = start.Y - Lift + 1;
        foreach (float x in (float[])[PitCentre - PitHalfWidth - 0.5f, PitCentre + PitHalfWidth + 0.5f, ArenaWallLeft + 1, ArenaWallRight - 1])
        {
            TurnMarker.Shared.Spawn(new Vector3(x, floor, 0), parent: arena);
        }
    }

    /// <summary>The hull, with its lower corners cut so that it slides over the lip of the pit.</summary>
    private static Vector2[] Hull()
    {
        (float x, float y) = (HullWidth / 2, HullHeight / 2);
        return [new(-x, y - 1), new(-x + 1.5f, y), new(x - 1.5f, y), new(x, y - 1), new(x, -y + Chamfer), new(x - Chamfer, -y), new(-x + Chamfer, -y), new(-x, -y + Chamfer)];
    }

    /// <summary>Ichor and chips of shell at each hit.</summary>
    private static readonly Template HitEffect = new("Brood hit", root =>
    {
        root.PlaySoundOnSpawn("boss/brood-hurt");
        root.PlaySoundOnSpawn("boss/hit");
        ParticleEmitter chips = root.AddEffect(Effects.Sparks(Color.Hex("#7fd6a0")));
        (chips.Sprite, chips.Burst, chips.StartSize, chips.Spread, chips.Spin) = (Art.Sprite("bosses/brood/plate"), 8, 0.4f, 140, 400);
        (chips.Stretch, chips.PlayOnStart, chips.Material) = (0, true, Material.Lit);
        ParticleEmitter ichor = root.AddEffect(Effects.Splash(Color.Hex("#d8ff6a")));
        (ichor.PlayOnStart, ichor.Burst) = (true, 40);
        root.Add<Animator>().State("Fade", new AnimationClip(HitEffectLife).AtEnd(() => root.Destroy()));
    });
}
