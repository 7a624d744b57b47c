namespace Plon.Engine;

/// <summary>
/// A component that cameras draw while it is running. There is no depth buffer: drawables are painted by sorting layer, then
/// by sorting order, then from far to near, and otherwise in the order in which they were created.
/// </summary>
public abstract class Drawable : Component
{
    private Material? _ownMaterial;
    private Action<bool>? _visibilityChanged;
    private bool _wasVisible;

    /// <summary>Raised once a frame at most, with the new <see cref="IsVisible"/>. A drawable starts as not visible.</summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            RenderWorld.Current.Watch(this);
            _visibilityChanged += value;
        }

        remove => _visibilityChanged -= value;
    }

    /// <summary>The material, which other views may share.</summary>
    public Material Material
    {
        get => field ??= DefaultMaterial;
        set;
    }

    /// <summary>The material, after replacing a shared one with a copy that only this view uses.</summary>
    public Material OwnMaterial => _ownMaterial == Material ? Material : Material = _ownMaterial = Material.Copy();

    /// <summary>Shader values for this view alone, which override the material's.</summary>
    public ViewProperties Properties
    {
        get => PropertiesIfAny ??= new ViewProperties();
        set => PropertiesIfAny = value;
    }

    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>A box in world space round everything that the drawable paints.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is running and within sight of some camera; answered with or without a device.</summary>
    public bool IsVisible => IsRunning && RenderWorld.Current.IsInSight(this);

    internal ViewProperties? PropertiesIfAny { get; private set; }

    /// <summary>The position in the list of running drawables.</summary>
    internal int Slot { get; set; } = -1;

    internal bool IsWatched { get; set; }

    private protected virtual Material DefaultMaterial => Material.Unlit;

    /// <summary>The bounds of a drawable with nothing to paint.</summary>
    private protected Bounds NoBounds => new(Owner.Position, Owner.Position);

    internal void CheckVisibility()
    {
        if (IsVisible != _wasVisible)
        {
            _wasVisible = !_wasVisible;
            _visibilityChanged?.Invoke(_wasVisible);
        }
    }

    protected internal abstract void Draw(Batcher batch, Camera camera);

    protected override void OnEnabled() => RenderWorld.Current.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Remove(this);
}

/// <summary>The shader values of one drawable.</summary>
public sealed class ViewProperties : PropertyBlock, ICopiedWithOwner;
