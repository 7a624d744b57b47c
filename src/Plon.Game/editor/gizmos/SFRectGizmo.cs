namespace Plon.Game;

/// <summary>
/// A rectangle of the plane z = 0 with a handle at each corner: the editor of an object's area. The handles act only
/// while editing is armed; every frame of a single touch reports the rectangle, and so does the release of a corner.
/// </summary>
public sealed partial class SFRectGizmo : Component
{
    public const int NoCorner = 0;
    public const int LowerLeft = 1;
    public const int LowerRight = 2;
    public const int UpperRight = 3;
    public const int UpperLeft = 4;

    private static readonly Color Outline = new(0, 1, 1);

    public Rect RectBounds;
    public Action<Rect>? OnRectangleChanged;
    public bool CanEdit;

    private int _drag;

    /// <summary>The corner being dragged, <see cref="NoCorner"/> when none.</summary>
    public int Dragged => _drag;

    public void CheckInput()
    {
        if (!CanEdit)
        {
            return;
        }

        if (SFPlonEditor.TouchCount != 1)
        {
            if (_drag != NoCorner)
            {
                OnRectangleChanged?.Invoke(RectBounds);
                _drag = NoCorner;
            }

            return;
        }

        var (m, big) = (RectBounds.Min, RectBounds.Max);
        if (SFPlonEditor.TouchPhase == TouchPhase.Began)
        {
            var touch = EditorSketch.ScreenToViewport(SFPlonEditor.TouchPos);
            var corners = Corners();
            for (int corner = LowerLeft; corner <= UpperLeft; corner++)
            {
                _drag = EditorSketch.HitsHandle(touch, corners[corner - 1]) ? corner : _drag;
            }
        }

        var w = SFPlonEditor.ScreenToWorld(SFPlonEditor.TouchPos).XY;
        (m, big) = _drag switch
        {
            LowerLeft => (w, big),
            LowerRight => (new Vector2(m.X, w.Y), new Vector2(w.X, big.Y)),
            UpperRight => (m, w),
            UpperLeft => (new Vector2(w.X, m.Y), new Vector2(big.X, w.Y)),
            _ => (m, big),
        };

        // Crossing the opposite corner leaves a negative size, as dragged.
        RectBounds = new Rect(m.X, m.Y, big.X - m.X, big.Y - m.Y);
        OnRectangleChanged?.Invoke(RectBounds);
    }

    protected override void OnFrame() => CheckInput();

    protected override void OnStart() => EditorSketch.Hook(this, world: DrawGizmo, viewport: DrawHandles);

    // The viewport points of corners 1 to 4.
    private Vector3[] Corners()
    {
        var (m, big) = (RectBounds.Min, RectBounds.Max);
        return [.. new Vector2[] { m, new(big.X, m.Y), big, new(m.X, big.Y) }.Select(corner => EditorSketch.ToViewport(corner.WithZ(0)))];
    }

    private void DrawGizmo(Sketch sketch)
    {
        if (!IsRunning)
        {
            return;
        }

        var (m, big) = (RectBounds.Min, RectBounds.Max);
        Vector3[] loop = [m.WithZ(0), new(big.X, m.Y, 0), big.WithZ(0), new(m.X, big.Y, 0)];
        sketch.Color = Outline;
        for (int i = 0; i < loop.Length; i++)
        {
            sketch.Line(loop[i], loop[(i + 1) % loop.Length]);
        }
    }

    private void DrawHandles(Sketch sketch)
    {
        if (!IsRunning || !CanEdit)
        {
            return;
        }

        var corners = Corners();
        for (int corner = LowerLeft; corner <= UpperLeft; corner++)
        {
            EditorSketch.DrawHandle(sketch, corners[corner - 1], _drag == corner);
        }
    }
}
