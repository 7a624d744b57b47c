namespace Plon.Game;

/// <summary>The one reader of keyboard and controllers: turns them into game actions and menu movement.</summary>
public sealed partial class SFInputManager : SFSingleton<SFInputManager>
{
    public const string InvertYAxisKey = "InvertYAxis";

    private const float MenuAxisThreshold = 0.5f;
    private const int LastMenuAxis = 27;

    /// <summary>Negates the vertical menu axis of controllers.</summary>
    public bool InvertUIYAxis;

    private SFInputDevice? _inputDevice;
    private SFInputDevice? _keyboardInputDevice;
    private Key[] _joystickKeyCodes = [];
    private SFRunningPlatform _runningPlatform;
    private bool _initiliazed;

    public SFInputDevice? GetInputDevice() => _inputDevice;

    public string GetInputDeviceDisplayName() => _inputDevice?.DisplayName ?? SFInputDeviceProfile.NoDeviceName;

    public bool IsInputDeviceKeyboard() => _inputDevice is { ControllerType: SFControllerType.Keyboard };

    public bool HasValidInputDevice() => _inputDevice is { ControllerType: not SFControllerType.None };

    public bool ShowControlsConfigurationDialog() =>
        HasValidInputDevice() && _inputDevice is { PendingConfiguration: true, ConfiguredForSession: false };

    public bool StartAutoAssignment() => ShowControlsConfigurationDialog();

    public bool IsStandAloneBuild() => _runningPlatform is SFRunningPlatform.Windows or SFRunningPlatform.Mac;

    public bool isAndroidTv() =>
        HostLink.Host?.getSystemService(IUiModeManager.UI_MODE_SERVICE)?.getCurrentModeType()
            == IUiModeManager.UI_MODE_TYPE_TELEVISION;

    public bool IsNvidiaShield() =>
        _inputDevice?.OSJoystickName.StartsWith("nvidia corporation nvidia controller", StringComparison.OrdinalIgnoreCase) ?? false;

    /// <summary>1 while the action is asked for, else 0. The keyboard keeps working beside a controller.</summary>
    /// <param name="navigationScreen">A menu is asking, so a press counts once.</param>
    public float ExecuteAction(
        SFControlGameAction actionType,
        bool navigationScreen = false,
        SFNavigationOrientation orientation = SFNavigationOrientation.Horizontal)
    {
        float answer = _inputDevice?.ExecuteAction(actionType, navigationScreen, orientation) ?? 0;
        return answer != 0 ? answer : _keyboardInputDevice?.ExecuteAction(actionType, navigationScreen, orientation) ?? 0;
    }

    /// <summary>From -1 to 1. A menu asks only along its own direction, so right and up both mean +1.</summary>
    public float GetMenuAxis(bool vertical)
    {
        FreshInput keys = Input.Fresh;
        if (keys.IsHeld(Key.RightArrow) || keys.IsHeld(Key.D) || keys.IsHeld(Key.UpArrow) || keys.IsHeld(Key.W))
        {
            return 1;
        }

        if (keys.IsHeld(Key.LeftArrow) || keys.IsHeld(Key.A) || keys.IsHeld(Key.DownArrow) || keys.IsHeld(Key.S))
        {
            return -1;
        }

        bool shield = IsNvidiaShield();
        float strongest = 0;
        for (int axis = 1; axis <= LastMenuAxis; axis++)
        {
            bool skipped = shield && (vertical ? axis is 1 or 3 or 4 or 5 : axis is 2 or 3 or 4 or 6);
            float value = skipped ? 0 : keys.Axis(PadLayout.AxisName(axis));
            if (MathF.Abs(value) > MathF.Max(MenuAxisThreshold, MathF.Abs(strongest)))
            {
                strongest = vertical && InvertUIYAxis ? -value : value;
            }
        }

        return strongest;
    }

    /// <summary>
    /// Confirm went down in this frame: Space, Return, or any pad button that has no other meaning in menus. With Alt
    /// held it is the window's shortcut instead.
    /// </summary>
    public bool GetMenuButton()
    {
        if (Input.IsHeld(Key.LeftAlt) || Input.IsHeld(Key.RightAlt))
        {
            return false;
        }

        FreshInput keys = Input.Fresh;
        if (keys.WasPressed(Key.Space) || keys.WasPressed(Key.Return))
        {
            return true;
        }

        foreach (Key key in _joystickKeyCodes)
        {
            if (keys.WasPressed(key)
                && !IsButtonOf(SFControlGameAction.BackDeselect, key)
                && !IsButtonOf(SFControlGameAction.ShowUpgradesAndSkinsWindow, key))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreated() => Initialize();

    protected override void OnFrame()
    {
        PollForControllers();
        CaptureForRebinding();
    }

    private bool IsButtonOf(SFControlGameAction action, Key key) =>
        GetControlMapping(action) is { IsAxis: false } mapping && mapping.KeyCodeButton == key;
}
