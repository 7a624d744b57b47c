namespace Plon.Engine;

/// <summary>One plugged-in gamepad, real or virtual, as its driver feeds it.</summary>
public sealed class Gamepad
{
    // The game takes any deflection as a full press, so a worn stick that rests off centre must read as 0.
    private const float DeadZone = 0.25f;

    private readonly InputFeed _feed;
    private readonly HashSet<PadButton> _held = [];
    private readonly float[] _axes = new float[PadLayout.AxisCount + 1];

    internal Gamepad(InputFeed feed)
    {
        _feed = feed;
    }

    public void Set(PadButton button, bool held)
    {
        if (held ? _held.Add(button) : _held.Remove(button))
        {
            _feed.Refresh(button);
        }
    }

    public void Press(PadButton button) => Set(button, true);

    public void Release(PadButton button) => Set(button, false);

    public void Tap(PadButton button)
    {
        Press(button);
        Release(button);
    }

    /// <summary>Moves a stick (-1 to 1) or a trigger (0 to 1). The D-pad's axes follow its buttons.</summary>
    public void Move(PadAxis axis, float value)
    {
        float filtered = MathF.Abs(value) < DeadZone ? 0 : Math.Clamp(value, -1, 1);
        if (_axes[(int)axis] != filtered)
        {
            _axes[(int)axis] = filtered;
            _feed.Refresh(axis);
        }
    }

    /// <summary>Unplugs the pad and lets go of whatever it held.</summary>
    public void Disconnect()
    {
        foreach (PadButton button in _held.ToArray())
        {
            Release(button);
        }

        foreach (PadAxis axis in Enum.GetValues<PadAxis>())
        {
            Move(axis, 0);
        }

        _feed.Disconnect(this);
    }

    internal bool IsHeld(PadButton button) => _held.Contains(button);

    internal float Value(PadAxis axis) => _axes[(int)axis];
}
