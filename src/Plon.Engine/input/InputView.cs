namespace Plon.Engine;

/// <summary>
/// The controls as one reader sees them. Frames and physics steps each have a view, and a view shows at most one change
/// of a button at a time, so that a tap between two looks is still seen as a press and then a release.
/// </summary>
public sealed partial class InputView
{
    private readonly bool[] _held = new bool[ButtonCodes.Count];
    private readonly bool[] _changed = new bool[ButtonCodes.Count];
    private readonly bool[] _repeated = new bool[ButtonCodes.Count];
    private readonly float[] _axes = new float[PadLayout.AxisCount + 1];
    private readonly List<Touch> _touches = [];

    internal InputView()
    {
    }

    public Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned since the last look; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    public ReadOnlySpan<Touch> Touches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_touches);

    public bool IsHeld(Key key) => _held[(int)key];

    internal bool IsHeld(int code) => _held[code];

    /// <summary>An axis as it was last reported, leaving out what the D-pad buttons say.</summary>
    internal float RawAxis(int number) => _axes[number];

    public bool WasPressed(Key key) => _changed[(int)key] && _held[(int)key];

    public bool WasReleased(Key key) => _changed[(int)key] && !_held[(int)key];

    /// <summary>Pressed, or repeated because it is being held, as text editing wants it.</summary>
    public bool WasTyped(Key key) => WasPressed(key) || _repeated[(int)key];

    public bool IsHeld(MouseButton button) => _held[ButtonCodes.Of(button)];

    public bool WasPressed(MouseButton button) => _changed[ButtonCodes.Of(button)] && IsHeld(button);

    public bool WasReleased(MouseButton button) => _changed[ButtonCodes.Of(button)] && !IsHeld(button);

    public float Axis(string name) =>
        name == PadLayout.HorizontalAxis ? Horizontal() : Axis((PadAxis)PadLayout.AxisNumber(name));

    public float Axis(PadAxis axis) => axis switch
    {
        PadAxis.DPadX => Direction(PadButton.DPadLeft, PadButton.DPadRight),
        PadAxis.DPadY => Direction(PadButton.DPadUp, PadButton.DPadDown),
        _ => _axes[(int)axis],
    };

    private float Horizontal()
    {
        float keys = Direction(IsHeld(Key.LeftArrow) || IsHeld(Key.A), IsHeld(Key.RightArrow) || IsHeld(Key.D));
        return keys != 0 ? keys : Axis(PadAxis.LeftX);
    }

    private float Direction(PadButton negative, PadButton positive) =>
        Direction(_held[ButtonCodes.Of(negative)], _held[ButtonCodes.Of(positive)]);

    private static float Direction(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);
}
