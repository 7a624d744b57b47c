/*
 * Turns positions, presses and releases into pointer events, sent through PointerDispatch. MoveTo
 * updates the position, then what is hovered, then any drag. Press and TurnWheel look for their
 * handlers upward from the hovered element, so they rely on an earlier MoveTo. Press fixes the
 * press and drag targets, which stay the same until Release wherever the pointer goes, unless a
 * drag takes the press away.
 */
using static Plon.Engine.PointerDispatch;

namespace Plon.Engine;

/// <summary>Follows the mouse or one finger, and turns what it does into hover, press, click and drag events.</summary>
internal sealed class PointerTracker(UiSystem system)
{
    private const float DragThresholdPixels = 8;

    /// <summary>
    /// The one record sent with each event, changed in place.
    /// </summary>
    private readonly PointerEvent _pointer = new() { IsSynthetic = false };
    /// <summary>
    /// Objects that were sent Enter and not yet Exit.
    /// </summary>
    private readonly List<SceneObject> _entered = [];
    private SceneObject? _dragged;

    public bool IsDown { get; private set; }

    public Vector2 Position => _pointer.Position;

    public void MoveTo(Vector2 position)
    {
        // Must come before the old position is overwritten.
        _pointer.Delta = position - _pointer.Position;
        _pointer.Position = position;
        Hover(system.ElementAt(position));
        if (IsDown && _pointer.Delta != Vector2.Zero && _dragged.Exists())
        {
            Drag();
        }
    }

    public void Press()
    {
        // Ends a press still under way, so its target gets Up before a new one is chosen. Does
        // nothing if the pointer is not down.
        Release();
        IsDown = true;
        _pointer.PressPosition = _pointer.Position;
        _pointer.Pressed = FindPressHandler();
        _dragged = FindHandler(_pointer.Hovered, PointerAction.DragStart, PointerAction.Drag, PointerAction.DragEnd);
        system.Select(_pointer.Hovered?.GetInParents<Control>());
        Send(_pointer.Pressed, PointerAction.Down, _pointer);
    }

    public void Release()
    {
        if (!IsDown)
        {
            return;
        }

        IsDown = false;
        // Settled before Up is sent, since a handler of Up may change the tree and with it the
        // answer.
        var releasedOverPressed = _pointer.Pressed == FindPressHandler();
        Send(_pointer.Pressed, PointerAction.Up, _pointer);
        if (releasedOverPressed)
        {
            Send(_pointer.Pressed, PointerAction.Click, _pointer);
        }

        if (_pointer.Dragging)
        {
            Send(_dragged, PointerAction.DragEnd, _pointer);
        }

        _pointer.Dragging = false;
        _pointer.Pressed = _dragged = null;
    }

    public void TurnWheel(float notches)
    {
        // The notches are set only for the length of this call, so other events carry 0.
        _pointer.Wheel = notches;
        Send(FindHandler(_pointer.Hovered, PointerAction.Wheel), PointerAction.Wheel, _pointer);
        _pointer.Wheel = 0;
    }

    /// <summary>A lifted finger is over nothing.</summary>
    public void Leave() => Hover(null);

    private SceneObject? FindPressHandler() =>
        FindHandler(_pointer.Hovered, PointerAction.Down, PointerAction.Up, PointerAction.Click);

    private void Drag()
    {
        if (!_pointer.Dragging)
        {
            // Measured from the press, not the last frame: 5 pixels across and 5 up is about 7.1
            // and still no drag, 6 and 6 is about 8.5 and starts one.
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThresholdPixels)
            {
                return;
            }

            _pointer.Dragging = true;
            Send(_dragged, PointerAction.DragStart, _pointer);

            // Dragging a list by one of its buttons must not click that button.
            if (_pointer.Pressed != _dragged)
            {
                Send(_pointer.Pressed, PointerAction.Up, _pointer);
                // With no pressed object left, the later Release sends it neither a second Up nor
                // a Click.
                _pointer.Pressed = null;
            }
        }

        Send(_dragged, PointerAction.Drag, _pointer);
    }

    private void Hover(SceneObject? element)
    {
        if (element == _pointer.Hovered)
        {
            return;
        }

        _pointer.Hovered = element;
        // Runs backward because entries are removed on the way.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            if (element?.IsWithin(_entered[i]) != true)
            {
                Send(_entered[i], PointerAction.Exit, _pointer);
                _entered.RemoveAt(i);
            }
        }

        // Stops at the first ancestor already entered. Moving between two buttons of one panel
        // sends Exit to the first and Enter to the second, and nothing to the panel.
        for (var ancestor = element; ancestor.Exists() && !_entered.Contains(ancestor); ancestor = ancestor.Parent)
        {
            _entered.Add(ancestor);
            Send(ancestor, PointerAction.Enter, _pointer);
        }
    }
}
