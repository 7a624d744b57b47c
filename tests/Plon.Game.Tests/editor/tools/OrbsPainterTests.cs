/*
 * Tests the orb painter, which lays orbs in a grid or freely along a stroke, by placing a finger
 * and calling CheckInput once per step in place of an update. CheckInput is expected to return
 * false while the finger is down and true once it is lifted. The grid test also ties the painter
 * to an editor, whose GridOrbs and FreeOrbs follow what is laid and erased.
 */
namespace Plon.Game.Tests;

public sealed class OrbsPainterTests
{
    [Theory]
    [InlineData(1.25f, 0.99f, 1, 0)]
    [InlineData(-1.3f, -1.0f, -1, 0)]
    [InlineData(3.74f, -1.01f, 1, -1)]
    public void APointFallsIntoTheCellOfTheNearestCentre(float x, float y, int cx, int cy)
    {
        // The rows fit cells 2.5 wide and 2 high, with ties going to the higher cell: 1.25 / 2.5 =
        // 0.5 gives 1, and -1.0 / 2 = -0.5 gives 0, while -1.01 gives -1.
        Assert.Equal((cx, cy), SFOrbsPainter.CellOf(x, y));
        // A step in x adds 1 to the key and a step in y adds 50000.
        Assert.Equal((-25000, 25000, -24999), (SFOrbsPainter.CoordsToHash(0, 0), SFOrbsPainter.CoordsToHash(0, 1), SFOrbsPainter.CoordsToHash(1, 0)));
    }

    [Fact]
    public void TheGridTakesOneOrbACellAndTheEditorKeepsTheirPlaces() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var painter = Painter();
        var editor = new SceneObject("Editor").Add(new SFPlonEditor());
        painter.PlonEditor = editor;
        // The first two points share cell (1, 0) and the third is in (2, 0), hence two orbs.
        Drag(stage, painter, (1.25f, 0.99f), (1.3f, 0.5f), (5, 0));
        Assert.Equal(2, painter.Orbs.Count);
        Assert.Equal([new Vector2(2.5f, 0), new Vector2(5, 0)], editor.GridOrbs.Order(Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X))));
        Assert.True(SFPlonGlobals.Modified);

        // Taking an orb from an empty cell must change nothing.
        painter.AddOrb(8, 8, add: false);
        painter.OnEraserToggled(true);
        Drag(stage, painter, (5, 0), (5.2f, 0.1f));
        Assert.Equal([new Vector2(2.5f, 0)], editor.GridOrbs);

        // What the file keeps builds the same orbs again.
        painter.AddFreeOrb(1, 7);
        // Copies are needed here, as Clear empties the editor's lists.
        var (grid, free) = (editor.GridOrbs.ToList(), editor.FreeOrbs.ToList());
        painter.Clear();
        Assert.Empty(editor.GridOrbs);
        grid.ForEach(orb => painter.AddOrb(orb.X, orb.Y, add: true));
        free.ForEach(orb => painter.AddFreeOrb(orb.X, orb.Y));
        Assert.Equal(grid, editor.GridOrbs);
        Assert.Equal(free, editor.FreeOrbs);
    });

    [Theory]
    [InlineData(1, 40, 4)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 40, 4)]
    public void AFreeStrokeLaysAnOrbEveryTwoAndAHalfUnitsAtMostOneAFrame(int tool, int steps, int orbs) =>
        Isolated.Run(static (int tool, int steps, int orbs) =>
        {
            using var stage = new ToolStage();
            var painter = Painter();
            (tool == 1 ? (Action<bool>)painter.OnFreeToggle : painter.OnFree2Toggle)(true);
            stage.Point(0, 0, TouchPhase.Began);
            painter.CheckInput();
            for (int i = 1; i <= steps; i++)
            {
                stage.Point(10f * i / steps, 0, TouchPhase.Moved);
                painter.CheckInput();
            }

            // Forty steps of 0.25 units lay four orbs over ten units, whereas a single jump of ten
            // lays one. A gap may run one step over, to 2.75, and the range below allows for it.
            Assert.Equal(orbs, painter.FreeOrbs.Count);
            var xs = painter.FreeOrbs.Select(orb => orb.Owner.Position.X).ToArray();
            Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 2.49f, 2.76f));
        }, tool, steps, orbs);

    [Fact]
    public void TheEraserAndTheRightButtonRubOutFreeOrbsUnderAStillFinger() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var painter = Painter();
        painter.AddFreeOrb(0, 0);
        painter.AddFreeOrb(0.6f, 0);
        painter.AddFreeOrb(3, 0);
        painter.AddOrb(0, 0, add: true);
        Input.Feed.Press(MouseButton.Right);
        Frames.Run();
        // The finger reaches the free orbs at 0 and 0.6 but not the one at 3, and the grid orb in
        // the same place stays.
        stage.Point(0, 0, TouchPhase.Stationary);
        Assert.False(painter.CheckInput());
        Assert.Equal([new Vector3(3, 0, 0)], painter.FreeOrbs.Select(orb => orb.Owner.Position));
        Assert.Single(painter.Orbs);

        ToolStage.Lift();
        Assert.True(painter.CheckInput());
    });

    private static SFOrbsPainter Painter()
    {
        var painter = new SceneObject("Orbs").Add(new SFOrbsPainter { CollectiblePrefab = Content.OrbTemplate.Orb });
        Frames.Run();
        return painter;
    }

    private static void Drag(ToolStage stage, SFOrbsPainter painter, params (float X, float Y)[] points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            stage.Point(points[i].X, points[i].Y, i == 0 ? TouchPhase.Began : TouchPhase.Moved);
            painter.CheckInput();
        }

        // The call after the lift lets the painter see that the stroke has ended, before another
        // Drag begins.
        ToolStage.Lift();
        painter.CheckInput();
    }
}
