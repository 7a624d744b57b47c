namespace Plon.Game;

/// <summary>The state that scenes hand to each other during a run, the campaign's level table and its store keys.</summary>
public static partial class SFPlonGlobals
{
    public const string MainSceneName = "main";

    // "PIM" keys describe the campaign, "PIS" keys the player's progress. All but the first take a number: see GetPrefId.
    public const string PrefIdNumLevels = "PIMNumLevels";
    public const string PrefIdLevelUniqueId = "PIMLevelUniqueId";
    public const string PrefIdTimeTrialSecs = "PIMTimeTrialSecs";
    public const string PrefIdHasSurvival = "PIMHasSurvival";
    public const string PrefIdHasTimeTrial = "PIMHasTimeTrial";
    public const string PrefIdNextLevel = "PIMNextLevel";
    public const string PrefIdNumTimesLevelCompleted = "PISNumTimesLevelCompleted";
    public const string PrefIdLevelUnlocked = "PISLevelUnlocked";
    public const string PrefIdNormalCompleted = "PISNormalCompleted";
    public const string PrefIdSurvivalCompleted = "PISSurvivalCompleted";
    public const string PrefIdTimeTrialCompleted = "PISTimeTrialCompleted";

    public const string IdLevel = "Level";
    public const string IdGate = "Gate";
    public const string IdCollectibleScore = "CollectibleScore";
    public const string IdSurvivalScore = "SurvivalScore";
    public const string IdTimeTrialScore = "TimeTrialScore";
    public const string IdCollectibleMission = "CollectibleMission";
    public const string IdSurvivalMission = "SurvivalMission";
    public const string IdTimeTrialMission = "TimeTrialMission";

    /// <summary>The campaign's scenes in order of play: level n is entry n − 1.</summary>
    public static readonly string[] LevelNames = [.. CampaignLevels.All.Select(level => level.Scene)];

    public static SFPlonPlayMode PlonPlayMode { get; set; }

    /// <summary>The unique id of the current campaign level.</summary>
    public static int LevelIndex { get; set; } = 1;

    public static string CurrentLevelName { get; set; } = "Incubator";

    public static bool IsBossLevel { get; set; }

    public static int DeathCount { get; set; }

    /// <summary>The game time from which the level's clock counts.</summary>
    public static float LevelStartTime { get; set; }

    /// <summary>The level's clock at the last death, so that it can resume after the reload.</summary>
    public static float LastDeathTime { get; set; }

    public static float TimeTrialTime { get; set; } = 120;

    /// <summary>Whether the game is running inside the level editor.</summary>
    public static bool PlonEditor { get; set; }

    /// <summary>Makes "main" open on the map instead of the start screen.</summary>
    public static bool ShowMapScreen { get; set; }

    /// <summary>Makes the map play the next level's unlocking.</summary>
    public static bool LevelCompleted { get; set; }

    /// <summary>Makes the next cut scene skippable whatever its own setting.</summary>
    public static bool SkipCutScene { get; set; }

    public static bool GainedCrystal { get; set; }

    public static string GetPrefId(string id, int levelIndex) => id + levelIndex;

    public static string GetCurrentLevelId() => $"{PlonPlayMode}{LevelIndex}";

    /// <summary>"mm:ss", or "HH:mm:ss" from one hour on, judged after rounding so that a time just short of an hour shows it.</summary>
    public static string FormatTime(float secs)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(Math.Max(0, secs) * 1000d));
        return time.ToString(time.TotalHours < 1 ? @"mm\:ss" : @"hh\:mm\:ss");
    }
}
