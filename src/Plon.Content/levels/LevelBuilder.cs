namespace Plon.Content;

/// <summary>Builds a level's scene. Things start in the order they are made, so the order here matters.</summary>
public sealed class LevelBuilder
{
    /// <summary>The save file has room for this many checkpoints, pods and secret rooms of a level.</summary>
    private const int MostPersistentIds = 15;

    private static readonly ObjectTable Table = ObjectTable.Create();

    private readonly Dictionary<string, SceneObject> _named = [];
    private readonly List<SceneObject> _placed = [];
    private readonly Queue<Action> _later = [];
    private int _persistentIds;

    private LevelBuilder(Level level) => Level = level;

    public Level Level { get; }

    internal List<Rect> Landmarks { get; } = [];

    internal Vector2? Start { get; set; }

    /// <summary>Registers each campaign scene that has a file. The file is read at every load, so edits need no restart.</summary>
    public static void RegisterScenes()
    {
        foreach (string scene in SFPlonGlobals.LevelNames.Where(Level.Exists))
        {
            Scenes.Register(scene, () => Build(Level.Read(scene)));
        }
    }

    /// <summary>Call from a scene's builder.</summary>
    /// <exception cref="LevelFormatException">A statement has a mistake.</exception>
    public static void Build(Level level) => new LevelBuilder(level).Build();

    internal int NextPersistentId(Statement line) =>
        ++_persistentIds <= MostPersistentIds
            ? _persistentIds
            : throw line.Error($"a level has room for {MostPersistentIds} checkpoints, pods and secret rooms in all");

    internal void Later(Action step) => _later.Enqueue(step);

    internal SceneObject Find(string id, Statement line) =>
        _named.GetValueOrDefault(id) ?? throw line.Error($"nothing has id={id}");

    internal void Register(SceneObject made, Statement line)
    {
        _placed.Add(made);
        if (line.Has("id") && !_named.TryAdd(line.Text("id"), made))
        {
            throw line.Error($"id={line.Text("id")} names more than one object");
        }

        if (line.Has("id"))
        {
            made.Add(new LevelId { Id = line.Text("id") });
        }
    }

    private void Build()
    {
        TerrainBuilder.Build(Level.Ground);
        PlaceObjects();
        PositionIds.Separate(_placed);
        Vector2 start = Start ?? throw new LevelFormatException(Level.File, 1, "the level has no start");

        // Orbs may hang in front of anything; other things need room.
        Vector2[] taken = [start, .. _placed.Where(made => made.Get<SFCollectible>() == null).Select(made => made.Position2D)];
        new Dresser(Level, taken, Landmarks).Dress();
        LevelRig.Add(Level, start);
    }

    private void PlaceObjects()
    {
        Level.Objects.ForEach(line => Table.Place(new Placement(line, this)));
        while (_later.TryDequeue(out Action? step))
        {
            step();
        }

        Level.Objects.ForEach(line => line.RejectUnread());
    }
}
