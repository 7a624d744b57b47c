namespace Plon.Engine;

/// <summary>A gamepad's buttons by position. All but the D-pad are read as the joystick button of the same number.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
    LeftStick,
    RightStick,
    DPadUp = PadLayout.ButtonCount,
    DPadDown,
    DPadLeft,
    DPadRight,
}

/// <summary>A gamepad's axes, by the number in their names. Up is negative; triggers rest at 0.</summary>
public enum PadAxis
{
    LeftX = 1,
    LeftY,
    RightX,
    RightY,
    DPadX,
    DPadY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>The codes and names under which every gamepad's controls are read.</summary>
public static class PadLayout
{
    public const int MaxPads = 8;
    public const int ButtonCount = 20;
    public const int AxisCount = 28;

    /// <summary>Begins the name of every pad whose controls are known to lie where this layout says.</summary>
    public const string StandardPadName = "Standard gamepad";

    /// <summary>The arrow keys, A and D, and the left stick as one axis.</summary>
    public const string HorizontalAxis = "Horizontal";

    private static readonly string[] AxisNames = [.. Enumerable.Range(1, AxisCount).Select(n => $"Joystick Axis {n}")];
    private static readonly Dictionary<string, int> AxisNumbers = AxisNames.Index().ToDictionary(a => a.Item, a => a.Index + 1);

    public static Key KeyOf(PadButton button) => Key.JoystickButton0 + (int)button;

    public static string AxisName(PadAxis axis) => AxisName((int)axis);

    /// <summary>"Joystick Axis 1" to "Joystick Axis 28".</summary>
    public static string AxisName(int number) => AxisNames[number - 1];

    internal static int AxisNumber(string name) =>
        AxisNumbers.TryGetValue(name, out int number) ? number : throw new ArgumentException($"There is no axis \"{name}\".");
}
