using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>
/// What a deadly pit looks like, named by a level's <c>pit=</c>. Each fills the kill zone's box, centred on the origin, in
/// the red-orange of harm or, for acid, the green of the streams that pour it; none changes what the zone does.
/// </summary>
public static class Pits
{
    public const string Sludge = "sludge";

    private const float WaveRoom = 0.5f;
    private const float SpikeReach = 1.2f;
    private const float SpikePitch = 0.7f;
    private const float ThicketHeight = 1.5f;
    private const float ThornsOverTop = 0.3f;

    /// <summary>How far the points of drowned spikes stand out of the water.</summary>
    private const float SpikesAboveWater = 0.9f;
    private const float CoilDepth = 0.6f;
    private const float BoltStep = 0.5f;
    private const float ArcSpacing = 1.4f;
    private const float BoltShapesPerSecond = 24;

    private static readonly PoolColours Magma = new(Color.Hex("#ffd980"), Color.Hex("#ff6b26"), Color.Hex("#6b0d1f"));
    // The same green as the streams that fill it, so that the pool reads as their acid and not as fire.
    private static readonly PoolColours Acid = new(Color.Hex("#f2ffc0"), Color.Hex("#a6e62e"), Color.Hex("#1f4d12"));
    private static readonly PoolColours DeepWater = new(Color.Hex("#cfefff"), Color.Hex("#2f6fae"), Color.Hex("#06122c"));

    private static readonly Dictionary<string, Action<SceneObject, Vector2>> Styles = new()
    {
        [Sludge] = (root, size) => AddPool(root, size, Magma, Effects.Bubbles(Color.Hex("#ffb347"))),
        ["acid"] = AddAcid,
        ["spikes"] = AddSpikePit,
        ["flood"] = AddFloodedSpikes,
        ["brambles"] = AddBrambles,
        ["arcs"] = AddArcs,
    };

    public static IReadOnlyCollection<string> Names => Styles.Keys;

    /// <summary>Dresses a kill zone of that size in the named style.</summary>
    public static void Dress(SceneObject root, Vector2 size, string style) => Styles[style](root, size);

    /// <summary>A simmering pool that fills the box and rises a little over its top.</summary>
    private static SpriteView AddPool(SceneObject root, Vector2 size, PoolColours colours, ParticleEmitter rising)
    {
        var pool = root.AddSprite("fx/dot", y: WaveRoom / 2, order: 5, layer: Sorting.Props);
        pool.Size = size with { Y = size.Y + WaveRoom };
        pool.Material = new Material(Shader.Load("sludge")) { TextureScale = new Vector2(size.X, 1) };
        pool.Material.Set("_Height", size.Y + WaveRoom);
        pool.Material.Set("_Foam", colours.Foam);
        pool.Material.Set("_Hot", colours.Surface);
        pool.Material.Set("_Deep", colours.Depths);
        root.AddHaze(new Vector2(size.X + 1, 3), size.Y / 2);

        var effect = root.AddEffect(rising, y: size.Y / 2);
        (effect.Area, effect.Rate, effect.Lifetime) = (new Vector3(Math.Max(size.X - 2, 0), 0, 0), size.X * 0.6f, 1.1f);
        effect.Owner.AddLoop("water/bubbles", 0.5f);
        return pool;
    }

    /// <summary>The acid that the nozzles pour, fuming.</summary>
    private static void AddAcid(SceneObject root, Vector2 size)
    {
        AddPool(root, size, Acid, Effects.Bubbles(Color.Hex("#d8ff8a")));
        var fumes = root.AddEffect(Effects.Smoke(Color.Hex("#dcf0a040")), y: size.Y / 2 + 0.2f);
        (fumes.Area, fumes.Rate) = (new Vector3(Math.Max(size.X - 2, 0), 0, 0), size.X * 0.4f);
    }

    /// <summary>A bed bristling with spikes whose points stand at the top of the box.</summary>
    private static void AddSpikePit(SceneObject root, Vector2 size)
    {
        AddSpikes(root, size, order: 4, bed: true);
        root.AddHaze(new Vector2(size.X + 1, 3), size.Y / 2);
    }

    /// <summary>Dark, deep water with spikes standing out of it.</summary>
    private static void AddFloodedSpikes(SceneObject root, Vector2 size)
    {
        var water = AddPool(root, size with { Y = size.Y - SpikesAboveWater }, DeepWater, Effects.Bubbles(Color.Hex("#9fdcff")));
        water.Owner.LocalPosition -= new Vector3(0, SpikesAboveWater / 2, 0);
        AddSpikes(root, size, order: 6, bed: false);
    }

    /// <summary>A tangle of thorny briars that fills the box and bristles over its top.</summary>
    private static void AddBrambles(SceneObject root, Vector2 size)
    {
        var top = size.Y / 2 + ThornsOverTop;
        root.AddTiled("hazards/bramble", new Vector2(size.X + 0.3f, ThicketHeight), y: top - ThicketHeight / 2, order: 5, layer: Sorting.Props);
        var depth = size.Y + ThornsOverTop - ThicketHeight / 2;
        if (depth > 0)
        {
            var under = root.AddTiled(
                "hazards/bramble", new Vector2(size.X, depth), x: 0.6f, y: -size.Y / 2 + depth / 2, order: 4, layer: Sorting.Props);
            under.Color = Color.Hex("#8a7070");
        }

        root.AddHaze(new Vector2(size.X + 1, 3), size.Y / 2);
    }

    /// <summary>Arcs crackling between pairs of coils, one above another from the top of the box down.</summary>
    private static void AddArcs(SceneObject root, Vector2 size)
    {
        var reach = size.X / 2 - CoilDepth;
        for (var y = size.Y / 2 - 0.3f; y > -size.Y / 2 + 0.5f; y -= ArcSpacing)
        {
            root.AddSprite("hazards/coil", -reach, y, order: 6, layer: Sorting.Props);
            root.AddSprite("hazards/coil", reach, y, order: 6, layer: Sorting.Props).FlipX = true;
            AddBolts(root, new Vector2(-reach, y), new Vector2(reach, y));
        }

        var top = size.Y / 2 - 0.3f;
        root.AddHaze(new Vector2(size.X + 1, 3.4f), size.Y / 2);
        var sparks = root.AddEffect(Effects.Sparks(Heat), y: top);
        (sparks.Burst, sparks.Rate, sparks.Looping, sparks.PlayOnStart) = (0, size.X * 1.5f, true, true);
        (sparks.Area, sparks.Direction, sparks.StartSpeed, sparks.Lifetime) = (new Vector3(size.X - 2, 0, 0), 90, 5, 0.35f);
        root.AddLoop("hazard/arc", 0.5f);
    }

    /// <summary>Two jagged bolts that take a new shape many times a second, without touching the game's random draws.</summary>
    private static void AddBolts(SceneObject root, Vector2 from, Vector2 to)
    {
        var count = 2 + (int)((to.X - from.X) / BoltStep);
        (LineView Line, float Strength)[] bolts = [(Bolt(root, Danger, 0.22f, count), 0.45f), (Bolt(root, Heat, 0.1f, count), 0.3f)];
        root.AddMotion(1, time =>
        {
            var shape = (int)(time * BoltShapesPerSecond);
            for (var b = 0; b < bolts.Length; b++)
            {
                var (line, strength) = bolts[b];
                for (var i = 0; i < count; i++)
                {
                    var along = Vector2.Lerp(from, to, i / (count - 1f));
                    var isEnd = i == 0 || i == count - 1;
                    var jitter = isEnd ? Vector2.Zero : strength * new Vector2(Scatter(shape, b, i), Scatter(shape, b, i + count));
                    line.Points[i] = new Vector3(along + jitter, 0);
                }
            }
        });
    }

    private static LineView Bolt(SceneObject root, Color color, float width, int count)
    {
        var bolt = root.AddChild("bolt").Add(new LineView { Points = new Vector3[count], Color = color, Width = width });
        (bolt.SortingLayer, bolt.SortingOrder, bolt.Material) = (Sorting.Props, 7, Material.Additive);
        return bolt;
    }

    /// <summary>A repeatable number from -1 to 1 for a bolt's point in one of its shapes.</summary>
    private static float Scatter(int shape, int bolt, int point)
    {
        var wave = MathF.Sin(shape * 12.9898f + bolt * 37.719f + point * 78.233f) * 43758.547f;
        return 2 * (wave - MathF.Floor(wave)) - 1;
    }

    /// <summary>A row of spikes, their points at the top of the box, on a bed if asked.</summary>
    private static void AddSpikes(SceneObject root, Vector2 size, int order, bool bed)
    {
        var bottom = size.Y / 2 - SpikeReach;
        var count = Math.Max(1, (int)(size.X / SpikePitch));
        for (var i = 0; i < count; i++)
        {
            var x = (i + 0.5f) * size.X / count - size.X / 2;
            root.AddSprite("hazards/spike", x, bottom, order, Sorting.Props, scale: i % 2 == 0 ? 1 : 0.85f).Material = Material.Unlit;
        }

        if (bed)
        {
            root.AddTiled("hazards/spike-bed", new Vector2(size.X, 0.44f), y: bottom, order: order + 1, layer: Sorting.Props);
        }
    }

    private sealed record PoolColours(Color Foam, Color Surface, Color Depths);
}
