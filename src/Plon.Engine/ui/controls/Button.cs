/*
 * Raises Clicked for a click, synthetic or not, unless the button or a group above it refuses
 * input.
 */
namespace Plon.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IPointerClick
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    public void ClearListeners() => Clicked = null;
}
