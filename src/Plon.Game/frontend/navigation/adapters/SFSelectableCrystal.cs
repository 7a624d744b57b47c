namespace Plon.Game;

/// <summary>The crystal to spend as a navigation item, skipped while there is none left.</summary>
public sealed class SFSelectableCrystal(SFSelectableConfig config, SFNavigationScreen screen)
    : SFSelectableFocusable(config, screen)
{
    private readonly SFCrystal? _crystal = config.Object.Get<SFCrystal>();

    public override bool IsInteractable() => _interactable && SFAbilityManager.Instance.GetRemainingCrystals() > 0;

    public override bool OnClick(PointerEvent pointer)
    {
        if (!IsInteractable() || !_crystal.Exists())
        {
            return false;
        }

        _crystal.OnPointerDown(pointer);
        ForceFocus();
        return true;
    }
}
