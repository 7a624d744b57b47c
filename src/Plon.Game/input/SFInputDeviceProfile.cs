/*
 * Holds a controller's identity, bindings and setup state, built by one of three factories: for no
 * device, for a known model, or for an unknown joystick that borrows a template's bindings.
 * SFInputDevice wraps a profile and writes rebindings and state flags straight into it.
 */
namespace Plon.Game;

/// <summary>What is known about one controller for the length of a run.</summary>
public sealed class SFInputDeviceProfile
{
    public const string NoDeviceName = "NONE";

    /// <summary>The player should be offered the rebinding window.</summary>
    public bool PendingConfiguration;

    public bool ConfiguredForSession;
    public string OSJoystickName = "";
    public string DisplayName = "";
    public SFControllerType ControllerType;
    public SFRunningPlatform[] PlatformCompatibility = [];
    /// <summary>
    /// Null for the profile without a device, in which case SFInputDevice finds no mapping and
    /// answers 0 for every action.
    /// </summary>
    public Dictionary<SFControlGameAction, SFControlMapping>? GameActionMappings;

    public static SFInputDeviceProfile ForNoDevice() => new()
    {
        OSJoystickName = NoDeviceName,
        DisplayName = NoDeviceName,
        ControllerType = SFControllerType.None,
        PlatformCompatibility = [SFRunningPlatform.Unknown],
    };

    public static SFInputDeviceProfile ForModel(SFControllerConfiguration configuration)
    {
        Dictionary<SFControlGameAction, SFControlMapping> mappings = [];
        foreach (SFControlConfigurationItem item in configuration.ControlItems)
        {
            // Assigning by index lets a later item for the same action replace an earlier one,
            // where Add would throw.
            mappings[item.ControlActionType] = item.ToMapping();
        }

        return new SFInputDeviceProfile
        {
            ConfiguredForSession = true,
            OSJoystickName = configuration.OSName,
            DisplayName = configuration.DisplayName,
            ControllerType = configuration.ControllerType,
            PlatformCompatibility = configuration.PlatformCompatibility,
            GameActionMappings = mappings,
        };
    }

    public static SFInputDeviceProfile ForUnrecognised(string joystickName, SFControllerConfiguration template)
    {
        SFInputDeviceProfile profile = ForModel(template);
        // These overrides must follow ForModel, which fills in the template's own names and marks
        // the profile as configured.
        profile.OSJoystickName = profile.DisplayName = joystickName;
        profile.PendingConfiguration = true;
        profile.ConfiguredForSession = false;
        return profile;
    }
}
