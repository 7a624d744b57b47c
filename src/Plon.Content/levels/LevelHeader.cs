namespace Plon.Content;

/// <summary>The "level" statement that opens a level file.</summary>
/// <param name="TimeLimit">Seconds allowed in the time trial.</param>
/// <param name="Wall">The art of the farthest layer.</param>
/// <param name="Seed">Decides where the automatic scenery stands.</param>
/// <param name="Pit">How its deadly pits are drawn, one of <see cref="Pits.Names"/>.</param>
public sealed record LevelHeader(
    int Number, int TimeLimit, ChapterKit Kit, Surface Surface, string Wall, Look Look, string Ambience, int Seed, string Pit)
{
    internal static LevelHeader Read(string file, List<Statement> statements)
    {
        if (statements is not [{ Name: "level" } line, ..])
        {
            throw new LevelFormatException(file, 1, "the file must begin with: level number=… chapter=… limit=…");
        }

        line.Points(0, 0);
        int number = line.Integer("number");
        ChapterKit kit = line.Named(line.Text("chapter"), ChapterKit.All, chapter => chapter.Name);
        var header = new LevelHeader(
            number,
            line.Integer("limit"),
            kit,
            line.Named(line.Text("ground", kit.Surface), Surfaces.All, surface => surface.Name),
            $"{kit.Name}/walls/{line.Named(line.Text("wall", kit.Walls[0]), kit.Walls, wall => wall)}",
            Look.Read(line, kit, new Look(null, kit, [kit.Motifs[0]], kit.Tints[0], Color.White, Shimmers: false)),
            line.Named(line.Text("sound", kit.Name), [kit.Name, "cave", "underwater"], sound => sound),
            line.Integer("seed", number),
            line.Named(line.Text("pit", kit.Pit), Pits.Names, pit => pit));
        line.RejectUnread();
        return header;
    }
}
