namespace Plon.Game;

/// <summary>Moves the navigation focus to an element when the pointer presses it.</summary>
public sealed class FocusOnPress : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!pointer.IsSynthetic && Owner.Get<Control>() is not { IsInteractable: false })
        {
            Owner.Get<SFFocusableObject>()?.ForceFocus();
        }
    }
}
