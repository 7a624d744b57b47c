namespace Plon.Game;

/// <summary>The active controller: answers whether an action is asked for, by the bindings of its profile.</summary>
public sealed class SFInputDevice(SFInputDeviceProfile profile)
{
    private readonly SFInputDeviceProfile _inputDeviceProfile = profile;

    public SFControllerType ControllerType => _inputDeviceProfile.ControllerType;

    public string OSJoystickName => _inputDeviceProfile.OSJoystickName;

    public string DisplayName => _inputDeviceProfile.DisplayName;

    public Dictionary<SFControlGameAction, SFControlMapping>? GameActionMappings => _inputDeviceProfile.GameActionMappings;

    public bool PendingConfiguration
    {
        get => _inputDeviceProfile.PendingConfiguration;
        set => _inputDeviceProfile.PendingConfiguration = value;
    }

    public bool ConfiguredForSession
    {
        get => _inputDeviceProfile.ConfiguredForSession;
        set => _inputDeviceProfile.ConfiguredForSession = value;
    }

    public SFInputDeviceProfile GetInputDeviceProfile() => _inputDeviceProfile;

    public SFControlMapping? GetMapping(SFControlGameAction action) => GameActionMappings?.GetValueOrDefault(action);

    /// <summary>
    /// 1 or 0. Menus count a button once, when it goes down, except left and right in a vertical menu; they do not see
    /// what was held when they opened.
    /// </summary>
    public float ExecuteAction(SFControlGameAction action, bool navigationScreen, SFNavigationOrientation orientation)
    {
        if (action is <= SFControlGameAction.None or >= SFControlGameAction.Last || GetMapping(action) is not { } mapping)
        {
            return 0;
        }

        bool sideways = action is SFControlGameAction.MoveLeft or SFControlGameAction.MoveRight;
        if (mapping.IsAxis)
        {
            return IsPushed(mapping, mapping.KeyCodeAxis, navigationScreen)
                || (sideways && IsPushed(mapping, TwinAxisOf(mapping), navigationScreen)) ? 1 : 0;
        }

        Key button = mapping.KeyCodeButton;
        if (!navigationScreen)
        {
            return Input.IsHeld(button) ? 1 : 0;
        }

        bool whileHeld = sideways && orientation == SFNavigationOrientation.Vertical;
        return (whileHeld ? Input.Fresh.IsHeld(button) : Input.Fresh.WasPressed(button)) ? 1 : 0;
    }

    /// <summary>Changes the profile's own bindings, so the change outlives this device. False if it has none.</summary>
    public bool UpdateMappings(IReadOnlyDictionary<SFControlGameAction, SFControlMapping> pending)
    {
        foreach ((SFControlGameAction action, SFControlMapping change) in pending)
        {
            if (GameActionMappings is not { } mappings)
            {
                return false;
            }

            mappings.TryAdd(action, new SFControlMapping());
            mappings[action].CopyFrom(change);
        }

        return true;
    }

    /// <summary>One receiver reports its triggers on axes 13 and 14, where only a positive value means anything.</summary>
    public bool IsAxisInputValid(string axisId, int axisIndex, float value) =>
        ControllerType != SFControllerType.XBOX360WirelessReceiverAndroid || axisIndex is not (13 or 14) || value > 0;

    private static string? TwinAxisOf(SFControlMapping mapping) =>
        SFInputManager.InstanceIfAlive?.GetCurrentControllerDefaultConfiguration()?.FindTwinAxis(mapping.KeyCodeAxis);

    private static bool IsPushed(SFControlMapping mapping, string? axis, bool navigationScreen)
    {
        if (string.IsNullOrEmpty(axis))
        {
            return false;
        }

        float value = navigationScreen ? Input.Fresh.Axis(axis) : Input.Axis(axis);
        return mapping.NegativeAxis ? value < 0 : value > 0;
    }
}
