/*
 * Compares the joystick names the system reports with the list kept from the last poll, and picks
 * a device again when that list changes. On a stand-alone build an empty list brings the keyboard
 * back; otherwise ChooseDevice prefers a controller with a known profile, then falls back to no
 * device or to a profile made from a template. The chosen profile goes to ConfigureInputDevice,
 * which makes it active.
 */
namespace Plon.Game;

// Noticing controllers as they are plugged in and out.
public sealed partial class SFInputManager
{
    private readonly float _checkDelay = 0.5f;
    private readonly List<string> _connectedControllers = [];
    private float _nextCheckTime;

    public bool HasConnectedControllers() => _connectedControllers.Count > 0;

    private void PollForControllers()
    {
        if (Clock.RealTime < _nextCheckTime)
        {
            return;
        }

        // The mark moves on from its old value, not from the present time. With the mark at 1.0
        // and the clock at 2.0, three frames in a row poll before it reaches 2.5.
        _nextCheckTime += _checkDelay;
        // The single bar runs both calls; with a double bar, an attachment would hide a detachment
        // in the same poll.
        bool changed = NoteAttached(Input.JoystickNames) | NoteDetached(Input.JoystickNames);
        if (IsStandAloneBuild() && !HasConnectedControllers() && !IsInputDeviceKeyboard())
        {
            ConfigureInputDevice(FirstProfileOf(SFControllerType.Keyboard));
        }
        else if (changed)
        {
            ChooseDevice();
        }
    }

    private bool NoteAttached(IReadOnlyList<string> names)
    {
        int before = _connectedControllers.Count;
        for (int i = 0; i < names.Count; i++)
        {
            // Names are kept once, so two pads of the same name count as one until both are gone.
            if (IsController(names[i]) && !_connectedControllers.Contains(names[i]))
            {
                _connectedControllers.Add(names[i]);
                SFDebug.Log($"Controller : {names[i]} has been attached.");
            }
        }

        return _connectedControllers.Count > before;
    }

    private bool NoteDetached(IReadOnlyList<string> names)
    {
        int before = _connectedControllers.Count;
        for (int i = 0; i < _connectedControllers.Count; i++)
        {
            if (!names.Contains(_connectedControllers[i]))
            {
                SFDebug.Log($"Controller : {_connectedControllers[i]} has been dettached.");
                // Stepping back keeps the entry that slides into this place from being skipped.
                _connectedControllers.RemoveAt(i--);
            }
        }

        return _connectedControllers.Count < before;
    }

    // Some cameras and touch panels pose as joysticks.
    private static bool IsController(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && !name.Contains("webcam", StringComparison.OrdinalIgnoreCase)
        && !name.Contains("mtk-tpd", StringComparison.OrdinalIgnoreCase);

    private void ChooseDevice()
    {
        if (FindKnownProfile() is { } known)
        {
            ConfigureInputDevice(known);
        }
        else if (!HasConnectedControllers())
        {
            ConfigureInputDevice(SFInputDeviceProfile.ForNoDevice());
        }
        else if (ProfileForUnrecognised(_connectedControllers[0]) is { } profile)
        {
            ReadStoredBindings(profile);
            ConfigureInputDevice(profile);
            // Once registered, the profile can be found by FindKnownProfile at a later change
            // instead of being built again.
            _inputDevicesProfiles[profile.OSJoystickName] = profile;
            SFDebug.Log($"Adding new profile for joystick : {profile.OSJoystickName}"
                + $" using the default profile from : {profile.ControllerType}");
        }
    }

    private SFInputDeviceProfile? FindKnownProfile()
    {
        // Connection order decides between several known controllers, and a known one wins over an
        // unrecognised one plugged in earlier.
        foreach (string name in _connectedControllers)
        {
            SFDebug.Log("Checking for : " + name);
            foreach ((string key, SFInputDeviceProfile profile) in _inputDevicesProfiles)
            {
                if (name.Contains(key, StringComparison.CurrentCultureIgnoreCase))
                {
                    return profile;
                }
            }
        }

        return null;
    }
}
