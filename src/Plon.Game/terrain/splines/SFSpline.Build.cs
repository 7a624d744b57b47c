/*
 * Turns control points, or render points handed in, into meshes, colliders and orbs. BuildMesh
 * runs the whole sequence: handles are settled, the curve is sampled or adopted, the collider is
 * emptied, the pieces are built and shown, and the orbs are scattered last. RenderPoints keeps the
 * dense samples for the outlines, while the fill and its collider take the outline that SampleLoop
 * returns thinned. Each build replaces the views and strips of the one before.
 */
namespace Plon.Game;

// Rebuilds everything a shape shows and collides with.
public sealed partial class SFSpline
{
    private const float CornerHandleShare = 0.3f;
    private const float FillDepth = 0.02f;

    /// <summary>Builds from the given render points, which the shape keeps, or else from its control points.</summary>
    public void BuildMesh(List<SFSplineRenderPoint>? renderPoints = null)
    {
        SFDebug.Log("spline build mesh called");
        // Only sampling uses Step, so given render points skip the check. A refused step leaves
        // the previous build standing.
        if (renderPoints == null && !IsUsableStep(Step, nameof(Step)))
        {
            return;
        }

        // Zero counts as not set and takes the default.
        RelaxCount = RelaxCount == 0 ? DefaultRelaxCount : RelaxCount;
        OptimizeAngle = 1;
        // Handles must be settled before sampling, because the curves are computed from them.
        UpdateCorners();
        List<SFSplineRenderPoint> outline = renderPoints == null ? SampleLoop() : Adopt(renderPoints);
        // BuildPolygonCollider appends its path, so the old paths must be emptied first or they
        // would pile up with each build.
        ResetCollider();

        var meshes = new List<SFSplineMesh>();
        BuildOutlines(RenderPoints, meshes);
        Vector2[] path = [.. outline.Select(static point => point.Pos.XY)];
        if (Fill)
        {
            meshes.Add(BuildFill(path));
        }

        if (CreateCollision)
        {
            BuildPolygonCollider(path);
        }

        Show(meshes);
        // Orbs come last because they are placed from the new collider and the new render points.
        RebuildCollectibles();
    }

    /// <summary>Applies each control point's handle rule.</summary>
    public void UpdateCorners()
    {
        for (int i = 0; i < Points.Length; i++)
        {
            SFSplinePoint point = Points[i];
            if (point.PointType == EPointType.Corner)
            {
                // Handles are stored as positions, not offsets: with this point at x 0 and the
                // next at x 10, the right handle lands at x 3.
                point.RightPos = Vector3.Lerp(point.Pos, Points[GetNext(i)].Pos, CornerHandleShare);
                point.LeftPos = Vector3.Lerp(point.Pos, Points[GetPrev(i)].Pos, CornerHandleShare);
            }
            else if (point.PointType == EPointType.Smooth)
            {
                // Half the span between the handles becomes the common offset. Around a point at x
                // 0, handles at -1 and 3 become -2 and 2.
                Vector3 handle = (point.LeftPos - point.RightPos) / 2;
                point.LeftPos = point.Pos + handle;
                point.RightPos = point.Pos - handle;
            }
        }
    }

    /// <summary>
    /// Triangle indices refer to positions in the path, so the vertices keep its order. With
    /// TransformUv the picture is laid out in world space, so shapes with equal scales share one
    /// continuous pattern. An empty path gives a piece without vertices.
    /// </summary>
    public SFSplineMesh BuildFill(Vector2[] path)
    {
        var mesh = new SFSplineMesh { Material = FillMaterial, Tris = [.. new SFTriangulator(path).Triangulate()] };
        if (path.Length == 0)
        {
            return mesh;
        }

        // Dropping whole repeats keeps the pattern where it is and the coordinates small.
        Vector2[] sources = TransformUv ? Array.ConvertAll(path, Owner.ToWorld) : path;
        var scale = new Vector2(FillUScale, FillVScale);
        // A centre at 12.7 repeats drops 12 and ends at 0.7.
        Vector2 wholeRepeats = Vector2.Truncate(Rect.Around(sources).Center * scale);
        mesh.Verts.AddRange(path.Select(static point => point.WithZ(FillDepth)));
        mesh.Uvs.AddRange(sources.Select(source => source * scale - wholeRepeats));
        mesh.Colors.AddRange(Enumerable.Repeat(Color.White, path.Length));
        return mesh;
    }

    public void BuildPolygonCollider(Vector2[] path)
    {
        PolygonCollider collider = Owner.GetOrAdd<PolygonCollider>();
        collider.Paths = [.. collider.Paths, path];
    }

    public void BuildEdgeCollider(Vector2[] points) => Owner.GetOrAdd<EdgeCollider>().Points = points;

    // A step that does not advance would never finish the walk along the outline.
    private static bool IsUsableStep(float step, string name)
    {
        // Written as a negated comparison so that NaN is refused too.
        if (!(step > 0))
        {
            SFDebug.LogError($"A spline's {name} must be above 0 but is {step}: skipped.");
        }

        return step > 0;
    }

    private static void DestroyAllNow(IEnumerable<SceneObject> objects)
    {
        // The filter runs lazily, so each object is tested just before its turn, after the earlier
        // ones have been destroyed.
        foreach (SceneObject made in objects.Where(static made => made.Exists()))
        {
            made.DestroyNow();
        }
    }

    private SceneObject SpawnChild(Template template, Vector3 position) =>
        template.Spawn(position, Quaternion.Identity, customise: made => made.SetParent(Owner));

    /// <summary>Fills <see cref="RenderPoints"/> from the control points and returns the thinned outline of the fill.</summary>
    private List<SFSplineRenderPoint> SampleLoop()
    {
        RenderPoints = [];
        var outline = new List<SFSplineRenderPoint>();
        // A Step of 0.25 gives 4 steps and render points at 0, 0.25, 0.5, 0.75 and 1. The division
        // is cut to a whole number, so a Step of 0.3 gives 3 steps and ends at 0.9.
        int steps = (int)(1 / Step);
        for (int i = 0; i < Points.Length; i++)
        {
            (SFSplinePoint from, SFSplinePoint to) = (Points[i], Points[GetNext(i)]);
            for (int k = 0; k <= steps; k++)
            {
                float t = Step * k;
                RenderPoints.Add(new SFSplineRenderPoint
                {
                    Segment = i,
                    Alpha = t,
                    Pos = GetPoint(from.Pos, from.RightPos, to.LeftPos, to.Pos, t) with { Z = 0 },
                    Normal = SFSplineRenderPoint.NormalOf(GetFirstDerivative(from.Pos, from.RightPos, to.LeftPos, to.Pos, t)),
                });
                // The last sample of a segment is left out of the outline, since at t = 1 it would
                // repeat the first sample of the next.
                if (k < steps)
                {
                    outline.Add(RenderPoints[^1]);
                }
            }
        }

        return OptimizeInterval(outline, out _);
    }

    private List<SFSplineRenderPoint> Adopt(List<SFSplineRenderPoint> given)
    {
        // When the counts differ, the control points are replaced by blank ones, one for each
        // render point, and the old ones are lost with their styles. The given list itself is
        // kept, not a copy, so later changes to it show in RenderPoints.
        if (Points.Length != given.Count)
        {
            Points = [.. given.Select(static _ => new SFSplinePoint(Vector3.Zero, Vector3.Zero, Vector3.Zero, isCorner: true))];
        }

        return RenderPoints = given;
    }

    private void ResetCollider()
    {
        if (CreateCollision || CreateOutlineCollision)
        {
            Owner.GetOrAdd<PolygonCollider>().Paths = [];
        }
        else
        {
            // With both kinds of collision off, a collider from an earlier build must not stay
            // behind.
            Owner.Get<PolygonCollider>()?.DestroyNow();
        }
    }

    private void Show(List<SFSplineMesh> meshes)
    {
        DestroyAllNow(SplineObjects);
        Owner.Get<MeshView>()?.DestroyNow();
        _triangleCount = meshes.Sum(static piece => piece.Tris.Count);

        var strips = new List<SceneObject>();
        foreach (SFSplineMesh piece in meshes)
        {
            // The fill is drawn on the shape's own object. Each outline piece gets a child, which
            // lets it have its own sorting order: a shape at 5 with a style at 2 draws at 7.
            // Styles must be set whenever there are outline pieces.
            if (piece.Style == SFSplineMesh.FillStyle)
            {
                SortingLayerName = SortingLayerName == "default" ? "Default" : SortingLayerName;
                AddView(Owner, piece, SortingOrder);
            }
            else
            {
                strips.Add(Owner.AddChild("Outline"));
                AddView(strips[^1], piece, SortingOrder + Styles!.Styles[piece.Style].SortingOrder);
            }
        }

        // Remembered so that the next build can destroy them.
        SplineObjects = [.. strips];
    }

    private void AddView(SceneObject holder, SFSplineMesh piece, int order) => holder.Add(new MeshView
    {
        Mesh = new Mesh
        {
            Vertices = [.. piece.Verts],
            Uvs = [.. piece.Uvs],
            Colors = [.. piece.Colors],
            Triangles = [.. piece.Tris],
        },
        Material = piece.Material ?? Material.Ground,
        SortingLayer = SortingLayerName,
        SortingOrder = order,
    });
}
