namespace Plon.Content;

/// <summary>The one table from the names in level files to what they place.</summary>
public sealed class ObjectTable
{
    private readonly SortedDictionary<string, Action<Placement>> _placers = [];

    private ObjectTable()
    {
        Type[] types = typeof(ObjectTable).Assembly.GetTypes();
        foreach (Type area in types.Where(type => type.IsClass && type.IsAssignableTo(typeof(ILevelObjects))))
        {
            ((ILevelObjects)Activator.CreateInstance(area)!).AddTo(this);
        }
    }

    /// <summary>Adds a name that places a template at the statement's one point.</summary>
    /// <param name="configure">Reads the name's own options into the new object, which is placed but still asleep.</param>
    public void Add(string name, Template template, Snap snap = default, Action<SceneObject, Placement>? configure = null) =>
        Add(name, _ => template, snap, configure);

    /// <summary>Adds a name whose template depends on its options, such as a size.</summary>
    public void Add(
        string name, Func<Placement, Template> template, Snap snap = default, Action<SceneObject, Placement>? configure = null) =>
        AddCustom(name, place =>
        {
            (Vector2 position, float angle) = place.Settle(place.Line.Points(1, 1)[0], snap);
            SceneObject made = place.Spawn(template(place), position, angle);
            configure?.Invoke(made, place);
        });

    /// <summary>Adds a name that reads its own points and spawns whatever it likes through <see cref="Placement.Spawn"/>.</summary>
    public void AddCustom(string name, Action<Placement> place) => _placers.Add(name, place);

    internal static ObjectTable Create() => new();

    internal void Place(Placement place)
    {
        if (!_placers.TryGetValue(place.Line.Name, out Action<Placement>? placer))
        {
            throw place.Line.Error($"unknown name; there are: {string.Join(", ", _placers.Keys)}");
        }

        placer(place);
    }
}
