namespace Plon.Content;

/// <summary>A campaign level as read from its file; docs/levels.md describes the format.</summary>
public sealed class Level
{
    /// <exception cref="LevelFormatException">The header or the terrain has a mistake.</exception>
    public Level(string file, string text)
    {
        File = file;
        List<Statement> statements = LevelText.Parse(file, text);
        Header = LevelHeader.Read(file, statements);
        var ground = new GroundReader(file, Header.Surface);
        foreach (Statement statement in statements.Skip(1))
        {
            if (statement.Name == "look")
            {
                statement.RequiredArea();
                Looks.Add(Look.Read(statement, Header.Kit, Header.Look));
            }
            else if (!ground.TryRead(statement))
            {
                Objects.Add(statement);
                continue;
            }

            statement.RejectUnread();
        }

        Ground = ground.Finish();
    }

    public string File { get; }

    public LevelHeader Header { get; }

    public LevelGround Ground { get; }

    /// <summary>The stretches that look different from the header's look.</summary>
    public List<Look> Looks { get; } = [];

    /// <summary>The statements that place things, in the order written.</summary>
    public List<Statement> Objects { get; } = [];

    public static string FileOf(string scene) => $"levels/{scene}.level";

    public static bool Exists(string scene) => ContentFiles.Exists(FileOf(scene));

    public static Level Read(string scene) => new(FileOf(scene), ContentFiles.ReadText(FileOf(scene)));

    /// <summary>Reads only the first statement, which is all that the map needs.</summary>
    public static LevelHeader ReadHeader(string scene) =>
        LevelHeader.Read(FileOf(scene), LevelText.ParseFirst(FileOf(scene), ContentFiles.ReadText(FileOf(scene))));

    /// <summary>The look at a place; where stretches overlap, the later one holds.</summary>
    public Look LookAt(Vector2 place) => Looks.FindLast(look => look.Area!.Value.Contains(place)) ?? Header.Look;
}
