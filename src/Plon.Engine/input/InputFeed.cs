namespace Plon.Engine;

/// <summary>
/// The one way in for input: the window, tests and the autopilot all report what the player does here.
/// It shows from the next frame on. Positions are pixels from the bottom left corner.
/// </summary>
public sealed class InputFeed
{
    private readonly InputView _frames;
    private readonly InputView _steps;
    private readonly bool[] _held = new bool[ButtonCodes.Count];
    private readonly Gamepad?[] _pads = new Gamepad?[PadLayout.MaxPads];
    private readonly List<string> _padNames = [];

    internal InputFeed(InputView frames, InputView steps)
    {
        _frames = frames;
        _steps = steps;
    }

    internal IReadOnlyList<string> PadNames => _padNames;

    /// <summary>Holds or lets go of a key; saying what is already so does nothing.</summary>
    public void Set(Key key, bool held)
    {
        if (key != Key.None)
        {
            SetButton((int)key, held);
        }
    }

    public void Press(Key key) => Set(key, true);

    public void Release(Key key) => Set(key, false);

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>The keyboard's auto-repeat of a held key.</summary>
    public void Repeat(Key key)
    {
        if (_held[(int)key])
        {
            _frames.Enqueue(new InputEvent(InputEventKind.Repeat, (int)key));
        }
    }

    public void Type(string text) => _frames.Enqueue(new InputEvent(InputEventKind.Text) { Text = text });

    public void Set(MouseButton button, bool held) => SetButton(ButtonCodes.Of(button), held);

    public void Press(MouseButton button) => Set(button, true);

    public void Release(MouseButton button) => Set(button, false);

    public void MoveMouse(Vector2 position) => Send(new InputEvent(InputEventKind.MouseMove, Point: position));

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Press(button);
        Release(button);
    }

    public void Scroll(float notches) => _frames.Enqueue(new InputEvent(InputEventKind.Wheel, Value: notches));

    public void BeginTouch(int fingerId, Vector2 position, float pressure = Touch.MaxPressure) =>
        Send(new InputEvent(InputEventKind.TouchBegin, fingerId, position, pressure));

    public void MoveTouch(int fingerId, Vector2 position, float pressure = Touch.MaxPressure) =>
        Send(new InputEvent(InputEventKind.TouchMove, fingerId, position, pressure));

    public void EndTouch(int fingerId, bool canceled = false) =>
        Send(new InputEvent(canceled ? InputEventKind.TouchCancel : InputEventKind.TouchEnd, fingerId));

    /// <summary>Plugs a gamepad into the first free slot; null when all are taken.</summary>
    public Gamepad? ConnectPad(string name)
    {
        int slot = Array.IndexOf(_pads, null);
        if (slot < 0)
        {
            return null;
        }

        if (slot == _padNames.Count)
        {
            _padNames.Add("");
        }

        _padNames[slot] = name;
        return _pads[slot] = new Gamepad(this);
    }

    internal void Disconnect(Gamepad pad)
    {
        int slot = Array.IndexOf(_pads, pad);
        if (slot >= 0)
        {
            _pads[slot] = null;
            _padNames[slot] = "";
        }
    }

    /// <summary>All pads steer together: a button is held while any pad holds it.</summary>
    internal void Refresh(PadButton button)
    {
        bool held = false;
        foreach (Gamepad? pad in _pads)
        {
            held |= pad?.IsHeld(button) ?? false;
        }

        SetButton(ButtonCodes.Of(button), held);
    }

    /// <summary>An axis reads the pad that pushes it furthest.</summary>
    internal void Refresh(PadAxis axis)
    {
        float strongest = 0;
        foreach (Gamepad? pad in _pads)
        {
            strongest = MathF.MaxMagnitude(strongest, pad?.Value(axis) ?? 0);
        }

        Send(new InputEvent(InputEventKind.Axis, (int)axis, Value: strongest));
    }

    private void SetButton(int code, bool held)
    {
        if (_held[code] != held)
        {
            _held[code] = held;
            Send(new InputEvent(held ? InputEventKind.Press : InputEventKind.Release, code));
        }
    }

    private void Send(in InputEvent e)
    {
        _frames.Enqueue(e);
        _steps.Enqueue(e);
    }
}
