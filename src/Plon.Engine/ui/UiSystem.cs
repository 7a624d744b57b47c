/*
 * Keeps the laid-out state of the interface and rebuilds it on demand. Canvases join and leave
 * through Add and Remove, and changes to settings call Invalidate, which only sets a flag. Refresh
 * does the work when that flag is set or the scene's hierarchy version has moved on: LayOut walks
 * each root canvas with Visit, collecting graphics in drawing order. ElementAt and PaintOverlays
 * call Refresh first and then read those lists, one from the front and the other from the back.
 */
namespace Plon.Engine;

/// <summary>
/// Owns the running canvases: lays them out when something has changed, finds what is under a point, and draws the
/// overlays.
/// </summary>
internal sealed partial class UiSystem
{
    // Sizes that depend on one another (a column that fits a label that wraps to the column) take a pass each to settle.
    private const int MaxLayoutPasses = 8;

    private readonly List<Canvas> _running = [];
    /// <summary>
    /// Root canvases and nested ones that override sorting; other nested canvases add their
    /// graphics to the canvas around them.
    /// </summary>
    private readonly List<Canvas> _backToFront = [];
    /// <summary>
    /// Never goes down, so ranks stay unique and the overlay handler is attached only once.
    /// </summary>
    private int _canvasesEnabled;
    private int _seenHierarchy = -1;
    private bool _invalid;

    public static UiSystem Current => Runtime.Current.Ui;

    public GlyphAtlas Glyphs { get; } = new();

    public Dictionary<string, Typeface> Typefaces { get; } = [];

    public Font DefaultFont => field ??= Font.LoadDefault();

    /// <summary>How often the trees have been walked.</summary>
    public int LayoutPasses { get; private set; }

    public void Invalidate() => _invalid = true;

    public void Add(Canvas canvas)
    {
        if (_canvasesEnabled == 0)
        {
            Graphics.Overlay += PaintOverlays;
        }

        canvas.EnabledRank = ++_canvasesEnabled;
        // Refresh compares Root before LayOut works it out again, so it has to be set here
        // already.
        canvas.Root = Canvas.RootOf(canvas.Owner)!;
        _running.Add(canvas);
        Invalidate();
    }

    public void Remove(Canvas canvas)
    {
        _running.Remove(canvas);
        canvas.Graphics.Clear();
        Invalidate();
    }

    public void EndFrame()
    {
        Refresh();
        Glyphs.RecycleIfFull();
    }

    public void Refresh()
    {
        // Roots are fitted on every call, since the screen or a camera can change without
        // invalidating anything.
        foreach (var canvas in _running)
        {
            if (canvas.Root == canvas)
            {
                canvas.FitToView();
            }
        }

        var graph = Runtime.Current.Graph;
        // The flags are cleared before each pass, so a change made during it asks for another. If
        // a label resizes in pass one and nothing changes in pass two, the loop stops after two. A
        // change still pending after the last pass waits for the next Refresh.
        for (var pass = 0; pass < MaxLayoutPasses && (_invalid || _seenHierarchy != graph.HierarchyVersion); pass++)
        {
            (_invalid, _seenHierarchy) = (false, graph.HierarchyVersion);
            LayOut();
        }
    }

    public SceneObject? ElementAt(Vector2 screenPoint)
    {
        Refresh();
        // Both loops run backwards, so the graphic drawn last, on top, is asked first.
        for (var i = _backToFront.Count - 1; i >= 0; i--)
        {
            var canvas = _backToFront[i];
            var worldPoint = canvas.Root.ScreenToWorld(screenPoint);
            for (var j = canvas.Graphics.Count - 1; j >= 0; j--)
            {
                if (canvas.Graphics[j].IsHitBy(worldPoint))
                {
                    return canvas.Graphics[j].Owner;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// False sorts before true, so overlays come last: a world canvas of order 50 stays behind an
    /// overlay of order 0.
    /// </summary>
    private static (bool, int, int) Depth(Canvas canvas) =>
        (canvas.Root.Kind == CanvasKind.Overlay, canvas.SortOrder, canvas.EnabledRank);

    private void LayOut()
    {
        LayoutPasses++;
        _backToFront.Clear();
        // All lists are emptied before any walk, because walking a root also fills the canvases
        // nested in it.
        foreach (var canvas in _running)
        {
            canvas.Graphics.Clear();
            canvas.Root = Canvas.RootOf(canvas.Owner)!;
        }

        foreach (var canvas in _running)
        {
            if (canvas.Root == canvas)
            {
                _backToFront.Add(canvas);
                Visit(canvas.Owner, new Surroundings(canvas));
            }
        }

        // Sorting waits for the walks, which add nested canvases to the list.
        _backToFront.Sort(static (a, b) => Depth(a).CompareTo(Depth(b)));
        foreach (var canvas in _running)
        {
            CanvasView.Show(canvas, canvas.Root.Kind != CanvasKind.Overlay && _backToFront.Contains(canvas));
        }
    }

    /// <summary>
    /// A parent is placed and arranged before its children are visited, and its graphic is drawn
    /// behind theirs. The root canvas skips Place, as FitToView or its own settings give its size.
    /// </summary>
    private void Visit(SceneObject node, Surroundings around)
    {
        if (node != around.Canvas.Owner)
        {
            if (node.Get<Canvas>() is { } nested)
            {
                if (!nested.IsRunning)
                {
                    return;
                }

                if (nested.OverrideSorting)
                {
                    _backToFront.Add(nested);
                    // Outer masks are dropped but the group and control are kept, so fading still
                    // applies. The change reaches only this subtree, as the struct is passed by
                    // value.
                    around = around with { Canvas = nested, Mask = null };
                }
            }

            node.Get<UiRect>()?.Place();
        }

        around = around.Entering(node);
        if (node.Get<UiGraphic>() is { IsRunning: true } graphic)
        {
            graphic.Surroundings = around;
            graphic.FitArea();
            around.Canvas.Graphics.Add(graphic);
        }

        if (node.Get<UiLayout>() is { IsRunning: true } layout)
        {
            layout.Arrange();
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveInScene)
            {
                Visit(node.Children[i], around);
            }
        }
    }

    private void PaintOverlays(Batcher batch)
    {
        Refresh();
        foreach (var canvas in _backToFront)
        {
            // Canvases of the other kinds are drawn through their CanvasView.
            if (canvas.Root.Kind == CanvasKind.Overlay)
            {
                canvas.Paint(batch, new TextDensity(canvas.Root.Owner.WorldScale.Y, OnPixelGrid: true));
            }
        }
    }
}
