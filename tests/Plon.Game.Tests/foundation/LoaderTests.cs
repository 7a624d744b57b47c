/*
 * Runs the level loader inside a whole game session, with an empty scene registered as the level,
 * and follows its callbacks, its loading screen and the scene that ends up current.
 */
namespace Plon.Game.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void ALoadRightAfterAHideRunsToItsEndAndAnUnknownLevelHidesAgain() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var loader = SFPlonLevelLoader.GetInstance()!;
        Scenes.Register("empty", () => { });
        var done = "";

        loader.LoadLevel("empty", () => done += "a");
        loader.AddLoadCompletedAction(() => done += "b");
        game.RunUntil(() => !loader.Loading, 5);
        // Loading is already false here, but this load begins before any further frame has run.
        // The screen must still be up 0.8 seconds later, so the earlier hide may not take it down.
        loader.LoadLevel("empty", () => done += "c");
        game.RunSeconds(0.8f);
        Assert.True(loader.Owner.Active);
        game.RunUntil(() => !loader.Loading, 5);
        Assert.Equal("abc", done);

        loader.LoadLevel("nowhere", () => done += "x");
        game.RunUntil(() => !loader.Loading, 5);
        game.RunSeconds(1);

        Assert.Equal(("abc", "empty", false), (done, Scenes.CurrentName, loader.Owner.Active));
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains("There is no level \"nowhere\""));
    });

    [Fact]
    public void AScreenThatWaitsForThePlonStaysUpUntilItHasBuilt() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var loader = SFPlonLevelLoader.GetInstance()!;
        Scenes.Register("empty", () => { });

        loader.LoadLevel("empty", waitForPlon: true);
        // Three seconds are enough for the scene to change, yet Loading stays true until
        // PlonFinishedLoading is called.
        game.RunSeconds(3);
        Assert.Equal(("empty", true), (Scenes.CurrentName, loader.Loading));
        loader.PlonFinishedLoading();
        game.RunUntil(() => !loader.Loading, 2);

        Assert.Equal(Clock.Time, SFPlonGlobals.LevelStartTime, 0.05f);
    });
}
