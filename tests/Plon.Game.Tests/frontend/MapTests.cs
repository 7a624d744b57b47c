/*
 * Checks the campaign map against stored progress: which levels and modes are open, how crystals
 * are counted, what a launch starts, and where focus and walker end up after a level. The tests
 * that need a game create a GameSession inside Isolated.Run and write MyDataStore before
 * MapFixture opens the map, because the expected state comes from that stored progress. Theory
 * values are handed to Isolated.Run as arguments, since the static lambdas cannot capture them.
 * MapFixture.Open, Launch and Return then take the map through its opening, a level's start and
 * the way back.
 */
namespace Plon.Game.Tests;

public class MapTests
{
    /// <summary>
    /// Slot indices for MapFixture.ModeOpen; slot 0 is the normal mode.
    /// </summary>
    private const int Survival = 1;
    private const int TimeTrial = 2;

    /// <summary>
    /// The letters in done name the finished modes. A mode's button opens once the ones before it
    /// are done, while its gear lights from its own completion alone. So "T" lights the third gear
    /// but leaves survival and time trial closed. The last two numbers are kept apart because that
    /// same row expects 1 on the label and 0 from GetCrystalCount.
    /// </summary>
    [Theory]
    [InlineData("", true, false, false, "0 0 0", 0, 0)]
    [InlineData("N", true, true, false, "1 0 0", 0, 0)]
    [InlineData("NS", true, true, true, "1 1 0", 0, 0)]
    [InlineData("NST", true, true, true, "1 1 1", 1, 1)]
    [InlineData("T", true, false, false, "0 0 1", 1, 0)]
    public void ModesOpenOneAfterAnotherAndAllOfThemEarnTheCrystal(
        string done, bool normalOpen, bool survivalOpen, bool timeTrialOpen, string gears, int shown, int counted) =>
        Isolated.Run(static (string done, bool normalOpen, bool survivalOpen, bool timeTrialOpen, string gears, int shown, int counted) =>
        {
            using var game = new GameSession();
            string Key(string name) => SFPlonGlobals.GetPrefId(name, 2);

            // The 2 here also has to read as unlocked, which the IsLocked check below confirms;
            // StoreProgress writes 1 for the same key.
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdLevelUnlocked), 2);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdNormalCompleted), done.Contains('N') ? 1 : 0);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdSurvivalCompleted), done.Contains('S') ? 1 : 0);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdTimeTrialCompleted), done.Contains('T') ? 1 : 0);
            SFMapScreen map = MapFixture.Open(game);
            // LevelButtons counts from zero, so index 1 is level 2, the level whose keys were
            // written above.
            SFLevelButton level = map.LevelButtons[1];

            Assert.False(level.IsLocked());
            Assert.Equal([normalOpen, survivalOpen, timeTrialOpen], [.. Enumerable.Range(0, 3).Select(slot => MapFixture.ModeOpen(level, slot))]);
            Assert.Equal(gears, string.Join(" ", Enumerable.Range(0, 3).Select(slot => MapFixture.GearLit(level, slot) ? 1 : 0)));
            Assert.Equal($" x {shown}", map.CrystalCountText!.Text);
            Assert.Equal(counted, SFMapScreen.GetCrystalCount());
            // The upgrade button goes by the number on the label, not by GetCrystalCount: in the
            // "T" row it is active although the count is 0.
            Assert.Equal(shown > 0, map.MapUpgradeButton!.Owner.Active);
        }, done, normalOpen, survivalOpen, timeTrialOpen, gears, shown, counted);

    [Fact]
    public void AFreshStoreOpensOnlyTheFirstLevelAndDescribesTheCampaign() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFMapScreen map = MapFixture.Open(game);

        Assert.Equal([1], map.LevelButtons.Where(level => !level.IsLocked()).Select(level => level.LevelIndex));
        Assert.Equal([false, false], [MapFixture.ModeOpen(map.LevelButtons[0], Survival), MapFixture.ModeOpen(map.LevelButtons[0], TimeTrial)]);
        Assert.Equal(" x 0", map.CrystalCountText!.Text);
        Assert.False(map.MapUpgradeButton!.Owner.Active);
        Assert.Equal([6, 12, 18, 23], map.LevelButtons.Where(level => level.IsBossLevel).Select(level => level.LevelIndex));
        Assert.All(map.LevelButtons, level => Assert.Equal(level.LevelIndex, level.UniqueId));
        // Opening the map is expected to store the number of levels and the links between them.
        // Level 22 leads to 23. The -1 for level 23 is also the default passed to GetInt, so a
        // last level without a stored link gives the same result.
        Assert.Equal((23, 23, -1), (
            MyDataStore.GetInt(SFPlonGlobals.PrefIdNumLevels),
            MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdNextLevel, 22)),
            MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdNextLevel, 23), -1)));
        // Index 5 is level 6, a boss level, which offers one mode where level 1 offers three.
        Assert.Equal((1, 3), (MapFixture.Modes(map.LevelButtons[5]), MapFixture.Modes(map.LevelButtons[0])));
        Assert.InRange(WorldModel.TimeLimit(2), 45, 119);
        Assert.Equal(Level.ReadHeader("lab_01").TimeLimit, WorldModel.TimeLimit(1));
    });

    [Fact]
    public void EachChapterHoldsItsLevelsTogetherAndInOrderOnTheMap()
    {
        int[] chapters = [.. Campaign.Levels.Select(MapLayout.ChapterOf)];
        // Comparing the list with its sorted copy proves that chapter numbers never fall along the
        // campaign, so no chapter is split by another.
        Assert.Equal([.. chapters.Order()], chapters);
        Assert.Equal(CampaignLevels.Chapters.Length, chapters.Distinct().Count());
        // The horizontal distance from the chapter's centre may be at most half the chapter's
        // width to either side, which keeps a level out of its neighbours' space.
        Assert.All(Campaign.Levels, level => Assert.InRange(
            MapLayout.LevelPosition(level).X - MapLayout.ChapterCentre(MapLayout.ChapterOf(level)),
            -MapLayout.ChapterWidth / 2,
            MapLayout.ChapterWidth / 2));
    }

    [Fact]
    public void ARewardClaimedBeforeTheMapStartsAddsToTheStoredCrystals() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        MyDataStore.SetInt(BonusCrystals.Key, 3);

        // The five are added before the map is opened, so the three already stored must be part of
        // the sum: 3 + 5 = 8 in the store, in the count and on the label.
        SFMapScreen.SetBonusCrystals(SFMapScreen.bonusCrystals + 5);
        SFMapScreen map = MapFixture.Open(game);

        Assert.Equal((8, 8, " x 8"), (MyDataStore.GetInt(BonusCrystals.Key), SFMapScreen.GetCrystalCount(), map.CrystalCountText!.Text));
        Assert.True(map.MapUpgradeButton!.Owner.Active);
    });

    /// <summary>
    /// The stop is the zero-based index of the focused level: 16 gives 15 and 23 gives 22. Level 23
    /// is the last, so the focus stays on the level just played.
    /// </summary>
    [Theory]
    [InlineData(15, 16, 15)]
    [InlineData(23, 23, 22)]
    public void AfterACompletedLevelTheMapOpensTheNextOneEvenWithNoLoadingScreen(int played, int focused, int stop) =>
        Isolated.Run(static (int played, int focused, int stop) =>
        {
            using var game = new GameSession();
            // Completes the levels before the played one and opens the played one, so for 15 the
            // levels 1 to 14 are done.
            MapFixture.StoreProgress(played - 1);
            SFMapScreen map = MapFixture.Open(game);
            MapFixture.Launch(game, map, played, slot: 0);

            // What the level's end records, and the return straight to "main", as a boss's end does.
            MyDataStore.SetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdNumTimesLevelCompleted, played), 1);
            // For level 23 this writes a key for level 24, beyond the 23 levels the map counts,
            // and the map must cope with it.
            MyDataStore.SetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdLevelUnlocked, played + 1), 1);
            SFPlonGlobals.LevelCompleted = true;
            map = MapFixture.Return(game);
            SFLevelButton next = map.LevelButtons[focused - 1];
            // Taken before the four seconds run: the next level must first appear locked although
            // the store already has it open, and unlock in front of the player.
            bool shownLocked = next.IsLocked();
            game.RunSeconds(4);

            Assert.Equal(focused > played, shownLocked);
            Assert.False(next.IsLocked());
            Assert.Same(next.Owner, map.Owner.Require<SFNavigationScreen>().GetCurrentSelectedObject()?.GetTransform().Owner);
            // Only a newly opened level gets selected. After the last one the button has the focus
            // but SelectedLevel stays null.
            Assert.Same(focused > played ? next : null, map.SelectedLevel);
            Assert.Equal(stop, map.Walker!.GetCurrentPathIndex());
            // The map has to clear the flag itself, or the same completion would count again at
            // its next opening.
            Assert.False(SFPlonGlobals.LevelCompleted);
        }, played, focused, stop);

    [Fact]
    public void ATryOutUnlocksNothing() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFMapScreen map = MapFixture.Open(game);

        map.OnDemo(3);
        AdvertManager.Instance.OnRewardVideoResult("true");
        game.RunUntil(() => Scenes.CurrentName == "lab_03" && SFPlonLevelLoader.GetInstance() is not { Loading: true });
        // The scene is lab_03 but LevelIndex stays 1, so the run is not recorded as playing level
        // 3.
        Assert.Equal((true, 1, SFPlonPlayMode.Normal), (AdvertManager.Instance.isDemo, SFPlonGlobals.LevelIndex, SFPlonGlobals.PlonPlayMode));
        SFPlonGlobals.LevelCompleted = true;
        map = MapFixture.Return(game);
        // Leaves time for an unlock to play out, so that the checks below would catch one.
        game.RunSeconds(3);

        Assert.Equal([1], map.LevelButtons.Where(level => !level.IsLocked()).Select(level => level.LevelIndex));
        Assert.Null(map.SelectedLevel);
        Assert.Equal(0, map.Walker!.GetCurrentPathIndex());
    });

    /// <summary>
    /// The intro comes first only in normal mode with nothing stored as seen; survival and time
    /// trial go straight to the level even then.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "intro", SFPlonPlayMode.Normal)]
    [InlineData(0, 1, "lab_01", SFPlonPlayMode.Normal)]
    [InlineData(1, 0, "lab_01", SFPlonPlayMode.Survival)]
    [InlineData(2, 0, "lab_01", SFPlonPlayMode.TimeTrial)]
    public void AModeLaunchesItsLevelAndTheFirstNormalRunPlaysTheIntroFirst(int slot, int introSeen, string scene, SFPlonPlayMode mode) =>
        Isolated.Run(static (int slot, int introSeen, string scene, SFPlonPlayMode mode) =>
        {
            using var game = new GameSession();
            MapFixture.RegisterIntro();
            MyDataStore.SetInt(SFMapScreen.IntroKey, introSeen);
            // This marks only the normal mode of level 1 as done. The time trial row still
            // launches because MapFixture.Launch calls OnLegClicked directly instead of pressing
            // the mode's button.
            MapFixture.StoreProgress(1);
            SFMapScreen map = MapFixture.Open(game);

            MapFixture.Launch(game, map, 1, slot);

            Assert.Equal(
                (scene, mode, 1, CTManager.GetLocString(CTKeys.lvl_1_name)),
                (Scenes.CurrentName, SFPlonGlobals.PlonPlayMode, SFPlonGlobals.LevelIndex, SFPlonGlobals.CurrentLevelName));
        }, slot, introSeen, scene, mode);

    [Fact]
    public void KeysAlonePickALevelAndAModeAndGoBack() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        MapFixture.StoreProgress(2);
        SFMapScreen map = MapFixture.Open(game);

        // Only levels 1 to 3 are open, so the focus goes round them.
        foreach (Key key in (Key[])[Key.LeftArrow, Key.RightArrow, Key.RightArrow])
        {
            // Starting on level 1, left wraps round to 3, right wraps back to 1, and right again
            // reaches 2.
            game.Tap(key);
        }

        game.Tap(Key.Return);
        game.RunSeconds(0.8f);
        Assert.Equal(2, map.SelectedLevel?.LevelIndex);
        game.Tap(Key.Escape);
        game.RunSeconds(0.8f);
        Assert.Null(map.SelectedLevel);
        // Escape let go of level 2 but left the focus on it, so one step right is enough to reach
        // level 3.
        game.Tap(Key.RightArrow);
        game.Tap(Key.Return);
        game.RunSeconds(0.8f);
        Assert.Equal(3, map.SelectedLevel?.LevelIndex);
        game.Tap(Key.Return);
        game.RunUntil(() => Scenes.CurrentName == "lab_03");

        Assert.Equal((SFPlonPlayMode.Normal, 3), (SFPlonGlobals.PlonPlayMode, SFPlonGlobals.LevelIndex));
    });

    [Fact]
    public void DraggingTheMapLetsGoOfTheSelectedLevelAndZoomsOut() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFMapScreen map = MapFixture.Open(game);
        map.OnLevelButtonClicked(map.LevelButtons[0]);
        game.RunSeconds(1);
        Assert.True(map.CameraFocus);
        // Read after the camera has had a second to close in, as the reference for the zoom out
        // checked below.
        float focused = map.MainCamera!.Owner.LocalPosition.Z;

        // The pointer travels 600 to the left, which must bring the scroll position above zero.
        game.Drag(new Vector2(900, 500), new Vector2(300, 450), seconds: 1.5f);

        Assert.Null(map.SelectedLevel);
        Assert.False(map.CameraFocus);
        Assert.True(map.MainCamera.Owner.LocalPosition.Z < focused - 5);
        Assert.True(map.ScrollRect!.Position.X > 0);
    });

    [Fact]
    public void EscapeWithNothingSelectedGoesBackToTheStartScreen() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFMapScreen map = MapFixture.Open(game);

        game.Tap(Key.Escape);
        game.RunSeconds(1.5f);

        // MapFixture.Open had hidden the start screen and shown the map, so this pair proves that
        // both were swapped back.
        Assert.Equal((false, true), (map.Owner.Active, map.StartScreen!.Owner.Active));
    });

    /// <summary>
    /// Walking back from 3 to 1 raises no MovementEnded. Walking ahead from 0 to 2 raises it once
    /// for the whole way, not again for stop 1 in between.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(0, 2, 1)]
    public void TheWalkerWalksFromStopToStopAndSaysWhenItArrivesAhead(int from, int to, int arrivals) =>
        Isolated.Run(static (int from, int to, int arrivals) =>
        {
            using var game = new GameSession();
            SFSplineWalker walker = MapFixture.Open(game).Walker!;
            int ended = 0;
            SFEventDelegator.AddListener(SFEventTypes.MovementEnded, () => ended++);

            walker.OnMapScreenEnabled($"{from}:0");
            walker.SetDestinationIndex(to);
            game.TryRunUntil(() => !walker.IsMoving, 10);

            Assert.Equal((to, arrivals), (walker.GetCurrentPathIndex(), ended));
            // The index alone could change without the walker getting there, so its position is
            // compared with the start of the destination's path.
            Assert.True(Vector3.Distance(walker.Paths[to].GetPoint(0), walker.Owner.Position) < 0.01f);
        }, from, to, arrivals);
}
