/*
 * Hands focus and clicks straight to the tutorial's next pointer, bypassing the focus frame of the
 * base class.
 */
namespace Plon.Game;

/// <summary>The next arrow of a tutorial overlay as a navigation item.</summary>
public sealed class SFSelectableTutorial(SFSelectableConfig config, SFNavigationScreen screen)
    : SFSelectableFocusable(config, screen)
{
    private readonly SFTutorialNextPointer _nextPointer = config.Object.Require<SFTutorialNextPointer>();

    /// <summary>
    /// Unlike the base, this does not ask whether the item is interactable; the pointer's own
    /// answer decides whether the focus is taken.
    /// </summary>
    public override bool OnPointerEnter(PointerEvent pointer) => _nextPointer.FocusGain();

    public override bool OnPointerExited(PointerEvent pointer) => _nextPointer.FocusLost();

    public override bool OnClick(PointerEvent pointer)
    {
        _nextPointer.OnClick();
        return true;
    }
}
