namespace Plon.Engine;

/// <summary>
/// The root of a tree of interface elements. On a screen or in a camera it is scaled to be <see cref="ReferenceHeight"/>
/// units high. Inside another canvas it only hides its part of the tree when disabled, or sorts it apart.
/// </summary>
public sealed class Canvas : UiElement
{
    // A window narrower than this shrinks the interface instead of cutting off its sides.
    private const float NarrowestAspect = 4f / 3;

    public CanvasKind Kind { get; set => Change(ref field, value); }

    /// <summary>Higher is nearer the user. Among equals, the canvas enabled last is on top.</summary>
    public int SortOrder { get; set => Change(ref field, value); }

    /// <summary>Draws a nested canvas by its own sort order, free of the masks around it.</summary>
    public bool OverrideSorting { get; set => Change(ref field, value); }

    /// <summary>Where a camera or world canvas stands among the other things drawn.</summary>
    public string SortingLayer { get; set => Change(ref field, value); } = "Default";

    public float ReferenceHeight { get; set; } = 720;

    /// <summary>The camera through which a camera or world canvas is seen and pointed at; the main one when none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float Distance { get; set; } = 10;

    internal Canvas Root { get; set; } = null!;

    internal int EnabledRank { get; set; }

    /// <summary>What this canvas draws, back to front.</summary>
    internal List<UiGraphic> Graphics { get; } = [];

    private Camera? Viewer => Kind == CanvasKind.Overlay ? null : Camera.Exists() ? Camera : Camera.Main;

    /// <summary>Where a screen point meets the plane of the canvas.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint)
    {
        if (Viewer is not { } camera)
        {
            return screenPoint.WithZ(0);
        }

        var near = camera.ScreenToWorld(screenPoint.WithZ(1));
        var ray = camera.ScreenToWorld(screenPoint.WithZ(2)) - near;
        return near + ray * Vector3.Dot(Owner.Position - near, Owner.Forward) / Vector3.Dot(ray, Owner.Forward);
    }

    public Vector2 WorldToScreen(Vector3 worldPoint) => (Viewer?.WorldToScreen(worldPoint) ?? worldPoint).XY;

    internal static Canvas? RootOf(SceneObject? element) =>
        element is null ? null : RootOf(element.Parent) ?? element.Get<Canvas>();

    /// <summary>Keeps a root canvas filling the screen or its camera's view.</summary>
    internal void FitToView()
    {
        if (Kind == CanvasKind.World)
        {
            return;
        }

        var camera = Viewer;
        var pixels = camera?.PixelRect.Size ?? Screen.Size;
        var scale = Math.Min(pixels.Y, pixels.X / NarrowestAspect) / ReferenceHeight;
        Area.Size = pixels / scale;
        var centre = camera?.ViewportToWorld(new Vector3(0.5f, 0.5f, Distance)) ?? (pixels / 2).WithZ(0);
        if (camera is not null)
        {
            scale *= 2 * Vector3.Distance(centre, camera.ViewportToWorld(new Vector3(0.5f, 1, Distance))) / pixels.Y;
        }

        // Writing a pose makes the whole tree work out its own again, so an unchanged one is left alone.
        var rotation = camera?.Owner.Rotation ?? Quaternion.Identity;
        if (Owner.Position != centre || Owner.Rotation != rotation || Owner.LocalScale != new Vector3(scale))
        {
            Owner.Position = centre;
            Owner.Rotation = rotation;
            Owner.LocalScale = new Vector3(scale);
        }
    }

    internal void Paint(Batcher batch, TextDensity density)
    {
        if (!Matrix4x4.Invert(Root.Owner.LocalToWorld, out var worldToCanvas))
        {
            return;
        }

        batch.ToWorld = Root.Owner.LocalToWorld;
        foreach (var graphic in Graphics)
        {
            graphic.Paint(batch, worldToCanvas, density);
        }
    }

    protected override void OnEnabled()
    {
        UiSystem.Current.Add(this);
        if (RootOf(Owner) == this)
        {
            FitToView();
        }
    }

    protected override void OnDisabled() => UiSystem.Current.Remove(this);
}
