namespace Plon.Game;

/// <summary>One live binding of an action to a key, a button or half of an axis.</summary>
public sealed class SFControlMapping
{
    public SFControlGameAction ControlActionType;
    public bool IsAxis;
    public string? KeyCodeAxis = "";
    public Key KeyCodeButton;
    public bool IsInverted;
    public bool NegativeAxis;

    /// <summary>The name of the axis, or of the key.</summary>
    public string CodeName => IsAxis ? KeyCodeAxis ?? "" : KeyCodeButton.ToString();

    public void CopyFrom(SFControlMapping other)
    {
        ControlActionType = other.ControlActionType;
        IsAxis = other.IsAxis;
        KeyCodeAxis = other.KeyCodeAxis;
        KeyCodeButton = other.KeyCodeButton;
        IsInverted = other.IsInverted;
        NegativeAxis = other.NegativeAxis;
    }

    /// <summary>Reads "key:axis:isAxis:isInverted", optionally followed by ":negativeAxis". A shorter line changes nothing.</summary>
    public bool TryRead(string line)
    {
        string[] fields = line.Split(':');
        if (fields.Length < 4)
        {
            return false;
        }

        KeyCodeButton = Enum.Parse<Key>(fields[0]);
        KeyCodeAxis = fields[1];
        IsAxis = bool.Parse(fields[2]);
        IsInverted = bool.Parse(fields[3]);
        NegativeAxis = fields.Length > 4 ? bool.Parse(fields[4]) : NegativeAxis;
        return true;
    }
}
