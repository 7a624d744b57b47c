/*
 * Describes the default controls as tables and turns them into the configurations of an
 * SFControllersConfigurationManager. Register files a template under the resource name; building
 * it sends the tables through Pad, Button and Configuration. Each table entry becomes a Part, and
 * each Part yields up to two records: a description of the physical control, and a binding if it
 * has an action. To change a default, edit the tables; the methods below them only convert.
 */
using static Plon.Game.SFControlGameAction;

namespace Plon.Content;

/// <summary>The resource "GameControls": default bindings for the keyboard and gamepads, and pictures of the controls.</summary>
public static class GameControls
{
    private static readonly SFRunningPlatform[] Desktops = [SFRunningPlatform.Windows, SFRunningPlatform.Mac];
    private static readonly SFRunningPlatform[] Androids = [SFRunningPlatform.Android, SFRunningPlatform.AndroidTV];

    /// <summary>
    /// Escape stands here twice, once for ChangeGameState and once for BackDeselect, so one key
    /// serves two actions. The label is display text, and the art names a picture under
    /// "controls/".
    /// </summary>
    private static readonly (SFControlGameAction Action, Key Key, string Label, string Art)[] Keys =
    [
        (MoveLeft, Key.LeftArrow, "Left", "key-left"),
        (MoveRight, Key.RightArrow, "Right", "key-right"),
        (MoveUp, Key.UpArrow, "Up", "key-up"),
        (MoveDown, Key.DownArrow, "Down", "key-down"),
        (JumpConfirm, Key.Space, "Space", "key-space"),
        (Smash, Key.LeftControl, "Ctrl", "key-ctrl"),
        (ChangeGameState, Key.Escape, "Esc", "key-escape"),
        (BackDeselect, Key.Escape, "Esc", "key-escape"),
        (ShowUpgradesAndSkinsWindow, Key.Tab, "Tab", "key-tab"),
        (UpgradeAbility, Key.U, "U", "key-u"),
    ];

    /// <summary>
    /// Entries with None are still needed: they give the control its label and picture but no
    /// default binding. Six of these ten buttons start out bound.
    /// </summary>
    private static readonly (SFControlGameAction Action, PadButton Button, string Label, string Art)[] PadButtons =
    [
        (JumpConfirm, PadButton.South, "Bottom Button", "pad-south"),
        (BackDeselect, PadButton.East, "Right Button", "pad-east"),
        (Smash, PadButton.West, "Left Button", "pad-west"),
        (ShowUpgradesAndSkinsWindow, PadButton.North, "Top Button", "pad-north"),
        (None, PadButton.LeftShoulder, "Left Shoulder", "left-shoulder"),
        (UpgradeAbility, PadButton.RightShoulder, "Right Shoulder", "right-shoulder"),
        (None, PadButton.Back, "Back", "pad-back"),
        (ChangeGameState, PadButton.Start, "Start", "pad-start"),
        (None, PadButton.LeftStick, "Left Thumb", "left-stick-press"),
        (None, PadButton.RightStick, "Right Thumb", "right-stick-press"),
    ];

    // The left stick rolls as the D-pad's twin. It leaves the stiffness alone, which a rolling thumb would keep changing.
    private static readonly (SFControlGameAction Action, PadAxis Axis, bool Negative, string Label, string Art)[] PadAxes =
    [
        (MoveLeft, PadAxis.DPadX, true, "D-PAD Horizontal Negative", "dpad-left"),
        (MoveRight, PadAxis.DPadX, false, "D-PAD Horizontal Positive", "dpad-right"),
        (MoveUp, PadAxis.DPadY, true, "D-PAD Vertical Negative", "dpad-up"),
        (MoveDown, PadAxis.DPadY, false, "D-PAD Vertical Positive", "dpad-down"),
        (None, PadAxis.LeftX, true, "Left Stick Horizontal Negative", "left-stick-left"),
        (None, PadAxis.LeftX, false, "Left Stick Horizontal Positive", "left-stick-right"),
        (None, PadAxis.LeftY, true, "Left Stick Vertical Negative", "left-stick-up"),
        (None, PadAxis.LeftY, false, "Left Stick Vertical Positive", "left-stick-down"),
        (None, PadAxis.RightX, true, "Right Stick Left", "right-stick-left"),
        (None, PadAxis.RightX, false, "Right Stick Right", "right-stick-right"),
        (None, PadAxis.RightY, true, "Right Stick Up", "right-stick-up"),
        (None, PadAxis.RightY, false, "Right Stick Down", "right-stick-down"),
        (None, PadAxis.LeftTrigger, false, "Left Trigger", "left-trigger"),
        (None, PadAxis.RightTrigger, false, "Right Trigger", "right-trigger"),
    ];

    /// <summary>
    /// Only registers a factory, so the configurations and their sprites are made when the template
    /// is built and not during this call. The same constant names both the resource and the
    /// template.
    /// </summary>
    public static void Register() => Assets.Register(SFInputManager.GameControlsResource, () =>
        new Template(SFInputManager.GameControlsResource, root => root.Add(new SFControllersConfigurationManager
        {
            Controllers =
            [
                Pad(PadLayout.StandardPadName, SFControllerType.GenericController, [.. Desktops, .. Androids]),
                Pad("MFi controller", SFControllerType.MFIGameControllerIos, [SFRunningPlatform.Mac, SFRunningPlatform.iOS]),
                Configuration("Keyboard", SFControllerType.Keyboard, Desktops,
                    Keys.Select(k => Button(k.Action, k.Key, k.Label, k.Art))),
                TouchScreen(),
            ],
        })));

    /// <summary>
    /// Makes the same controls for every gamepad; just the name, type and platforms differ. Pad
    /// buttons are translated to Key values and so share Button with the keyboard, while axes get
    /// their code from AxisName. Both halves of an axis carry the same code and are told apart by
    /// Negative alone: DPadX with Negative is left, without it right. With the present tables a pad
    /// has 24 controls and 10 bindings.
    /// </summary>
    private static SFControllerConfiguration Pad(string name, SFControllerType kind, SFRunningPlatform[] platforms) =>
        Configuration(name, kind, platforms,
        [
            .. PadButtons.Select(b => Button(b.Action, PadLayout.KeyOf(b.Button), b.Label, b.Art)),
            .. PadAxes.Select(a => new Part(a.Action, PadLayout.AxisName(a.Axis), a.Label, a.Art, IsAxis: true, a.Negative)),
        ]);

    // A configuration without a single binding would be refused, so this one has an empty one.
    private static SFControllerConfiguration TouchScreen()
    {
        // With no parts, both arrays come out empty. Only ControlItems is then replaced, so the
        // list of physical controls stays empty.
        SFControllerConfiguration touch = Configuration(SFInputDeviceProfile.NoDeviceName, SFControllerType.None, Androids, []);
        touch.ControlItems = [new SFControlConfigurationItem()];
        return touch;
    }

    /// <summary>
    /// The code is the name of the key itself and is separate from the label: Key.LeftControl has
    /// the code "LeftControl" but is shown as "Ctrl".
    /// </summary>
    private static Part Button(SFControlGameAction action, Key key, string label, string art) =>
        new(action, key.ToString(), label, art);

    /// <summary>
    /// Splits the parts into two lists: bindings for those with an action, controls for all of
    /// them. The parts are walked twice, so a lazy sequence passed in must give the same result
    /// both times, as the selections over the fixed tables do. One name fills all three name
    /// fields.
    /// </summary>
    private static SFControllerConfiguration Configuration(
        string name, SFControllerType kind, SFRunningPlatform[] platforms, IEnumerable<Part> parts) => new()
        {
            Name = name,
            OSName = name,
            DisplayName = name,
            ControllerType = kind,
            PlatformCompatibility = platforms,
            ControlItems = [.. parts.Where(part => part.Action != None).Select(part => part.ToBinding())],
            InputDeviceControlProfile = [.. parts.Select(part => part.ToControl())],
        };

    /// <summary>One control of a device, and the action that it starts out bound to.</summary>
    private sealed record Part(
        SFControlGameAction Action, string Code, string Label, string Picture, bool IsAxis = false, bool Negative = false)
    {
        /// <summary>
        /// Meant for parts with a real action; Configuration filters out None before calling it.
        /// The D-pad's left entry, for instance, becomes a binding named "MoveLeft" with both
        /// IsAxis and IsNegativeAxis set.
        /// </summary>
        public SFControlConfigurationItem ToBinding() => new()
        {
            Name = Action.ToString(),
            ControlActionType = Action,
            ControlActionText = Label,
            ControlButtonText = Code,
            IsAxis = IsAxis,
            IsNegativeAxis = Negative,
        };

        /// <summary>
        /// Describes the control whatever it is bound to, so the action is left out. It shares its
        /// code and label with the binding made from the same part, and the two must stay equal for
        /// a binding to be matched to its picture.
        /// </summary>
        public SFInputDeviceControlProfile ToControl() => new()
        {
            ControlActionText = Label,
            ControlButtonText = Code,
            ControlSprite = Art.Sprite("controls/" + Picture),
            NegativeInput = Negative,
        };
    }
}
