namespace Plon.Game;

/// <summary>One controller model as authored: how to recognise it, its default bindings and pictures of its controls.</summary>
public sealed class SFControllerConfiguration
{
    public string Name = "Controler Configuration";

    /// <summary>A joystick whose name contains this, in any letter case, is of this model.</summary>
    public string OSName = "Device Name Returned From OS";

    public SFRunningPlatform[] PlatformCompatibility = [];
    public string DisplayName = "Display Name";
    public SFControllerType ControllerType;
    public SFControlConfigurationItem[] ControlItems = [];
    public SFInputDeviceControlProfile[] InputDeviceControlProfile = [];
    public bool Enabled = true;

    /// <summary>The first control with this key or axis name and, when one is given, this direction.</summary>
    public SFInputDeviceControlProfile? FindControl(string? code, bool? negative = null)
    {
        foreach (SFInputDeviceControlProfile control in InputDeviceControlProfile)
        {
            if (control.ControlButtonText == code && (negative is null || control.NegativeInput == negative))
            {
                return control;
            }
        }

        return null;
    }

    /// <summary>The left stick's axis for one of the D-pad's, and the other way round.</summary>
    public string? FindTwinAxis(string? axis)
    {
        const string pad = SFInputDeviceControlProfile.DPadPrefix;
        const string stick = SFInputDeviceControlProfile.LeftStickPrefix;
        ReadOnlySpan<char> label = FindControl(axis)?.ControlActionText;
        return label.StartsWith(pad) ? FindAxisLabelled(stick, label[pad.Length..])
            : label.StartsWith(stick) ? FindAxisLabelled(pad, label[stick.Length..])
            : null;
    }

    private string? FindAxisLabelled(string prefix, ReadOnlySpan<char> rest)
    {
        foreach (SFInputDeviceControlProfile control in InputDeviceControlProfile)
        {
            ReadOnlySpan<char> label = control.ControlActionText;
            if (label.StartsWith(prefix) && label[prefix.Length..].SequenceEqual(rest))
            {
                return control.ControlButtonText;
            }
        }

        return null;
    }
}
