namespace Plon.Engine;

/// <summary>One thing the player did, waiting in a view's queue.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, int Code = 0, Vector2 Point = default, float Value = 0)
{
    public string? Text { get; init; }

    public bool IsButton => Kind is InputEventKind.Press or InputEventKind.Release;

    /// <summary>Whether it flips a button or a finger, of which a view shows one change at a time.</summary>
    public bool IsEdge => IsButton || Kind is InputEventKind.TouchBegin or InputEventKind.TouchEnd or InputEventKind.TouchCancel;
}

internal enum InputEventKind
{
    Press,
    Release,
    Repeat,
    Text,
    MouseMove,
    Wheel,
    Axis,
    TouchBegin,
    TouchMove,
    TouchEnd,
    TouchCancel,
}

/// <summary>Numbers every two-state control in one range: keys, then the D-pad, then the mouse buttons.</summary>
internal static class ButtonCodes
{
    public const int FirstMouseButton = (int)Key.JoystickButton0 + (int)PadButton.DPadRight + 1;
    public const int Count = FirstMouseButton + (int)MouseButton.Middle + 1;

    public static int Of(PadButton button) => (int)PadLayout.KeyOf(button);

    public static int Of(MouseButton button) => FirstMouseButton + (int)button;

    /// <summary>Whether the key moves the caret or edits text, so that its order among typed characters matters.</summary>
    public static bool EditsText(int code) =>
        (Key)code is Key.Backspace or Key.Delete or Key.Return or Key.Tab or (>= Key.UpArrow and <= Key.End);
}
