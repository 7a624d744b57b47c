namespace Plon.Engine;

/// <summary>Questions about the interface as a whole, and events sent to it by code.</summary>
public static class Ui
{
    /// <summary>Whether the mouse or any finger is over an element that blocks the pointer.</summary>
    public static bool IsPointerOver => UiSystem.Current.IsPointerOver();

    /// <summary>The control pressed last; none after a press anywhere else.</summary>
    public static Control? Selected => UiSystem.Current.Selected.Exists() ? UiSystem.Current.Selected : null;

    /// <summary>Whether a text field is taking the keyboard.</summary>
    public static bool IsTyping => Selected is TextField { IsEditing: true };

    /// <summary>The topmost element that blocks the pointer at a screen point.</summary>
    public static SceneObject? ElementAt(Vector2 screenPoint) => UiSystem.Current.ElementAt(screenPoint);

    /// <summary>Sends an event to the components of one object, and tells whether any handles that action.</summary>
    public static bool Send(SceneObject target, PointerAction action, PointerEvent? pointer = null) =>
        PointerDispatch.Send(target, action, pointer ?? new PointerEvent());

    /// <summary>Applies pending layout now instead of at the end of the frame.</summary>
    public static void UpdateLayout() => UiSystem.Current.Refresh();
}
