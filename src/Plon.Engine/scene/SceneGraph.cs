namespace Plon.Engine;

/// <summary>Every object and component in existence: their roots, an index by type, and deferred waking and destruction.</summary>
internal sealed class SceneGraph
{
    private readonly Dictionary<Type, List<Component>> _byType = [];
    private readonly HashSet<List<Component>> _holdingDestroyed = [];
    private readonly List<(SceneEntity Entity, double Due)> _doomed = [];
    private List<SceneObject>? _asleep;
    private int _lastId;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Changes whenever an object or component is added, removed, reordered or switched.</summary>
    public int HierarchyVersion { get; set; }

    public int NextId() => ++_lastId;

    public void Register(Component component)
    {
        HierarchyVersion++;
        if (!_byType.TryGetValue(component.GetType(), out var components))
        {
            _byType[component.GetType()] = components = [];
        }

        components.Add(component);
    }

    public void Unregister(Component component)
    {
        HierarchyVersion++;
        _holdingDestroyed.Add(_byType[component.GetType()]);
    }

    /// <summary>The matching components in order of creation.</summary>
    public List<T> FindAll<T>(List<T> found, bool includeInactive)
        where T : class
    {
        found.Clear();
        foreach (var (type, components) in _byType)
        {
            if (!type.IsAssignableTo(typeof(T)))
            {
                continue;
            }

            foreach (var component in components)
            {
                if (component.Exists() && (includeInactive || component.Owner.IsActiveInScene))
                {
                    found.Add((T)(object)component);
                }
            }
        }

        found.Sort(static (a, b) => ((Component)(object)a).InstanceId - ((Component)(object)b).InstanceId);
        return found;
    }

    /// <summary>Runs a builder and only then wakes the objects it made, together. Nested builds wake with the outermost.</summary>
    public T BuildAsleep<T>(Func<T> build)
    {
        if (_asleep != null)
        {
            return build();
        }

        var made = _asleep = [];
        try
        {
            return build();
        }
        finally
        {
            _asleep = null;
            Wake(made);
        }
    }

    /// <summary>Whether a new object belongs to a build in progress.</summary>
    public bool HoldAsleep(SceneObject created)
    {
        _asleep?.Add(created);
        return _asleep != null;
    }

    public void DestroyLater(SceneEntity entity, float delay) => _doomed.Add((entity, Runtime.Current.Timeline.Time + delay));

    public void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (entity, due) = _doomed[i];
            if (due <= Runtime.Current.Timeline.Time)
            {
                entity.DestroyNow();
            }
            else if (entity.Exists())
            {
                _doomed[kept++] = _doomed[i];
            }
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
        foreach (var components in _holdingDestroyed)
        {
            components.RemoveAll(static component => component.IsDestroyed);
        }

        _holdingDestroyed.Clear();
    }

    /// <summary>Everything is disabled before anything is destroyed, so objects can still reach each other as they stop.</summary>
    public void DestroyRoots(bool includeKept)
    {
        // Objects may spawn others as they go, such as an effect on death; those must not leak into the next scene.
        while (Roots.FindAll(root => includeKept || !root.IsKept) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Active = false);
            leaving.ForEach(root => root.DestroyNow());
        }
    }

    private void Wake(List<SceneObject> objects)
    {
        HierarchyVersion++;
        objects.ForEach(sleeper => sleeper.IsAsleep = false);
        var affected = new List<Component>();
        objects.ForEach(sleeper => sleeper.CollectActivityChanges(affected));
        Lifecycle.Refresh(affected);
    }
}
