/*
 * Feeds simulated pads and keys to SFInputManager and checks which device it picks, which actions
 * it reports and how it remembers a joystick's mapping. Tests go through Start, which opens a
 * session on the chosen platform with an empty scene and touches the manager before any pad is
 * connected. Input is then pressed or moved, frames are run so that the manager sees it, and the
 * result is read through ExecuteAction or the device queries.
 */
using static Plon.Game.SFControlGameAction;

namespace Plon.Game.Tests;

public class InputManagerTests
{
    private static SFInputManager Manager => SFInputManager.Instance;

    [Fact]
    public void APadTakesOverWhileItIsPluggedInAndTheKeyboardKeepsWorking() => Isolated.Run(static () =>
    {
        using GameSession game = Start();
        int announcements = 0;
        SFEventDelegator.AddListener(SFEventTypes.GameControllerConnectionStateChanged, () => announcements++);
        // A device with this name is not accepted as a controller, so the keyboard stays in
        // charge.
        game.ConnectPad("Some WebCam");
        Assert.True(Manager.IsInputDeviceKeyboard());

        // The name contains the word Keyboard, and the device must still be recognised as a pad.
        Gamepad pad = game.ConnectPad(PadLayout.StandardPadName + " (Keyboard Maker's Pad)");
        pad.Move(PadAxis.LeftX, -0.4f);
        pad.Move(PadAxis.LeftY, -0.4f);
        pad.Press(PadButton.DPadDown);
        pad.Press(PadButton.West);
        Input.Feed.Press(Key.Space);
        game.RunFrames();
        // The actions come in enum order. The stick and the D-pad both point down but give one
        // MoveDown, and JumpConfirm comes from the space key.
        Assert.Equal([MoveLeft, MoveDown, JumpConfirm, Smash], ActiveActions());
        Assert.False(Manager.ShowControlsConfigurationDialog());

        pad.Disconnect();
        // Losing the pad is not required to show at once, hence the wait. Space is still held, so
        // JumpConfirm remains.
        game.RunSeconds(0.6f);
        Assert.Equal([JumpConfirm], ActiveActions());
        Assert.True(Manager.IsInputDeviceKeyboard());
        Assert.Equal(2, announcements);
    });

    [Theory]
    [InlineData(Platform.Windows, SFControllerType.Keyboard, SFControllerType.GenericController)]
    [InlineData(Platform.Mac, SFControllerType.Keyboard, SFControllerType.MFIGameControllerIos)]
    [InlineData(Platform.Android, SFControllerType.None, SFControllerType.GenericController)]
    public void AnUnknownJoystickBorrowsThePlatformsTemplateUntilItIsConfirmed(
        Platform platform, SFControllerType alone, SFControllerType template) =>
        Isolated.Run(static (Platform platform, SFControllerType alone, SFControllerType template) =>
        {
            using GameSession game = Start(platform);
            Assert.Equal(alone, Manager.GetInputDevice()!.ControllerType);

            Gamepad stick = game.ConnectPad("Arcade stick");
            Assert.Equal((template, "Arcade stick"), (Manager.GetInputDevice()!.ControllerType, Manager.GetInputDeviceDisplayName()));
            Assert.True(Manager.ShowControlsConfigurationDialog());

            // Saving a mapping is what confirms the joystick: after it is unplugged and connected
            // again under the same name, no dialog is asked for and button 9 is still set.
            Manager.UpdateMappings(new Dictionary<SFControlGameAction, SFControlMapping>
            {
                [Smash] = new() { ControlActionType = Smash, KeyCodeButton = Key.JoystickButton9 },
            });
            stick.Disconnect();
            game.RunSeconds(0.6f);
            Assert.Equal(alone, Manager.GetInputDevice()!.ControllerType);

            game.ConnectPad("Arcade stick");
            Assert.False(Manager.ShowControlsConfigurationDialog());
            Assert.Equal("JoystickButton9", Manager.GetKeyCode(Smash));
            Assert.True(Manager.RestoreDefaults());
            // Restoring goes back to the template's button, which is the same on the three
            // platforms tested.
            Assert.Equal("JoystickButton2", Manager.GetKeyCode(Smash));
        }, platform, alone, template);

    [Fact]
    public void MenusCountAPressOnceAndBackDoesNotAlsoConfirm() => Isolated.Run(static () =>
    {
        using GameSession game = Start();
        Gamepad pad = game.ConnectPad();

        pad.Press(PadButton.East);
        pad.Move(PadAxis.LeftY, -0.8f);
        game.RunFrames();
        Assert.Equal((1, false), (Manager.ExecuteAction(BackDeselect, true), Manager.GetMenuButton()));
        // The stick was moved to -0.8, so the vertical menu axis has the opposite sign.
        Assert.Equal(0.8f, Manager.GetMenuAxis(vertical: true));

        pad.Press(PadButton.South);
        Input.Feed.Press(Key.RightArrow);
        game.RunFrames();
        // East is still held from before, so back is not counted again, while the new press of
        // South confirms.
        Assert.Equal((0, true), (Manager.ExecuteAction(BackDeselect, true), Manager.GetMenuButton()));

        game.RunFrames();
        // The right arrow is still held. Whether it counts now depends on the orientation passed:
        // 0 for Horizontal, 1 for Vertical.
        Assert.Equal(0, Manager.ExecuteAction(MoveRight, true, SFNavigationOrientation.Horizontal));
        Assert.Equal(1, Manager.ExecuteAction(MoveRight, true, SFNavigationOrientation.Vertical));
    });

    internal static GameSession Start(Platform platform = Platform.Windows)
    {
        var game = new GameSession(new SessionOptions { Platform = platform });
        game.LoadScene(() => { });
        // Read only for the effect of its getter, so that the manager is in place before a test
        // connects a pad.
        _ = Manager;
        return game;
    }

    private static IEnumerable<SFControlGameAction> ActiveActions() =>
        Enum.GetValues<SFControlGameAction>().Where(action => Manager.ExecuteAction(action) != 0);
}
