/*
 * Catalogues what ground can be made of, and makes the materials and spline styles that draw it.
 * Each Surface pairs a fill with a strip for the top and one for the rim, and several surfaces may
 * share a strip. Materials and styles are created in list order, so an index into All or
 * EdgeStyles also fits what CreateFillMaterials or AddStyleSet makes from it.
 */
namespace Plon.Content;

/// <summary>Every fill and outline style. Players' level files store indices into these two lists: only ever append.</summary>
public static class Surfaces
{
    /// <summary>Fill texture repeats for each world unit.</summary>
    public const float FillScale = 0.125f;

    /// <summary>
    /// Strips used as a top have order 2 and those used as a rim order 1, so the top covers the rim
    /// where they meet. With an overhang of 0.1, a strip 1 unit tall would reach from 0.9 below the
    /// outline to 0.1 above it. These fields must stay above the two lists: static initialisers run
    /// in textual order, and a list built first would hold nulls.
    /// </summary>
    private static readonly EdgeStyle LabRail = new("laboratory/ground/rail", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle LabRim = new("laboratory/ground/rim", Overhang: 0.06f, Order: 1);
    private static readonly EdgeStyle LabLightRail = new("laboratory/ground/light-rail", Overhang: 0.1f, Order: 2);

    private static readonly EdgeStyle CopperPipe = new("waterworks/ground/pipe", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle Boardwalk = new("waterworks/ground/boardwalk", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle Sand = new("waterworks/ground/sand", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle BrassRack = new("waterworks/ground/rack", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle CopperSeam = new("waterworks/ground/seam", Overhang: 0.06f, Order: 1);
    private static readonly EdgeStyle Crust = new("waterworks/ground/crust", Overhang: 0.06f, Order: 1);

    private static readonly EdgeStyle Moss = new("overgrowth/ground/moss", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle Turf = new("overgrowth/ground/turf", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle Bark = new("overgrowth/ground/bark", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle MossRim = new("overgrowth/ground/moss-rim", Overhang: 0.06f, Order: 1);
    private static readonly EdgeStyle Drip = new("overgrowth/ground/drip", Overhang: 0.06f, Order: 1);
    private static readonly EdgeStyle Busbar = new("core/ground/busbar", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle Grating = new("core/ground/grating", Overhang: 0.1f, Order: 2);
    private static readonly EdgeStyle Lip = new("core/ground/lip", Overhang: 0.08f, Order: 2);
    private static readonly EdgeStyle CoreTrim = new("core/ground/trim", Overhang: 0.06f, Order: 1);

    /// <summary>
    /// The order here counts, not that of the fields: CoreTrim is 16 and Lip 17, although Lip is
    /// declared first. A strip used by a surface must be listed, or AddStyleSet makes no style for
    /// it.
    /// </summary>
    public static IReadOnlyList<EdgeStyle> EdgeStyles { get; } =
    [
        LabRail,
        LabRim,
        LabLightRail,
        CopperPipe,
        Boardwalk,
        Sand,
        BrassRack,
        CopperSeam,
        Crust,
        Moss,
        Turf,
        Bark,
        MossRim,
        Drip,
        Busbar,
        Grating,
        CoreTrim,
        Lip,
    ];

    /// <summary>
    /// Level files and chapter kits also refer to these by name, as the waterworks kit does with
    /// masonry, so a rename breaks them just as a move breaks the indices.
    /// </summary>
    public static IReadOnlyList<Surface> All { get; } =
    [
        new("plates", "laboratory/ground/plates", LabRail, LabRim),
        new("tiles", "laboratory/ground/tiles", LabRail, LabRim),
        new("honeycomb", "laboratory/ground/honeycomb", LabLightRail, LabRim),
        new("girders", "laboratory/ground/girders", LabLightRail, LabRim),
        new("masonry", "waterworks/ground/masonry", CopperPipe, CopperSeam),
        new("hull", "waterworks/ground/hull", Boardwalk, CopperSeam),
        new("reef", "waterworks/ground/reef", Sand, Crust),
        new("plumbing", "waterworks/ground/plumbing", BrassRack, CopperSeam),
        new("loam", "overgrowth/ground/loam", Turf, MossRim),
        new("flagstones", "overgrowth/ground/flagstones", Moss, MossRim),
        new("cavern", "overgrowth/ground/cavern", Moss, Drip),
        new("rootwork", "overgrowth/ground/rootwork", Bark, MossRim),
        new("alloy", "core/ground/alloy", Busbar, CoreTrim),
        new("shielding", "core/ground/shielding", Busbar, CoreTrim),
        new("cabling", "core/ground/cabling", Grating, CoreTrim),
        new("rubble", "core/ground/rubble", Lip, CoreTrim),
    ];

    /// <summary>A fresh material for each fill, in the order of <see cref="All"/>.</summary>
    public static Material[] CreateFillMaterials() => [.. All.Select(CreateFillMaterial)];

    /// <summary>
    /// Gives a new material on each call. The art repeats both ways because a fill covers an area,
    /// where a strip repeats only sideways.
    /// </summary>
    public static Material CreateFillMaterial(Surface surface) => MaterialOf(surface.Fill, TextureWrap.Repeat);

    /// <summary>Adds the scene's one set of outline styles.</summary>
    public static SFSplineStyles AddStyleSet() =>
        new SceneObject("Spline styles").Add(new SFSplineStyles { Styles = [.. EdgeStyles.Select(style => style.Create())] });

    /// <summary>
    /// A statement without a ground gets the fallback, which is looked up by name like any other
    /// and so must itself be in All.
    /// </summary>
    internal static Surface Read(Statement statement, Surface fallback) =>
        statement.Named(statement.Text("ground", fallback.Name), All, surface => surface.Name);

    /// <summary>
    /// Fills, strips and strip caps all come through here and differ only in the wrap they ask for:
    /// Repeat, RepeatX and Clamp.
    /// </summary>
    internal static Material MaterialOf(string picture, TextureWrap wrap) =>
        new(Shader.Ground) { Name = picture, MainTexture = Art.Texture(picture, wrap) };
}
