namespace Plon.Game.Tests;

/// <summary>
/// The whole campaign on one store, as a player meets it: from a new user through the real menus, every level in turn
/// chosen on the map and played by the autopilot, the game closed and opened again halfway, until the Professor falls.
/// </summary>
public sealed class CampaignTests
{
    private const int LevelBeforeTheRestart = 12;
    private const int CampaignSeed = 2;

    [Fact]
    public void ANewPlayerFinishesAllTwentyThreeLevelsAcrossARestart()
    {
        using var data = new TempFolder();
        Isolated.Run(static (string folder) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = folder });
            MainRoad.PlayTheIntro(game);
            PlayLevels(game, 1, LevelBeforeTheRestart);
        }, data.Path);

        Isolated.Run(static (string folder) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = folder });
            game.Tap(Key.Return);
            MainRoad.FocusLevel(game, LevelBeforeTheRestart + 1);
            PlayLevels(game, LevelBeforeTheRestart + 1, SFPlonGlobals.LevelNames.Length);
            Assert.All(
                Enumerable.Range(1, SFPlonGlobals.LevelNames.Length),
                level => Assert.Equal(1, MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdNormalCompleted, level))));
        }, data.Path);
    }

    private static void PlayLevels(GameSession game, int first, int last)
    {
        for (int level = first; level <= last; level++)
        {
            // Each level's chance starts afresh from one seed, so that a change to one level cannot change how the
            // levels after it fall out: before the level is chosen, since what is built with it draws on it too.
            Rng.Reseed(CampaignSeed);
            MainRoad.LaunchTheFocusedLevel(game, level);
            PlayResult result = new Playthrough(game, level, RunKind.Normal).Play();
            Assert.True(result.GoalMet && result.HeartsLost == 0, $"level {level}: {result}");
            MainRoad.LeaveTheLevelEnd(game);
        }
    }
}
