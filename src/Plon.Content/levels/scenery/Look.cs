namespace Plon.Content;

/// <summary>The motifs and the tint of a stretch of level, or of the whole level when it has no area.</summary>
/// <param name="Motifs">Mixed together; none leaves the stretch bare for scenery placed by hand.</param>
/// <param name="Ambient">The light on everything; dark, it leaves the Plon and placed lights to show the way.</param>
/// <param name="Shimmers">The distance wavers, as under water or in great heat.</param>
public sealed record Look(Rect? Area, Motif[] Motifs, Tint Tint, Color Ambient, bool Shimmers)
{
    internal static Look Read(Statement line, ChapterKit kit, Look fallback)
    {
        Motif[] motifs = line.List("motif") switch
        {
            [] => fallback.Motifs,
            ["none"] => [],
            var names => [.. names.Select(name => line.Named(name, kit.Motifs, motif => motif.Name))],
        };
        Tint tint = line.Text("tint", "") switch
        {
            "" => fallback.Tint,
            ['#', ..] and var colour => new Tint(colour, line.Colour("tint")),
            var name => line.Named(name, kit.Tints, listed => listed.Name),
        };
        return new Look(line.Area(), motifs, tint, line.Colour("ambient", fallback.Ambient), line.Flag("shimmer"));
    }
}
