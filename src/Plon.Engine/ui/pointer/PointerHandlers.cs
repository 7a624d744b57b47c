namespace Plon.Engine;

/// <summary>A component told of presses on its object, or on descendants that do not take presses themselves.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>A component told when a press that its object took is released, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A component told when a press that its object took is released over it.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A component told when the pointer comes over its object or a descendant, and when it leaves.</summary>
public interface IPointerHover
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A component told of drags that begin on its object or a descendant.</summary>
public interface IPointerDrag
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>A component told when the mouse wheel turns over its object or a descendant.</summary>
public interface IPointerWheel
{
    void OnWheel(PointerEvent pointer);
}
