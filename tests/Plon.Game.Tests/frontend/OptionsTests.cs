/*
 * Runs the options menus of the start screen and checks what they show, apply and store. OpenHub
 * shows the hub, Open goes on through one of its buttons to a panel, and Panel finds a panel
 * beside the hub by name. Panels change places a moment after the click or key, so the tests let
 * the game run before they look at the result. Settings are read back from MyDataStore, or from
 * the mixer, screen or language they control.
 */
using static Plon.Game.SFPlonGlobals;

namespace Plon.Game.Tests;

public class OptionsTests
{
    [Fact]
    public void TheHubShowsFourButtonsAndEachPanelComesAndGoesAMomentAfterItsClick() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SceneObject hub = OpenHub(game);
        Assert.Equal(
            ["AudioButton", "LanguageButton", "TipsButton", "BackButton"],
            hub.GetAllInChildren<SFTheButton>().Select(button => button.Owner.Name));

        game.Click("OptionsMenu/Panel/TipsButton");
        SceneObject tips = Panel(hub, "TipsDialog");
        game.RunUntil(() => tips.Active, 1);
        Assert.False(hub.Active);
        game.Tap(Key.Escape);
        // Straight after the key the panel is still up; it gives way to the hub only within the
        // next 0.15 seconds.
        Assert.True(tips.Active);
        game.RunSeconds(0.15f);
        Assert.Equal((false, true), (tips.Active, hub.Active));
        game.Click("OptionsMenu/Panel/BackButton");
        game.RunSeconds(0.5f);
        Assert.False(hub.Active);
    });

    [Fact]
    public void VolumesFollowTheSlidersAndTheKeysAndAreStoredWhenThePanelCloses() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SceneObject audio = Open(game, "AudioButton", "AudioDialog");
        SFAudioMenu menu = audio.Require<SFAudioMenu>();
        SFAudioMixerGroupManager mixer = SFAudioMixerGroupManager.Instance;
        SceneObject music = AnalysisManager.Instance.sfMusicThemeManager!;

        // Left and right change the focused slider, and up and down go on to the next.
        float before = mixer.GetMusicVolume();
        game.Hold(Key.LeftArrow, 0.5f);
        // A range, because the distance depends on how long the key is held: half a second lowers
        // the volume by roughly 3.
        Assert.InRange(mixer.GetMusicVolume(), before - 4, before - 2);
        game.Tap(Key.DownArrow);
        game.Hold(Key.LeftArrow, 0.5f);
        // Down has moved the focus to the sound slider, so this hold must reach the sound volume
        // through that slider.
        Assert.Equal(menu.SoundSlider.Value, mixer.GetSoundVolume());
        Assert.True(mixer.GetSoundVolume() < -2);

        // The lowest music setting switches the whole music object off rather than just making it
        // quiet, and a higher value has to bring it back.
        menu.MusicSlider.Value = SFAudioMenu.MusicOffVolume;
        Assert.False(music.Active);
        menu.MusicSlider.Value = -12;
        Assert.True(music.Active);
        Assert.Equal(-12, mixer.GetMusicVolume());

        game.Tap(Key.Escape);
        game.RunSeconds(0.2f);
        Assert.False(audio.Active);
        // Read only after Escape has closed the panel, since closing is what stores the volume; it
        // is kept as text.
        Assert.Equal("-12", MyDataStore.GetString(SFAudioMixerGroupManager.MusicVolume));
    });

    [Fact]
    public void PickingALanguageRelabelsEveryMenu() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SceneObject languages = Open(game, "LanguageButton", "LanguageDialog");
        // This label belongs to the hub, not to the open language panel, so it shows whether a
        // menu other than the one in use is relabelled too.
        Label audio = languages.Parent!.FindChild("OptionsMenu/Panel/AudioButton")!.Require<SFTheButton>().Caption();
        Assert.Equal(Languages.Chinese, CTManager.CurrentLocSet);

        Label title = languages.Require<SFLanguageMenu>().Caption();
        game.Click("en-US");
        game.RunFrames(2);
        Assert.Equal((Languages.English, "Language"), (CTManager.CurrentLocSet, title.Text));
        // The click must also carry the focus to en-US, because the two steps down that follow
        // start from there and end on German.
        Assert.Equal(["en-US"], languages.GetAllInChildren<FocusFrame>().Select(frame => frame.Owner.Parent!.Name));
        game.Tap(Key.DownArrow);
        game.Tap(Key.DownArrow);
        game.Tap(Key.Return);
        game.Tap(Key.Escape);
        game.RunSeconds(0.3f);
        Assert.Equal((Languages.German, "Ton"), (CTManager.CurrentLocSet, audio.Text));
    });

    [Fact]
    public void TheTipsAreToldInTheirOrderAndWrapAtTheTenth() => Isolated.Run(static () =>
    {
        using var game = new GameSession(new SessionOptions { Language = Languages.English });
        SceneObject tips = Open(game, "TipsButton", "TipsDialog");
        SFTipsWindow window = tips.Require<SFTipsWindow>();
        // The number shown is the place in the telling order, not the number in the id: tip_5 is
        // told first and so reads "Tip 1".
        Assert.Equal(("tip_5", "Tip 1", CTManager.Get(CTKeys.tip_5)), (window.CurrentTipId, window.TipNumber.Text, window.TipText.Text));

        game.Click("PreviousButton");
        game.RunSeconds(0.3f);
        Assert.Equal(("tip_10", "Tip 10"), (window.CurrentTipId, window.TipNumber.Text));
        Assert.Same(window.TipsImages[9], window.TipImage.Sprite);
        // From the tenth place the first call wraps to tip_5 and the second goes on to tip_3, the
        // second tip in the order.
        window.OnNextButtonClicked();
        window.OnNextButtonClicked();
        Assert.Equal("tip_3", window.CurrentTipId);

        // Shown again, it starts over.
        tips.Active = false;
        tips.Active = true;
        Assert.Equal(("tip_5", "Tip 1"), (window.CurrentTipId, window.TipNumber.Text));
    });

    [Fact]
    public void AResetOfProgressUnpacksTheCleanStateAndKeepsTheSettings() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        MyDataStore.SetInt(GetPrefId(PrefIdLevelUnlocked, 2), 1);
        MyDataStore.SetInt(SFTutorial.FinishedKey, 1);
        MyDataStore.SetInt(SFPlonSaveGame.CloudEnabledKey, 0);
        MyDataStore.SetInt(SFVideoOptionsMenu.VSyncKey, 0);
        MyDataStore.SetString(SFAudioMixerGroupManager.MusicVolume, "-7");
        SceneObject progress = Panel(OpenHub(game), "CloudDialog");
        // The hub has no button for this panel, so it is switched on directly.
        progress.Active = true;
        game.RunSeconds(0.5f);
        Assert.False(progress.Require<SFCloudOptionsMenu>().CloudEnabledToggle.IsOn);

        game.Click("ResetButton");
        game.Click("ConfirmationDialog/Panel/Row/No");
        game.RunSeconds(0.5f);
        // Answering No must leave progress alone, so level 2 is still open before the second
        // attempt.
        Assert.Equal(1, MyDataStore.GetInt(GetPrefId(PrefIdLevelUnlocked, 2)));
        game.Click("ResetButton");
        // Keeps the present start screen so that the wait after Yes can tell when a new one has
        // replaced it; looking for just any start screen would succeed at once.
        SFStartScreen before = Scenes.Find<SFStartScreen>()!;
        game.Click("ConfirmationDialog/Panel/Row/Yes");
        game.RunUntil(() => Scenes.Find<SFStartScreen>() is { } start && start != before, 10);

        Assert.Equal((0, 0), (MyDataStore.GetInt(GetPrefId(PrefIdLevelUnlocked, 2)), MyDataStore.GetInt(SFTutorial.FinishedKey)));
        // Level 1 was not stored by this test, so its 1 has to come from the clean state that the
        // reset unpacks.
        Assert.Equal(1, MyDataStore.GetInt(GetPrefId(PrefIdLevelUnlocked, 1)));
        Assert.Equal((0, 0), (MyDataStore.GetInt(SFPlonSaveGame.CloudEnabledKey), MyDataStore.GetInt(SFVideoOptionsMenu.VSyncKey)));
        Assert.Equal("-7", MyDataStore.GetString(SFAudioMixerGroupManager.MusicVolume));
    });

    [Fact]
    public void TheGraphicsPanelAppliesWhatItShowsAndStoresTheVerticalSync() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SceneObject graphics = Panel(OpenHub(game), "GraphicsDialog");
        graphics.Active = true;
        game.RunSeconds(0.5f);
        SFVideoOptionsMenu menu = graphics.Require<SFVideoOptionsMenu>();
        Assert.Equal((0, Screen.Resolutions[0].ToString()), (menu.ScreenResolutionDropDown.Value, menu.ScreenResolutionDropDown.Caption!.Text));

        menu.VSyncToggle.IsOn = false;
        // Changing the toggle alone does nothing to the screen; only the Apply button puts the
        // setting into effect.
        Assert.True(Screen.VSync);
        game.Click("ApplyButton");
        game.RunSeconds(0.5f);
        // The default of 1 tells a stored 0 from a missing key, so this fails if Apply stores
        // nothing.
        Assert.Equal((0, false), (MyDataStore.GetInt(SFVideoOptionsMenu.VSyncKey, 1), Screen.VSync));
    });

    [Fact]
    public void TheControlsWindowWorksWhileTheGameIsPaused() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SceneObject hub = OpenHub(game);
        SFGameControlsWindow window = Panel(hub, "ControlsDialog").Require<SFGameControlsWindow>();
        // Game time stands still from here on, so the window's opening, its waiting for a key and
        // its closing all have to work without it.
        Clock.Scale = 0;
        var closed = 0;

        window.Activate(startAssignment: false, () => closed++);
        game.RunSeconds(0.5f);
        Assert.False(hub.Active);
        Assert.Equal("Space", window.Controls[0].ControlActionText.Text);
        window.OnControlsImageClicked(window.Controls[1].ClickEventImage);
        Assert.True(window.ControlAssignementActive);
        // No key is pressed in this time, so the assignment has to end by itself.
        game.RunSeconds(2.7f);
        Assert.False(window.ControlAssignementActive);

        window.OnBackButtonClickAction();
        game.RunSeconds(0.2f);
        Assert.Equal((false, true, 1), (window.IsWindowVisible(), hub.Active, closed));
    });

    /// <summary>
    /// Shows the hub directly, without going through the start screen's own button, and lets it
    /// settle for half a second before a test clicks on it.
    /// </summary>
    private static SceneObject OpenHub(GameSession game)
    {
        SceneObject hub = Scenes.Find<SFStartScreen>()!.OptionsMenu!;
        hub.Active = true;
        game.RunSeconds(0.5f);
        return hub;
    }

    /// <summary>
    /// Panels are siblings of the hub under one parent, not its children. Single throws if the name
    /// is missing or occurs twice.
    /// </summary>
    private static SceneObject Panel(SceneObject hub, string name) => hub.Parent!.Children.Single(child => child.Name == name);

    private static SceneObject Open(GameSession game, string button, string panel)
    {
        SceneObject hub = OpenHub(game);
        game.Click($"OptionsMenu/Panel/{button}");
        SceneObject opened = Panel(hub, panel);
        game.RunUntil(() => opened.Active, 1);
        // The wait above ends as soon as the panel is active; this gives it time to settle before
        // a test sends it input.
        game.RunSeconds(0.4f);
        return opened;
    }
}
