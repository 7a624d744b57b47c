/*
 * Handles requests to change or use an ability, given by type or as the object itself. Each
 * request is checked first, then the ability changes its own state, and Confirm or Refuse
 * broadcasts the result of a purchase or raise. Changed levels are saved at once, while consumed
 * uses are not saved.
 */
namespace Plon.Game;

// Buying, raising, resetting and consuming. Outcomes are reported through the messenger.
public sealed partial class SFAbilityManager
{
    private const string CongratulationsTutorial = "TutorialLevelUpCongrats";
    private const string EarnCrystalsTutorial = "TutorialHowToEarnCrystals";

    public bool BuyAbility(SFAbilityTypes type) => FindOrReport(type) is { } ability && BuyAbility(ability);

    public bool BuyAbility(SFAbility ability)
    {
        if (!ability.IsLocked())
        {
            SFDebug.LogError($"Ability : {ability.GetType()} already unlocked.");
            return Refuse(ability);
        }

        if (!HasEnoughCrystals(ability.GetLevelCost(0)))
        {
            return Refuse(ability);
        }

        // Unlocking is also the payment: the first level now counts in GetSpentCrystals, so the
        // remaining crystals fall by its price.
        ability.UnLock();
        SFTutorial.ShowTutorial(
            CongratulationsTutorial, _ => SFTutorial.ShowTutorial(EarnCrystalsTutorial, null, 0.5f, false), 1, false);
        return Confirm(ability);
    }

    public bool LevelupAbility(SFAbilityTypes type) => FindOrReport(type) is { } ability && LevelupAbility(ability);

    public bool LevelupAbility(SFAbility ability)
    {
        // LevelUp comes last because it changes the level, and the checks before it must pass
        // first. At the top level the cost is -1, which a balance of 0 or more covers, and LevelUp
        // itself then refuses.
        bool raised = IsUnlockedOrReport(ability)
            && HasEnoughCrystals(ability.GetLevelCost(ability.GetCurrentLevel() + 1))
            && ability.LevelUp();
        return raised ? Confirm(ability) : Refuse(ability);
    }

    public void OnAbilityResetRequest(SFAbilityTypes type)
    {
        if (FindOrReport(type) is { } ability && IsUnlockedOrReport(ability))
        {
            // Relocking refunds the full price, since a locked ability adds 0 to the spent
            // crystals. The save below then stores -1.
            ability.ReLock();
            SFTutorial.ShowTutorial(EarnCrystalsTutorial, null, 1, false);
            SFEventDelegator.Broadcast(SFEventTypes.AbilityReseted);
            SaveAbility(ability);
        }
    }

    public bool ConsumeAbility(SFAbilityTypes type)
    {
        if (FindOrReport(type) is not { } ability || !IsUnlockedOrReport(ability))
        {
            return false;
        }

        if (ability is SFAbilityConsumable consumable)
        {
            return consumable.Consume();
        }

        SFDebug.LogError($"Ability : {type} is not a consumable ability.");
        return false;
    }

    private void OnAbilityUpgradeRequest(SFAbilityTypes type)
    {
        if (FindOrReport(type) is { } ability)
        {
            // One event serves both purchase and raise, chosen by the lock. The result can be
            // dropped because both paths broadcast it.
            _ = ability.IsLocked() ? BuyAbility(ability) : LevelupAbility(ability);
        }
    }

    private SFAbility? FindOrReport(SFAbilityTypes type)
    {
        SFAbility? ability = GetAbility(type);
        if (ability is null)
        {
            SFDebug.LogError("Can not find ability : " + type);
        }

        return ability;
    }

    private static bool IsUnlockedOrReport(SFAbility ability)
    {
        if (ability.IsLocked())
        {
            SFDebug.LogError($"Ability : {ability.GetType()} is locked.");
        }

        return !ability.IsLocked();
    }

    /// <summary>
    /// Call this only after the ability has changed: listeners receive its new state, and that
    /// state is what gets saved.
    /// </summary>
    private static bool Confirm(SFAbility ability)
    {
        SFEventDelegator.Broadcast(SFEventTypes.AbilityUpdated, ability);
        SaveAbility(ability);
        return true;
    }

    private static bool Refuse(SFAbility ability)
    {
        SFEventDelegator.Broadcast(SFEventTypes.AbilityUpdateFailed, ability);
        return false;
    }
}
