/*
 * Drives small menus, built on the spot with Kit, by keys and game pad, and checks where the focus
 * goes and which screen receives the input. Callbacks append to a list of clicks, so a single
 * comparison at the end proves both what was pressed and in which order. Where the focus itself
 * matters, FramesShown names the controls that carry a focus frame.
 */
namespace Plon.Game.Tests;

public class NavigationTests
{
    [Fact]
    public void TheFocusMovesOncePerPushSkipsWhatCannotBeUsedAndWraps() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var clicks = new List<string>();
        var column = Kit.Screen("Menu").AddColumn();
        var buttons = "abcd".Select(name => column.AddPlainButton($"{name}", Icons.Play, onClick: () => clicks.Add($"{name}")))
            .ToArray();
        var screen = column.AddNavigation(() => clicks.Add("back"));
        buttons[1].Hidden();
        // Index 2 is c, since the hidden b keeps its place in the list. That leaves only a and d
        // for the focus.
        screen.GetSelectableObjects()[2].SetInteractableState(false);

        // Held for half a second, the key must count as one push: a to d. A second step would wrap
        // back to a.
        game.Hold(Key.DownArrow, 0.5f);
        game.RunFrames(2);
        Assert.Equal(["d"], FramesShown(column));
        game.Tap(Key.Return);
        game.Tap(Key.DownArrow);
        game.Tap(Key.Space);
        // Takes the focus to d and holds it there. If Up still moved it, the focus would wrap to a
        // and the next Return would record an a instead of a d.
        screen.LockFocus(3);
        game.Tap(Key.UpArrow);
        game.Tap(Key.Return);
        game.Tap(Key.Escape);

        Assert.Equal(["d", "a", "d", "back"], clicks);
    });

    [Fact]
    public void LeftAndRightChangeAFocusedSliderInsteadOfLeavingIt() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var column = Kit.Screen("Menu").AddColumn();
        var slider = column.AddSlider("Volume", -40, 0, -20);
        column.AddPlainButton("Back", Icons.Back);
        column.AddNavigation(null);

        game.Hold(Key.RightArrow, 0.5f);
        game.RunFrames(2);
        // Half a second of holding adds about 3 to the starting -20.
        Assert.Equal(-17, slider.Value, 0.15f);
        var pad = game.ConnectPad();
        game.RunSeconds(1);
        // The stick goes left by 0.02 a frame, so the menu sees the weak pushes on the way to a
        // full one; none of them may move the focus off the slider.
        for (var push = 0f; push <= 1; push += 0.02f)
        {
            pad.Move(PadAxis.LeftX, -push);
            game.RunFrames();
        }

        pad.Move(PadAxis.LeftX, 0);
        game.RunFrames(2);
        Assert.True(slider.Value < -18);
        Assert.Equal(["Volume"], FramesShown(column));
        game.Tap(pad, PadButton.DPadDown);
        Assert.Equal(["Back"], FramesShown(column));
    });

    [Fact]
    public void ATutorialOrElseTheLatestScreenTakesTheInput() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var clicks = new List<string>();
        var canvas = Kit.Screen("Menu");
        var screens = new[] { "tutorial", "menu", "dialog" }
            .Select(name => canvas.AddPlainButton(name, Icons.Play, onClick: () => clicks.Add(name)).AddNavigation(null)).ToArray();
        // The tutorial is the oldest of the three screens, so only its type can put it ahead of
        // the later ones.
        screens[0].Type = SFNavigationScreensType.Tutorial;

        game.Tap(Key.Return);
        screens[0].OnLostFocus();
        game.Tap(Key.Return);
        screens[2].Hidden();
        game.Tap(Key.Return);

        Assert.Equal(["tutorial", "dialog", "menu"], clicks);
    });

    [Fact]
    public void ADropDownCanBeUsedAgainAndAgainByKeysAlone() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var dropDown = Kit.Screen("Menu").AddDropDown("Size", [.. Enumerable.Range(0, 9).Select(size => $"{size}")]);
        dropDown.AddNavigation(null);

        Array.ForEach([Key.Return, Key.UpArrow], game.Tap);
        game.RunSeconds(0.3f);
        Assert.Equal(0, dropDown.Owner.GetInChildren<ScrollView>()!.Position.Y, 0.01f);
        // Up from 0 has wrapped to 8. Return picks it, Return opens the list again, Up goes to 7
        // and Return picks that. The last opening moves down to 8, but Escape closes the list
        // without picking, so 7 stays.
        Array.ForEach([Key.Return, Key.Return, Key.UpArrow, Key.Return, Key.Return, Key.DownArrow, Key.Escape], game.Tap);

        Assert.Equal((7, false), (dropDown.Value, dropDown.IsOpen));
    });

    [Fact]
    public void ATextFieldKeepsTheKeysFromTheMenuWhileItIsEdited() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var column = Kit.Screen("Menu").AddColumn();
        var field = column.AddTextField("Name");
        column.AddPlainButton("Back", Icons.Back);
        column.AddNavigation(null);

        game.Tap(Key.Return);
        game.Type("ac");
        // The arrow must move the caret between a and c, not the menu's focus, for the b to land
        // in the middle.
        game.Tap(Key.LeftArrow);
        game.Type("b");
        game.Tap(Key.Return);

        Assert.Equal(("abc", false), (field.Text, field.IsEditing));
        Assert.Equal(["Name"], FramesShown(column));
    });

    /// <summary>
    /// A focus frame is a child of the control it surrounds, so the parent's name tells which
    /// control has the focus. Returning all the names lets a second, left-over frame fail the
    /// comparison.
    /// </summary>
    private static IEnumerable<string> FramesShown(Component panel) =>
        panel.Owner.GetAllInChildren<FocusFrame>().Select(frame => frame.Owner.Parent!.Name);
}
