namespace Plon.Engine;

/// <summary>Immediate drawing of lines and flat shapes over a camera's finished picture, as editor gizmos need.</summary>
public sealed class Sketch
{
    /// <summary>The width of a line on a picture 720 pixels high, soft edges included.</summary>
    private const float LinePixels = 3;
    private const float ReferenceHeight = 720;

    private readonly RenderWorld _world;
    private Batcher _batch = null!;
    private Camera _camera = null!;
    private Matrix4x4 _toClip;

    internal Sketch(RenderWorld world)
    {
        _world = world;
    }

    public Color Color { get; set; }

    /// <summary>What to draw with; plain colour when null.</summary>
    public Material? Material { get; set; }

    /// <summary>The points that follow are in the world. Each sketch starts so.</summary>
    public void UseWorldSpace() => _toClip = _camera.WorldToClip;

    /// <summary>The points that follow run from (0, 0) at the bottom left of the camera's picture to (1, 1).</summary>
    public void UseViewportSpace() => _toClip = Camera.ViewportToClip;

    public void Line(Vector3 from, Vector3 to)
    {
        if (!TryProject(from, out Vector2 start) || !TryProject(to, out Vector2 end) || start == end)
        {
            return;
        }

        var pixels = new Vector2(_camera.PixelWidth, _camera.PixelHeight);
        Vector2 along = Vector2.Normalize((end - start) * pixels);
        Vector2 side = new Vector2(-along.Y, along.X) * LinePixels * Math.Max(1, pixels.Y / ReferenceHeight) / pixels;
        _batch.Use(Material ?? _world.Stock.Unlit, _world.Stock.SoftBand);
        _batch.Quad(
            new Vertex(start - side, Vector2.Zero, Color),
            new Vertex(end - side, Vector2.UnitX, Color),
            new Vertex(end + side, Vector2.One, Color),
            new Vertex(start + side, Vector2.UnitY, Color));
    }

    /// <summary>Fills the triangle of every three consecutive points.</summary>
    public void TriangleStrip(params ReadOnlySpan<Vector3> points)
    {
        _batch.Use(Material ?? _world.Stock.Unlit, null);
        for (int i = 2; i < points.Length; i++)
        {
            if (TryProject(points[i - 2], out Vector2 a) && TryProject(points[i - 1], out Vector2 b)
                && TryProject(points[i], out Vector2 c))
            {
                _batch.Triangle(new Vertex(a, default, Color), new Vertex(b, default, Color), new Vertex(c, default, Color));
            }
        }
    }

    /// <summary>The batcher must be drawing in clip space.</summary>
    internal void Begin(Batcher batch, Camera camera)
    {
        _batch = batch;
        _camera = camera;
        Color = Color.White;
        Material = null;
        UseWorldSpace();
    }

    private bool TryProject(Vector3 point, out Vector2 projected)
    {
        Vector4 clip = Vector4.Transform(point, _toClip);
        projected = new Vector2(clip.X, clip.Y) / clip.W;
        return clip.W > 0;
    }
}
