/*
 * Passes a click on a skin slot to its container as a pointer down, and inherits the focus frame
 * behaviour.
 */
namespace Plon.Game;

/// <summary>A skin slot as a navigation item.</summary>
public sealed class SFSelectableSkin(SFSelectableConfig config, SFNavigationScreen screen)
    : SFSelectableFocusable(config, screen)
{
    private readonly SFPlonSkinContainer _skinContainer = config.Object.Require<SFPlonSkinContainer>();

    public override bool OnClick(PointerEvent pointer)
    {
        // A direct call to the container would bypass the base's check of the flag, so it is made
        // here.
        if (!IsInteractable())
        {
            return false;
        }

        _skinContainer.OnPointerDown(pointer);
        return true;
    }
}
