/*
 * Exercises the intro, the credits and the choice of ending. The first tests go through a full
 * game session, by clicks, keys or direct scene loads, and watch which scene and which screen of
 * the main scene is active. The last builds a small scene of its own, so that the ending is
 * decided without playing a cut scene.
 */
namespace Plon.Game.Tests;

public class CutSceneTests
{
    [Fact]
    public void TheIntroPlaysOnceAndIsSkippedByKeysThenOnlyTheCreditsPlay() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.Click("PlayButton");
        game.RunUntil(() => Scenes.CurrentName == SFStartScreen.IntroSceneName);
        // The key is already set while the intro is still playing, so skipping it does not make it
        // play again.
        Assert.Equal(1, MyDataStore.GetInt(SFCutScene.IntroSeenKey));
        game.RunSeconds(2);

        // The first press brings up the skip button, the second presses it.
        game.Tap(Key.Return);
        Assert.True(Scenes.FindObject("SkipButton") is { Active: true });
        game.Tap(Key.Return);
        game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName);
        game.RunSeconds(0.5f);
        Assert.True(Scenes.Find<SFMapScreen>() is { Owner.Active: true });
        Assert.False(Scenes.Find<SFStartScreen>(includeInactive: true)!.Owner.Active);

        // Seen once, the intro leads straight back to the map; the credits play every time.
        game.LoadScene(SFStartScreen.IntroSceneName);
        // No time is run between the load and this check, so the intro must hand over to the map
        // during the load itself.
        Assert.Equal(SFPlonGlobals.MainSceneName, Scenes.CurrentName);
        game.RunSeconds(0.5f);
        Assert.True(Scenes.Find<SFMapScreen>() is { Owner.Active: true });
        game.LoadScene(SFStartScreen.CreditsSceneName);
        game.RunSeconds(2);
        Assert.Equal(SFStartScreen.CreditsSceneName, Scenes.CurrentName);
        Assert.Equal(2, game.LogEntries.Count(entry => entry.Message == "Analytics: NewPlayer"));
    });

    [Fact]
    public void ATapShowsTheSkipButtonForAboutThreeAndAHalfSecondsAfterItsDelay() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.LoadScene(SFStartScreen.IntroSceneName);
        var cut = Scenes.Find<SFCutScene>()!;
        var skip = Scenes.FindObject("SkipButton", includeInactive: true)!;

        cut.Touch();
        // A touch right after the scene loads falls within the delay and is ignored.
        Assert.False(skip.Active);
        game.RunSeconds(1);
        cut.Touch();
        Assert.True(skip.Active);
        game.RunSeconds(2);
        // The button appeared 2 s ago, and this touch does not extend its time: 2 + 1.6 = 3.6 s
        // after it appeared it is gone, where a restarted count would have kept it up. The touch
        // does not skip the intro either.
        cut.Touch();
        game.RunSeconds(1.6f);
        Assert.False(skip.Active);
        // The group is opaque again although the button is hidden, so the next showing does not
        // start from a faded state.
        Assert.Equal(1, skip.Require<UiGroup>().Alpha);
        Assert.Equal(SFStartScreen.IntroSceneName, Scenes.CurrentName);
    });

    [Fact]
    public void TheCreditsRunToTheirEndAndReturnToTheStartScreen() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.Click("CreditsButton");
        game.RunUntil(() => Scenes.CurrentName == SFStartScreen.CreditsSceneName);
        Assert.False(SFPlonGlobals.SkipCutScene);
        game.RunSeconds(1);
        Assert.Contains("music/credits", SFMusicThemeManager.Instance.Owner.GetAll<SoundSource>()
            .Where(source => source.IsPlaying).Select(source => source.Clip?.Name));
        // The credits get no key presses here, so they have to finish by themselves within the 45
        // seconds.
        game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName, seconds: 45);
        game.RunSeconds(1);
        Assert.True(Scenes.Find<SFStartScreen>() is { Owner.Active: true });
        Assert.False(Scenes.Find<SFMapScreen>(includeInactive: true)!.Owner.Active);
    });

    /// <summary>
    /// The boundary is inclusive: 17 crystals give ending 0 and switch the listed objects off, 18
    /// give ending 1 and leave them on.
    /// </summary>
    [Theory]
    [InlineData(17, 0)]
    [InlineData(18, 1)]
    public void EighteenCrystalsGiveTheGoodEnding(int crystals, int ending) => Isolated.Run(static (int count, int expected) =>
    {
        using var game = new GameSession();
        SFMapScreen.bonusCrystals = count;
        SceneObject hidden = null!;
        game.LoadScene(() =>
        {
            hidden = new SceneObject("OnlyInTheGoodEnding");
            var root = new SceneObject("Ending");
            root.Add(new Animator());
            root.Add(new SFCutScene { DisableObjectsOnBadEnding = [hidden] });
        });
        var cut = Scenes.Find<SFCutScene>()!;

        cut.OnDecideEnding();

        Assert.Equal(expected, cut.Owner.Require<Animator>().GetInteger(SFCutScene.EndingParameter));
        Assert.Equal(expected == 1, hidden.Active);
    }, crystals, ending);
}
