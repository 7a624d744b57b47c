/*
 * Drives the controls window through captures of new buttons and checks what its rows show against
 * what the input manager really uses. A capture starts with a click on a row or a pad's confirm,
 * takes the next button or stick movement, and changes only the rows until the assign button is
 * pressed. The first test builds a bare window with BuildWindow, the second uses the one from
 * ControlsWindow. Both rely on the row order, jump first and smash second.
 */
namespace Plon.Game.Tests;

public class RebindingTests
{
    [Fact]
    public void ATakenButtonIsSwappedAndOnlyConfirmingAppliesIt() => Isolated.Run(static () =>
    {
        using GameSession game = InputManagerTests.Start();
        Gamepad pad = game.ConnectPad();
        game.LoadScene(BuildWindow);
        SFGameControlsWindow window = Scenes.Find<SFGameControlsWindow>()!;
        (SFGameControl jump, SFGameControl smash) = (window.Controls[0], window.Controls[1]);

        window.OnControlsImageClicked(jump.ClickEventImage);
        // With no input the capture gives up by itself, so after 2.6 seconds the row no longer
        // waits and has to be clicked again.
        game.RunSeconds(2.6f);
        Assert.False(window.ControlAssignementActive);

        window.OnControlsImageClicked(jump.ClickEventImage);
        game.Tap(pad, PadButton.West);
        // West is JoystickButton2, which the smash row held. The jump row takes it and hands over
        // its own JoystickButton0, so no button ends up on two rows.
        Assert.Equal(("JoystickButton2", "JoystickButton0"), (jump.ControlActionText.Text, smash.ControlActionText.Text));

        window.OnControlsImageClicked(smash.ClickEventImage);
        // A negative value on the vertical axis means up, hence the picture checked below. The
        // stick stays pushed from here on, which lets the same position be read before and after
        // confirming.
        pad.Move(PadAxis.RightY, -0.8f);
        game.RunFrames(2);
        Assert.Same(Art.Sprite("controls/right-stick-up"), smash.ControlActionImage.Sprite);
        // The row already shows the stick, but the manager still works with the old bindings and
        // gives 0 for the held stick.
        Assert.Equal(0, SFInputManager.Instance.ExecuteAction(SFControlGameAction.Smash));

        window.AssignButton.OnClickAction!();
        // The window needs a moment to close after the click, so visibility is read only after 0.2
        // seconds.
        game.RunSeconds(0.2f);
        Assert.False(window.IsWindowVisible());
        Assert.Equal(1, SFInputManager.Instance.ExecuteAction(SFControlGameAction.Smash));
        Assert.Equal("JoystickButton2", SFInputManager.Instance.GetKeyCode(SFControlGameAction.JumpConfirm));
    });

    [Fact]
    public void APadsConfirmStartsACaptureThatADeviceChangeDoesNotMove() => Isolated.Run(static () =>
    {
        using GameSession game = InputManagerTests.Start();
        Gamepad pad = game.ConnectPad();
        game.LoadScene(() => ControlsWindow.Add().Owner.Active = false);
        // The window was switched off while the scene was built, so a search of active objects
        // alone would not find it.
        SFGameControlsWindow window = Scenes.Find<SFGameControlsWindow>(includeInactive: true)!;
        window.Activate(false, null);
        game.RunSeconds(0.5f);

        // The confirm that opens the capture on the second row must not be taken as the row's new button.
        game.Tap(Key.DownArrow);
        game.Tap(pad, PadButton.South);
        Assert.True(window.ControlAssignementActive);

        // Another pad makes the window show the bindings afresh; the row being captured stays the one that waits.
        game.ConnectPad(PadLayout.StandardPadName + " (second)");
        Assert.True(window.ControlAssignementActive);
        game.Tap(pad, PadButton.North);
        SFGameControl smash = window.Controls[1];
        // North is JoystickButton3 and must land in the second row, which shows that neither the
        // opening confirm nor the second pad moved the capture.
        Assert.Equal((SFControlGameAction.Smash, "JoystickButton3"), (smash.GameAction, smash.ControlActionText.Text));
        Assert.Equal(Color.White, smash.ClickEventImage.Color);
    });

    private static void BuildWindow()
    {
        var root = new SceneObject("Window");
        root.Add<Canvas>();
        root.Add(new SFNavigationScreen { SelectableObjects = [new SFSelectableConfig { Object = Part<Button>().Owner }] });
        root.Add(new SFGameControlsWindow
        {
            ActiveConfigurationText = Part<Label>(),
            InvertYToggle = Part<Toggle>(),
            BackButton = Part<Button>().Owner.Add<SFTheButton>(),
            DefaultsButton = Part<Button>().Owner.Add<SFTheButton>(),
            AssignButton = Part<Button>().Owner.Add<SFTheButton>(),
            Controls = [Row(SFControlGameAction.JumpConfirm), Row(SFControlGameAction.Smash)],
        });

        // Adds a new child named after the component type on each call, so parts of the same type
        // never share an object.
        T Part<T>() where T : Component, new() => root.AddChild(typeof(T).Name).Add<T>();

        SFGameControl Row(SFControlGameAction action) => root.AddChild("Row").Add(new SFGameControl
        {
            GameAction = action,
            ClickEventImage = Part<Image>(),
            FocusObject = Part<Image>().Owner,
            ControlActionText = Part<Label>(),
            ControlActionImage = Part<Image>(),
        });
    }
}
