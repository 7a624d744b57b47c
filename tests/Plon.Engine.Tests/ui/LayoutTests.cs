/*
 * Checks where UI elements end up after layout, using boxes built on the canvas of UiTest. Tests
 * change sizes, positions or content, run frames so that layout can take place, and compare
 * rectangles with values worked out by hand. Screen coordinates grow upwards, so a rectangle's Y
 * is its lower edge. The last test checks the opposite case, in which a change must cause no
 * layout at all.
 */
namespace Plon.Engine.Tests;

public class LayoutTests : UiTest
{
    /// <summary>
    /// The scale follows neither side alone: 1920 by 1440 is 1.5 times as wide as 1280 by 720 but
    /// scales by 2, and 480 by 720 keeps the height but scales by a half.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1440, 2)]
    [InlineData(480, 720, 0.5f)]
    public void AnchoredElementsFollowTheScreen(int width, int height, float scale)
    {
        var corner = Box(Root, 100, 50);
        corner.Pin(Anchor.TopRight, new Vector2(-10, -20));
        var backdrop = Box(Root, 0, 0);
        backdrop.Stretch(new Padding(10, 20, 30, 40));
        RunFrames();

        Screen.Resize(width, height);
        RunFrames();

        // At scale 1 the box is at (1170, 650), so its right edge is 10 short of 1280 and its top
        // 20 short of 720.
        Assert.Equal(new Rect(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale), corner.WorldRect);
        Assert.Equal(new Rect(10 * scale, 40 * scale, width - 40 * scale, height - 60 * scale), backdrop.WorldRect);
    }

    [Fact]
    public void AMovedObjectStaysWhereItWasPutAndSoDoesItsCopy()
    {
        var box = Box(Root, 10, 10);
        box.Pin(Anchor.Left, new Vector2(40, 0));
        RunFrames();
        // Moving the object directly must be taken over into the offset, (40, 0) + (5, 7) = (45,
        // 7), or the next layout would put the box back.
        box.Owner.LocalPosition += new Vector3(5, 7, 0);

        var copy = box.Owner.Copy(Root.Owner).Require<UiRect>();
        RunFrames();

        Assert.Equal(new Vector2(45, 7), box.Offset);
        Assert.Equal(box.WorldRect, copy.WorldRect);
    }

    [Fact]
    public void AColumnFitsWrappedTextAndSkipsInactiveChildren()
    {
        var column = Box(Root, 120, 0).Owner.Add(
            new StackLayout { Vertical = true, FillAcross = true, FitHeight = true, Padding = 10, Spacing = 5 });
        var label = Box(column, 999, 0).Owner.Add(new Label { Text = "three short lines", FitHeight = true });
        Box(column, 10, 500).Owner.Active = false;
        var last = Box(column, 10, 30);
        RunFrames();

        Assert.Equal(3, label.LineCount);
        // The 55 is 10 + 10 of padding, one gap of 5 and the last box's 30. The inactive box adds
        // neither its 500 nor a second gap.
        Assert.Equal(label.TextSize.Y + 55, column.Area.Height, 2);
        Assert.Equal(column.Area.WorldRect.Y + 10, last.WorldRect.Y, 2);
    }

    [Fact]
    public void FlexibleChildrenShareTheSpareRoomAndGridsCentreAShortRow()
    {
        var row = Box(Root, 400, 50).Owner.Add<StackLayout>();
        UiRect[] cells = [Box(row, 100, 10), Box(row, 0, 10), Box(row, 0, 10)];
        (cells[1].Flex, cells[2].Flex) = (1, 2);
        var grid = Box(Root, 400, 400).Owner.Add(new GridLayout { Columns = 2, Spacing = 10 });
        UiRect[] tiles = [Box(grid, 0, 0), Box(grid, 0, 0), Box(grid, 0, 0)];
        RunFrames();

        // The fixed cell takes 100 of 400, and the spare 300 is split 1 to 2.
        Assert.Equal([100, 100, 200], cells.Select(cell => cell.Width));
        // Centres 55 from the middle come from cells of 100 with a gap of 10. The third tile is
        // alone in its row and so sits at x 0.
        Assert.Equal([new(-55, 55), new(55, 55), new(0, -55)], tiles.Select(tile => tile.Owner.LocalPosition.XY));
    }

    [Fact]
    public void NothingIsLaidOutOrAllocatedWhileNothingChanges()
    {
        var label = Box(Root, 100, 40).Owner.Add(new Label { Text = "1" });
        Solid(Box(Root, 100, 40), new Slider { Handle = Box(Root, 5, 5) });
        RunFrames(3);
        // The allocation counter is read last, after the first frames have done the initial work,
        // so that only what follows is measured.
        var (passes, allocated) = (Runtime.Ui.LayoutPasses, GC.GetAllocatedBytesForCurrentThread());

        label.Text = "2";
        RunFrames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(passes, Runtime.Ui.LayoutPasses);
    }
}
