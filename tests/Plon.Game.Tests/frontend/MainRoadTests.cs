namespace Plon.Game.Tests;

/// <summary>A new player's first evening, through the real menus and keys only, and back again the next day.</summary>
public sealed class MainRoadTests
{
    private const float ScreenChange = 20;

    // The game keeps class-wide state, so each launch gets a load context of its own, as each would get a process.
    [Fact]
    public void ANewPlayerFinishesTheFirstLevelAndFindsTheSecondOpenAfterARestart()
    {
        using var data = new TempFolder();
        Isolated.Run(static (string folder) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = folder });
            PlayTheIntro(game);
            ChooseTheFirstLevel(game);

            PlayResult result = new Playthrough(game, 1, RunKind.Normal).Play();
            Assert.True(result.GoalMet, result.ToString());

            LeaveTheLevelEnd(game);
            SFLevelButton second = MapButton(game, 2);
            game.RunUntil(() => !second.IsLocked(), ScreenChange);
        }, data.Path);

        Isolated.Run(static (string folder) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = folder });
            Assert.Equal(1, MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdNormalCompleted, 1)));
            Assert.Equal(1, MyDataStore.GetInt("intro"));

            // Once seen, the intro hands straight back to the map.
            game.Tap(Key.Return);
            Assert.False(MapButton(game, 2).IsLocked());
        }, data.Path);
    }

    private static void PlayTheIntro(GameSession game)
    {
        game.Tap(Key.Return);
        game.RunUntil(() => Scenes.CurrentName == SFStartScreen.IntroSceneName, ScreenChange);
        game.RunSeconds(1);

        // The first press brings up the skip button, the second presses it.
        game.Tap(Key.Return);
        game.RunSeconds(0.5f);
        game.Tap(Key.Return);
        game.RunUntil(MapIsShown, ScreenChange);
    }

    private static void ChooseTheFirstLevel(GameSession game)
    {
        game.RunSeconds(1);
        game.Tap(Key.Return);
        game.RunSeconds(1);
        game.Tap(Key.Return);
        game.RunUntil(
            () => Scenes.CurrentName == SFPlonGlobals.LevelNames[0] && SFPlonLevelLoader.GetInstance() is not { Loading: true },
            ScreenChange);
    }

    private static void LeaveTheLevelEnd(GameSession game)
    {
        game.RunUntil(() => Scenes.Find<ResultPanel>() is { Owner.Active: true }, ScreenChange);
        game.RunSeconds(1);
        for (int chest = 0; chest < 3; chest++)
        {
            game.Tap(Key.Space);
            game.RunSeconds(0.3f);
            game.Tap(Key.RightArrow);
            game.RunSeconds(0.3f);
        }

        game.Tap(Key.Escape);
        game.RunUntil(() => Scenes.Find<SFEndlevelgears>() is { ButtonsShown: true }, ScreenChange);
        game.RunSeconds(0.5f);
        game.Tap(Key.Space);
        game.RunUntil(MapIsShown, ScreenChange);
    }

    private static bool MapIsShown() =>
        Scenes.CurrentName == SFPlonGlobals.MainSceneName && Scenes.Find<SFMapScreen>(includeInactive: true) is { Owner.Active: true };

    private static SFLevelButton MapButton(GameSession game, int level)
    {
        game.RunUntil(MapIsShown, ScreenChange);
        return Scenes.Find<SFMapScreen>()!.LevelButtons[level - 1];
    }
}
