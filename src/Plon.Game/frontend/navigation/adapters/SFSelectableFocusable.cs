/*
 * Replaces the pointer enter and exit of the base adapter with gaining and losing the focus frame,
 * while clicks still go to the element as pointer events.
 */
namespace Plon.Game;

/// <summary>A navigation item that shows the focus with its element's frame.</summary>
public class SFSelectableFocusable : SFSelectableDefault
{
    protected readonly SFFocusableObject? _focusObject;

    public SFSelectableFocusable(SFSelectableConfig config, SFNavigationScreen screen)
        : base(config, screen)
    {
        _focusObject = config.Object.Get<SFFocusableObject>();
        _focusObject?.Init(this);
    }

    /// <summary>
    /// An item without a frame object answers false, so stepping cannot land on it.
    /// </summary>
    public override bool OnPointerEnter(PointerEvent pointer) =>
        IsInteractable() && _focusObject.Exists() && _focusObject.FocusGain();

    /// <summary>
    /// Does not ask whether the item is usable, so one that was disabled while focused can still
    /// drop its frame.
    /// </summary>
    public override bool OnPointerExited(PointerEvent pointer) => _focusObject.Exists() && _focusObject.FocusLost();
}
