namespace Plon.Content;

/// <summary>The first chapter's scenery: vats, glassware, monitors and lamps in a teal haze.</summary>
internal static class LaboratoryKit
{
    private const string Pipe = "machines/pipe";
    private const string Rod = "machines/rod";

    private static readonly Lamp Dome = new("lamps/dome", "lamps/cord", Color.Hex("#ffe9a8"));
    private static readonly Lamp Tube = new("lamps/tube", "lamps/cord", Color.Hex("#c4ecff"), BeamWidth: 9);
    private static readonly Lamp Surgical = new("lamps/surgical", "lamps/cord", Color.Hex("#b8ffe9"), BeamWidth: 9);

    public static ChapterKit Create() => new()
    {
        Name = "laboratory",
        Surface = "plates",
        Walls = ["windows", "ducts", "trusses"],
        Tints =
        [
            new("teal", Color.Hex("#3f8fa3")),
            new("mint", Color.Hex("#378f86")),
            new("ice", Color.Hex("#4a86b0")),
            new("violet", Color.Hex("#6670b4")),
            new("brass", Color.Hex("#80977c")),
            new("night", Color.Hex("#245372")),
            new("alarm", Color.Hex("#8a5f80")),
        ],
        Motifs =
        [
            new("vats", [Machine("vat"), Machine("vat-embryo"), Machine("vat-twins")], Furniture("drip", "terminal", "cylinders"), Dome),
            new("specimens", [Machine("tank-squid"), Machine("jar-rack", Rod), Machine("tank-fish")], Furniture("seedling", "chart", "microscope"), Surgical),
            new("glassware", [Machine("still", null), Machine("helix"), Machine("jar-rack", Rod)], Furniture("flasks", "microscope", "chart"), Dome),
            new("computers", [Machine("monitors"), Machine("mainframe", Rod), Machine("helix")], Furniture("terminal", "chart"), Tube),
            new("pressure", [Machine("boiler"), Machine("manifold"), Machine("vat-twins")], Furniture("cylinders", "terminal"), Dome),
            new("rinse", [Machine("washer"), Machine("filters"), Machine("manifold")], Furniture("cylinders", "flasks"), Tube),
            new("assembly", [Machine("robot-arm", null), Machine("bottler"), Machine("mainframe", Rod)], Furniture("terminal", "cylinders"), Tube),
            new("security", [Machine("cage", Rod), Machine("watchtower"), Machine("monitors")], Furniture("terminal"), Surgical),
        ],
        Silhouettes = [Silhouette("silo"), Silhouette("sphere"), Silhouette("tower"), Silhouette("retort")],
        Inlays = ["inlays/vent", "inlays/conduit", "inlays/fan", "inlays/fuses"],
        HangingForeground = ["foreground/cables", "foreground/hook"],
        RisingForeground = ["foreground/elbow"],
        Cables = Color.Hex("#123243"),
        Motes = Color.Hex("#ffe9a8"),
    };

    private static Prop Machine(string name, string? mast = Pipe) => new($"machines/{name}", "machines/pedestal", mast);

    private static Prop Silhouette(string name) => new($"far/{name}", "far/shaft", "far/flue");

    private static string[] Furniture(params string[] names) => Array.ConvertAll(names, name => $"furniture/{name}");
}
