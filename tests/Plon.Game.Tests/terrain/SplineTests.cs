/*
 * Builds SFSpline shapes and checks the strips, colliders, placed objects and intervals that
 * result. Square keeps the spline's default points, four corners with sides 3 long, and tests name
 * a style by its index in the list they pass. Where exact lengths matter, a test passes render
 * points from Given to BuildMesh, then sets styles and builds again from the same points.
 */
namespace Plon.Game.Tests;

public sealed class SplineTests
{
    [Fact]
    public void ARebuildReplacesEverythingTheLastBuildMade() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        SFSpline square = Square(
            new SFSplineStyle { SortingOrder = 2 }, new SFSplineStyle { SpawnedPrefab = Marker, PrefabSpacing = 1.4f });
        (square.CreateOutlineCollision, square.CollectiblesFill, square.CollectiblePrefab) = (true, true, Marker);
        square.Owner.Position = new Vector3(-0.5f, -0.5f, 0);
        // Style 0 makes a strip on each of the two horizontal sides; style 1, set on point 0
        // alone, places prefabs along one side.
        square.FillStyleDirectional(0, horizontal: true);
        square.Points[0].SetStyle(1, true);
        square.BuildMesh();
        Frames.Run();

        Assert.Equal(404, square.RenderPoints.Count);
        Assert.Equal([2, 2], square.SplineObjects.Select(strip => strip.Require<MeshView>().SortingOrder));
        Assert.Equal([4, 4, 5], square.Owner.Require<PolygonCollider>().Paths.Select(path => path.Length));
        // A side of 3 with spacing 1.4 has room at 0, 1.4 and 2.8, which the owner's -0.5 shifts.
        Assert.Equal([-0.5f, 0.9f, 2.3f], square.PlacedPrefabs.Select(placed => MathF.Round(placed.Position.X, 2)));
        // Two strips, three prefabs and four collectibles; anything left from an earlier build
        // would raise the count.
        Assert.Equal(2 + 3 + 4, square.Owner.Children.Count);
        Assert.Single(square.Owner.GetAll<MeshView>());
    });

    [Fact]
    public void AnExactFitHoldsWholeRepeatsBetweenEqualCaps() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        SFSpline shape = Square(Capped(new SFSplineStyle { ForceExactFit = true, UScale = 0.25f }));
        shape.BuildMesh(Given(new(0, 0), new(4, 0), new(10, 0), new(5, -5)));
        shape.FillStyle(0, rebuild: false);
        // Without the style on point 3, render point (5, -5) drops out and the run is the straight
        // 10 from (0, 0) to (10, 0).
        shape.Points[3].SetStyle(0, false);
        shape.BuildMesh(shape.RenderPoints);

        Mesh[] pieces = [.. shape.SplineObjects.Select(piece => piece.Require<MeshView>().Mesh!)];
        // The caps come first, 1.25 long each, then the middle of 7.5. Its U ends at 2, which is
        // two whole repeats of 3.75.
        Assert.Equal([(0, 1.25f), (8.75f, 10), (1.25f, 8.75f)], pieces.Select(mesh => (mesh.Bounds.Min.X, mesh.Bounds.Max.X)));
        Assert.Equal(2, pieces[2].Uvs[^1].X, 1e-4f);
        Assert.All(pieces, mesh => Assert.Equal(0.2f, mesh.Bounds.Max.Y, 1e-4f));
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(0.2f, false)]
    [InlineData(0.2f, true)]
    public void VeryShortRunsGiveOnlyFiniteNumbers(float length, bool exactFit) => Isolated.Run(static (float length, bool exactFit) =>
    {
        using var runtime = new Runtime();
        SFSpline shape = Square(
            Capped(new SFSplineStyle { ForceExactFit = exactFit }), new SFSplineStyle { SpawnedPrefab = Marker });
        shape.BuildMesh(Given(new(0, 0), new(length, 0), new(5, -2), new(3, -5), new(0, -5)));
        // Point 2 stays bare, so the stretch between the first two points, 0 or 0.2 long, is not
        // joined to a longer one.
        foreach (int point in new[] { 0, 1, 3 })
        {
            shape.Points[point].Styles = [true, true];
        }

        shape.BuildMesh(shape.RenderPoints);
        // Lengths are not negative, so infinities cannot cancel out and one bad number spoils the
        // whole sum.
        Assert.All(shape.Owner.GetAllInChildren<MeshView>(), view =>
            Assert.True(float.IsFinite(view.Mesh!.Vertices.Sum(vertex => vertex.Length()) + view.Mesh.Uvs.Sum(uv => uv.Length()))));
        Assert.All(shape.PlacedPrefabs, placed => Assert.True(float.IsFinite(placed.Position.X)));
    }, length, exactFit);

    [Fact]
    public void StepsThatDoNotAdvanceAreLoggedAndSkipped() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        int errors = 0;
        Log.Written += entry => errors += entry.Level == LogLevel.Error ? 1 : 0;
        SFSpline square = Square(new SFSplineStyle { SpawnedPrefab = Marker, PrefabSpacing = 0 });
        (square.CollectiblesOutline, square.CollectiblePrefab, square.CollectibleSpacing) = (true, Marker, -1);
        square.FillStyle(0, rebuild: true);
        square.Step = 0;
        square.BuildMesh();

        Assert.Equal(3, errors);
        Assert.Empty(square.Owner.Children);
        Assert.Equal(404, square.RenderPoints.Count);
    });

    [Fact]
    public void EditsKeepTheShapeWhereItIsInTheWorld() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        SFSpline square = Square();
        (square.Owner.Angle, square.Owner.LocalScale) = (30, new Vector3(2, 3, 1));
        // The turn and the uneven scale would shift this corner if the pivot were moved without
        // going through the owner's transform.
        Vector3 corner = square.Owner.ToWorld(square.Points[1].Pos);
        square.CenterPivot();
        Assert.Equal(new Vector3(1.5f, 1.5f, 0), square.Points[1].Pos);
        Assert.True(Vector3.Distance(corner, square.Owner.ToWorld(square.Points[1].Pos)) < 1e-4f);

        square.Points[1].IsPointSelected = true;
        square.ChamferSelectedPoint(1);
        // The corner at (1.5, 1.5) gives way to two points, each 1 back along its side.
        Assert.Equal([new(0.5f, 1.5f, 0), new(1.5f, 0.5f, 0)], square.Points[1..3].Select(point => point.Pos));
        Assert.Equal(1.2f, square.Points[1].RightPos.X, 1e-4f);
    });

    [Fact]
    public void IntervalsThatTouchAreMerged() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        SFSpline square = Square();
        square.AddInterval(1, new SFSplineInterval { StartPoint = 6, EndPoint = 7 });
        square.AddInterval(1, new SFSplineInterval { StartPoint = 1, EndPoint = 2, EndAmount = 0.3f });
        square.AddInterval(1, new SFSplineInterval { StartPoint = 3, EndPoint = 4 });
        // This one spans 2.3 to 3.5: it touches 1 to 2.3 and overlaps 3 to 4, so the three become
        // 1 to 4 while 6 to 7 stays apart.
        square.AddInterval(1, new SFSplineInterval { StartPoint = 2, StartAmount = 0.3f, EndPoint = 3, EndAmount = 0.5f });
        Assert.Equal([(6, 7), (1, 4)], square.GetOutline(1).Intervals.Select(interval => (interval.StartPoint, interval.EndPoint)));
    });

    /// <summary>
    /// The template adds nothing to its objects, so spawned ones bring no MeshView into the checks.
    /// </summary>
    private static Template Marker => new("Marker", _ => { });

    private static SFSpline Square(params SFSplineStyle[] styles) =>
        new SceneObject("Shape").Add(new SFSpline { Styles = new SceneObject("Styles").Add(new SFSplineStyles { Styles = styles }) });

    private static SFSplineStyle Capped(SFSplineStyle style)
    {
        style.LeftMaterial = style.RightMaterial = Material.Ground;
        return style;
    }

    /// <summary>
    /// Render point i gets segment i, which ties it to the style of control point i.
    /// </summary>
    private static List<SFSplineRenderPoint> Given(params Vector2[] points) =>
        [.. points.Select((point, i) => new SFSplineRenderPoint { Segment = i, Pos = point.WithZ(0) })];
}
