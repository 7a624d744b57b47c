/*
 * Unlocks skins by index, at random or in bulk, with UnLockSkin as the single path that changes
 * the lock, advances the tutorial and stores the result. CheckAchievement is a separate check that
 * remembers in the store that it has reported.
 */
namespace Plon.Game;

// Unlocking skins, and the achievement for owning them all.
public sealed partial class SFSkinManager
{
    /// <summary>0 before the first unlock, 1 after it, 2 once the skins dialog has shown its tip.</summary>
    public const string TutorialKey = "SkinTutorial";
    private const string AchievementKey = "SkinAchievement";
    private const string Achievement = "Skins";

    /// <summary>
    /// Without _enabled, an empty list would count as complete, since 0 equals 0.
    /// </summary>
    private bool AllUnlocked => _enabled && GetUnlockedSkinsCount() == _skins.Count;

    public void UnLockSkin(int index)
    {
        // The lock is ignored here because GetSkin would otherwise return null for the very skins
        // to be unlocked; an index outside the list still ends quietly.
        if (GetSkin(index, ignoreLock: true) is not { } skin)
        {
            return;
        }

        if (!skin.IsLocked())
        {
            SFDebug.LogError($"Skin : {skin.SkinName} is not locked.");
            return;
        }

        skin.SetLockedState(false);
        _skins.ForEach(each => Log.Info($"{each.SkinName}:{each.IsLocked()}"));
        if (MyDataStore.GetInt(TutorialKey, 0) == 0)
        {
            MyDataStore.SetInt(TutorialKey, 1);
        }

        if (AllUnlocked)
        {
            SFPlatformAchievementsManager.GetInstance().IncrementAchievement(Achievement);
        }

        MyDataStore.SetString(UnlockedKeyPrefix + index, bool.TrueString);
        SFDebug.Log($"Skin : {skin.SkinName} is has been unlocked.");
    }

    public void OpenSkin(int index) => UnLockSkin(index);

    public void UnLockRandomSkin()
    {
        List<SFPlonSkin> locked = _skins.FindAll(skin => skin.IsLocked());
        if (locked.Count > 0)
        {
            // Storage keys use the position in the full list: with skins 2 and 5 locked, picking
            // the second must give 5, not 1.
            int index = _skins.IndexOf(locked[Rng.Range(0, locked.Count)]);
            Log.Info("Found locked Skin: " + index);
            UnLockSkin(index);
        }
    }

    /// <summary>Unlocks a number of random skins; 0 stands for all of them.</summary>
    public void AllOpenSkin(int count)
    {
        Log.Info("count:" + count);
        // Surplus rounds do nothing: with 8 skins and 3 unlocked, a count of 0 runs 8 rounds and
        // the last 3 find none locked.
        for (int left = count == 0 ? _skins.Count : count; left > 0; left--)
        {
            Log.Info($"Skin: {_skins.Count} <<==>>{GetUnlockedSkinsCount()}");
            UnLockRandomSkin();
        }
    }

    public void CheckAchievement()
    {
        if (MyDataStore.GetInt(AchievementKey, 0) == 0 && AllUnlocked)
        {
            SFPlatformAchievementsManager.GetInstance().IncrementAchievement(Achievement);
            MyDataStore.SetInt(AchievementKey, 1);
        }
    }
}
