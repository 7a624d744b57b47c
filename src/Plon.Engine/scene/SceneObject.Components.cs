namespace Plon.Engine;

// Adding components and searching for them. T may be a base class or an interface.
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. On a running object its creation code runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        Graph.Register(component);
        component.CreateIfActive();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a mistake in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class => (includeInactive || IsSwitchedOn ? Get<T>() : null) ?? Parent?.GetInParents<T>(includeInactive);

    /// <summary>The first match on this object itself or, depth first, below it. Switched-off children are skipped.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].Active ? _children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every match on this object itself and, depth first, below it. Switched-off children are skipped.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>This object and its descendants, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var nodes = new List<SceneObject>();
        CollectTree(nodes, includeInactive);
        return nodes;
    }

    internal void Detach(Component component) => _components.Remove(component);

    // Unlike IsActiveInScene this also holds while the tree is being built or torn down.
    private bool IsSwitchedOn => _active && (Parent?.IsSwitchedOn ?? true);

    private void CollectTree(List<SceneObject> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.CollectTree(nodes, includeInactive);
            }
        }
    }
}
