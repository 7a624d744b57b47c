namespace Plon.Game;

/// <summary>
/// A closed terrain shape: a loop of Bezier control points that <see cref="BuildMesh"/> turns into a fill, outline strips,
/// collider paths and orbs. Painted shapes give their render points instead and use the control points only for styles.
/// </summary>
public sealed partial class SFSpline : Component
{
    private static SFSplineStyles? _styles;

    public SFSplineStyles? Styles;
    public SFSplinePoint[] Points = [SquareCorner(0, 3), SquareCorner(3, 3), SquareCorner(3, 0), SquareCorner(0, 0)];
    public SFSplineOutline?[] Outlines = [];

    /// <summary>The curve parameter between two samples of a segment.</summary>
    public float Step = 0.01f;
    public float OptimizeAngle = 0.999f;
    public float OptimizeDistance = 0.1f;
    public float RelaxCount = DefaultRelaxCount;

    public bool CreateCollision = true;
    public bool CreateOutlineCollision;

    public bool Fill = true;
    public Material? FillMaterial;
    public float FillUScale = 1;
    public float FillVScale = 1;

    /// <summary>Fix the fill texture to the world, so that neighbouring shapes continue one pattern.</summary>
    public bool TransformUv = true;

    /// <summary>Darken the strips the more they face down.</summary>
    public bool ShadeEdges;
    public string SortingLayerName = "Default";
    public int SortingOrder;

    public bool CollectiblesFill;
    public bool CollectiblesOutline;
    public Template? CollectiblePrefab;
    public float CollectibleSpacing = 2;

    // What the last build made.
    public List<SFSplineRenderPoint> RenderPoints = [];
    public SceneObject[] SplineObjects = [];
    public List<SceneObject> PlacedPrefabs = [];
    public List<SceneObject> _collectibles = [];

    private const float DefaultRelaxCount = 80;

    private readonly int _vertexCount = 0;
    private int _triangleCount;

    /// <summary>The number of triangle corners of the last build.</summary>
    public int TriangleCount => _triangleCount;

    public int VertexCount => _vertexCount;

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        SFBezier.GetPoint(p0, p1, p2, p3, t);

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        SFBezier.GetFirstDerivative(p0, p1, p2, p3, t);

    public int GetNext(int index) => (index + 1) % Points.Length;

    public int GetPrev(int index) => (index + Points.Length - 1) % Points.Length;

    protected override void OnStart()
    {
        if (!_styles.Exists())
        {
            _styles = Scenes.Find<SFSplineStyles>();
        }

        Styles = _styles;
    }

    private static SFSplinePoint SquareCorner(float x, float y) =>
        new(new Vector3(x, y, 0), -Vector3.UnitX, Vector3.UnitX, isCorner: true);
}
