/*
 * Tests painting styles along a shape's outline. Painter builds a style table and the row of
 * buttons made from it, and Ring gives a closed ten-point shape whose styles are read back point
 * by point. The drag test calls CheckInput itself after each finger position, with no frames
 * between, and the button test calls the click handlers directly.
 */
namespace Plon.Game.Tests;

public sealed class OutlinePainterTests
{
    [Theory]
    [InlineData(1, 8, false, new[] { 8, 9, 0, 1 })]
    [InlineData(8, 1, true, new[] { 8, 9, 0, 1 })]
    [InlineData(3, 3, true, new[] { 3 })]
    [InlineData(2, 5, true, new[] { 2, 3, 4, 5 })]
    public void ADragAlongTheOutlineSwitchesTheStyleOnForwardAndOffBackward(int from, int to, bool on, int[] changed) =>
        Isolated.Run(static (int from, int to, bool on, int[] changed) =>
        {
            // The drag takes the shorter way round the ring, and its direction decides the value.
            // From 1 to 8 is three steps back through 0 and 9, so it switches off; from 8 to 1 is
            // three steps forward, so it switches on. A drag that stays on point 3 changes that
            // point alone.
            using var stage = new ToolStage();
            var (painter, styles) = Painter();
            var shape = Ring(styles, Vector3.Zero);
            shape.Owner.Add(new SFEditorObject { OriginalColor = new Color(0.2f, 0.5f, 1) });
            // The points start with the opposite value, so those that equal on afterwards are the
            // ones the drag changed.
            Array.ForEach(shape.Points, point => point.SetStyle(2, !on));
            painter.Splines = [shape];
            // Button 1 stands for style 2, since the style in between has no button.
            painter.SelectButton(1);

            // Starting away from the outline, the drag starts where it first comes near.
            stage.Point(0, 0, TouchPhase.Began);
            Assert.False(painter.CheckInput());
            foreach (var index in new[] { from, to })
            {
                var at = shape.RenderPoints[index].Pos;
                // This is half a unit inside the circle, still near enough to count as on the
                // outline.
                stage.Point(at.X * 0.9f, at.Y * 0.9f, TouchPhase.Moved);
                Assert.False(painter.CheckInput());
            }

            stage.Point(shape.RenderPoints[to].Pos.X, shape.RenderPoints[to].Pos.Y, TouchPhase.Ended);
            Assert.False(painter.CheckInput());
            var switched = Enumerable.Range(0, 10).Where(k => shape.Points[k].GetStyle(2) == on).ToArray();
            // The switched points come in rising order, such as 0, 1, 8, 9, and are sorted into
            // the order of the expected list. An unexpected point has index -1, goes first and
            // fails the comparison.
            Assert.Equal(changed, switched.OrderBy(k => Array.IndexOf(changed, k)));
            Assert.True(SFPlonGlobals.Modified);
            Assert.All(shape.Points, point => Assert.False(point.GetStyle(0)));
            Assert.Equal(new Color(0.2f, 0.5f, 1), shape.Owner.Require<MeshView>().Material.Color);

            ToolStage.Lift();
            Assert.True(painter.CheckInput());
        }, from, to, on, changed);

    [Fact]
    public void AStyleWithoutAMiddleGetsNoButtonAndSeveralShapesAskFirst() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var (painter, styles) = Painter();
        Assert.Equal([0, 2], painter.MaterialIndices);
        Assert.Equal(2, painter.StyleTemplate!.Parent!.Children.Count(child => child.Active));

        var (first, second) = (Ring(styles, Vector3.Zero), Ring(styles, new Vector3(20, 0, 0)));
        painter.Splines = [first];
        painter.OnFillStyleClicked();
        Assert.All(first.Points, point => Assert.True(point.GetStyle(0)));

        // With two shapes the click only leads to a question, and until that is answered the style
        // filled above stays.
        painter.Splines = [first, second];
        painter.OnClearStyleClicked();
        Assert.All(first.Points, point => Assert.True(point.GetStyle(0)));
    });

    // Buttons for a style table whose second style has no middle material.
    private static (SFOutlinePainter Painter, SFSplineStyles Styles) Painter()
    {
        var styles = new SceneObject("Styles").Add(new SFSplineStyles
        {
            Styles = [Style(), new SFSplineStyle(), Style()],
        });
        var list = new SceneObject("List");
        var template = list.AddChild("Style");
        var toggle = template.AddChild(SFOutlinePainter.ToggleChild).Add(new Toggle());
        toggle.Owner.AddChild(SFOutlinePainter.PictureChild).Add(new Image());
        var painter = new SceneObject("Outlines").Add(new SFOutlinePainter { StyleTemplate = template, MessageBox = new SceneObject("Box").Add(new SFEditorMessageBox()) });
        Frames.Run();
        return (painter, styles);
    }

    private static SFSplineStyle Style()
    {
        var middle = Material.Unlit.Copy();
        middle.MainTexture = new Texture(4, 4);
        return new SFSplineStyle { MidMaterial = middle };
    }

    // Ten outline points on a circle of radius 5.
    private static SFSpline Ring(SFSplineStyles styles, Vector3 at)
    {
        var shape = new SceneObject("Shape") { Position = at }.Add(new SFSpline { Styles = styles });
        shape.BuildMesh([.. Enumerable.Range(0, 10).Select(k =>
        {
            // The negative step makes the points run clockwise, so rising indices are the forward
            // direction of a drag.
            float angle = float.DegreesToRadians(-36 * k);
            return new SFSplineRenderPoint { Segment = k, Pos = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 5 };
        })]);
        return shape;
    }
}
