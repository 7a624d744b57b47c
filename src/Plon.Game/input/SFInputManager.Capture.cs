/*
 * Runs once a frame from OnFrame, after the controller poll, and does nothing unless a device is
 * active and the window is assigning and not still busy with an earlier input. Buttons are tried
 * first, and axes are read only when no button went down. _lastInput carries the captured axis
 * from frame to frame, so that one push of a stick is handed over once.
 */
namespace Plon.Game;

// Handing the next button or stick movement to the rebinding window while it waits for one.
public sealed partial class SFInputManager
{
    private const float CaptureDeadZone = 0.4f;

    private readonly SFLastInput _lastInput = new();

    private static SFGameControlsWindow? OpenRebindingWindow() => SFNavigationManager.InstanceIfAlive?.GetControlsMenu();

    private void CaptureForRebinding()
    {
        if (_inputDevice is not null
            && OpenRebindingWindow() is { ControlAssignementActive: true, ConsumingInput: false } window
            && !CaptureButton(window))
        {
            CaptureAxis(window, _inputDevice);
        }
    }

    private bool CaptureButton(SFGameControlsWindow window)
    {
        foreach (Key key in _joystickKeyCodes)
        {
            if (Input.WasPressed(key))
            {
                SFDebug.Log($"Joystick button : {key} was pressed.");
                window.ConsumeInput(key, null, false, 1);
                return true;
            }
        }

        return false;
    }

    private void CaptureAxis(SFGameControlsWindow window, SFInputDevice device)
    {
        for (int number = 1; number <= PadLayout.AxisCount; number++)
        {
            string axis = PadLayout.AxisName(number);
            float value = Input.Axis(axis);
            // An invalid reading ends the scan for this frame and leaves _lastInput as it was.
            if (!device.IsAxisInputValid(axis, number, value))
            {
                return;
            }

            if (_lastInput.Axis == axis)
            {
                // The captured axis must read exactly 0 before it counts again: after a capture at
                // 0.8, a reading of 0.3 is still ignored.
                if (value != 0 && _lastInput.Value != 0)
                {
                    SFDebug.LogWarning($"Axis : {axis} still pressed, ignoring....");
                    return;
                }

                _lastInput.Reset();
            }

            if (MathF.Abs(value) > CaptureDeadZone)
            {
                _lastInput.Axis = axis;
                _lastInput.Value = value;
                SFDebug.Log($"Joystick axis : {axis} value : {value}");
                window.ConsumeInput(Key.None, axis, true, value);
                return;
            }
        }

        // Reached only when nothing was captured and the last captured axis is no longer held.
        _lastInput.Reset();
    }

    /// <summary>The input last captured, which must come to rest before another is taken.</summary>
    private sealed class SFLastInput
    {
        public string Axis = "";
        public Key ButtonCode;
        public float Value;

        public void Reset() => (Axis, ButtonCode, Value) = ("", Key.None, 0);
    }
}
