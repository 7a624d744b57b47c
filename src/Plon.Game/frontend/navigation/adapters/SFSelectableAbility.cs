/*
 * Presses an ability slot for the player: a click becomes a pointer down followed by a timed
 * pointer up, and the increase action broadcasts a crystal press instead of changing a value.
 */
namespace Plon.Game;

/// <summary>A slot of the ability wheel as a navigation item.</summary>
public sealed class SFSelectableAbility(SFSelectableConfig config, SFNavigationScreen screen)
    : SFSelectableFocusable(config, screen)
{
    private const float PressSeconds = 0.01f;

    private readonly SFAbilityGui _abilityGui = config.Object.Require<SFAbilityGui>();

    public override bool OnClick(PointerEvent pointer)
    {
        _abilityGui.OnPointerDown(pointer);
        // The release reuses the pointer event of the press and follows 0.01 seconds later, so the
        // slot sees two separate events.
        SFTimerManager.GetInstance()?.AddTimer(PressSeconds, () => _abilityGui.OnPointerUp(pointer));
        return true;
    }

    public override bool OnIncreaseValue()
    {
        SFEventDelegator.Broadcast(SFEventTypes.CrystalPressed);
        return true;
    }
}
