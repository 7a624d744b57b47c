/*
 * Takes a finished run from ShowFinishMenu and turns it into stored progress, analytics events, a
 * leaderboard time and achievement steps. Record first reads how the level stood, then makes the
 * writes inside one WriteTogether call. Their order matters: whether a crystal is new is found by
 * comparing the state before StoreProgress with the state after it. The flags read at the start
 * stay in fields for the gears panel, which is set up later.
 */
namespace Plon.Game;

// What a finished run writes to the store and reports to the services. Nothing here ever takes progress away.
public sealed partial class SFHUD
{
    private const string FinishedFirstLevelKey = "FFL";
    private const int TrackedLevel = 3;
    private const int StepsPerFamily = 3;
    private const int EvolutionSteps = 4;

    private static readonly int[] CrystalMilestones = [5, 10, 16, 20];

    private static SFPlatformAchievementsManager Achievements => SFPlatformAchievementsManager.GetInstance();

    private void Record(LevelRun run)
    {
        int id = run.LevelId;
        // Must be read before StoreProgress, which can set the very completion flag that earns the
        // crystal. The gears panel also uses it to skip to its end.
        alreadyCompleted = SFMapScreen.HasCrystal(id);
        hasSurvival = WorldModel.IsSet(SFPlonGlobals.PrefIdHasSurvival, id);
        hasTimeTrial = WorldModel.IsSet(SFPlonGlobals.PrefIdHasTimeTrial, id);
        MyDataStore.WriteTogether(() =>
        {
            ReportFinish(id);
            StoreProgress(run);
            if (run is { Mode: SFPlonPlayMode.TimeTrial, RanOutOfTime: false })
            {
                PostTime(run);
            }

            // True just for the run that earns the crystal: none was there before, and
            // StoreProgress has now stored one.
            if (!alreadyCompleted && SFMapScreen.HasCrystal(id))
            {
                ReportCrystal();
            }

            IncrementAchievements(run);
        });
    }

    private static void ReportFinish(int id)
    {
        SFAppMetrica.Instance.ReportEvent("FinishedFirstLevel", onceOnly: true);
        MyDataStore.SetInt(FinishedFirstLevelKey, 1);
        if (id == TrackedLevel)
        {
            SFAppMetrica.Instance.ReportFirstLevelCompleted();
        }

        SFAppMetrica.Instance.ReportEvent("FinishedLevel" + id, onceOnly: true);
    }

    private static void StoreProgress(LevelRun run)
    {
        // Builds the store key of a value that belongs to this run's level.
        string Key(string name) => SFPlonGlobals.GetPrefId(name, run.LevelId);

        string timesFinished = Key(SFPlonGlobals.PrefIdNumTimesLevelCompleted);
        MyDataStore.SetInt(timesFinished, MyDataStore.GetInt(timesFinished) + 1);

        // Any finish opens the way on, whether or not the mode's goal was met.
        int next = MyDataStore.GetInt(Key(SFPlonGlobals.PrefIdNextLevel), -1);
        if (next != -1)
        {
            MyDataStore.SetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdLevelUnlocked, next), 1);
        }

        // A missed goal writes nothing, so a completion from an earlier run stays.
        if (run.GoalMet)
        {
            MyDataStore.SetInt(Key(CompletionKey(run.Mode)), 1);
        }
    }

    private static string CompletionKey(SFPlonPlayMode mode) => mode switch
    {
        SFPlonPlayMode.Survival => SFPlonGlobals.PrefIdSurvivalCompleted,
        SFPlonPlayMode.TimeTrial => SFPlonGlobals.PrefIdTimeTrialCompleted,
        _ => SFPlonGlobals.PrefIdNormalCompleted,
    };

    /// <summary>
    /// Posts whole milliseconds, dropping any fraction: 12.5 seconds becomes 12500. A level without
    /// a leaderboard of its own posts nothing.
    /// </summary>
    private static void PostTime(LevelRun run)
    {
        if (Array.Find(Achievements.Leaderboards, board => board.LevelId == run.LevelId) is { } leaderboard)
        {
            Achievements.PostScore(leaderboard, (long)(run.Seconds * 1000));
        }
    }

    private static void ReportCrystal()
    {
        int crystals = SFMapScreen.GetCrystalCount();
        // Goes through all milestones reached, not just the latest: with 10 crystals it reports
        // Got5Crystals and Got10Crystals, and onceOnly is there to hold back repeats.
        foreach (int milestone in CrystalMilestones.Where(milestone => crystals >= milestone))
        {
            SFAppMetrica.Instance.ReportEvent($"Got{milestone}Crystals", onceOnly: true);
        }

        SFDebug.Log("crystal obtained");
        Achievements.IncrementSteamStat("StatCrystals");
        StepFamily("Evolution", EvolutionSteps);
        if (SFPlonGlobals.IsBossLevel)
        {
            Achievements.IncrementSteamStat("StatBosses");
            Achievements.IncrementAchievement("Bosses");
        }
    }

    /// <summary>Each level counts once towards each mode's achievements.</summary>
    private static void IncrementAchievements(LevelRun run)
    {
        string family = run.Mode switch
        {
            SFPlonPlayMode.Survival => "Survivalist",
            SFPlonPlayMode.TimeTrial => "SpeedDemon",
            _ => "Collector",
        };
        string flag = SFPlonGlobals.GetPrefId("Ach" + family, run.LevelId);
        // The flag is kept per mode family and level, and is set only by a run that excelled. A
        // plain finish therefore leaves the level free to count on a later, better run.
        if (run.Excelled && MyDataStore.GetInt(flag) != 1)
        {
            MyDataStore.SetInt(flag, 1);
            Achievements.IncrementSteamStat("Stat" + family);
            StepFamily(family, StepsPerFamily);
        }
    }

    /// <summary>
    /// Steps all the numbered achievements of a family together: "Evolution" with 4 members steps
    /// Evolution1 to Evolution4.
    /// </summary>
    private static void StepFamily(string family, int members)
    {
        for (int member = 1; member <= members; member++)
        {
            Achievements.IncrementAchievement(family + member);
        }
    }
}
