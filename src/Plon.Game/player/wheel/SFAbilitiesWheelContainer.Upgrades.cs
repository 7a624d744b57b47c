/*
 * Carries a crystal purchase from the press to the answer. OnUpgradeAbilityRequest checks the
 * selection and the price, makes the wheel unusable, starts the insert animation and broadcasts
 * the request half a second later. The wheel stays unusable until OnAbilityUpdated or
 * OnAbilityUpdateFailed calls SetUsable(true), so a request needs one of those answers.
 */
namespace Plon.Game;

// Spending a crystal on the selected ability, and the manager's answer.
public sealed partial class SFAbilitiesWheelContainer
{
    private const float InsertSeconds = 0.5f;

    private void OnUpgradeAbilityRequest()
    {
        if (_selectedAbility is null || _snapToNearestSlot || !_usable
            || SFAbilityManager.Instance.GetAbility(_selectedAbility.Type) is not { } ability || ability.HasMaxLevel())
        {
            return;
        }

        // Levels count from zero, with -1 for none, so the price asked is that of the next level.
        if (!SFAbilityManager.Instance.HasEnoughCrystals(ability.GetLevelCost(ability.GetCurrentLevel() + 1)))
        {
            sfPowerUpsDialog?.OnCloseButtonClicked();
            sfMapScreen?.GetCrystals?.Active = true;
            return;
        }

        SetUsable(false);
        WheelAnimator?.SetTrigger("InsertCrystal");
        this.After(InsertSeconds, () =>
        {
            if (_selectedAbility is { } chosen)
            {
                SFEventDelegator.Broadcast(SFEventTypes.AbilityUpgradeRequest, chosen.Type);
            }
        });
    }

    private void OnAbilityUpdated(SFAbility? ability)
    {
        if (!this.Exists() || ability is null || _selectedAbility is null)
        {
            return;
        }

        SetUsable(true);
        // GetType here returns the ability's SFAbilityTypes value, not its runtime type. An answer
        // for another ability still frees the wheel but redraws nothing.
        if (ability.GetType() == _selectedAbility.Type)
        {
            ShowAbilityStats();
            _selectedAbility.UpdateLevel(ability.GetCurrentLevel(), ability.GetLevels());
            UpdateCrystals();
        }
    }

    private void OnAbilityUpdateFailed(SFAbility? ability)
    {
        if (this.Exists())
        {
            SetUsable(true);
        }
    }

    private void OnAbilityReseted()
    {
        if (!this.Exists())
        {
            return;
        }

        if (_selectedAbility is { } selected)
        {
            ShowAbilityStats();
            // (-1 + 1) / 1 gives a fill of 0, which empties the ring.
            selected.UpdateLevel(-1, 1);
        }

        UpdateCrystals();
        ResetAudioSource?.Play();
    }

    private void SetUsable(bool usable)
    {
        _usable = usable;
        SFDebug.Log("Setting _usabled : " + (usable ? "True" : "False"));
    }
}
