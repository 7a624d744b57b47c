namespace Plon.Content;

/// <summary>The motifs and the tint of a stretch of level, or of the whole level when it has no area.</summary>
/// <param name="Motifs">Mixed together; none leaves the stretch bare for scenery placed by hand.</param>
public sealed record Look(Rect? Area, Motif[] Motifs, Tint Tint)
{
    internal static Look Read(Statement line, ChapterKit kit, Look fallback)
    {
        Motif[] motifs = line.List("motif") switch
        {
            [] => fallback.Motifs,
            ["none"] => [],
            var names => [.. names.Select(name => line.Named(name, kit.Motifs, motif => motif.Name))],
        };
        string tint = line.Text("tint", fallback.Tint.Name);
        return new Look(
            line.Area(),
            motifs,
            !line.Has("tint") ? fallback.Tint
            : tint.StartsWith('#') ? new Tint(tint, line.Colour("tint"))
            : line.Named(tint, kit.Tints, listed => listed.Name));
    }
}
