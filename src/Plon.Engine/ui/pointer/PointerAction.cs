namespace Plon.Engine;

/// <summary>What a pointer can do to an element.</summary>
public enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    DragStart,
    Drag,
    DragEnd,
    Wheel,
}
