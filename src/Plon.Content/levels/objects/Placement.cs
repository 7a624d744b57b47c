namespace Plon.Content;

/// <summary>One statement of a level being placed: its options, the terrain around it and its links to other objects.</summary>
public sealed class Placement(Statement line, LevelBuilder builder)
{
    public Statement Line => line;

    public Level Level => builder.Level;

    public LevelGround Ground => builder.Level.Ground;

    /// <summary>Where the object stands, once it has been settled or spawned.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The next of the level's ids for things whose discovery is saved; they count up in the order written.</summary>
    public int NextPersistentId() => builder.NextPersistentId(line);

    /// <summary>World points such as "path=10,2;~0,6"; a leading "~" is relative to the object. Empty when absent.</summary>
    public Vector2[] Path(string key) => line.Path(key, Position);

    /// <summary>One world point such as "to=10,2" or "to=~4,0".</summary>
    public Vector2 Point(string key) => Path(key) is [var point] ? point : throw line.Error($"needs {key}=x,y");

    /// <summary>
    /// Once everything is placed, hands over the objects whose ids an option lists ("to=door,lift"); none when
    /// absent.
    /// </summary>
    public void Link(string key, Action<SceneObject[]> connect)
    {
        string[] ids = line.List(key);
        Later(() => connect([.. ids.Select(id => builder.Find(id, line))]));
    }

    /// <summary>As <see cref="Link(string, Action{SceneObject[]})"/>, for a component that each linked object must have.</summary>
    public void Link<T>(string key, Action<T[]> connect)
        where T : class =>
        Link(key, found => connect([.. found.Select(target =>
            target.GetInChildren<T>(includeInactive: true) ?? throw line.Error($"{key}= cannot name a {target.Name}"))]));

    /// <summary>Runs once every object of the level is placed, while all are still asleep.</summary>
    public void Later(Action step) => builder.Later(step);

    /// <summary>Says where the middle of the Plon is when the level begins.</summary>
    public void StartAt(Vector2 position) =>
        builder.Start = builder.Start == null ? position : throw line.Error("the level already has a start");

    /// <summary>Keeps the automatic scenery away from an area.</summary>
    public void KeepInView(Rect area) => builder.Landmarks.Add(area);

    /// <summary>Where a written point comes to rest under a rule and the statement's "snap" and "lift" options.</summary>
    public (Vector2 Position, float Angle) Settle(Vector2 point, Snap snap)
    {
        snap = snap.OverriddenBy(line);
        if (snap.Direction == Vector2.Zero)
        {
            return (Position = point, 0);
        }

        (Vector2 surface, Vector2 normal) = Ground.Cast(point, snap.Direction)
            ?? throw line.Error($"{point.X},{point.Y} is deep in the rock: there is no surface to snap to");
        Position = surface + (snap.Tilts ? normal : -snap.Direction) * snap.Lift;
        return (Position, snap.Tilts ? normal.Angle - 90 : 0);
    }

    /// <summary>Makes an object and applies the options that every statement takes: id, angle, modes and on.</summary>
    public SceneObject Spawn(Template template, Vector2 position, float angle = 0)
    {
        Position = position;
        SceneObject made = template.Spawn();
        made.Position2D = position;
        made.Angle += line.Number("angle", angle);
        builder.Register(made, line);
        if (line.Has("modes"))
        {
            KeepToModes(made);
        }

        if (line.Has("on"))
        {
            Later(() => made.SetParent(builder.Find(line.Text("on"), line)));
        }

        return made;
    }

    private void KeepToModes(SceneObject made)
    {
        string[] known = ["normal", "survival", "timetrial"];
        string[] modes = [.. line.List("modes").Select(mode => line.Named(mode, known, name => name))];
        SFModeSelector selector = made.Add(new SFModeSelector
        {
            SpawnInNormalNode = modes.Contains("normal"),
            SpawnInHardMode = modes.Contains("survival"),
            SpawnInTimeTrial = modes.Contains("timetrial"),
        });

        // The orb total is counted before the selector removes anything.
        if (!selector.SpawnInNormalNode)
        {
            Later(() => Array.ForEach(
                made.GetAllInChildren<SFEnemy>(includeInactive: true), enemy => enemy.DeathCollectiblesCount = 0));
        }
    }
}
