/*
 * Drives the finger painter with simulated strokes or with pixels written straight into its
 * texture, then reads the result back through IsInside and Polygonize. Painter builds the canvas
 * each test starts from, and Pixel turns world places into texture pixels. The shape tests also go
 * the other way: Square gives an outline, which Rasterize paints and Polygonize traces again. Blue
 * pixels count as inside the shape and red ones as outside.
 */
namespace Plon.Game.Tests;

public sealed class FingerPainterTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APenDabIsRubbedOutByTheEraserOrTheRightButton(bool rightButton) => Isolated.Run(static (bool rightButton) =>
    {
        using var stage = new ToolStage();
        var painter = Painter();
        Stroke(stage, 1, 1);
        var (x, y) = Pixel(painter, 1, 1);
        Assert.True(painter.IsInside(x, y));
        // The dab's edge lies between ten and fourteen pixels from its centre, so at ten pixels to
        // the unit it reaches at least one unit out.
        Assert.True(painter.IsInside(x + 10, y));
        Assert.False(painter.IsInside(x + 14, y));

        if (rightButton)
        {
            // The button is not released before the second stroke, which therefore erases without
            // the eraser being selected.
            Input.Feed.Press(MouseButton.Right);
        }
        else
        {
            painter.OnEraserSelected(true);
        }

        Stroke(stage, 1, 1);
        Assert.False(painter.IsInside(x, y));
    }, rightButton);

    [Theory]
    [InlineData(-2, 2, 2, -2, true)]
    [InlineData(2, -2, -2, 2, false)]
    [InlineData(-2, -2, 2, 2, false)]
    public void ABoxDraggedTowardsTheLowerRightFillsAndOtherwiseErases(float fromX, float fromY, float toX, float toY, bool fills) =>
        Isolated.Run(static (float fromX, float fromY, float toX, float toY, bool fills) =>
        {
            using var stage = new ToolStage();
            var painter = Painter();
            // The canvas starts in the opposite state, so a box that does nothing fails the test.
            // The bound of 512 may pass the last pixel, because Fill stops at Width and Height.
            Fill(painter, 0, 0, 512, 512, !fills);
            painter.OnBoxSelected(true);
            stage.Point(fromX, fromY, TouchPhase.Began);
            Frames.Run();
            stage.Point(toX, toY, TouchPhase.Ended);
            Frames.Run();
            ToolStage.Lift();

            var (x1, y1) = Pixel(painter, -2, -2);
            var (x2, y2) = Pixel(painter, 2, 2);
            // The box runs from -2 to 2, forty pixels a side, so (x1 + 20, y1 + 20) is its middle.
            // The corners belong to it, and pixels two further out must keep the first fill.
            Assert.All(new[] { (x1, y1), (x2, y2), (x1, y2), (x2, y1), (x1 + 20, y1 + 20) }, pixel => Assert.Equal(fills, painter.IsInside(pixel.Item1, pixel.Item2)));
            Assert.All(new[] { (x1 - 2, y1), (x2 + 2, y2), (x1, y2 + 2) }, pixel => Assert.Equal(!fills, painter.IsInside(pixel.Item1, pixel.Item2)));
        }, fromX, fromY, toX, toY, fills);

    [Fact]
    public void APaintedDiscTracesIntoOneClockwiseOutlineWithOutwardNormals() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var painter = Painter();
        Disc(painter, 256, 256, 60);
        // This smaller disc starts at row 430, clear of the first one's end at 316. An outline
        // that took it in would have points far longer than the range below allows.
        Disc(painter, 256, 450, 20);
        var outline = painter.Polygonize();
        Assert.InRange(outline.Count, 8, 80);
        Assert.Equal(Enumerable.Range(0, outline.Count), outline.Select(point => point.Segment));
        Assert.All(outline, point => Assert.InRange(point.Pos.Length(), 5.5f, 6.1f));
        // Twice the signed area, positive for a clockwise outline with Y up. For Square(2) the
        // four terms are 0, 4, 0 and 4, and the sum is 8.
        float winding = outline.Select((point, i) => (outline[(i + 1) % outline.Count].Pos.X - point.Pos.X) * (point.Pos.Y + outline[(i + 1) % outline.Count].Pos.Y)).Sum();
        Assert.True(winding > 0);
        // The disc is centred on the origin, so a point's position is also its outward direction.
        Assert.All(outline, point => Assert.True(Vector3.Dot(point.Normal, point.Pos) > 0));

        // A square's straight sides keep few points.
        painter.ClearShape();
        Fill(painter, 200, 200, 300, 300, true);
        Assert.InRange(painter.Polygonize().Count, 4, 25);
    });

    [Fact]
    public void NothingOrASpeckTracesToNoShape() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var painter = Painter();
        Assert.Empty(painter.Polygonize());
        // Both bounds are inclusive, so this paints two pixels.
        Fill(painter, 100, 100, 101, 100, true);
        Assert.Empty(painter.Polygonize());
    });

    [Fact]
    public void AShapeRepaintedAndTracedAgainKeepsItsOutlineStyles() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var painter = Painter();
        var square = painter.CreateSplineObject(Square(10));
        var shape = square.Require<SFSpline>();
        // Point 0 begins the edge from (-5, -5) to (-5, 5), so style 0 belongs to the left side,
        // and after the trace only points near x = -5 may carry it. The tolerance of 0.6 is six
        // pixels.
        shape.Points[0].SetStyle(0, true);
        Assert.Equal(("Shape", true), (square.Name, square.Get<SFEditorObject>() is not null));

        Assert.True(painter.Rasterize(shape));
        var (x, y) = Pixel(painter, 0, 0);
        Assert.True(painter.IsInside(x, y));
        var traced = painter.Polygonize();
        Assert.NotEmpty(traced);
        var points = traced.Select(_ => new SFSplinePoint()).ToArray();
        SFFingerPainter.TransferStyle2(shape.RenderPoints, shape.Points, square.LocalToWorld, traced, points, square.LocalToWorld);
        var styled = traced.Where((_, i) => points[i].GetStyle(0)).ToList();
        Assert.NotEmpty(styled);
        Assert.All(styled, point => Assert.Equal(-5, point.Pos.X, 0.6f));
    });

    [Fact]
    public void AShapeWiderThanTheCanvasIsNotRepainted() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var painter = Painter();
        // Sixty units are 600 pixels, more than the canvas holds, and the refused shape must leave
        // no paint behind.
        var wide = painter.CreateSplineObject(Square(60)).Require<SFSpline>();
        Assert.False(painter.Fits(wide));
        Assert.False(painter.Rasterize(wide));
        Assert.Empty(painter.Polygonize());
    });

    // Ten texture pixels to the world unit, centred on the origin.
    private static SFFingerPainter Painter()
    {
        var painting = new SceneObject("Painting");
        var painter = painting.AddChild("Painter").Add(new SFFingerPainter());
        painter.Owner.LocalScale = new Vector3(10, 10, 1);
        Frames.Run();
        return painter;
    }

    private static (int X, int Y) Pixel(SFFingerPainter painter, float x, float y)
    {
        var at = painter.WorldPosToImagePos(new Vector3(x, y, 0));
        return ((int)at.X, (int)at.Y);
    }

    // A press, a move of a few pixels to start the stroke, and a release.
    private static void Stroke(ToolStage stage, float x, float y)
    {
        stage.Point(x, y, TouchPhase.Began);
        Frames.Run();
        SFPlonEditor.SetPointer(1, stage.Screen(x, y) + new Vector2(2, 0), TouchPhase.Moved);
        Frames.Run();
        ToolStage.Lift();
        Frames.Run();
    }

    private static void Fill(SFFingerPainter painter, int x1, int y1, int x2, int y2, bool inside)
    {
        for (int y = y1; y <= y2 && y < painter.Height; y++)
        {
            for (int x = x1; x <= x2 && x < painter.Width; x++)
            {
                painter.Texture.SetPixel(x, y, inside ? new Color(0, 0, 1, 0.3f) : new Color(1, 0, 0, 0.3f));
            }
        }
    }

    private static void Disc(SFFingerPainter painter, int cx, int cy, int radius)
    {
        for (int y = cy - radius; y <= cy + radius; y++)
        {
            for (int x = cx - radius; x <= cx + radius; x++)
            {
                // The strict comparison leaves out pixels exactly on the radius. Nothing is
                // clipped here, so callers pass discs that fit the canvas.
                if ((x - cx) * (x - cx) + ((y - cy) * (y - cy)) < radius * radius)
                {
                    painter.Texture.SetPixel(x, y, new Color(0, 0, 1, 0.3f));
                }
            }
        }
    }

    /// <summary>
    /// Corners run clockwise from the lower left, the same direction Polygonize traces in, with
    /// Segment equal to the index.
    /// </summary>
    private static List<SFSplineRenderPoint> Square(float side)
    {
        float h = side / 2;
        Vector3[] corners = [new(-h, -h, 0), new(-h, h, 0), new(h, h, 0), new(h, -h, 0)];
        return [.. corners.Select((corner, i) => new SFSplineRenderPoint { Segment = i, Pos = corner })];
    }
}
