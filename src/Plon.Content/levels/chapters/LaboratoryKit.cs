/*
 * Builds the kit for levels that say chapter=laboratory. Create writes its motifs in place, from
 * props made by Machine, Tank and Steaming; the latter two start from Machine and add an Effect, a
 * callback that makes an emitter each time it is run on a body. The motifs set no Silhouettes,
 * Hangings, Tufts, Shafts or Glow, so they keep the kit's silhouettes and go without the rest.
 */
namespace Plon.Content;

/// <summary>The first chapter's scenery: vats, glassware, monitors and lamps in a teal haze.</summary>
internal static class LaboratoryKit
{
    private const string Pipe = "machines/pipe";
    private const string Rod = "machines/rod";

    private static readonly Lamp Dome = new("lamps/dome", "lamps/cord", Color.Hex("#ffe9a8"));
    private static readonly Lamp Tube = new("lamps/tube", "lamps/cord", Color.Hex("#c4ecff"), BeamWidth: 9);
    private static readonly Lamp Surgical = new("lamps/surgical", "lamps/cord", Color.Hex("#b8ffe9"), BeamWidth: 9);

    /// <summary>
    /// The first wall, tint and motif are what a level gets when it names none: windows, teal and
    /// vats. Append new entries, or levels that rely on the defaults change their look.
    /// </summary>
    public static ChapterKit Create() => new()
    {
        Name = "laboratory",
        Surface = "plates",
        Pit = "spikes",
        Walls = ["windows", "ducts", "trusses"],
        Tints =
        [
            new("teal", Color.Hex("#3f8fa3")),
            new("mint", Color.Hex("#378f86")),
            new("ice", Color.Hex("#4a86b0")),
            new("violet", Color.Hex("#6670b4")),
            new("brass", Color.Hex("#6c856f")),
            new("night", Color.Hex("#245372")),
            new("alarm", Color.Hex("#8a5f80")),
        ],
        Motifs =
        [
            new("vats", [Tank("vat"), Tank("vat-embryo"), Machine("vat-twins")],
                Furniture("drip", "terminal", "cylinders"), Dome),
            new("specimens", [Tank("tank-squid"), Machine("jar-rack", Rod), Tank("tank-fish", depth: 3.8f)],
                Furniture("seedling", "chart", "microscope"), Surgical),
            new("glassware", [Machine("still", mast: null), Tank("helix"), Machine("jar-rack", Rod)],
                Furniture("flasks", "microscope", "chart"), Dome),
            new("computers", [Machine("monitors"), Machine("mainframe", Rod), Tank("helix")],
                Furniture("terminal", "chart"), Tube),
            new("pressure", [Steaming("boiler"), Steaming("manifold"), Machine("vat-twins")],
                Furniture("cylinders", "terminal"), Dome),
            new("rinse", [Machine("washer"), Tank("filters", depth: 5), Machine("manifold")],
                Furniture("cylinders", "flasks"), Tube),
            new("assembly", [Machine("robot-arm", mast: null), Machine("bottler"), Machine("mainframe", Rod)],
                Furniture("terminal", "cylinders"), Tube),
            new("security", [Machine("cage", Rod), Machine("watchtower"), Machine("monitors")],
                Furniture("terminal"), Surgical),
        ],
        Silhouettes = [Silhouette("silo"), Silhouette("sphere"), Silhouette("tower"), Silhouette("retort")],
        Inlays = ["inlays/vent", "inlays/conduit", "inlays/fan", "inlays/fuses"],
        HangingForeground = ["foreground/cables", "foreground/hook"],
        RisingForeground = ["foreground/elbow"],
        Cables = Color.Hex("#123243"),
        Motes = Color.Hex("#ffe9a8"),
    };

    /// <summary>
    /// Leaving the mast out gives a pipe, not a bare machine; one without a mast has to pass null,
    /// as the still does.
    /// </summary>
    private static Prop Machine(string name, string? mast = Pipe) => new($"machines/{name}", "machines/pedestal", mast);

    /// <summary>A machine in which bubbles rise through a depth of liquid.</summary>
    private static Prop Tank(string name, float depth = 5.2f) => Machine(name) with
    {
        Effect = body =>
        {
            // Lifetime is three quarters of the time the depth takes at StartSpeed. The default
            // 5.2 gives 3.9 units of rise, from 1.5 to 5.4, and the fish tank's 3.8 gives 2.85. It
            // does not follow later changes to StartSpeed.
            ParticleEmitter bubbles = body.AddEffect(Effects.Bubbles(Color.Hex("#c8fff080")), y: 1.5f);
            (bubbles.Rate, bubbles.Radius, bubbles.Spread, bubbles.Variation) = (2, 0, 0, 0.15f);
            (bubbles.Area, bubbles.Lifetime) = (new Vector3(2, 0, 0), 0.75f * depth / bubbles.StartSpeed);
            return bubbles;
        },
    };

    /// <summary>
    /// The copy made by "with" keeps the picture, pedestal and pipe from Machine and differs only
    /// in its Effect.
    /// </summary>
    private static Prop Steaming(string name) => Machine(name) with
    {
        Effect = body =>
        {
            ParticleEmitter steam = body.AddEffect(Effects.Smoke(Color.Hex("#bfe6ee38")), x: 1.6f, y: 7.2f);
            (steam.Rate, steam.Direction) = (3, 65);
            return steam;
        },
    };

    private static Prop Silhouette(string name) => new($"far/{name}", "far/shaft", "far/flue");

    /// <summary>
    /// The names are handed on as one array, so Pictures.In prefixes each: terminal becomes
    /// furniture/terminal.
    /// </summary>
    private static string[] Furniture(params string[] names) => Pictures.In("furniture", names);
}
