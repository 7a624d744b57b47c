namespace Plon.Game;

/// <summary>One physical control of a controller model: its label, its key or axis name and its pictures.</summary>
public sealed class SFInputDeviceControlProfile
{
    // Two controls whose labels differ only in these prefixes are twins: either one rolls the Plon.
    public const string DPadPrefix = "D-PAD";
    public const string LeftStickPrefix = "Left Stick";

    public string ControlActionText = "";
    public string ControlButtonText = "";
    public Sprite? ControlSprite;
    public Sprite? InputSourceSprite;
    public bool NegativeInput;
}
