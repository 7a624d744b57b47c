namespace Plon.Game;

// The picture: a strip of columns, each with a vertex on the surface, one a little below it and one at the bottom.
public sealed partial class SFWater
{
    private const int Rows = 3;
    private const int FewestColumns = 2;

    public Material? WaterMaterial;

    /// <summary>The width of a column.</summary>
    public float PointDensity = 2;
    public float UScale = 1;

    /// <summary>The height of the waves that roll all the time.</summary>
    public float WaveScale = 0.8f;

    /// <summary>The height shown for each unit of ripple.</summary>
    public float SpringScale = 0.3f;
    public float MidHeight = 1;
    public float MidV = 0.9f;
    public string SortingLayerName = "overlay";
    public int SortingOrder = 10;
    public bool CreateMeshRenderer = true;

    // One view both holds the mesh and draws it, so the holder and the renderer are the same component.
    private MeshView? _meshFilter;
    private MeshView? _meshRenderer;
    private int _numPoints = 30;
    private float _width = 10;
    private float _height = 10;
    private float _step;
    private Vector3[] _verts = [];
    private Vector2[] _uvs = [];

    /// <summary>Builds the water anew to fit its box.</summary>
    public void CreateWater()
    {
        BoxCollider zone = Owner.Require<BoxCollider>();
        (_width, _height) = (zone.Bounds.Rect.Width, zone.Bounds.Rect.Height);
        _numPoints = Math.Max((int)(_width / PointDensity), FewestColumns);
        _step = _width / (_numPoints - 1);

        _meshFilter = _meshRenderer = Owner.GetOrAdd<MeshView>();
        _meshFilter.Mesh = CreateMesh(hasWidth: zone.Size.X > 0 && _width > 0);
        _meshRenderer.Material = WaterMaterial ?? _meshRenderer.Material;
        (_meshRenderer.SortingLayer, _meshRenderer.SortingOrder) = (SortingLayerName, SortingOrder);
        _meshRenderer.Enabled = CreateMeshRenderer;
    }

    protected override void OnFrame()
    {
        if (_meshFilter?.Mesh is null || Camera.Main is not { } camera)
        {
            return;
        }

        float distance = Owner.Position.Z - camera.Owner.Position.Z;
        int ColumnAt(float viewportX) => (int)((camera.ViewportToWorld(new Vector3(viewportX, 0, distance)).X - Owner.Position.X) / _step);
        UpdateColumns(Math.Clamp(ColumnAt(-1), 0, _numPoints), Math.Clamp(ColumnAt(1) + 1, 0, _numPoints));
    }

    private Mesh? CreateMesh(bool hasWidth)
    {
        int n = hasWidth ? _numPoints : 0;
        (_particleVel, _particlePos) = (new float[n], new float[n]);
        (_verts, _uvs) = (new Vector3[Rows * n], new Vector2[Rows * n]);
        if (!hasWidth || Camera.Main is null)
        {
            return null;
        }

        UpdateColumns(0, n);
        List<int> triangles = [];
        for (int i = 1; i < n; i++)
        {
            triangles.AddRange(i - 1, i, n + i, n + i, n + i - 1, i - 1);
            triangles.AddRange(n + i - 1, n + i, 2 * n + i, 2 * n + i, 2 * n + i - 1, n + i - 1);
        }

        return new Mesh { Name = "water", Vertices = _verts, Uvs = _uvs, Triangles = [.. triangles] };
    }

    private void UpdateColumns(int first, int end)
    {
        float time = Clock.Time;
        for (int c = first; c < end; c++)
        {
            float x = c * _step;
            float height = Noise.Perlin(x / 1.5f - time / 1.25f, time / 1.5f + 1.5f) * WaveScale + _particlePos[c] * SpringScale;
            float middle = Maths.Clamp(5 * height, -MidHeight, 1.5f * MidHeight) - 2 * MidHeight;
            (int below, int bottom) = (_numPoints + c, 2 * _numPoints + c);
            (_verts[c], _uvs[c]) = (new Vector3(x, height, 0), new Vector2(x * UScale, 0));
            (_verts[below], _uvs[below]) = (new Vector3(x + 0.5f * _step, middle, 0), new Vector2(x * UScale + 0.5f, MidV));
            (_verts[bottom], _uvs[bottom]) = (new Vector3(x, -_height, 0), new Vector2(x * UScale, 1));
        }
    }
}
