/*
 * A level starts by one of two routes. A mode button goes through OnLegClicked and LegClicked,
 * which set the play mode and level in SFPlonGlobals, to OnLoadLevel, which prepares the run and
 * loads the level or the intro. OnDemo instead waits for a reward video, after which StartTryOut
 * makes its own preparations and needs no selected button. The slot kept in levelIndex lets
 * RequestToSeeVideo and onClickCloseLifeAds launch that mode later through LegClicked.
 */
namespace Plon.Game;

// Choosing a mode and launching the level, and the try-out that a video earns.
public sealed partial class SFMapScreen
{
    public const string IntroScene = "intro";
    public const string IntroKey = "intro";

    private const string VideoPlacement = "map";
    private const string TryOutEvent = "关卡试玩";
    private const int ContinuesPerRun = 4;
    private const int VideoHearts = 2;
    private const float LaunchDelay = 0.05f;

    /// <summary>A mode button of the selected level: 0 the main mode, 1 survival, 2 the time trial.</summary>
    public void OnLegClicked(int slot)
    {
        // This holds the mode slot, not a level number. The later launches that reuse it call
        // LegClicked directly and so do not refill lifeTimes.
        levelIndex = slot;
        AdvertManager.Instance.lifeTimes = ContinuesPerRun;
        LegClicked(slot);
    }

    public void LegClicked(int slot)
    {
        SFPlonGlobals.PlonPlayMode = slot switch
        {
            0 => SFPlonPlayMode.Normal,
            1 => SFPlonPlayMode.Survival,
            2 => SFPlonPlayMode.TimeTrial,
            _ => SFPlonGlobals.PlonPlayMode,
        };
        if (_selectedLevelButton is { } button)
        {
            // This is the unique id that stored keys end in, whereas OnLoadLevel picks the level
            // to load by button.LevelIndex.
            SFPlonGlobals.LevelIndex = button.UniqueId;
            SFPlonGlobals.IsBossLevel = button.IsBossLevel;
            OnLoadLevel();
        }
    }

    public void OnLoadLevel()
    {
        if (_selectedLevelButton is not { } button)
        {
            return;
        }

        SFPlonGlobals.CurrentLevelName = button.LevelNameText?.Text ?? "";
        SFCameraPoint.gzoom = 0;
        AdvertManager run = AdvertManager.Instance;
        run.StartRecord();
        run.isDemo = false;
        run.isWatchVideo = true;
        // Stops count from 0, as in SnapToLevel, so level 3 is stop 2.
        _launchedStop = button.LevelIndex - 1;
        // The intro replaces the level load, but the run is already prepared by then. IntroKey is
        // only read here, not set.
        if (button.LevelIndex == 1 && MyDataStore.GetInt(IntroKey) == 0 && SFPlonGlobals.PlonPlayMode == SFPlonPlayMode.Normal)
        {
            Scenes.Load(IntroScene);
            return;
        }

        SFDebug.LogError($"LevelIndex:{button.LevelIndex}");
        string level = $"{button.LevelIndex}";
        SFTimerManager.GetInstance().AddTimer(
            LaunchDelay, () => SFPlonLevelLoader.Load(level, waitForPlon: true), useRealTime: true);
    }

    /// <summary>A try-out of a level by its number, for watching a video. It records nothing and leaves the walker be.</summary>
    public void OnDemo(int level)
    {
        AdvertManager adverts = AdvertManager.Instance;
        // Assigned before the video is shown, so that a result finds it in place. It removes
        // itself when called, so a later video's result cannot start this level.
        adverts.onRewardVideoResult = watched =>
        {
            adverts.onRewardVideoResult = null;
            if (watched)
            {
                StartTryOut(adverts, level);
            }
        };
        adverts.ShowRewardVideo(VideoPlacement);
        TalkingData.Instance.onEvent(TryOutEvent);
    }

    public void RequestToSeeVideo()
    {
        Log.Info("RewardVideo-- Request to see video    ===>>> add life");
        AdvertManager adverts = AdvertManager.Instance;
        adverts.onRewardVideoResult = watched =>
        {
            adverts.onRewardVideoResult = null;
            if (watched)
            {
                // Set before LegClicked, because that call goes straight on to launch the level.
                // An unwatched video launches nothing.
                SFLifeManager.Instance.AddLifeLookAds = VideoHearts;
                LegClicked(levelIndex);
            }
        };
        adverts.ShowRewardVideo(VideoPlacement);
    }

    public void onClickCloseLifeAds()
    {
        AddLifeDialogGo?.Active = false;
        LegClicked(levelIndex);
    }

    private static void StartTryOut(AdvertManager run, int level)
    {
        run.lifeTimes = ContinuesPerRun;
        SFPlonGlobals.PlonPlayMode = SFPlonPlayMode.Normal;
        run.isDemo = true;
        // The name keys pass over 22: level 21 reads lvl_21_name and level 22 reads lvl_23_name.
        // The level loaded below keeps its own number.
        SFPlonGlobals.CurrentLevelName = CTManager.GetLocString($"lvl_{(level > 21 ? level + 1 : level)}_name");
        SFCameraPoint.gzoom = 0;
        run.StartRecord();
        SFTimerManager.GetInstance().AddTimer(
            LaunchDelay, () => SFPlonLevelLoader.Load($"{level}", waitForPlon: true), useRealTime: true);
    }
}
