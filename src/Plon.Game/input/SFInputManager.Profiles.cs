/*
 * Initialize settles the platform, loads the authored configurations and turns each usable one
 * into a profile, then activates a first device. The profiles are kept by joystick name in
 * _inputDevicesProfiles, which the controller poll searches and adds to. Every change of device
 * goes through ConfigureInputDevice, which replaces _inputDevice and announces the change. The
 * authored array is kept beside the profiles, because templates and default bindings are looked up
 * there.
 */
namespace Plon.Game;

// Building a profile for each authored controller model, and making one of them the active device.
public sealed partial class SFInputManager
{
    public const string GameControlsResource = "GameControls";

    // Bindings last for one run, so what is stored for each of them is always this.
    private const string StoredBindingText = "";

    private readonly OrderedDictionary<string, SFInputDeviceProfile> _inputDevicesProfiles = [];
    private SFControllerConfiguration[] _defaultControllersConfiguration = [];
    private SFControllerConfiguration? _currentControllerDefaultConfiguration;

    public SFControllerConfiguration? GetCurrentControllerDefaultConfiguration() => _currentControllerDefaultConfiguration;

    public SFControllerConfiguration[] GetDefaultControllerConfigurations() => _defaultControllersConfiguration;

    private void Initialize()
    {
        if (_initiliazed)
        {
            SFDebug.Log("Already initialized");
            return;
        }

        // The platform must be known before the profiles are added, since AddProfile filters by it
        // and IsStandAloneBuild reads it. A platform not listed here counts as Windows.
        _runningPlatform = App.Platform switch
        {
            Platform.Android => isAndroidTv() ? SFRunningPlatform.AndroidTV : SFRunningPlatform.Android,
            Platform.Mac => SFRunningPlatform.Mac,
            _ => SFRunningPlatform.Windows,
        };
        InvertUIYAxis = MyDataStore.GetInt(InvertYAxisKey, 1) == 1;
        _joystickKeyCodes = [.. Enum.GetValues<Key>().Where(key => key.ToString().Contains("JoystickButton"))];
        _defaultControllersConfiguration = LoadConfigurations();
        foreach (SFControllerConfiguration configuration in _defaultControllersConfiguration)
        {
            AddProfile(configuration);
        }

        // Must be set before the next call, because ConfigureInputDevice returns at once while it
        // is false.
        _initiliazed = true;
        ConfigureInputDevice(FirstProfileOf(IsStandAloneBuild() ? SFControllerType.Keyboard : SFControllerType.None));
        // This reference outlives the switch to a pad, and ExecuteAction falls back to it when the
        // pad answers 0. It stays null on other builds.
        _keyboardInputDevice = IsStandAloneBuild() ? _inputDevice : null;
    }

    private static SFControllerConfiguration[] LoadConfigurations()
    {
        // The template is spawned only to reach its component, and the copy is destroyed before
        // the array is used.
        SceneObject? resource = Assets.Load<Template>(GameControlsResource)?.Spawn();
        SFControllersConfigurationManager? manager = resource?.Get<SFControllersConfigurationManager>();
        resource?.DestroyNow();
        if (manager?.Controllers is { Length: > 0 } controllers)
        {
            return controllers;
        }

        // The test is on the reference alone, so a copy that was spawned and destroyed still
        // counts as found.
        string problem = resource is null ? "could not be found"
            : manager is null ? "contains no control configuration manager."
            : "does not contain any controller configuration.";
        SFDebug.LogError($"Game Controls prefab : {GameControlsResource} {problem}");
        // An empty array rather than null lets the later searches run and simply find nothing.
        return [];
    }

    private void AddProfile(SFControllerConfiguration configuration)
    {
        string device = "Input device : " + configuration.ControllerType;
        if (!configuration.Enabled)
        {
            SFDebug.Log(device + " is not enabled.");
        }
        else if (!configuration.PlatformCompatibility.Contains(_runningPlatform))
        {
            SFDebug.Log(device + " is not configured for platform : " + _runningPlatform);
        }
        else if (configuration.ControlItems.Length == 0)
        {
            SFDebug.LogError(device + " does not have any controls configured. SHOULD NOT HAPPEN.");
        }
        else
        {
            SFInputDeviceProfile profile = SFInputDeviceProfile.ForModel(configuration);
            // A later configuration with the same joystick name replaces the earlier profile.
            _inputDevicesProfiles[profile.OSJoystickName] = profile;
            ReadStoredBindings(profile);
        }
    }

    private static void ReadStoredBindings(SFInputDeviceProfile profile)
    {
        // Count tries every mapping, where Any would stop at the first one read. A profile without
        // mappings gives 0.
        int read = profile.GameActionMappings?.Values.Count(mapping => mapping.TryRead(StoredBindingText)) ?? 0;
        // The flag can only be cleared here, never set: one mapping read, or a profile already
        // configured in this session, is enough to clear it.
        profile.PendingConfiguration &= read == 0 && !profile.ConfiguredForSession;
    }

    private SFInputDeviceProfile? FirstProfileOf(SFControllerType kind) =>
        _inputDevicesProfiles.Values.FirstOrDefault(profile => profile.ControllerType == kind);

    /// <summary>
    /// Needs the exact name, letter case included, unlike the search for a connected controller,
    /// and gives null when no authored name equals it.
    /// </summary>
    private SFControllerConfiguration? ConfigurationNamed(string osName) =>
        Array.Find(_defaultControllersConfiguration, configuration => configuration.OSName == osName);

    private SFInputDeviceProfile? ProfileForUnrecognised(string joystickName)
    {
        SFControllerType? kind = _runningPlatform switch
        {
            SFRunningPlatform.Windows or SFRunningPlatform.Android or SFRunningPlatform.AndroidTV =>
                SFControllerType.GenericController,
            SFRunningPlatform.iOS or SFRunningPlatform.Mac => SFControllerType.MFIGameControllerIos,
            _ => null,
        };
        // The search covers the authored array, not the profiles, so a configuration that is
        // disabled or meant for another platform can still serve as template. A null kind matches
        // nothing.
        return Array.Find(_defaultControllersConfiguration, configuration => configuration.ControllerType == kind) is { } template
            ? SFInputDeviceProfile.ForUnrecognised(joystickName, template)
            : null;
    }

    private void ConfigureInputDevice(SFInputDeviceProfile? profile)
    {
        if (profile is null || !_initiliazed)
        {
            return;
        }

        // The new device and its defaults are in place before the window and the listeners are
        // told, so that they find the new state when they ask.
        _inputDevice = new SFInputDevice(profile);
        _currentControllerDefaultConfiguration = ConfigurationNamed(profile.OSJoystickName);
        SFDebug.Log("Activating configuration for game controller : " + profile.OSJoystickName);
        OpenRebindingWindow()?.SetDefaults();
        SFDebug.Log("Game controller connection state changed.");
        SFEventDelegator.Broadcast(SFEventTypes.GameControllerConnectionStateChanged);
    }
}
