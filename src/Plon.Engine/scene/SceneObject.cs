namespace Plon.Engine;

/// <summary>A node of the scene graph: a name, a pose, child objects, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : SceneEntity
{
    private readonly List<SceneObject> _children = [];
    private bool _active = true;
    private bool _destroying;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        Siblings.Add(this);
        IsAsleep = Graph.HoldAsleep(this);
        IsActiveInScene = ShouldBeActive;
        Graph.HierarchyVersion++;
    }

    /// <summary>Raised when the layer changes.</summary>
    internal event Action? LayerChanged;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; it decides what the object collides with and which cameras see it. New children inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LayerChanged?.Invoke();
            }
        }
    }

    /// <summary>This object's own switch. It runs only if all its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value && !IsDestroyed)
            {
                _active = value;
                RefreshActivity();
            }
        }
    }

    public bool IsActiveInScene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The place among the parent's children, which is also the drawing order in the interface.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Graph.HierarchyVersion++;
            }
        }
    }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsKept { get; private set; }

    /// <summary>True while the object is being built: nothing on it runs until every field has been set.</summary>
    internal bool IsAsleep { get; set; }

    private static SceneGraph Graph => Runtime.Current.Graph;

    private List<SceneObject> Siblings => Parent?._children ?? Graph.Roots;

    private bool ShouldBeActive => _active && !IsAsleep && !_destroying && (Parent?.IsActiveInScene ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public SceneObject AddChild(string name, float x, float y, float z = 0) => AddChild(name, new Vector3(x, y, z));

    /// <summary>The child of that name, active or not. A path such as "Arm/Hand" reaches deeper.</summary>
    public SceneObject? FindChild(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
        {
            found = found?._children.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>Whether this is the given object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        IsKept = parent == null && Root.IsKept;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        NotifyReparented();
        RefreshActivity();
    }

    /// <summary>Lets the whole tree that this object belongs to survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>A deep copy with the same local pose. References within the copied tree lead into the copy.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Graph.BuildAsleep(() => new TreeCopier().Copy(this, parent));

    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Graph.BuildAsleep(() => Copy(parent).PlacedAt(position, rotation));

    public override void DestroyNow()
    {
        if (_destroying)
        {
            return;
        }

        _destroying = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
        {
            component.NotifyDestroyed();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        foreach (var component in _components.ToArray())
        {
            component.DestroyNow();
        }

        IsDestroyed = true;
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    /// <summary>Brings <see cref="IsActiveInScene"/> up to date below here and lists the components it may affect.</summary>
    internal void CollectActivityChanges(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.CollectActivityChanges(affected);
        }
    }

    private void RefreshActivity()
    {
        Graph.HierarchyVersion++;
        if (IsActiveInScene != ShouldBeActive)
        {
            var affected = new List<Component>();
            CollectActivityChanges(affected);
            Lifecycle.Refresh(affected);
        }
    }

    private void NotifyReparented()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnReparented();
        }

        foreach (var child in _children)
        {
            child.NotifyReparented();
        }
    }
}
