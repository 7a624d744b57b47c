namespace Plon.Engine;

/// <summary>Stands for a camera or world canvas among the things that cameras draw.</summary>
internal sealed class CanvasView : Drawable
{
    public override Bounds Bounds
    {
        get
        {
            var box = Canvas.Root.Area.WorldRect;
            return Bounds.FromCenter(box.Center.WithZ(Owner.Position.Z), box.Size.WithZ(0));
        }
    }

    private Canvas Canvas => Owner.Require<Canvas>();

    /// <summary>Gives a canvas a view, or switches off the one it has.</summary>
    public static void Show(Canvas canvas, bool shown)
    {
        var view = shown ? canvas.Owner.GetOrAdd<CanvasView>() : canvas.Owner.Get<CanvasView>();
        view?.Enabled = shown;
        view?.SortingLayer = canvas.Root.SortingLayer;
        view?.SortingOrder = canvas.SortOrder;
    }

    protected internal override void Draw(Batcher batch, Camera camera)
    {
        var root = Canvas.Root;
        var isForOtherCamera = root.Kind == CanvasKind.Camera && root.Camera.Exists() && root.Camera != camera;
        if (!isForOtherCamera)
        {
            Canvas.Paint(batch, TextDensity.Through(camera, root.Owner, steady: root.Kind == CanvasKind.Camera));
        }
    }
}
