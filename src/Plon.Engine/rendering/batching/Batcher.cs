/*
 * Gathers shapes in fixed buffers and passes them to the sink one draw state at a time. A pass
 * runs from Begin, through Use and the shapes it applies to, to Flush. Use settles the state and
 * the texture mapping, Polygon transforms and clips the corners, and AddPlaced writes them as a
 * fan of triangles. The buffers are emptied into the sink when the state changes, when the
 * vertices would overflow, and on Flush, so a pass without a last Flush loses its tail.
 */
namespace Plon.Engine;

/// <summary>
/// Collects triangles and hands them to the device in as few calls as their materials and textures allow. A vertex goes
/// through <see cref="Local"/>, <see cref="Clip"/> and <see cref="ToWorld"/>, in that order.
/// </summary>
public sealed partial class Batcher
{
    private const int Capacity = 8192;

    private readonly Vertex[] _vertices = new Vertex[Capacity];
    /// <summary>
    /// A polygon of n corners needs 3 * (n - 2) indices, 6 for a quad of 4, so the vertices always
    /// run out first and only they are checked.
    /// </summary>
    private readonly ushort[] _indices = new ushort[Capacity * 3];
    private readonly RenderWorld _world;
    private readonly IBatchSink _sink;
    private int _vertexCount;
    private int _indexCount;
    private ShaderReplacement? _replacement;
    private DrawState _state;
    private Vector2 _uvOffset;
    private Vector2 _uvScale = Vector2.One;
    private bool _isSkipping;

    internal Batcher(RenderWorld world, IBatchSink sink)
    {
        _world = world;
        _sink = sink;
    }

    public Matrix4x4 Local { get; set; } = Matrix4x4.Identity;

    public Rect? Clip { get; set; }

    public Matrix4x4 ToWorld { get; set; } = Matrix4x4.Identity;

    /// <summary>Chooses how the shapes that follow are painted. Their texture coordinates must stay within 0 to 1.</summary>
    public void Use(Material material, Texture? texture, PropertyBlock? properties = null) =>
        Use(material, texture, properties, mayUseAtlas: true);

    public void Triangle(in Vertex a, in Vertex b, in Vertex c) => Polygon([a, b, c]);

    /// <summary>Adds a quad whose corners are given in order round it.</summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Polygon([a, b, c, d]);

    public void Quad(Rect area, Rect uv, Color color) => Quad(
        new Vertex(area.Min, uv.Min, color),
        new Vertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), color),
        new Vertex(area.Max, uv.Max, color),
        new Vertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), color));

    internal void Use(Material material, Texture? texture, PropertyBlock? properties, bool mayUseAtlas)
    {
        // Under a replacement, shapes whose material lacks the tag are dropped until the next Use;
        // the triangles already gathered stay.
        _isSkipping = _replacement is { } filter && !material.Shader.HasTag(filter.Tag);
        if (_isSkipping)
        {
            return;
        }

        // The first texture present wins: property block, material, caller, then plain white.
        texture = properties?.GetTexture(Material.MainTextureName) ?? material.MainTexture ?? texture ?? _world.Stock.White;
        // Stamped before the atlas may take its place, so that the art itself counts as used.
        texture.LastScene = _world.SceneNumber;
        (_uvOffset, _uvScale) = (Vector2.Zero, Vector2.One);
        // In an atlas, 0 to 1 must be squeezed into one slot, so shaders and mappings not suited
        // to that keep the separate texture.
        if (mayUseAtlas && texture is ArtTexture art && material.Shader.AcceptsAtlas && material.Mapping == Material.PlainMapping
            && _sink.FindInAtlas(art) is { } slot)
        {
            (texture, _uvOffset, _uvScale) = slot;
        }

        // An empty property block counts as none, so that it does not split a batch.
        var state = new DrawState(
            _replacement?.Shader ?? material.Shader,
            _replacement == null ? material.Blend : BlendMode.Alpha,
            material,
            properties is { IsEmpty: false } ? properties : null,
            texture);
        if (state != _state)
        {
            // The gathered triangles belong to the old state, so they must go out before it is
            // replaced.
            Flush();
            _state = state;
        }
    }

    /// <summary>Starts a pass, dropping whatever one that failed half-way left behind.</summary>
    internal void Begin(ShaderReplacement? replacement)
    {
        (_vertexCount, _indexCount) = (0, 0);
        _replacement = replacement;
        ResetPlacement();
    }

    internal void ResetPlacement()
    {
        Local = Matrix4x4.Identity;
        ToWorld = Matrix4x4.Identity;
        Clip = null;
    }

    /// <summary>
    /// The counts are reset before drawing, so that a draw that throws does not leave its triangles
    /// to be sent again.
    /// </summary>
    internal void Flush()
    {
        (int vertexCount, int indexCount) = (_vertexCount, _indexCount);
        (_vertexCount, _indexCount) = (0, 0);
        if (indexCount > 0)
        {
            _sink.Draw(_state, _vertices.AsSpan(0, vertexCount), _indices.AsSpan(0, indexCount));
        }
    }

    /// <summary>Adds a convex polygon that is already in world space, bypassing the matrices and the clip.</summary>
    internal void AddPlaced(ReadOnlySpan<Vertex> corners)
    {
        if (_isSkipping)
        {
            return;
        }

        // Flushing before the polygon is written keeps it whole, since its indices can only point
        // into the same batch.
        if (_vertexCount + corners.Length > Capacity)
        {
            Flush();
        }

        // Every triangle shares the first corner. A quad starting at vertex 100 gives 100, 101,
        // 102 and 100, 102, 103; fewer than three corners give none.
        for (int i = 2; i < corners.Length; i++)
        {
            _indices[_indexCount++] = (ushort)_vertexCount;
            _indices[_indexCount++] = (ushort)(_vertexCount + i - 1);
            _indices[_indexCount++] = (ushort)(_vertexCount + i);
        }

        foreach (ref readonly Vertex corner in corners)
        {
            // With an offset of 0.5 and a scale of 0.25, a coordinate of 1 becomes 0.75.
            _vertices[_vertexCount++] = corner with { Uv = _uvOffset + corner.Uv * _uvScale };
        }
    }

    private void Polygon(ReadOnlySpan<Vertex> corners)
    {
        // Clipping can add corners, so the buffer has room for the most that can arise; the input
        // must fit in it too.
        Span<Vertex> polygon = stackalloc Vertex[PolygonClipper.MostCorners];
        int count = corners.Length;
        corners.CopyTo(polygon);
        Transform(polygon[..count], Local);
        if (Clip is { } clip)
        {
            // The clip is compared with positions after Local but before ToWorld, so it is given
            // in that space and turns along with the shape.
            count = PolygonClipper.Clip(polygon, count, clip);
        }

        Transform(polygon[..count], ToWorld);
        AddPlaced(polygon[..count]);
    }

    private static void Transform(Span<Vertex> vertices, in Matrix4x4 matrix)
    {
        foreach (ref Vertex vertex in vertices)
        {
            vertex = vertex with { Position = Vector3.Transform(vertex.Position, matrix) };
        }
    }
}
