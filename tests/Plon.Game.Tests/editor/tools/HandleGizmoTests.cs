/*
 * Checks the scale, rectangle and radius gizmos. The first two are worked by placing a simulated
 * finger and running a frame after each change: a press picks a handle, a move changes the value
 * and calls the gizmo's callback, and a lift lets the handle go. The radius test uses no finger
 * and reads the outline directly.
 */
namespace Plon.Game.Tests;

public sealed class HandleGizmoTests
{
    // The handles of an unrotated object of scale 1 at the origin stand at (0, 5), (5, 0) and (5, 5).
    [Theory]
    [InlineData(0, 5, 0, 5.5f, true, 1, 1)]
    [InlineData(0, 5, 0, 6.9f, true, 1, 1.5f)]
    [InlineData(0, 5, 0, 0.5f, true, 1, 1)]
    [InlineData(0, 5, 0, 6.9f, false, 1, 1.38f)]
    [InlineData(5, 0, -5, 0, true, -1, 1)]
    [InlineData(5, 5, 10, 15, true, 3, 3)]
    public void AHandleDraggedScalesItsAxisToTheFinger(float handleX, float handleY, float toX, float toY, bool snap, float x, float y) =>
        Isolated.Run(static (float handleX, float handleY, float toX, float toY, bool snap, float x, float y) =>
        {
            // The new scale is the finger's place divided by the handle's distance of 5. With
            // snapping, 6.9 gives 1.38 and then 1.5, the nearest half, while 5.5 gives 1.1 and
            // then 1. A drag to 0.5 would snap to zero, and there the scale stays at 1. The corner
            // dragged to (10, 15) has ratios 2 and 3, and both axes take 3.
            using var stage = new ToolStage();
            var scaled = ToolStage.Crate("Crate", Vector3.Zero);
            int scaledTimes = 0;
            var gizmo = new SceneObject("Scale").Add(new SFScaleGizmo { ScaledTransform = scaled, Snap = snap, OnScaledAction = () => scaledTimes++ });
            stage.Point(handleX, handleY, TouchPhase.Began);
            Frames.Run();
            stage.Point(toX, toY, TouchPhase.Moved);
            Frames.Run();
            ToolStage.Near(new Vector3(x, y, 1), scaled.LocalScale, 0.001f);
            Assert.Equal((2, true), (scaledTimes, SFPlonGlobals.Modified));

            ToolStage.Lift();
            Frames.Run();
            Assert.Equal(SFScaleGizmo.NoHandle, gizmo.Dragged);
        }, handleX, handleY, toX, toY, snap, x, y);

    [Fact]
    public void APressOnBothTheXAndTheCornerHandleTakesTheCorner() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var scaled = ToolStage.Crate("Crate", Vector3.Zero);
        // The flattened Y scale brings the corner handle down to (5, 0.1), so the press at 0.05 is
        // equally far from it and from the X handle at (5, 0).
        scaled.LocalScale = new Vector3(1, 0.02f, 1);
        var gizmo = new SceneObject("Scale").Add(new SFScaleGizmo { ScaledTransform = scaled, Snap = false });
        stage.Point(5, 0.05f, TouchPhase.Began);
        Frames.Run();
        Assert.Equal(SFScaleGizmo.UniformHandle, gizmo.Dragged);
    });

    [Fact]
    public void ACornerDraggedReshapesTheAreaAndItsReleaseReportsItOnceMore() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var reported = new List<Rect>();
        var gizmo = new SceneObject("Area").Add(new SFRectGizmo { RectBounds = new Rect(0, 0, 4, 2), OnRectangleChanged = reported.Add });
        stage.Point(1, 1, TouchPhase.Began);
        Frames.Run();
        Assert.Empty(reported);

        // An editable rectangle reports even a press that hits no corner, with its bounds
        // unchanged.
        gizmo.CanEdit = true;
        stage.Point(1, 1, TouchPhase.Began);
        Frames.Run();
        Assert.Equal([new Rect(0, 0, 4, 2)], reported);

        stage.Point(4, 2, TouchPhase.Began);
        Frames.Run();
        stage.Point(-1, 3, TouchPhase.Moved);
        Frames.Run();
        Assert.Equal(SFRectGizmo.UpperRight, gizmo.Dragged);
        // The lower left corner stays at the origin, so the width becomes -1 and is kept negative.
        Near(new Rect(0, 0, -1, 3), gizmo.RectBounds);
        Assert.Equal(3, gizmo.RectBounds.Height, 0.001f);

        ToolStage.Lift();
        Frames.Run(2);
        // The four reports are the press inside, the press on the corner, the move and the
        // release; the second frame adds none.
        Assert.Equal(4, reported.Count);
        Near(new Rect(0, 0, -1, 3), reported[^1]);
        Assert.Equal(SFRectGizmo.NoCorner, gizmo.Dragged);
    });

    /// <summary>
    /// The vector has room for Min and Width, so the height is not compared here.
    /// </summary>
    private static void Near(Rect expected, Rect actual) =>
        ToolStage.Near(new Vector3(expected.Min, expected.Width), new Vector3(actual.Min, actual.Width), 0.001f);

    [Fact]
    public void TheRadiusCircleFollowsItsLight() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var light = new SceneObject("Lamp") { Position = new Vector3(1, 2, 0) }.Add(new Light { Range = 4 });
        var gizmo = new SceneObject("Radius").Add(new SFRadiusGizmo { TheLight = light });
        var circle = gizmo.Outline();
        Assert.Equal(SFRadiusGizmo.Segments + 1, circle.Length);
        Assert.All(circle, point => Assert.Equal(4, Vector3.Distance(point, new Vector3(1, 2, 0)), 0.001f));

        gizmo.TheLight = null;
        // Without a light the circle falls back to a radius of 2 around the origin, where the
        // gizmo stands.
        Assert.Equal(new Vector3(2, 0, 0), gizmo.Outline()[0]);
    });
}
