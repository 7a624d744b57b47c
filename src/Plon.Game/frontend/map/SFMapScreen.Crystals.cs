namespace Plon.Game;

// The crystal rule: a level earns one when all its modes are completed. Rewards add bonus crystals.
public sealed partial class SFMapScreen
{
    /// <summary>
    /// Crystals given as rewards, on top of those earned in levels. It is the stored count itself, so that a reward
    /// computed from it before the map has started adds to what is stored instead of replacing it.
    /// </summary>
    public static int bonusCrystals
    {
        get => BonusCrystals.Stored;
        set => MyDataStore.SetInt(BonusCrystals.Key, value);
    }

    public static bool HasCrystal(int uniqueId)
    {
        bool IsSet(string key) => WorldModel.IsSet(key, uniqueId);

        return IsSet(SFPlonGlobals.PrefIdNormalCompleted)
            && (!IsSet(SFPlonGlobals.PrefIdHasSurvival) || IsSet(SFPlonGlobals.PrefIdSurvivalCompleted))
            && (!IsSet(SFPlonGlobals.PrefIdHasTimeTrial) || IsSet(SFPlonGlobals.PrefIdTimeTrialCompleted));
    }

    public static int GetCrystalCount()
    {
        int count = bonusCrystals;
        int levels = MyDataStore.GetInt(SFPlonGlobals.PrefIdNumLevels, -1);
        for (int i = 0; i < levels; i++)
        {
            int uniqueId = MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdLevelUniqueId, i), -1);
            if (uniqueId == -1)
            {
                SFDebug.LogError($"level button index {i} does not have uniqueid!!! world model not initialized?");
            }
            else if (HasCrystal(uniqueId))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Gives the player this many bonus crystals in all; rewards pass <see cref="bonusCrystals"/> plus their gift.</summary>
    public static void SetBonusCrystals(int crystals)
    {
        Log.Info($"bonus crystals: {crystals}");
        bonusCrystals = crystals;
    }

    public void updateCrystalsCount() =>
        CrystalCountText?.Text = $" x {crystalCount + bonusCrystals - (SFAbilityManager.InstanceIfAlive?.GetSpentCrystals() ?? 0)}";

    public void checkUpgradeButton() => MapUpgradeButton?.Owner.Active =
        crystalCount + bonusCrystals > 0 || (SFSkinManager.InstanceIfAlive?.GetUnlockedSkinsCount() ?? 0) > 1;
}
