namespace Plon.Engine;

/// <summary>
/// A flat band along a row of points, with the texture's u along it and v across. Without a texture its sides are soft.
/// </summary>
public abstract class RibbonView : Drawable
{
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, when it differs.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Multiplies both widths.</summary>
    public float WidthScale { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, when it differs.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The length of one repeat of the texture; 0 stretches it over the whole band.</summary>
    public float TileLength { get; set; }

    public override Bounds Bounds => WorldPoints() is { IsEmpty: false } points
        ? Mesh.BoxAround(points, Math.Max(Width, EndWidth ?? 0) * WidthScale / 2)
        : NoBounds;

    protected internal override void Draw(Batcher batch, Camera camera)
    {
        ReadOnlySpan<Vector3> points = WorldPoints();
        float length = LengthOf(points);
        if (length <= 0)
        {
            return;
        }

        batch.Use(Material, RenderWorld.Current.Stock.SoftBand, PropertiesIfAny, mayUseAtlas: false);
        (Vertex right, Vertex left) = CrossSection(points, 0, 0, length);
        float covered = 0;
        for (int i = 1; i < points.Length; i++)
        {
            covered += Vector3.Distance(points[i - 1], points[i]);
            (Vertex nextRight, Vertex nextLeft) = CrossSection(points, i, covered, length);
            batch.AddPlaced([right, nextRight, nextLeft, left]);
            (right, left) = (nextRight, nextLeft);
        }
    }

    /// <summary>The points in world space, in a buffer that the next view may reuse.</summary>
    private protected abstract ReadOnlySpan<Vector3> WorldPoints();

    private (Vertex Right, Vertex Left) CrossSection(ReadOnlySpan<Vector3> points, int index, float covered, float length)
    {
        Vector3 point = points[index];
        Vector3 along = Heading(Heading(point - points[Math.Max(index - 1, 0)])
            + Heading(points[Math.Min(index + 1, points.Length - 1)] - point));
        float progress = covered / length;
        Vector3 side = new Vector3(-along.Y, along.X, 0) * float.Lerp(Width, EndWidth ?? Width, progress) * WidthScale / 2;
        var color = Color.Lerp(Color, EndColor ?? Color, progress);
        float u = TileLength > 0 ? covered / TileLength : progress;
        return (new Vertex(point - side, new Vector2(u, 0), color), new Vertex(point + side, new Vector2(u, 1), color));
    }

    private static Vector3 Heading(Vector3 step) => new(step.XY.Normalized, 0);

    private static float LengthOf(ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        return length;
    }
}
