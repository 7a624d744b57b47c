/*
 * Answers the title menu's clicks and leads on to the map, the intro, the editor or the credits.
 * The way to the map is a chain: FadeOut reports its start and closes the curtain, ShowMap swaps
 * this screen for the map and opens the curtain, and OnMapShown reports the end. Without a fader
 * the same steps run at once, so both callbacks still come, in the same order.
 */
namespace Plon.Game;

// What the buttons do, and the hand-over to the map.
public sealed partial class SFStartScreen
{
    public const string IntroSceneName = "intro";
    public const string CreditsSceneName = "credits";
    public const string EditorSceneName = "editor";

    private const float MapFadeOutSeconds = 0.2f;
    private const float MapFadeInSeconds = 3;
    private const float EditorDelay = 0.05f;

    /// <summary>Fades from the start screen to the map.</summary>
    public void FadeOut()
    {
        // Reported before the fader is asked for, so the start is heard even when there is no
        // fade.
        if (OnFadeOutStarted is not null)
        {
            SFDebug.Log("Fadeout started");
            OnFadeOutStarted();
        }

        if (SFScreenFader.GetInstance() is { } fader)
        {
            fader.FadeOut(MapFadeOutSeconds, ShowMap);
        }
        else
        {
            // A scene started on its own has no curtain: cut straight to the map.
            ShowMap();
        }
    }

    /// <summary>Starts the campaign from its first level, by way of the intro.</summary>
    public void OnPlayButtonClicked()
    {
        if (SFScreenFader.GetInstance() is null)
        {
            ScreenFader?.Active = true;
        }

        // Set before the scene loads, because the globals carry the level's name and number across
        // scenes; SFLevelTitle reads both.
        SFPlonGlobals.CurrentLevelName = CTManager.GetLocString(CTKeys.lvl_1_name);
        SFPlonGlobals.LevelIndex = 1;
        MapScreen?.SetupWorldModel();
        SFMusicThemeManager.Instance.StartPlaying(1);
        Scenes.Load(IntroSceneName);
    }

    public void OnEditorButtonClicked() => SFTimerManager.GetInstance().AddTimer(EditorDelay, OpenEditor, useRealTime: true);

    public void OnOptionsMenuButtonClicked() => OptionsMenu?.Active = true;

    public void OnCreditsMenuButtonClicked()
    {
        SFPlonGlobals.SkipCutScene = true;
        Scenes.Load(CreditsSceneName);
        SFMusicThemeManager.Instance.PlayCreditsTheme();
    }

    /// <summary>
    /// Without a platform instance the click does nothing.
    /// </summary>
    public void OnAchievementsButtonClicked() => SFPlatformAchievementsManager.GetInstance()?.ShowAchievementsPage();

    public void OnLeaderBoardsButtonClicked() => SFPlatformAchievementsManager.GetInstance()?.ShowLeaderboardsPage();

    public void OnSaveButttonClicked() => SFPlonSaveGame.PerformCloudSave(null);

    public void OnLoadButtonClicked() => SFPlonSaveGame.PerformCloudLoad();

    public void OnExitButtonClicked() => App.Quit();

    // The edition has no use for these.
    public void OverrideAppMetricaAPIKey()
    {
    }

    public void ConnectTenjin()
    {
    }

    public void FBActivateApp()
    {
    }

    private static void OpenEditor()
    {
        // Goes through the level loader if there is one; otherwise the scene is loaded directly,
        // so the editor opens either way.
        if (SFPlonLevelLoader.GetInstance() is { } loader)
        {
            loader.LoadLevel(EditorSceneName);
        }
        else
        {
            Scenes.Load(EditorSceneName);
        }
    }

    private void ShowMap()
    {
        // Runs as the fade-out's callback, so with a fader the swap comes after the 0.2 second
        // fade. The 3 second fade-in that follows calls OnMapShown on this screen although it is
        // now inactive.
        Owner.Active = false;
        MapScreen?.Owner.Active = true;
        if (SFScreenFader.GetInstance() is { } fader)
        {
            fader.FadeIn(MapFadeInSeconds, OnMapShown);
        }
        else
        {
            OnMapShown();
        }
    }

    private void OnMapShown()
    {
        if (OnFadeOutEnded is not null)
        {
            SFDebug.Log("Fadeout ended");
            OnFadeOutEnded();
        }
    }
}
