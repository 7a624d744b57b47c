namespace Plon.Content;

/// <summary>
/// The art that dresses a chapter's levels. Art is named from the chapter's folder, content/art/&lt;name&gt;/,
/// and the first entry of each list is the default.
/// </summary>
public sealed class ChapterKit
{
    public static IReadOnlyList<ChapterKit> All { get; } =
    [
        LaboratoryKit.Create(),
        WaterworksKit.Create(),
        OvergrowthKit.Create(),
        CoreKit.Create(),
    ];

    public required string Name { get; init; }

    /// <summary>The name of the usual ground, from <see cref="Surfaces.All"/>.</summary>
    public required string Surface { get; init; }

    /// <summary>The farthest layer, in walls/: opaque greys that repeat both ways. Mid grey shows the tint itself.</summary>
    public required string[] Walls { get; init; }

    /// <summary>How the chapter's deadly pits are drawn, one of <see cref="Pits.Names"/>.</summary>
    public required string Pit { get; init; }

    public required Tint[] Tints { get; init; }

    public required Motif[] Motifs { get; init; }

    /// <summary>Hazy shapes between the wall and the machinery, 13 to 17 units tall.</summary>
    public required Prop[] Silhouettes { get; init; }

    /// <summary>Details set into the rock under the path, centred on their origin and at most 4 by 1.6 units.</summary>
    public required string[] Inlays { get; init; }

    /// <summary>Near-black shapes in front of everything, hanging from their origin, above which they fade out.</summary>
    public required string[] HangingForeground { get; init; }

    /// <summary>The same, rising from their origin.</summary>
    public required string[] RisingForeground { get; init; }

    /// <summary>The colour of the lines slung between neighbouring machines' masts; null for none.</summary>
    public Color? Cables { get; init; }

    public required Color Motes { get; init; }

    public Sprite Sprite(string art) => Art.Sprite($"{Name}/{art}");
}
