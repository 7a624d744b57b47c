namespace Plon.Game;

/// <summary>The default binding of one action.</summary>
public sealed class SFControlConfigurationItem
{
    public string Name = "Control Configuration";
    public SFControlGameAction ControlActionType;

    /// <summary>The control's label.</summary>
    public string ControlActionText = "";

    /// <summary>The name of a key, or of an axis.</summary>
    public string ControlButtonText = "";

    public bool IsAxis;
    public bool IsInverted;
    public bool IsNegativeAxis;

    public SFControlMapping ToMapping() => new()
    {
        ControlActionType = ControlActionType,
        KeyCodeButton = IsAxis || ControlButtonText.Length == 0 ? Key.None : Enum.Parse<Key>(ControlButtonText),
        KeyCodeAxis = IsAxis ? ControlButtonText : null,
        IsAxis = IsAxis,
        IsInverted = IsInverted,
        NegativeAxis = IsNegativeAxis,
    };
}
