namespace Plon.Content;

/// <summary>The motifs and the tint of a stretch of level, or of the whole level when it has no area.</summary>
/// <param name="Kit">Whose art furnishes the stretch: the level's own chapter, or one that the stretch recalls.</param>
/// <param name="Motifs">Mixed together; none leaves the stretch bare for scenery placed by hand.</param>
/// <param name="Ambient">The light on everything; dark, it leaves the Plon and placed lights to show the way.</param>
/// <param name="Shimmers">The distance wavers, as under water or in great heat.</param>
public sealed record Look(Rect? Area, ChapterKit Kit, Motif[] Motifs, Tint Tint, Color Ambient, bool Shimmers)
{
    internal static Look Read(Statement line, ChapterKit kit, Look fallback)
    {
        // Another chapter's stretch starts from that chapter's defaults rather than from the level's.
        ChapterKit own = line.Named(line.Text("chapter", kit.Name), ChapterKit.All, chapter => chapter.Name);
        (Motif[] usualMotifs, Tint usualTint) = own == kit ? (fallback.Motifs, fallback.Tint) : ([own.Motifs[0]], own.Tints[0]);
        Motif[] motifs = line.List("motif") switch
        {
            [] => usualMotifs,
            ["none"] => [],
            var names => [.. names.Select(name => line.Named(name, own.Motifs, motif => motif.Name))],
        };
        Tint tint = line.Text("tint", "") switch
        {
            "" => usualTint,
            ['#', ..] and var colour => new Tint(colour, line.Colour("tint")),
            var name => line.Named(name, own.Tints, listed => listed.Name),
        };
        return new Look(line.Area(), own, motifs, tint, line.Colour("ambient", fallback.Ambient), line.Flag("shimmer"));
    }
}
