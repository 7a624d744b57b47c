/*
 * Checks that the Plon's ring of balls keeps its shape and stays above the ground, under random
 * play, after being forced inside out, and in the simpler joint set-up. The first two tests watch
 * the game log for the reset message: one demands that it never appears, the other that it does.
 * `IsAbove` does the geometry for the random run, where the ground is a line of points and not a
 * flat floor.
 */
namespace Plon.Game.Tests;

public class RingTests
{
    /// <summary>
    /// Must equal the logged text exactly, spelling included. On a mismatch the random-key test
    /// would still pass, and only the inside-out test would notice.
    /// </summary>
    private const string ResetMessage = "Reseting ball...";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AMinuteOfRandomKeysNeitherCollapsesItNorPushesItThroughTheGround(int seed) => Isolated.Run(static (int seed) =>
    {
        // Thin edges, as real terrain has: a bumpy bowl with a low ledge, between walls.
        Vector2[] ground =
        [
            new(-25, 60), new(-25, 6), new(-14, 2), new(-9, 3), new(-4, 0.01f),
            new(7, 0.01f), new(7.01f, 2), new(13, 2), new(25, 7), new(25.01f, 60),
        ];
        using var arena = new Arena(() => Arena.AddGround(ground));
        Key[] keys = [Arena.Left, Arena.Right, Arena.Jump, Arena.Smash, Key.UpArrow, Key.DownArrow];
        var random = new Random(seed);
        for (int frame = 0; frame < 3600; frame++)
        {
            // About one frame in three sets a random key down or up with equal chance, so keys
            // stay held, alone or together, over several frames. The seed makes a failing run
            // repeatable.
            if (random.Next(3) == 0)
            {
                Input.Feed.Set(keys[random.Next(keys.Length)], random.Next(2) == 0);
            }

            arena.Game.RunFrames();
            Assert.All(arena.Plon.Balls, ball => Assert.True(IsAbove(ground, ball.Position2D), $"{ball} is at {ball.Position2D}"));
        }

        Assert.DoesNotContain(arena.Game.LogEntries, entry => entry.Message == ResetMessage);
    }, seed);

    [Fact]
    public void ARingTurnedInsideOutIsReformedAboveTheGround() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        Clock.Scale = 0;
        for (int i = 0; i < arena.Plon.NumBalls; i++)
        {
            // Negative steps of 45 degrees place the balls in reversed order around a flat ellipse
            // centred at y = 0.6, between 0.4 and 0.8 high.
            arena.Plon.Balls[i].Position2D = new Vector2(0, 0.6f) + Maths.Direction(-45 * i) * new Vector2(1.5f, 0.2f);
        }

        arena.Game.RunUntil(() => arena.Game.LogEntries.Any(entry => entry.Message == ResetMessage), seconds: 0.3f);
        Assert.All(arena.Plon.Balls, ball => Assert.True(ball.Position.Y > 0.25f));

        Clock.Scale = 1;
        arena.Game.RunSeconds(3);
        Assert.Equal(1.15f, arena.Position.Y, 0.15f);
    });

    [Fact]
    public void TheSimpleSetUpHoldsItsShapeOnSpokes() => Isolated.Run(static () =>
    {
        using var arena = new Arena(() =>
        {
            // This runs inside the scene load, after `Arena` has added the player, so the Plon can
            // be found and switched before any frame of settling.
            SFPlon plon = Scenes.Find<SFPlon>(includeInactive: true)!;
            plon.Complex = false;
            plon.Owner.Add<Body>();
        });
        Assert.Equal(arena.Plon.NumBalls, arena.Plon.WheelJoints.Length);
        Assert.InRange(arena.Position.Y, 0.6f, 1.5f);
    });

    private static bool IsAbove(Vector2[] ground, Vector2 point)
    {
        // Needs corners ordered by X. A point left of the first corner gives 0 and one at or past
        // the last gives -1, and both count as not above. For (0, 0.5) the edge runs from (-4,
        // 0.01) to (7, 0.01), and the cross product 11 * 0.49 is positive, so the point is above.
        int right = Array.FindIndex(ground, corner => corner.X > point.X);
        return right > 0 && (ground[right] - ground[right - 1]).Cross(point - ground[right - 1]) > 0;
    }
}
