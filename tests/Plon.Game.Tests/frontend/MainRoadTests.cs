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
            MainRoad.PlayTheIntro(game);
            MainRoad.LaunchTheFocusedLevel(game, 1);

            PlayResult result = new Playthrough(game, 1, RunKind.Normal).Play();
            Assert.True(result.GoalMet, result.ToString());

            MainRoad.LeaveTheLevelEnd(game);
            SFLevelButton second = MainRoad.MapButton(game, 2);
            game.RunUntil(() => !second.IsLocked(), ScreenChange);
        }, data.Path);

        Isolated.Run(static (string folder) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = folder });
            Assert.Equal(1, MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdNormalCompleted, 1)));
            Assert.Equal(1, MyDataStore.GetInt("intro"));

            // Once seen, the intro hands straight back to the map.
            game.Tap(Key.Return);
            Assert.False(MainRoad.MapButton(game, 2).IsLocked());
        }, data.Path);
    }
}
