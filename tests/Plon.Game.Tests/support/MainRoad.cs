namespace Plon.Game.Tests;

/// <summary>The player's way through the front end, by keys only: the intro, the map's focused level, a level's end.</summary>
internal static class MainRoad
{
    private const float ScreenChange = 30;

    public static void PlayTheIntro(GameSession game)
    {
        game.Tap(Key.Return);
        game.RunUntil(() => Scenes.CurrentName == SFStartScreen.IntroSceneName, ScreenChange);
        game.RunSeconds(1);

        // The first press brings up the skip button, the second presses it.
        game.Tap(Key.Return);
        game.RunSeconds(0.5f);
        game.Tap(Key.Return);
        WaitForTheMap(game);
    }

    /// <summary>Chooses the level button the map's walker stands at, and its normal mode.</summary>
    public static void LaunchTheFocusedLevel(GameSession game, int level)
    {
        SFLevelButton button = MapButton(game, level);
        game.RunUntil(() => !button.IsLocked(), ScreenChange, $"level {level} to open");
        game.RunSeconds(2);
        game.Tap(Key.Return);
        game.RunSeconds(1);
        game.Tap(Key.Return);
        string scene = SFPlonGlobals.LevelNames[level - 1];
        game.RunUntil(
            () => Scenes.CurrentName != SFPlonGlobals.MainSceneName && SFPlonLevelLoader.GetInstance() is not { Loading: true },
            ScreenChange,
            $"a level after choosing level {level}");
        Assert.Equal(scene, Scenes.CurrentName);
    }

    /// <summary>Steps the map's focus along the path with the arrow keys until it rests on a level.</summary>
    public static void FocusLevel(GameSession game, int level)
    {
        SFLevelButton button = MapButton(game, level);
        SFNavigationScreen levels = Scenes.Find<SFMapScreen>()!.Owner.Require<SFNavigationScreen>();
        bool IsFocused() => levels.GetCurrentSelectedObject()?.GetTransform().Owner == button.Owner;
        for (int press = 0; press < SFPlonGlobals.LevelNames.Length && !IsFocused(); press++)
        {
            game.Tap(Key.RightArrow);
            game.RunSeconds(0.4f);
        }

        Assert.True(IsFocused(), $"the map's focus did not reach level {level}");
    }

    /// <summary>Opens the three chests, leaves the gears and comes back to the map.</summary>
    public static void LeaveTheLevelEnd(GameSession game)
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
        game.RunUntil(() => MapIsShown() || Scenes.Find<SFEndlevelgears>() is { ButtonsShown: true }, ScreenChange);
        if (!MapIsShown())
        {
            game.RunSeconds(0.5f);
            DismissTutorials(game);
            game.Tap(Key.Space);
        }

        WaitForTheMap(game);
    }

    /// <summary>Reads and closes whatever tutorial has come up, such as the one for the first crystal.</summary>
    public static void DismissTutorials(GameSession game)
    {
        while (SFTutorial.IsTutorialActive())
        {
            game.RunSeconds(0.5f);
            game.Tap(Key.Return);
            game.RunSeconds(0.5f);
        }
    }

    public static void WaitForTheMap(GameSession game) => game.RunUntil(MapIsShown, ScreenChange, "the map");

    public static SFLevelButton MapButton(GameSession game, int level)
    {
        WaitForTheMap(game);
        return Scenes.Find<SFMapScreen>()!.LevelButtons[level - 1];
    }

    private static bool MapIsShown() =>
        Scenes.CurrentName == SFPlonGlobals.MainSceneName && Scenes.Find<SFMapScreen>(includeInactive: true) is { Owner.Active: true };
}
