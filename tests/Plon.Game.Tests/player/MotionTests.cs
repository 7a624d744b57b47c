/*
 * Measures how the Plon rolls, jumps, squeezes, smashes and swims by driving the real game through
 * `Arena` with simulated keys. The test bodies are static lambdas, which cannot capture, so theory
 * values reach them as trailing arguments of `Isolated.Run`. A body builds its own arena, presses
 * keys, steps game time and then compares position or velocity with the distances the levels rely
 * on. A key sent with `Press` stays down through later steps, whereas `Tap` and `Hold` are used
 * for limited presses.
 */
namespace Plon.Game.Tests;

/// <summary>Every level is built on these distances: they are the ones listed in docs/levels.md.</summary>
public class MotionTests
{
    [Theory]
    [InlineData(Arena.Hard, 8.9f, 11.1f)]
    [InlineData(Arena.Middle, 6.8f, 8.6f)]
    [InlineData(Arena.Soft, 4.4f, 5.5f)]
    public void RollsAndJumpsAsFarAsLevelsExpect(int stiffness, float speed, float length) =>
        Isolated.Run(static (int stiffness, float speed, float length) =>
        {
            using var arena = new Arena();
            arena.SetStiffness(stiffness);
            arena.Game.RunSeconds(2);
            Assert.Equal(4, arena.JumpHeight(), 0.2f);

            // The key stays down to the end of the test, so the jump measured below is a running
            // jump. The first four seconds only get the Plon up to speed; the next four are
            // averaged, so 8.9 means about 35.6 units covered.
            Input.Feed.Press(Arena.Right);
            arena.Game.RunSeconds(4);
            float from = arena.Position.X;
            arena.Game.RunSeconds(4);
            Assert.Equal(speed, (arena.Position.X - from) / 4, 0.2f);

            from = arena.Position.X;
            // `JumpHeight` returns only after the landing, so its result is dropped and the change
            // in X is the length of the jump.
            arena.JumpHeight();
            Assert.Equal(length, arena.Position.X - from, 0.5f);
        }, stiffness, speed, length);

    [Theory]
    [InlineData(Arena.Soft, 1.8f, true)]
    [InlineData(Arena.Middle, 1.8f, false)]
    [InlineData(Arena.Middle, 2.3f, true)]
    [InlineData(Arena.Hard, 2.3f, false)]
    public void StiffnessDecidesWhichGapsItPasses(int stiffness, float gap, bool passes) =>
        Isolated.Run(static (int stiffness, float gap, bool passes) =>
        {
            // The block spans x = 8 to 14 with its underside at `gap`, so X beyond 14 means that
            // the Plon came out on the far side.
            using var arena = new Arena(() => Arena.AddBlock(8, gap, 14, 9));
            arena.SetStiffness(stiffness);
            arena.Game.Hold(Arena.Right, 10);
            Assert.Equal(passes, arena.Position.X > 14);
        }, stiffness, gap, passes);

    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void RepeatedJumpsClimbALedgeButNotAWall(float height, bool climbs) => Isolated.Run(static (float height, bool climbs) =>
    {
        using var arena = new Arena(() => Arena.AddBlock(5, 0, 90, height));
        Input.Feed.Press(Arena.Right);
        for (int i = 0; i < 60; i++)
        {
            arena.Game.Tap(Arena.Jump);
            arena.Game.RunFrames(3);
        }

        // The block's left face is at x = 5. An average position beyond 6 can only be reached on
        // top of it.
        Assert.Equal(climbs, arena.Position.X > 6);
    }, height, climbs);

    [Fact]
    public void AHeldJumpKeyJumpsOnceAndTheSmashKeyWorksOnlyInTheAir() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        arena.Game.Tap(Arena.Smash);
        Assert.False(arena.Plon.IsSmashing());

        Input.Feed.Press(Arena.Jump);
        arena.Game.RunSeconds(1.6f);
        // The key has been down for 1.6 seconds and is still down. A repeat jump would lift the
        // Plon above 2 within the next two seconds.
        Assert.False(arena.Game.TryRunUntil(() => arena.Position.Y > 2, seconds: 2));

        arena.Game.Hold(Arena.Jump, 0.1f);
        arena.Game.RunFrames(3);
        arena.Game.Hold(Arena.Jump, 0.55f);
        arena.Game.Tap(Arena.Smash);
        Assert.True(arena.Velocity.Y < -25);
        arena.Game.RunUntil(() => !arena.Plon.IsSmashing(), seconds: 0.3f);
    });

    [Fact]
    public void SwimsOnlyOnceEveryLegIsUnderWater() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        foreach (SFTentacle leg in arena.Plon.Owner.GetAllInChildren<SFTentacle>())
        {
            // Checked before each leg is wetted, so the last pass proves that all legs but one are
            // not enough.
            Assert.False(arena.Plon.IsInWater);
            leg.InWater = true;
            arena.Plon.CheckIfInWater();
        }

        for (int stroke = 0; stroke < 6; stroke++)
        {
            arena.Game.Tap(Arena.Jump);
            arena.Game.RunSeconds(0.4f);
        }

        // A single jump from the floor rises about 4, so a height of at least 8 shows that strokes
        // add up without ground contact.
        Assert.InRange(arena.Position.Y, 8, 20);
        arena.Plon.ResetWaterState();
        arena.Game.RunUntil(() => arena.Plon.IsGrounded, seconds: 1.6f);
    });
}
