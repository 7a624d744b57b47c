/*
 * Boots the start screen in a GameSession and checks the services it brings up, the art it shows
 * per language and where its buttons lead. The test bodies are static lambdas run through
 * Isolated.Run, so they capture nothing and theory values come in as arguments. A test creates the
 * session, changes input, language or static state, lets simulated time pass where the effect
 * needs it, and then reads the scene. SFPlonGlobals and MyDataStore are static and outlast a
 * scene, so what a test writes there must be in place before the click or scene load that reads
 * it.
 */
namespace Plon.Game.Tests;

public class StartScreenTests
{
    [Fact]
    public void TheFirstStartBringsUpTheServicesAndLocksTheEditor() => Isolated.Run(static () =>
    {
        // No frame is run between creating the session and the checks below, so the services must
        // already be initialised when the constructor returns.
        using var game = new GameSession();
        var start = Scenes.Find<SFStartScreen>()!;

        string[] bridges = [AdvertManager.ObjectName, AnalysisManager.ObjectName, TalkingData.ObjectName, ChuanShanJia.ObjectName];
        Assert.All(bridges, name => Assert.NotNull(Scenes.FindObject(name)));
        Assert.True(AdvertManager.Instance.inited && TalkingData.Instance.inited && ChuanShanJia.Instance.inited);
        // Exactly 1 holds only if the store had no earlier count and this start was counted once.
        Assert.Equal(1, MyDataStore.GetInt("AppMetricaEventGameOpened"));
        Assert.True(MyDataStore.HasKey(SFPlonGlobals.PrefIdNumLevels));
        Assert.True(SFAppMetrica.TrackerInitialized);
        Assert.Equal("PlonBallVarn", SFVantrelServer.GetInstance()?.GameId);
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains("Start SCreen"));
        // Both fields hold one and the same button, which is why clicking OptionsButton in a later
        // test exercises ExitButton too.
        Assert.Same(start.ExitButton, start.OptionsButton);

        var editor = start.EditorButton!.Owner.Require<UiRect>();
        game.Click(editor.LocalToScreen(editor.Rect.Center));
        game.RunSeconds(1);
        // A second after the click the button cannot be used and the main scene is still the
        // current one, so the click led nowhere.
        Assert.False(start.EditorButton!.Control().Interactable);
        Assert.Equal(SFPlonGlobals.MainSceneName, Scenes.CurrentName);
    });

    [Theory]
    [InlineData("zh-CN", true)]
    [InlineData("de-DE", false)]
    [InlineData("ru-RU", false)]
    public void TheTitleArtAndTheLanguageBadgeFollowTheLanguage(string language, bool chinese) => Isolated.Run(static (string id, bool isChinese) =>
    {
        using var game = new GameSession();
        var start = Scenes.Find<SFStartScreen>()!;
        game.SetLanguage(id);

        Assert.Equal(isChinese, start.ChineseTitle!.Owner.Active);
        Assert.Equal(isChinese, start.ChineseTips!.Owner.Active);
        Assert.Equal(!isChinese, start.TitleRoot!.Active);
        // Single throws unless exactly one image under the button has a hyphen in its name.
        // Inactive images are included because the badge is switched off for de-DE and ru-RU and
        // would otherwise not be found.
        Assert.Equal(isChinese, start.OptionsButton!.Owner.GetAllInChildren<Image>(includeInactive: true)
            .Single(image => image.Owner.Name.Contains('-')).Owner.Active);
    }, language, chinese);

    [Fact]
    public void OnlyImagesNamedForALanguageFollowIt() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        Image[] images = [];
        game.LoadScene(() =>
        {
            var start = StartScreenTemplate.Build();
            // The collection expression runs the query once. Left lazy, it would add three new
            // images at each enumeration, and the assertions would look at different objects.
            images = [.. new[] { "Words-zh-CN", "Words-de-DE", "Plain" }.Select(name => start.CreditsButton!.AddImage(Icons.Star).Named(name))];
        });

        // No language has been set yet, so the active zh-CN image shows that the session starts in
        // Chinese.
        Assert.Equal([true, false, true], images.Select(image => image.Owner.Active));
        // Plain is switched off by hand so that the language change can be seen to leave it alone,
        // rather than merely switch it on again.
        images[2].Owner.Active = false;
        game.SetLanguage("de-DE");
        Assert.Equal([false, true, false], images.Select(image => image.Owner.Active));
    });

    [Fact]
    public void PlayAlwaysStartsTheIntroOfTheFirstLevel() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // These values belong to another level, so the assertions pass only if pressing play
        // overwrites both.
        SFPlonGlobals.LevelIndex = 9;
        SFPlonGlobals.CurrentLevelName = "Gearbox";

        game.Click("PlayButton");
        game.RunUntil(() => Scenes.CurrentName == SFStartScreen.IntroSceneName);

        Assert.Equal(1, SFPlonGlobals.LevelIndex);
        Assert.Equal(CTManager.GetLocString(CTKeys.lvl_1_name), SFPlonGlobals.CurrentLevelName);
    });

    [Theory]
    [InlineData(true, "music/map")]
    [InlineData(false, "music/title")]
    public void MainFadesToTheMapOnlyWhenAsked(bool showMap, string theme) => Isolated.Run(static (bool map, string music) =>
    {
        using var game = new GameSession();
        // Must be set before the load: the main scene uses the flag up at once, and it already
        // reads false before a frame has run.
        SFPlonGlobals.ShowMapScreen = map;
        game.LoadScene(SFPlonGlobals.MainSceneName);
        var start = Scenes.Find<SFStartScreen>(includeInactive: true)!;
        Assert.False(SFPlonGlobals.ShowMapScreen);

        // At 0.4 seconds the fade to the map is still under way, so the fader is active only in
        // that case; three seconds later it is gone in both.
        game.RunSeconds(0.4f);
        Assert.Equal(!map, start.Owner.Active);
        Assert.Equal(map, start.MapScreen!.Owner.Active);
        Assert.Equal(map, SFScreenFader.GetInstance()!.Owner.Active);
        game.RunSeconds(3);
        Assert.False(SFScreenFader.GetInstance()!.Owner.Active);
        Assert.Contains(music, SFMusicThemeManager.Instance.Owner.GetAll<SoundSource>()
            .Where(source => source.IsPlaying).Select(source => source.Clip?.ToString()));
    }, showMap, theme);

    [Fact]
    public void TheExitButtonOpensTheOptionsWhileTheQuitButtonQuits() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var start = Scenes.Find<SFStartScreen>()!;

        game.Click("OptionsButton");
        game.RunSeconds(0.5f);
        Assert.True(start.OptionsMenu!.Active);
        Assert.False(game.Runtime.QuitRequested);

        // Put away directly so that the quit button is clicked with the options closed.
        start.OptionsMenu.Active = false;
        game.Click("QuitButton");
        game.RunSeconds(0.5f);
        Assert.True(game.Runtime.QuitRequested);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyboardOrAPadAloneCanPlay(bool withPad) => Isolated.Run(static (bool pad) =>
    {
        using var game = new GameSession();
        if (pad)
        {
            var gamepad = game.ConnectPad();
            // Down and then up moves the focus away and back, so the confirm press must land on
            // play again.
            game.Tap(gamepad, PadButton.DPadDown);
            game.Tap(gamepad, PadButton.DPadUp);
            game.Tap(gamepad, PadButton.South);
        }
        else
        {
            game.Tap(Key.DownArrow);
            game.Tap(Key.UpArrow);
            game.Tap(Key.Return);
        }

        game.RunUntil(() => Scenes.CurrentName == SFStartScreen.IntroSceneName);
    }, withPad);
}
