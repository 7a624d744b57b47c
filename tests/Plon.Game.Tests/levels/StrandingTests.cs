namespace Plon.Game.Tests;

/// <summary>Places in the campaign where a Plon could once be shut in for good, with nothing to do but quit.</summary>
public sealed class StrandingTests
{
    [Fact]
    public void APlonThatDropsUnderLiveWiresRaisedLiftIsNotShutInWhenTheLiftComesBack() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(19);
        game.RunSeconds(1);
        SFPlon plon = SFPlonGlobals.FindPlon()!;

        // The Plon sends the lift up, steps off, and falls into the pit beneath it; the lift comes down 8 s later.
        Put(game, plon, new Vector2(127.5f, 1.5f));
        game.RunSeconds(1.5f);
        Put(game, plon, new Vector2(127.5f, -2.2f));

        bool freed = game.TryRunUntil(() => plon.IsDead() || plon.GetAveragePos().Y > 0, 15);
        Assert.True(freed, $"The Plon is shut in at {plon.GetAveragePos().XY}.");
    });

    private static void Put(GameSession game, SFPlon plon, Vector2 place)
    {
        plon.Owner.Position2D += place - plon.GetAveragePos().XY;
        plon.PlonJump(Vector2.Zero);
        game.RunFrames();
    }
}
