namespace Plon.Engine;

/// <summary>
/// The keys, pad buttons and sticks as a menu that has just opened should see them. Whatever was down when it opened
/// reads as untouched until it has been let go, so that an arrow held through a death is not taken for a choice.
/// </summary>
public sealed class FreshInput
{
    // A stick counts as let go once it is back nearer the centre than this, as menus count it pushed beyond it.
    private const float StickLetGo = 0.5f;

    private readonly InputSystem _input;
    private readonly bool[] _heldOver = new bool[ButtonCodes.FirstMouseButton];
    private readonly bool[] _stickHeldOver = new bool[PadLayout.AxisCount + 1];

    internal FreshInput(InputSystem input)
    {
        _input = input;
    }

    private InputView View => _input.Keys;

    /// <summary>From now on, ignores every key, pad button and stick that is down, each until it is let go.</summary>
    public void IgnoreWhatIsDown()
    {
        InputView frames = _input.Frames;
        for (int code = 0; code < _heldOver.Length; code++)
        {
            _heldOver[code] |= frames.IsHeld(code);
        }

        for (int axis = 1; axis < _stickHeldOver.Length; axis++)
        {
            _stickHeldOver[axis] |= MathF.Abs(frames.RawAxis(axis)) >= StickLetGo;
        }
    }

    public bool IsHeld(Key key) => View.IsHeld(key) && !_heldOver[(int)key];

    public bool WasPressed(Key key) => View.WasPressed(key) && !_heldOver[(int)key];

    /// <summary>An axis of <see cref="PadLayout"/> by name, from -1 to 1; 0 while it is held over.</summary>
    public float Axis(string name) => name == PadLayout.HorizontalAxis ? Horizontal() : Axis((PadAxis)PadLayout.AxisNumber(name));

    public float Axis(PadAxis axis) => axis switch
    {
        PadAxis.DPadX => Direction(IsHeld(PadButton.DPadLeft), IsHeld(PadButton.DPadRight)),
        PadAxis.DPadY => Direction(IsHeld(PadButton.DPadUp), IsHeld(PadButton.DPadDown)),
        _ => _stickHeldOver[(int)axis] ? 0 : View.Axis(axis),
    };

    /// <summary>Lets go of the hold on whatever the frame shows released.</summary>
    internal void ForgetReleased(InputView frames)
    {
        for (int code = 0; code < _heldOver.Length; code++)
        {
            _heldOver[code] &= frames.IsHeld(code);
        }

        for (int axis = 1; axis < _stickHeldOver.Length; axis++)
        {
            _stickHeldOver[axis] &= MathF.Abs(frames.RawAxis(axis)) >= StickLetGo;
        }
    }

    private float Horizontal()
    {
        float keys = Direction(IsHeld(Key.LeftArrow) || IsHeld(Key.A), IsHeld(Key.RightArrow) || IsHeld(Key.D));
        return keys != 0 ? keys : Axis(PadAxis.LeftX);
    }

    private bool IsHeld(PadButton button) => IsHeld(PadLayout.KeyOf(button));

    private static float Direction(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);
}
