/*
 * Tests the keyframe tool on a platform with a three-point path. Keyframes are stored relative to
 * where the platform stood when the tool was opened, and stepping moves the platform to origin
 * plus keyframe. Drags reach the tool through the gizmo's OnObjectMovedAction, which the tests
 * call themselves after setting a position. Leaving the tool rebases the path on its first
 * keyframe, and the last test plays the result.
 */
namespace Plon.Game.Tests;

public sealed class AnimatorToolTests
{
    [Fact]
    public void KeyframesAreSteppedAddedRemovedAndDragged() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var (tool, mover, platform) = Tool();
        Assert.Equal("1/3", tool.FrameText!.Text);
        Assert.Equal(new Vector3(10, 0, 0), platform.Position);

        tool.OnPrevFrameButtonClicked();
        Assert.Equal("1/3", tool.FrameText.Text);
        tool.OnNextFrameButtonClicked();
        tool.OnNextFrameButtonClicked();
        tool.OnNextFrameButtonClicked();
        // Three steps forward from the first of three keyframes stop at the last. Its offset (0,
        // 4) puts the platform at (10, 4).
        Assert.Equal(("3/3", new Vector3(10, 4, 0)), (tool.FrameText.Text, platform.Position));

        // Only a drag of the moved object changes the keyframe, and only the current one.
        tool.SelectionGizmo!.OnObjectMovedAction!(ToolStage.Crate("Other", Vector3.Zero));
        platform.Position = new Vector3(13, 5, 0);
        tool.SelectionGizmo.OnObjectMovedAction!(platform);
        // The position (13, 5) less the origin (10, 0) is stored as (3, 5). The other two
        // keyframes keep their values.
        Assert.Equal([Vector3.Zero, new(2, 0, 0), new(3, 5, 0)], mover.Points!.Select(point => point.Pos));

        tool.OnPrevFrameButtonClicked();
        tool.OnPrevFrameButtonClicked();
        tool.OnAddFrameButtonClicked();
        // Added while the first keyframe is shown, the new one goes to the end of the path, has
        // the same position as the first and becomes the current one.
        Assert.Equal(("4/4", Vector3.Zero, new Vector3(10, 0, 0)), (tool.FrameText.Text, mover.Points![3].Pos, platform.Position));
        Assert.True(SFPlonGlobals.Modified);

        for (int i = 0; i < 3; i++)
        {
            tool.OnPrevFrameButtonClicked();
        }

        tool.OnRemoveFrameButtonClicked();
        // With the first keyframe gone, the old second one is shown at 10 + 2 = 12, so removal
        // leaves the origin where it was.
        Assert.Equal(("1/3", new Vector3(12, 0, 0)), (tool.FrameText.Text, platform.Position));
        // A path keeps at least one keyframe, so removing the last one does nothing.
        mover.Points = [mover.Points![0]];
        tool.OnRemoveFrameButtonClicked();
        Assert.Single(mover.Points);
    });

    [Fact]
    public void TheWaitOfEachKeyframeHasItsWidgetAndExitMakesTheFirstKeyframeTheOrigin() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var (tool, mover, platform) = Tool();
        var slider = tool.WaitTimeParent!.Children.Single(child => child.Active).Children[SFSelectionGizmo.FloatSliderIndex].Require<Slider>();
        Assert.Equal((0, 10), (slider.Min, slider.Max));
        // The flag is cleared so that only the slider's change can set it again.
        SFPlonGlobals.Modified = false;
        slider.Value = 2.5f;
        Assert.Equal((2.5f, true), (mover.Points![0].WaitTime, SFPlonGlobals.Modified));

        tool.OnNextFrameButtonClicked();
        Frames.Run();
        Assert.Single(tool.WaitTimeParent.Children, child => child.Active);

        // This move is not reported through the gizmo, so stepping on discards it and the second
        // keyframe stays at (2, 0).
        platform.Position = new Vector3(20, 0, 0);
        tool.OnNextFrameButtonClicked();
        tool.OnPrevFrameButtonClicked();
        tool.OnPrevFrameButtonClicked();
        platform.Position = new Vector3(11, 1, 0);
        tool.SelectionGizmo!.OnObjectMovedAction!(platform);
        tool.Exit();
        Assert.Equal((new Vector3(11, 1, 0), false), (platform.Position, tool.Owner.Active));
        // The first keyframe had become (1, 1), which is taken off each point: (2, 0) turns into
        // (1, -1) and (0, 4) into (-1, 3). The platform stands at (11, 1), so the path keeps its
        // place in the world.
        Assert.Equal([Vector3.Zero, new(1, -1, 0), new(-1, 3, 0)], mover.Points.Select(point => point.Pos));
        Assert.Null(tool.SelectionGizmo.OnObjectMovedAction);
    });

    [Fact]
    public void ThePathRecordedIsThePathPlayed() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var (tool, mover, platform) = Tool();
        tool.OnNextFrameButtonClicked();
        platform.Position = new Vector3(14, 0, 0);
        tool.SelectionGizmo!.OnObjectMovedAction!(platform);
        tool.Exit();

        var visited = new List<Vector3>();
        // The clock has to run at normal speed for the mover to play its path.
        Clock.Scale = 1;
        for (int frame = 0; frame < 200; frame++)
        {
            Frames.Run();
            visited.Add(platform.Position);
        }

        float Closest(Vector3 point) => visited.Min(at => Vector3.Distance(at, point));
        // Positions are sampled once a frame and may miss a keyframe slightly, hence the margin of
        // 0.2 units.
        Assert.All(new Vector3[] { new(14, 0, 0), new(10, 4, 0) }, keyframe => Assert.True(Closest(keyframe) < 0.2f, $"{keyframe} missed by {Closest(keyframe)}"));
        // Both searches find something, since the check above uses the same margin; a miss would
        // give -1 and spoil the comparison.
        Assert.True(visited.FindIndex(at => Vector3.Distance(at, new Vector3(14, 0, 0)) < 0.2f) < visited.FindIndex(at => Vector3.Distance(at, new Vector3(10, 4, 0)) < 0.2f));
    });

    // A platform at (10, 0) whose path runs through (10, 0), (12, 0) and (10, 4), with the tool open on it.
    private static (SFAnimatorTool Tool, SFMover Mover, SceneObject Platform) Tool()
    {
        var (gizmo, _) = PropertyPanelTests.Panel();
        var platform = ToolStage.Crate("Platform", new Vector3(10, 0, 0));
        var mover = platform.Add(new SFMover { Points = [new SFMoverPoint(), new SFMoverPoint { Pos = new(2, 0, 0) }, new SFMoverPoint { Pos = new(0, 4, 0) }] });
        var panel = new SceneObject("Keyframes");
        var tool = panel.Add(new SFAnimatorTool
        {
            SelectionGizmo = gizmo,
            FrameText = panel.AddChild("Frame").Add(new Label()),
            WaitTimeParent = panel.AddChild("Wait"),
        });
        Frames.Run();
        // The platform already stands at (10, 0) when the mover is handed over, and that becomes
        // the origin for the offsets.
        tool.SetMover(mover);
        return (tool, mover, platform);
    }
}
