namespace Plon.Game;

/// <summary>The display of the current skin as a navigation item.</summary>
public sealed class SFSelectableSelectedSkin(SFSelectableConfig config, SFNavigationScreen screen)
    : SFSelectableFocusable(config, screen)
{
    private readonly SFSelectedSkinArea _selectedSkinArea = config.Object.Require<SFSelectedSkinArea>();

    public override bool OnClick(PointerEvent pointer)
    {
        if (!IsInteractable())
        {
            return false;
        }

        _selectedSkinArea.OnClick();
        return true;
    }
}
