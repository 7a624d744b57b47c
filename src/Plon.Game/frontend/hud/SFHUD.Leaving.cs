namespace Plon.Game;

// The buttons that leave or restart the level, from the pause menu and from the gears panel.
public sealed partial class SFHUD
{
    private static ITestPlayHost? Editor => Scenes.Find<ITestPlayHost>(includeInactive: true);

    /// <summary>Back to the map.</summary>
    public void OnMainMenuClicked()
    {
        AdvertManager.Instance.StopRecord();
        if (SFPlonGlobals.PlonEditor)
        {
            Editor?.OnEndLevelExitButtonClicked();
            return;
        }

        SFCheckPoint.ClearCheckPoints();
        ResetTimeScale();
        SFPlonGlobals.PlonPlayMode = SFPlonPlayMode.Normal;
        SFPlonGlobals.ShowMapScreen = true;
        SFMusicThemeManager.Instance.SetWaterState(false);
        SFPlonLevelLoader.Load(SFPlonGlobals.MainSceneName);
    }

    /// <summary>The level again from its start, with a new offer of a continue.</summary>
    public void OnRetryButtonClicked()
    {
        AdvertManager.Instance.isWatchVideo = true;
        AdvertManager.Instance.StopRecord();
        AdvertManager.Instance.StartRecord();
        RetryButtonClicked();
    }

    /// <summary>The retry itself: the editor's own during a test play, else the level loaded again.</summary>
    public void RetryButtonClicked()
    {
        if (SFPlonGlobals.PlonEditor)
        {
            Editor?.OnEndLevelRetryButtonClicked();
            return;
        }

        SFMusicThemeManager.Instance.SetWaterState(false);
        Restart();
    }

    /// <summary>Back to the map, which then opens the way to the next level.</summary>
    public void OnContinueButtonClicked()
    {
        ResetTimeScale();
        SFPlonGlobals.PlonPlayMode = SFPlonPlayMode.Normal;
        SFPlonGlobals.ShowMapScreen = SFPlonGlobals.LevelCompleted = true;
        SFPlonLevelLoader.Load(SFPlonGlobals.MainSceneName);
    }

    /// <summary>The same level in the mode that it opens next.</summary>
    public void OnNextModeButtonClicked()
    {
        if (SFPlonGlobals.PlonEditor)
        {
            Editor?.OnEndLevelRetryButtonClicked();
            return;
        }

        // The button shows only where there is a next mode; a stray click stays in the mode.
        SFPlonGlobals.PlonPlayMode = ModeLadder.NextMode(SFPlonGlobals.LevelIndex, SFPlonGlobals.PlonPlayMode)
            ?? SFPlonGlobals.PlonPlayMode;
        SFPlonGlobals.ShowMapScreen = SFPlonGlobals.LevelCompleted = true;
        Restart();
    }

    public void OnShader()
    {
        AdvertManager.Instance.onShareResult = ShareReward;
        AdvertManager.Instance.Share();
    }

    /// <summary>What a share earns, when the host reports one.</summary>
    public static void ShareReward()
    {
        BonusCrystals.AddShareReward();
        Scenes.Find<SFEndlevelgears>()?.ShareButton.Owner.Active = false;
    }

    // A menu left while the pause was still stopping the time must not stop it in the next scene.
    private static void ResetTimeScale()
    {
        SFTimerManager.GetInstance().StopAnimator(TimeScaleAnimation);
        Clock.Scale = 1;
    }

    private static void Restart()
    {
        ResetTimeScale();
        SFPlonGlobals.DeathCount = 0;
        SFCheckPoint.ClearCheckPoints();
        if (SFPlonLevelLoader.GetInstance() is { } loader)
        {
            loader.LoadLevel(Scenes.CurrentName, static () => Clock.Scale = 1);
        }
        else
        {
            Scenes.Load(Scenes.CurrentName);
            SFMusicThemeManager.Instance.NotifyLevelWasLoaded();
        }
    }
}
