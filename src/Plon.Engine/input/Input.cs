namespace Plon.Engine;

/// <summary>
/// Keys, mouse, touches and gamepads. "Was pressed" means since the last frame, or, asked in a physics step, since the
/// last step. Positions are pixels from the bottom left corner.
/// </summary>
public static class Input
{
    public static InputFeed Feed => State.Feed;

    public static Vector2 MousePosition => State.Current.MousePosition;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Current.Wheel;

    /// <summary>The characters typed in this frame, without control characters.</summary>
    public static string TypedText => State.Keys.TypedText;

    public static ReadOnlySpan<Touch> Touches => State.Current.Touches;

    public static int TouchCount => Touches.Length;

    /// <summary>The names of the attached gamepads by slot; a slot that has become free reads as "".</summary>
    public static IReadOnlyList<string> JoystickNames => Feed.PadNames;

    /// <summary>While set, keys and gamepads read as untouched except through <see cref="Uncaptured"/>: for modal overlays.</summary>
    public static bool KeysCaptured
    {
        get => State.KeysCaptured;
        set => State.KeysCaptured = value;
    }

    public static InputView Uncaptured => State.Current;

    /// <summary>For menus: what was already down when the menu opened does not count until it is let go.</summary>
    public static FreshInput Fresh => State.Fresh;

    private static InputSystem State => Runtime.Current.Input;

    public static bool IsHeld(Key key) => State.Keys.IsHeld(key);

    public static bool WasPressed(Key key) => State.Keys.WasPressed(key);

    public static bool WasReleased(Key key) => State.Keys.WasReleased(key);

    /// <summary>Pressed, or repeated because it is being held, as text editing wants it.</summary>
    public static bool WasTyped(Key key) => State.Keys.WasTyped(key);

    public static bool IsHeld(MouseButton button) => State.Current.IsHeld(button);

    public static bool WasPressed(MouseButton button) => State.Current.WasPressed(button);

    public static bool WasReleased(MouseButton button) => State.Current.WasReleased(button);

    /// <summary>An axis of <see cref="PadLayout"/> by name, from -1 to 1.</summary>
    public static float Axis(string name) => State.Keys.Axis(name);
}
