/*
 * Checks how movers follow their points: carrying the Plon, waiting, looping, repeating and
 * standing still without a usable path. Apart from the first test, movers are made in code and run
 * in a plain GameSession, starting at the origin.
 */
namespace Plon.Game.Tests;

public sealed class MoverTests
{
    [Fact]
    public void PlatformCarriesThePlonThereAndBack() => Isolated.Run(static () =>
    {
        using var hall = new Hall("mover 10,3 path=~16,3", roof: 14);
        hall.MoveTo(10, 4.8f);
        hall.Game.RunUntil(() => hall.Position is { X: > 24, Y: > 7 });
        hall.Game.RunUntil(() => hall.Position is { X: < 12, Y: > 4 });
    });

    [Fact]
    public void WaitsAreThePointsOwnGoingOutAndThePreviousPointsComingBack() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var mover = Spawn(new SFMover { AutoPlay = true, Points = [At(0, 0, wait: 1), At(4, 0, wait: 2), At(8, 0, wait: 3)] });
        (float Time, float X)[] timetable = [(0.9f, 0), (1.5f, 2), (3.9f, 4), (4.5f, 6), (7.9f, 8), (9.9f, 4), (10.6f, 2), (11.9f, 0)];
        var start = Clock.Time;
        foreach (var (time, x) in timetable)
        {
            game.RunUntil(() => Clock.Time >= start + time);
            Assert.Equal(x, mover.Owner.Position.X, 0.35f);
        }
    });

    [Fact]
    public void LoopKeepsItsPointsAndSurvivesLandingExactlyOnItsEnd() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var mover = Spawn(new SFMover { Looping = true, Points = [At(0, 0), At(1, 0), At(1, 1), At(0, 1)] });
        var laps = 0;
        for (var i = 0; i < 70; i++)
        {
            game.Runtime.RunFrame(1f / 16);
            laps += mover.Owner.Position == Vector3.One with { Z = 0 } ? 1 : 0;
        }

        Assert.InRange(laps, 6, 8);
        // Closing the loop must not add a point to the array the mover was given.
        Assert.Equal(4, mover.Points!.Length);
    });

    [Fact]
    public void MoverWithoutAPathStandsStillAndOneThatRepeatsStartsOver() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFMover[] idle =
            [Spawn(new SFMover()), Spawn(new SFMover { Points = [] }), Spawn(new SFMover { Points = [At(3, 3)], Looping = true })];
        var repeating = Spawn(new SFMover { JumpToStart = true, Points = [At(0, 0), At(4, 0)] });
        game.RunSeconds(1.3f);
        Assert.All(idle, mover => Assert.Equal(Vector3.Zero, mover.Owner.Position));
        // One pass takes about a second, so 1.3 seconds is 0.3 into the second, near x = 1.2. A
        // mover going back instead would be near 2.8.
        Assert.Equal(1.1f, repeating.Owner.Position.X, 0.2f);
    });

    private static SFMoverPoint At(float x, float y, float wait = 0) => new() { Pos = new Vector3(x, y, 0), WaitTime = wait };

    private static SFMover Spawn(SFMover mover) => new SceneObject("mover").Add(mover);
}
