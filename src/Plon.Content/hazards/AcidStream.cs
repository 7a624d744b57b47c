/*
 * Builds the "acid" template in two layers. The nozzle, drain and glow sit directly on the root,
 * while the stream, drops, zone and splash hang from one child that a valve can switch. SFAcid
 * receives the line, the drops, the end marker and the zone, all created at rest. The splash at
 * the drain takes no orders from SFAcid: it reads the shared zone, so the zone's size and enabled
 * state are what tie the picture to the harm.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>A nozzle whose mouth is the origin, pouring acid down into a drain.</summary>
public static class AcidStream
{
    private const float ArtWidth = 1.6f;

    // Corrosive, not fiery: a sickly green liquid, and pale green fumes where it eats at the drain.
    private static readonly Color Liquid = Color.Hex("#a8e83a");
    private static readonly Color Spatter = Color.Hex("#d6ff5c");
    private static readonly Color Fumes = Color.Hex("#cfeaa0");

    public static Template Create(float length = 8, float width = ArtWidth) => new("acid", root =>
    {
        // The art is drawn for a width of 1.6, so a width of 3.2 gives a scale of 2 and doubles
        // the nozzle, the drain and the glow's radius alike.
        var scale = width / ArtWidth;
        root.AddSprite("hazards/nozzle", order: 2, layer: Sorting.Props, scale: scale);
        root.AddSprite("hazards/drain", 0, -length, order: 2, layer: Sorting.Props, scale: scale);
        root.AddGlow(Liquid.WithAlpha(0.6f), 3 * scale, layer: Sorting.Props);

        // A valve switches this part and leaves the plumbing standing.
        var flow = root.AddChild(Valves.SwitchedPart);
        // Starts with no size and disabled, so the splash's test below fails until the zone has
        // been both enabled and lengthened.
        var zone = flow.AddZone(Vector2.Zero);
        zone.Enabled = false;
        flow.Add<SFTrap>();
        flow.AddLoop("hazard/acid-pour", playsByItself: false);
        flow.Add(new SFAcid
        {
            lineren = AddStream(flow, length),
            end = flow.AddChild("end", 0, -length),
            width = width,
            duration = 3,
            interval = 3,
            parts = AddDrops(flow, width),
            col = zone,
        });
        AddSplash(flow.AddChild("splash", 0, -length), zone, length);
    });

    private static LineView AddStream(SceneObject flow, float length)
    {
        // Each stream needs a material of its own because its length is written into it; a shared
        // one would give all streams the length set last.
        var material = new Material(Shader.Load("acid"));
        material.Set("_Length", length);
        return flow.Add(new LineView
        {
            Points = [Vector3.Zero, new(0, -0.2f, 0)],
            Material = material,
            WidthScale = 0,
            SortingLayer = Sorting.Props,
            SortingOrder = 1,
        });
    }

    private static ParticleEmitter AddDrops(SceneObject flow, float width)
    {
        // PlayOnStart and Looping keep the effect running, but Emitting starts false, so no drop
        // falls until that is turned on.
        var drops = flow.AddEffect(Effects.Splash(Liquid));
        (drops.Burst, drops.Rate, drops.Looping, drops.PlayOnStart, drops.Emitting) = (0, 14, true, true, false);
        (drops.Direction, drops.Spread, drops.StartSpeed, drops.Lifetime) = (-90, 50, 3, 0.6f);
        drops.Area = new Vector3(width * 0.7f, 0, 0);
        return drops;
    }

    private static void AddSplash(SceneObject bottom, BoxCollider zone, float length)
    {
        var splash = bottom.AddEffect(Effects.Splash(Spatter));
        (splash.Burst, splash.Rate, splash.Looping, splash.PlayOnStart) = (0, 26, true, true);
        (splash.Spread, splash.StartSpeed, splash.Lifetime) = (130, 7, 0.55f);
        var fumes = bottom.AddEffect(Effects.Smoke(Fumes.WithAlpha(0.3f)));
        (fumes.Rate, fumes.StartSpeed, fumes.Area) = (12, 2.6f, new Vector3(ArtWidth, 0, 0));
        // The splash waits until the zone comes within 0.3 of the drain: at length 8 its height
        // must exceed 7.7. Disabling the zone stops both effects at once, whatever its size.
        bottom.AddMotion(1, _ => splash.Emitting = fumes.Emitting = zone.Enabled && zone.Size.Y > length - 0.3f);
    }
}
