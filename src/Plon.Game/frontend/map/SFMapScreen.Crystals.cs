namespace Plon.Game;

/// <summary>The campaign map. This file holds its crystal rule: a level earns one when all its modes are completed.</summary>
public sealed partial class SFMapScreen : Component
{
    /// <summary>Crystals given as rewards, on top of those earned in levels.</summary>
    public static int bonusCrystals;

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
}
