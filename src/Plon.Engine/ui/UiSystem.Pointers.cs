/*
 * Turns the state of the mouse and the touches into moves, presses and releases on trackers, one
 * for the mouse and one for each finger. DeliverPointers starts this, and the trackers carry their
 * state from one call to the next. Selected holds a single control for all pointers and changes
 * only through Select.
 */
namespace Plon.Engine;

// Feeding the mouse and the fingers to the interface.
internal sealed partial class UiSystem
{
    private readonly Dictionary<int, PointerTracker> _fingers = [];

    public Control? Selected { get; private set; }

    private PointerTracker Mouse => field ??= new PointerTracker(this);

    public void Select(Control? control)
    {
        // Selecting the same control again does not deselect it. OnDeselected runs while Selected
        // still names the old control.
        if (control != Selected && Selected.Exists())
        {
            Selected.OnDeselected();
        }

        Selected = control;
    }

    public bool IsPointerOver()
    {
        foreach (var touch in Input.Touches)
        {
            if (ElementAt(touch.Position) is not null)
            {
                return true;
            }
        }

        // The mouse counts only while there are no touches.
        return Input.TouchCount == 0 && ElementAt(Input.MousePosition) is not null;
    }

    public void DeliverPointers()
    {
        DeliverMouse();
        foreach (var touch in Input.Touches)
        {
            DeliverTouch(touch);
        }
    }

    private void DeliverMouse()
    {
        var isHeld = Input.IsHeld(MouseButton.Left);
        // Comparing the button as well lets a press or release through when the mouse has not
        // moved.
        if (Input.MousePosition == Mouse.Position && isHeld == Mouse.IsDown && Input.Wheel == 0)
        {
            return;
        }

        Mouse.MoveTo(Input.MousePosition);
        if (Input.WasPressed(MouseButton.Left))
        {
            Mouse.Press();
        }
        else if (!isHeld)
        {
            Mouse.Release();
        }

        if (Input.Wheel != 0)
        {
            Mouse.TurnWheel(Input.Wheel);
        }
    }

    private void DeliverTouch(in Touch touch)
    {
        if (!_fingers.TryGetValue(touch.FingerId, out var finger))
        {
            _fingers[touch.FingerId] = finger = new PointerTracker(this);
        }

        // Moving comes first, so that a press or release happens at the new position.
        finger.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            finger.Press();
        }
        else if (touch.IsOver)
        {
            // Leaving first turns the release of a cancelled touch into one that clicks nothing.
            if (touch.Phase == TouchPhase.Canceled)
            {
                finger.Leave();
            }

            finger.Release();
            finger.Leave();
            // A later touch with the same id starts with a new tracker.
            _fingers.Remove(touch.FingerId);
        }
    }
}
