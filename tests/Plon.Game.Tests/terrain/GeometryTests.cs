/*
 * Checks geometry and colour code against small cases that can be worked out by hand. The
 * triangulation and hue tests are plain calculations and run directly. The path and mesher tests
 * build scene objects, so they run through Isolated.Run and make a Runtime before the first
 * object.
 */
namespace Plon.Game.Tests;

public sealed class GeometryTests
{
    [Fact]
    public void TriangulationCoversAConcaveShapeWithClockwiseTrianglesInEitherWinding()
    {
        // The L is 3 by 1 with a 1 by 2 upright, so its area is 3 + 2 = 5, and its six corners
        // must give 6 - 2 = 4 triangles.
        Vector2[] ell = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];
        foreach (Vector2[] polygon in new[] { ell, [.. Enumerable.Reverse(ell)] })
        {
            // Each three indexes are one triangle. Area is signed and negative for clockwise
            // corners, so the areas must add up to -5 for either winding.
            float[] areas = [.. new SFTriangulator(polygon).Triangulate().Chunk(3)
                .Select(corners => new SFTriangulator([.. corners.Select(i => polygon[i])]).Area())];
            Assert.Equal(4, areas.Length);
            Assert.All(areas, area => Assert.True(area < 0));
            Assert.Equal(-5, areas.Sum(), 1e-4f);
        }

        Assert.Equal([3, 2, 1, 1, 0, 3], new SFTriangulator([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]).Triangulate());
        Assert.Empty(new SFTriangulator([new(0, 0), new(1, 0), new(2, 0)]).Triangulate());
    }

    /// <summary>
    /// Hue is a fraction of a full turn, so 330 degrees is 11/12. Grey has no hue and must give 0
    /// rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 0)]
    [InlineData(1, 1, 0, 1 / 6f, 1 / 6f)]
    [InlineData(0, 0.5f, 0, 1 / 3f, 1 / 3f)]
    [InlineData(0.6f, 0.6f, 1, 2 / 3f, 2 / 3f)]
    [InlineData(1, 0, 0.5f, 11 / 12f, 11 / 12f)]
    [InlineData(0.4f, 0.4f, 0.4f, 0, 0)]
    public void ColoursSurviveTheRoundTripThroughHsl(float r, float g, float b, float doubleHue, float singleHue)
    {
        var colour = new Color(r, g, b);
        SFHSLConverter.RGB2HSL(colour, out double h, out double s, out double l);
        SFHSLConverter.RGB2HSL2(colour, out float h2, out float s2, out float l2);
        Assert.Equal(doubleHue, h, 1e-5);
        Assert.Equal(singleHue, h2, 1e-5);
        foreach (Color back in new[] { SFHSLConverter.HSL2RGB(h, s, l), SFHSLConverter.HSL2RGB(h2, s2, l2) })
        {
            Assert.True(Vector4.Distance(colour.ToVector4(), back.ToVector4()) < 1e-5f, $"came back as {back}");
        }
    }

    [Fact]
    public void APathIsLookedUpInTheWorldAndKeepsItsJointRules() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        SFBezierSpline path = new SceneObject("Path") { Position = new Vector3(0, 5, 0), LocalScale = new Vector3(2) }
            .Add<SFBezierSpline>();
        path.Reset();
        path.AddCurve();
        // Local x runs from 1 to 7; scale 2 and height 5 turn that into 2 to 14 at y = 5.
        // Parameters -1 and 7 are held to the two ends.
        Assert.Equal([new(2, 5, 0), new(8, 5, 0), new(14, 5, 0)], new[] { -1, 0.5f, 7 }.Select(path.GetPoint));
        Assert.Equal(new Vector3(6, 0, 0), path.GetVelocity(0));

        // Joint 3 lies at (4, 0, 0). Aligned puts handle 4 opposite handle 2 but keeps its length
        // of 1; Mirrored, set through handle 2 of the same joint, also copies the length of 3.
        path.SetControlPointMode(3, SFBezierControlPointMode.Aligned);
        path.SetControlPoint(2, new Vector3(4, -3, 0));
        Assert.Equal(new Vector3(4, 1, 0), path.GetControlPoint(4));
        path.SetControlPointMode(2, SFBezierControlPointMode.Mirrored);
        Assert.Equal(new Vector3(4, 3, 0), path.GetControlPoint(4));

        path.Loop = true;
        path.SetControlPoint(6, new Vector3(0, 9, 0));
        Assert.Equal(path.GetPoint(0), path.GetPoint(1));
    });

    [Fact]
    public void MeshersBuildRibbonsAndShareVerticesBetweenBones() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        SFLineCreator line = new SceneObject("Line")
            .Add(new SFLineCreator { Points = [new(), new() { Pos = new Vector3(2, 0, 0) }] });
        line.UpdateMesh();
        Mesh ribbon = line.Owner.Require<MeshView>().Mesh!;
        Assert.Equal([new(0, -0.05f, 0), new(0, 0.05f, 0), new(2, -0.05f, 0), new(2, 0.05f, 0)], ribbon.Vertices);
        Assert.Equal([0, 0, 2, 2], ribbon.Uvs.Select(uv => uv.Y));

        static PolygonCollider Bone(float reach) =>
            new SceneObject("Bone").Add(new PolygonCollider { Paths = [[new(-1, -1), new(reach, -1), new(reach, 1), new(-1, 1)]] });
        var body = new SceneObject("Body");
        body.Add(new SFMeshSkinner { Bones = [Bone(1), Bone(30)] });
        body.Add(new SFSpriteMesher { Skinned = true }).BuildMesh();
        BoneWeight[] weights = body.Require<SkinnedMeshView>().Mesh!.BoneWeights;
        // The bones overlap up to x = 1 and only the second reaches 30: a vertex held by both gets
        // half from each, the last belongs wholly to bone 1.
        Assert.Equal([0.5f, 0, 0, 1], weights.Select(weight => weight[0].Weight));
        Assert.Equal(1, weights[3][0].Bone);
    });
}
