namespace Plon.Content;

/// <summary>
/// The Guard, the first boss: a tracked security machine with a battering ram. It wakes, revs and charges from wall to
/// wall; a crash leaves it dazed with its hatch open, and only then does a smash count. After three hits it loses its
/// temper: it charges twice in a row and recovers sooner.
/// </summary>
public static partial class Guard
{
    /// <summary>The pivot's height above the floor.</summary>
    public const float Lift = 1.4f;

    /// <summary>Hits that make it angry: from then on it charges twice before it tires.</summary>
    public const int HitsBeforeRage = 3;

    private const float HullWidth = 5.6f;
    private const float HullHeight = 2.8f;
    private const float Chamfer = 0.35f;
    private const float Mass = 200;
    private const float Gravity = 2;

    public static readonly Template Template = new("The Guard", Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Enemies;
        var enemy = root.Add(new SFEnemy
        {
            IsBoss = true,
            UseOldCullingSystem = true,
            DeathCollectiblesCount = 0,
            IsBreakable = true,
            die_effect = EnemyEffects.Explosion(3.2f, "boss/explosion"),
        });
        var body = root.Add(new Body { Mass = Mass, GravityScale = Gravity, FreezeRotation = true, CanSleep = false });
        root.Add(new PolygonCollider { Paths = [Hull()] });
        Collider[] rams = [Ram(root, -1), Ram(root, 1)];
        rams[1].Enabled = false;

        var animator = root.Add(new Animator { BlendTime = 0.1f });
        var rig = new GuardRig(root, enemy);
        var boss = root.Add(new SFBoss1
        {
            anim = animator,
            rig = body,
            gfx = rig.Graphics,
            side_colliders = rams,
            enemy_parts = Debris,
            CutSceneToPlay = GuardCutScene.Name,
        });
        new GuardMoves(rig, boss, animator).Build();
    }

    /// <summary>The hull, with its lower corners cut so that it slides over the lip of the pit.</summary>
    private static Vector2[] Hull()
    {
        (float x, float y) = (HullWidth / 2, HullHeight / 2);
        return [new(-x, y), new(x, y), new(x, -y + Chamfer), new(x - Chamfer, -y), new(-x + Chamfer, -y), new(-x, -y + Chamfer)];
    }

    /// <summary>The ram in front, which alone meets the wall. It stays clear of the floor so that only walls stop a charge.</summary>
    private static Collider Ram(SceneObject root, int side) => root.Add(new BoxCollider
    {
        Size = new Vector2(0.6f, 1.8f),
        Offset = new Vector2(side * (HullWidth / 2 + 0.25f), 0.3f),
    });

    /// <summary>Plates and bolts thrown off at each hit.</summary>
    private static readonly Template Debris = new("Guard debris", root =>
    {
        root.PlaySoundOnSpawn("boss/hit");
        ParticleEmitter plates = root.AddEffect(Effects.Sparks(Color.Hex("#d3dbea")));
        (plates.Sprite, plates.Burst, plates.StartSize, plates.Spread, plates.Spin) = (Art.Sprite("bosses/guard/plate"), 7, 0.5f, 120, 400);
        (plates.Stretch, plates.PlayOnStart, plates.Material) = (0, true, Material.Lit);
        ParticleEmitter sparks = root.AddEffect(Effects.Sparks(EnemyEffects.Flame));
        (sparks.PlayOnStart, sparks.Burst, sparks.Spread) = (true, 30, 360);
    });
}
