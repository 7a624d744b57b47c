namespace Plon.Engine;

/// <summary>The state of the mouse or of one finger. The engine reuses the record: copy what must outlast the call.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the mouse wheel, positive away from the user.</summary>
    public float Wheel { get; set; }

    public bool Dragging { get; set; }

    /// <summary>The topmost element under the pointer.</summary>
    public SceneObject? Hovered { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>True for an event made by code, which has no position and whose press is never followed by a release.</summary>
    public bool IsSynthetic { get; internal init; } = true;
}
