/*
 * Runs route scripts against a hall holding a snail or spikes, and checks how steps that wait,
 * smash or roll treat what they meet. Each test builds a Hall from a level line, gives its game to
 * a Pilot, and passes route text to Follow, which parses it and carries out the steps in order.
 * The pilot and hall keep their state between Follow calls, so a later route starts where the last
 * one ended.
 */
namespace Plon.Game.Tests;

/// <summary>
/// A route can wait for an enemy to drop its guard, as a player watches a snail come out of its shell, and can leap what
/// lies in its way.
/// </summary>
public sealed class RouteWaitTests
{
    [Fact]
    public void ARouteWaitsForASnailToHideAndThenToComeOut() => Isolated.Run(static () =>
    {
        using var hall = new Hall("snail 14,1 range=1.5,6 id=snail");
        var snail = Hall.Find<SFEnemy>();
        var pilot = new Pilot(hall.Game);

        Follow(pilot, "stop to=6\nwait watch=snail armoured");
        Assert.False(snail.CanBeKilled);

        Follow(pilot, "wait watch=snail vulnerable");
        Assert.True(snail.CanBeKilled && !snail.dead);
        Assert.Equal(0, pilot.HeartsLost);
    });

    [Fact]
    public void AnAnewWaitLetsGoOfAStateThatAlreadyHolds() => Isolated.Run(static () =>
    {
        using var hall = new Hall("snail 14,1 range=1.5,6 id=snail");
        var snail = Hall.Find<SFEnemy>();
        var pilot = new Pilot(hall.Game);
        Assert.True(snail.CanBeKilled);

        // The snail can be killed from the start, so a plain wait has nothing to wait for and must
        // not let the clock advance at all.
        float before = Clock.Time;
        Follow(pilot, "wait watch=snail vulnerable");
        Assert.Equal(before, Clock.Time);

        // Close by, the snail hides; only its coming out again ends the wait.
        Follow(pilot, "stop to=6\nwait watch=snail armoured\nwait watch=snail vulnerable\nwait watch=snail vulnerable anew");
        Assert.True(snail.CanBeKilled && !snail.dead);
        Assert.Equal(0, pilot.HeartsLost);
    });

    [Fact]
    public void ASmashAtAnArmouredEnemyIsGivenUpOnTheGround() => Isolated.Run(static () =>
    {
        using var hall = new Hall("snail 14,1 range=1.5,6 id=snail");
        var snail = Hall.Find<SFEnemy>();
        var pilot = new Pilot(hall.Game);

        Follow(pilot, "stop to=9\nwait watch=snail armoured\nsmash on=snail vulnerable");
        // The snail is armoured when the smash is due, so the step has to end with the snail alive
        // and the Plon on the ground.
        Assert.False(snail.dead);
        Assert.True(pilot.Plon.IsGrounded);
        Assert.Equal(0, pilot.HeartsLost);
    });

    [Fact]
    public void ALeapingRollJumpsTheSpikesInItsWay() => Isolated.Run(static () =>
    {
        using var hall = new Hall("spikes 14,0 width=2");
        Assert.Throws<StuckException>(() => Follow(new Pilot(hall.Game), "hard\nroll to=30"));

        // The first pilot got stuck at the spikes, so the hall is loaded again to give the leaping
        // roll a fresh start.
        hall.Load("spikes 14,0 width=2");
        var pilot = new Pilot(hall.Game);
        Follow(pilot, "hard\nroll to=30 leaping");
        Assert.Equal(0, pilot.HeartsLost);
    });

    /// <summary>
    /// The first two lines name a state but no enemy; the third names an enemy but two states.
    /// </summary>
    [Theory]
    [InlineData("smash to=3 vulnerable")]
    [InlineData("wait armoured")]
    [InlineData("wait watch=snail armoured vulnerable")]
    public void AGuardNeedsOneEnemyAndOneState(string line) =>
        Assert.Throws<LevelFormatException>(() => Route.Parse("test.route", line, RunKind.Normal));

    private static void Follow(Pilot pilot, string route) =>
        Route.Parse("test.route", route, RunKind.Normal).Steps.ToList().ForEach(step => step.Move(pilot));
}
