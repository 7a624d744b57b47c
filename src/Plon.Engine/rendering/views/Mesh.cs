namespace Plon.Engine;

/// <summary>
/// Triangles with texture coordinates and colours. The arrays are read at every draw, so they may be edited in place; after
/// moving vertices that way, call <see cref="RecalculateBounds"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? _bounds;

    public string Name { get; set; } = "";

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = value;
            _bounds = null;
        }
    } = [];

    /// <summary>One for each vertex; a vertex without one gets (0, 0).</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One for each vertex; a vertex without one is white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>For each submesh, three vertex numbers a triangle, in either winding.</summary>
    public int[][] Submeshes { get; set; } = [];

    /// <summary>The triangles of the first submesh. Setting them makes it the only one.</summary>
    public int[] Triangles
    {
        get => Submeshes.Length > 0 ? Submeshes[0] : [];
        set => Submeshes = [value];
    }

    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's, as they stood when bound.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public Bounds Bounds => _bounds ??= BoxAround(Vertices);

    public void RecalculateBounds() => _bounds = null;

    public Mesh Copy() => new()
    {
        Name = Name,
        Vertices = [.. Vertices],
        Uvs = [.. Uvs],
        Colors = [.. Colors],
        Submeshes = [.. Submeshes.Select(triangles => triangles.ToArray())],
        BoneWeights = [.. BoneWeights],
        BindPoses = [.. BindPoses],
    };

    internal static Bounds BoxAround(ReadOnlySpan<Vector3> points, float margin = 0)
    {
        Vector3 min = points.IsEmpty ? Vector3.Zero : points[0];
        Vector3 max = min;
        foreach (Vector3 point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        var outwards = new Vector3(margin, margin, 0);
        return new Bounds(min - outwards, max + outwards);
    }
}
