/*
 * Covers what happens from the end of a level, or a pause in it, until the player is back on the
 * map. `Start` writes the rules for two levels, sets the mode and loads an arena;
 * `FinishAndShowGears` ends the run after a chosen time and passes through the chest panel to the
 * gears. The tests then compare the screens with the stored progress. Others drive the chests, the
 * pause menu and the boss bar directly through the HUD.
 */
namespace Plon.Game.Tests;

public class LevelEndTests
{
    private const int Level = 7;
    private const int NextLevel = 8;

    /// <param name="seconds">How long the run took; over 120 the countdown ends a time trial by itself.</param>
    [Theory]
    [InlineData(SFPlonPlayMode.Normal, 36, 46, 30f, 60, "PISNormalCompleted", true, "AchCollector", false)]
    [InlineData(SFPlonPlayMode.Normal, 35, 46, 30f, 60, "PISNormalCompleted", false, "AchCollector", false)]
    [InlineData(SFPlonPlayMode.Normal, 0, 0, 30f, 60, "PISNormalCompleted", true, "AchCollector", true)]
    [InlineData(SFPlonPlayMode.Survival, 0, 46, 30f, 60, "PISSurvivalCompleted", true, "AchSurvivalist", true)]
    [InlineData(SFPlonPlayMode.TimeTrial, 0, 46, 42f, 60, "PISTimeTrialCompleted", true, "AchSpeedDemon", true)]
    [InlineData(SFPlonPlayMode.TimeTrial, 0, 46, 55f, 60, "PISTimeTrialCompleted", true, "AchSpeedDemon", false)]
    [InlineData(SFPlonPlayMode.TimeTrial, 0, 46, 65f, 60, "PISTimeTrialCompleted", false, "AchSpeedDemon", false)]
    [InlineData(SFPlonPlayMode.TimeTrial, 0, 46, 125f, 200, "PISTimeTrialCompleted", false, "AchSpeedDemon", false)]
    public void TheGearsShowTheVerdictThatWasStored(
        SFPlonPlayMode mode, int orbs, int total, float seconds, int limit, string goalKey, bool goal, string flag, bool earned) =>
        Isolated.Run(static (SFPlonPlayMode mode, int orbs, int total, float seconds, int limit, string goalKey, bool goal,
            string flag, bool earned) =>
        {
            using Arena arena = Start(mode, hasSurvival: true, limit);
            (arena.Plon.CollectibleCount, arena.Plon.TotalCollectibleCount) = (orbs, total);
            // The orb counts are set after the arena has loaded and before the level ends, because
            // the verdict is formed from them.
            SFEndlevelgears gears = FinishAndShowGears(arena, seconds);

            // In normal mode 36 of 46 orbs (78%) reach the goal and 35 (76%) do not, while 0 of 0
            // counts as reached. In a time trial with a limit of 60, both 42 and 55 seconds reach
            // it and 65 does not.
            Assert.Equal(goal, WorldModel.IsSet(goalKey, Level));
            Assert.Equal(goal, gears.Success);
            // The flag is stricter than the goal: 42 seconds of 60 earn it but 55 do not, and 36
            // of 46 orbs reach the goal without it.
            Assert.Equal(earned, WorldModel.IsSet(flag, Level));
            // The next level opens in all the cases, including those where the goal was missed.
            Assert.True(WorldModel.IsSet(SFPlonGlobals.PrefIdLevelUnlocked, NextLevel));
            Assert.Equal(1, MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdNumTimesLevelCompleted, Level)));
            // Only the 125 second run passes the countdown. Its own limit of 200 was not reached,
            // yet it still counts as failed.
            Assert.Equal(seconds > SFPlonGlobals.TimeTrialTime, arena.Plon.HUD.runOutOfTime);
            if (mode == SFPlonPlayMode.TimeTrial)
            {
                // The dial counts minutes, from the moment the level ended rather than when the gears came up.
                Assert.Equal(seconds / 60, gears.time_elapsed, 0.02f);
                Assert.Equal(limit / 60f, gears.time_limit, 0.001f);
            }
        }, mode, orbs, total, seconds, limit, goalKey, goal, flag, earned);

    /// <summary>
    /// The orbs gear is there in each case, and the others come on top: a survival run on a level
    /// with neither extra mode still shows 2 gears, while a level with both shows 3. The gear
    /// selected at first is the one for the mode played.
    /// </summary>
    [Theory]
    [InlineData(SFPlonPlayMode.TimeTrial, false, true, 2, SFEndlevelgears.TimeGear)]
    [InlineData(SFPlonPlayMode.Survival, false, false, 2, SFEndlevelgears.HardGear)]
    [InlineData(SFPlonPlayMode.Normal, false, false, 1, SFEndlevelgears.OrbsGear)]
    [InlineData(SFPlonPlayMode.TimeTrial, true, true, 3, SFEndlevelgears.TimeGear)]
    public void ThePlayedModeHasItsGearEvenWhereTheLevelLacksIt(
        SFPlonPlayMode mode, bool hasSurvival, bool hasTimeTrial, int gearCount, int type) =>
        Isolated.Run(static (SFPlonPlayMode mode, bool hasSurvival, bool hasTimeTrial, int gearCount, int type) =>
        {
            using Arena arena = Start(mode, hasSurvival, 60, hasTimeTrial);
            SFEndlevelgears gears = FinishAndShowGears(arena, 20);
            Assert.Equal((gearCount, type), (gears.Gears.Count, gears.CurrentType));
        }, mode, hasSurvival, hasTimeTrial, gearCount, type);

    /// <summary>
    /// The button needs a normal run, a level with survival and enough orbs. 40 of 46 is enough and
    /// 10 is not; the other two rows each drop one of the remaining conditions.
    /// </summary>
    [Theory]
    [InlineData(SFPlonPlayMode.Normal, true, 40, true)]
    [InlineData(SFPlonPlayMode.Normal, true, 10, false)]
    [InlineData(SFPlonPlayMode.Normal, false, 40, false)]
    [InlineData(SFPlonPlayMode.TimeTrial, true, 40, false)]
    public void NextModeIsOfferedOnlyWhereTheMapWouldOpenIt(SFPlonPlayMode mode, bool hasSurvival, int orbs, bool offered) =>
        Isolated.Run(static (SFPlonPlayMode mode, bool hasSurvival, int orbs, bool offered) =>
        {
            using Arena arena = Start(mode, hasSurvival, 60, hasTimeTrial: false);
            (arena.Plon.CollectibleCount, arena.Plon.TotalCollectibleCount) = (orbs, 46);
            SFEndlevelgears gears = FinishAndShowGears(arena, 20);
            Assert.Equal(offered, gears.NextModeButton.Owner.Active);
        }, mode, hasSurvival, orbs, offered);

    [Fact]
    public void TheKeyboardAloneOpensChestsAndLeavesForTheMap() => Isolated.Run(static () =>
    {
        using Arena arena = Start(SFPlonPlayMode.Normal, hasSurvival: false, 60);
        int before = BonusCrystals.Stored;
        arena.Plon.HUD.ShowFinishMenu(false, null);
        arena.Game.RunSeconds(1);
        ResultPanel chests = Scenes.Find<ResultPanel>()!;
        // Space opens the focused chest and the right arrow moves on to the next, so three rounds
        // use up the free openings.
        for (int chest = 0; chest < 3; chest++)
        {
            arena.Game.Tap(Key.Space);
            arena.Game.RunSeconds(0.3f);
            arena.Game.Tap(Key.RightArrow);
            arena.Game.RunSeconds(0.3f);
        }

        Assert.Equal(3, chests.currentOpenNumber);
        // The nine chests hold 870 in all and `coinNumber` keeps what is still unopened, so the
        // difference is what the player has gained.
        Assert.Equal(BonusCrystals.Stored - before, 870 - chests.coinNumber.Sum());
        // Nine chests less three opened leaves six that now carry the video marker.
        Assert.True(chests.videoUIObject.Count(marker => marker.Active) == 6);

        arena.Game.Tap(Key.Escape);
        arena.Game.RunUntil(() => Scenes.Find<SFEndlevelgears>() is { ButtonsShown: true }, seconds: 15);
        // Leaving the chests with Escape must not also open the pause menu, which listens to the
        // same key during play.
        Assert.False(arena.Plon.HUD.Paused);

        // The first crystals bring up their tutorial over the gears; the confirm key closes it.
        arena.Game.RunSeconds(0.5f);
        Assert.True(SFTutorial.IsTutorialActive());
        MainRoad.DismissTutorials(arena.Game);
        arena.Game.Tap(Key.Space);
        arena.Game.RunUntil(() => Scenes.Find<SFMapScreen>(includeInactive: true) is { Owner.Active: true });
    });

    [Fact]
    public void VideosOpenTheRestAndADeclinedOneChangesNothing() => Isolated.Run(static () =>
    {
        using Arena arena = Start(SFPlonPlayMode.Normal, hasSurvival: false, 60);
        arena.Plon.HUD.ShowFinishMenu(false, null);
        arena.Game.RunSeconds(1);
        ResultPanel chests = Scenes.Find<ResultPanel>()!;
        int before = BonusCrystals.Stored;
        foreach (int chest in (int[])[0, 4, 8])
        {
            chests.OnClickButton(chest);
        }

        // The three free openings are spent, so a plain click on a fourth chest changes nothing.
        chests.OnClickButton(1);
        Assert.Equal(3, chests.currentOpenNumber);

        chests.OnClickVideo(1);
        // The answer arrives as text; "false" leaves both the opened count and the list of waiting
        // chests as they were.
        AdvertManager.Instance.OnRewardVideoResult("false");
        Assert.Equal((3, 6), (chests.currentOpenNumber, chests.videoUI.Count));

        chests.OnClickVideo(1);
        AdvertManager.Instance.OnRewardVideoResult("true");
        // With the granted video above, these make three videos for six chests, so one video opens
        // more than a single chest.
        for (int video = 0; video < 2; video++)
        {
            chests.OnClickVideoButton();
            AdvertManager.Instance.OnRewardVideoResult("true");
        }

        Assert.Equal((9, 0), (chests.currentOpenNumber, chests.videoUI.Count));
        // The total does not depend on the order of opening: once all nine are open, the full 870
        // has been paid out.
        Assert.Equal(870, BonusCrystals.Stored - before);
        Assert.False(chests.openOrCloseVideoButton.Interactable);
    });

    [Fact]
    public void PauseAndResumeRunOnRealTimeAndIgnoreEarlyPresses() => Isolated.Run(static () =>
    {
        using Arena arena = Start(SFPlonPlayMode.Normal, hasSurvival: false, 60);
        SFHUD hud = arena.Plon.HUD;
        arena.Game.Tap(Key.Escape);
        arena.Game.RunSeconds(0.2f);
        // This press comes 0.2 s after the first, while the pause is still settling, and must not
        // turn it back into a resume.
        arena.Game.Tap(Key.Escape);
        arena.Game.RunSeconds(0.4f);
        Assert.Equal((true, 0f), (hud.Paused, Clock.Scale));
        Assert.Equal("00:01", hud.FinalTimeText.Text);

        arena.Game.Tap(Key.Escape);
        arena.Game.RunSeconds(0.4f);
        // During the resume the clock already runs at full speed while `Paused` is still true; it
        // clears only once the menu has gone.
        Assert.Equal((true, 1f), (hud.Paused, Clock.Scale));
        arena.Game.RunSeconds(0.7f);
        Assert.False(hud.Paused || hud.PauseMenu.Active);

        hud.ShowFinishMenu(false, null);
        // Once the level has finished, a pause request is refused, so it cannot stop time under
        // the result panel.
        hud.OnPauseButtonClicked();
        Assert.False(hud.Paused);
    });

    [Fact]
    public void LeavingWhileThePauseIsStillStoppingTimeLeavesTheMapRunning() => Isolated.Run(static () =>
    {
        using Arena arena = Start(SFPlonPlayMode.Normal, hasSurvival: false, 60);
        arena.Plon.HUD.OnPauseButtonClicked();
        // A tenth of a second is too short for the pause to have brought time to a stop, so that
        // change is still under way when the player leaves.
        arena.Game.RunSeconds(0.1f);
        arena.Plon.HUD.OnMainMenuClicked();
        arena.Game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName);
        arena.Game.RunSeconds(1);
        // A stop left over from the old scene would show here as a scale below 1 and freeze the
        // map.
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void TheBossBarStepsAsideWhilePausedButStaysGoneAfterTheBoss() => Isolated.Run(static () =>
    {
        using Arena arena = Start(SFPlonPlayMode.Normal, hasSurvival: false, 60);
        SFHUD hud = arena.Plon.HUD;
        SFEventDelegator.Broadcast(SFEventTypes.BossEnabled, 10f, default(Color), default(Color), 0.5f);
        SFEventDelegator.Broadcast(SFEventTypes.BossLifeUpdated, 4f);
        arena.Game.RunSeconds(1);
        Assert.Equal(4, hud.HealthBar!.HealthSlider.Value, 0.01f);

        // Returns true only if the bar was hidden during the pause and came back after the resume.
        // The second wait is longer, as resuming takes longer to complete.
        bool ShownAfterPauseAndResume()
        {
            hud.OnPauseButtonClicked();
            arena.Game.RunSeconds(0.6f);
            bool hidden = !hud.HealthBar.Owner.Active;
            hud.OnResumeButtonClicked();
            arena.Game.RunSeconds(1.2f);
            return hidden && hud.HealthBar.Owner.Active;
        }

        Assert.True(ShownAfterPauseAndResume());
        SFEventDelegator.Broadcast(SFEventTypes.BossDisabled);
        // With the boss gone, the resume must not bring the bar back merely because the pause had
        // hidden it.
        Assert.False(ShownAfterPauseAndResume());
    });

    /// <summary>
    /// The counter rises by one for each finished level and stops at seven: 6 becomes 7, and 7
    /// stays 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 7)]
    [InlineData(7, 7)]
    public void EachFinishedLevelCountsTowardTodaysTasksUpToSeven(int before, int after) =>
        Isolated.Run(static (int before, int after) =>
        {
            using Arena arena = Start(SFPlonPlayMode.Normal, hasSurvival: false, 60);
            MyDataStore.SetInt(ManagerPanel.PassTimesKey, before);
            FinishAndShowGears(arena, 30);
            Assert.Equal(after, MyDataStore.GetInt(ManagerPanel.PassTimesKey));
        }, before, after);

    /// <summary>
    /// The rules and the static mode and level must be in place before `Load`, which builds the
    /// scene from them. The caller owns the returned arena and disposes of it.
    /// </summary>
    private static Arena Start(SFPlonPlayMode mode, bool hasSurvival, int limit, bool hasTimeTrial = true)
    {
        var arena = new Arena();
        WorldModel.Write([new LevelRules(Level, hasSurvival, hasTimeTrial, limit), new LevelRules(NextLevel, false, false, 30)]);
        (SFPlonGlobals.LevelIndex, SFPlonGlobals.PlonPlayMode, SFPlonGlobals.IsBossLevel) = (Level, mode, false);
        arena.Load();
        return arena;
    }

    private static SFEndlevelgears FinishAndShowGears(Arena arena, float seconds)
    {
        // Moving the start time back makes the run appear `seconds` long without playing it out.
        SFPlonGlobals.LevelStartTime = Clock.Time - seconds;
        // Beyond the time trial limit nothing is called here: the countdown has to end the level
        // itself within the next second.
        if (seconds <= SFPlonGlobals.TimeTrialTime)
        {
            arena.Plon.HUD.ShowFinishMenu(false, null);
        }

        arena.Game.RunSeconds(1);
        Assert.True(arena.Plon.HUD.IsFinished);
        // The chest panel stands between the end of the level and the gears, so it has to be left
        // before they can appear.
        Scenes.Find<ResultPanel>()!.OnExit();
        arena.Game.RunUntil(() => Scenes.Find<SFEndlevelgears>() is { ButtonsShown: true }, seconds: 15);
        arena.Game.RunSeconds(0.5f);
        return Scenes.Find<SFEndlevelgears>()!;
    }
}
