namespace Plon.Game;

// Looking at the active device's bindings, and changing them for the rest of the run.
public sealed partial class SFInputManager
{
    /// <summary>The name of the axis or key bound to an action; empty when there is none.</summary>
    public string GetKeyCode(SFControlGameAction action) => GetControlMapping(action)?.CodeName ?? "";

    public SFControlMapping? GetControlMapping(SFControlGameAction action) => _inputDevice?.GetMapping(action);

    public SFControlMapping? GetControlMapping(string keyCode) =>
        _inputDevice?.GameActionMappings?.Values
            .FirstOrDefault(m => m.KeyCodeAxis == keyCode || m.KeyCodeButton.ToString() == keyCode);

    public SFControlMapping? GetKeyboardControlMapping(SFControlGameAction action) => _keyboardInputDevice?.GetMapping(action);

    /// <summary>The label of one direction of an axis on the active device's model.</summary>
    public string? GetAxisConfigurationName(string? code, bool negative) =>
        _currentControllerDefaultConfiguration?.FindControl(code, negative)?.ControlActionText;

    /// <summary>The picture of a control, followed for an axis by that of its stick or pad if it has one.</summary>
    public Sprite?[]? GetKeyCodeControllerButtonImage(string? keyCode, bool isAxis, bool isNegativeDirection)
    {
        if (_currentControllerDefaultConfiguration?.FindControl(keyCode, isAxis ? isNegativeDirection : null) is not { } control)
        {
            return null;
        }

        return isAxis && control.InputSourceSprite is { } source ? [control.ControlSprite, source] : [control.ControlSprite];
    }

    public void UpdateMappings(IReadOnlyDictionary<SFControlGameAction, SFControlMapping> pending)
    {
        if (_inputDevice is null)
        {
            return;
        }

        if (_inputDevice.UpdateMappings(pending))
        {
            SaveInputDeviceProfile();
        }
        else
        {
            RestoreDefaults();
        }
    }

    /// <summary>Gives the active device its authored bindings until the attached joysticks next change.</summary>
    public bool RestoreDefaults()
    {
        if (_inputDevice is null)
        {
            return false;
        }

        string name = _inputDevice.OSJoystickName;
        if (ConfigurationNamed(name) is { } configuration)
        {
            ConfigureInputDevice(SFInputDeviceProfile.ForModel(configuration));
        }
        else
        {
            SFDebug.LogWarning("There is no default profile for joystick : " + name);
            ConfigureInputDevice(ProfileForUnrecognised(name));
        }

        SaveInputDeviceProfile();
        return true;
    }

    private void SaveInputDeviceProfile()
    {
        if (_inputDevice is not null)
        {
            _inputDevice.PendingConfiguration = false;
            _inputDevice.ConfiguredForSession = true;
        }
    }
}
