/*
 * Decides what happens once the screen has darkened after a death, using the tries left in
 * AdvertManager.lifeTimes. OnDeathFadeFinished restarts an editor test, shows the final panel,
 * offers a video or reloads the scene. An accepted offer runs from RequestToSeeVideo to
 * OnVideoAdResult and then to GetOneLife, which reloads the scene or ends the run. GameOver
 * prepares the life manager and the map flag before it loads the main scene.
 */
namespace Plon.Game;

// What follows a death: another try from the checkpoint, the offer of one for a video, or the end of the run.
public sealed partial class SFPlon
{
    private const float RespawnFadeDuration = 2;
    private const float InterstitialDelay = 15;
    private const int ConsolationHearts = 2;
    private const int ContinueRequested = 1;
    private const int ExitRequested = 2;
    private const string VideoPlacement = "continue0checkpt01";

    /// <summary>The dialog that offers a continue for a video.</summary>
    public SceneObject GameOverDialogGO = null!;

    /// <summary>The panel shown when no continues are left.</summary>
    public SceneObject gameOver = null!;
    /// <summary>
    /// Tells OnVideoAdResult what a watched video is for: ContinueRequested or ExitRequested.
    /// </summary>
    public int playOverState;

    public void RequestToSeeVideo()
    {
        // The purpose and the callback are set before the video is shown, so that both are ready
        // when the result arrives.
        playOverState = ContinueRequested;
        AdvertManager.Instance.onRewardVideoResult = OnVideoAdResult;
        AdvertManager.Instance.ShowRewardVideo(VideoPlacement);
        TalkingData.Instance.onEvent("复活");
    }

    /// <summary>
    /// Ends the run at once; no video is shown on this path.
    /// </summary>
    public void RequestToSeeVideoAndExitGame() => GameOver();

    public void GameOver()
    {
        Log.Info("RewardVideo-- GAME OVER");
        SFLifeManager lives = SFLifeManager.Instance;
        // These values must be in place before the load at the end. Clearing the checkpoints keeps
        // the next run from starting at an old one.
        lives.AddLifeLookAds = ConsolationHearts;
        lives.ShowGameOverScreen = true;
        lives.HasSeenRewardVideoOnLevel = "";
        SFPlonGlobals.ShowMapScreen = true;
        SFCheckPoint.ClearCheckPoints();
        SFPlonLevelLoader.Load(SFPlonGlobals.MainSceneName);
    }

    /// <summary>The share button.</summary>
    public void OnShader()
    {
        Log.Info("中途死亡分享");
        AdvertManager.Instance.onShareResult = OnShareReward;
        AdvertManager.Instance.Share();
    }

    public void OnShareReward() => BonusCrystals.AddShareReward();

    private void OnDeathFadeFinished()
    {
        // The fader outlives scenes: the player may have left the level while the screen was darkening.
        if (!this.Exists())
        {
            SFScreenFader.GetInstance()?.FadeIn(RespawnFadeDuration);
            return;
        }

        AdvertManager run = AdvertManager.Instance;
        // Test play is checked first, so it never uses up a try.
        if (Scenes.Find<ITestPlayHost>(includeInactive: true) is { } editor)
        {
            editor.RestartTestPlay();
        }
        else if (run.lifeTimes <= 0)
        {
            Log.Error("次数用完，退出游戏");
            gameOver.Active = true;
            // Returns without ReturnToPlay, so this branch neither fades the screen in nor resets
            // the clock scale.
            return;
        }
        else if (run.isWatchVideo)
        {
            // No try is spent yet; that happens once the video has been watched. ReturnToPlay
            // below still runs and fades the screen in.
            GameOverDialogGO.Active = true;
        }
        else
        {
            run.lifeTimes--;
            Log.Error("没有找到角色脚本");
            // Time since the level began, taken after the fade: a start at 100 and a fade ending
            // at 130 give 30.
            SFPlonGlobals.LastDeathTime = Clock.Time - SFPlonGlobals.LevelStartTime;
            StartRoutine(checkForInterstitial());
            Scenes.Load(Scenes.CurrentName);
        }

        ReturnToPlay();
    }

    private void OnVideoAdResult(bool watched)
    {
        // Cleared first, so one request is answered only once. An unwatched video changes nothing
        // else and costs no try.
        AdvertManager.Instance.onRewardVideoResult = null;
        if (watched && playOverState == ExitRequested)
        {
            GameOver();
        }
        else if (watched && playOverState == ContinueRequested)
        {
            // The try is spent before GetOneLife learns whether the life is granted, and a refusal
            // there does not give it back.
            AdvertManager.Instance.lifeTimes--;
            SFLifeManager.Instance.PlayRewardVideo(GetOneLife, "DefaultRewardedVideo");
        }
    }

    private void GetOneLife(bool granted)
    {
        Log.Error("222  ========>>" + granted);
        if (!granted)
        {
            GameOver();
            return;
        }

        // With the flag off, the next death reloads directly while tries remain, instead of
        // offering a video.
        AdvertManager.Instance.isWatchVideo = false;
        SFLifeManager.Instance.HasSeenRewardVideoOnLevel = Scenes.CurrentName;
        Scenes.Load(Scenes.CurrentName);
        ReturnToPlay();
    }

    /// <summary>
    /// Uses only shared managers and the clock, nothing of this Plon, because callers may already
    /// have asked for a scene load.
    /// </summary>
    private static void ReturnToPlay()
    {
        SFMusicThemeManager.Instance.NotifyPlonRespawned();
        Clock.Scale = 1;
        SFScreenFader.GetInstance()?.FadeIn(RespawnFadeDuration);
    }

    private static IEnumerable<Wait> checkForInterstitial()
    {
        yield return Wait.Seconds(InterstitialDelay);
    }
}
