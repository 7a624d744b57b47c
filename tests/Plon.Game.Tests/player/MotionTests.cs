namespace Plon.Game.Tests;

/// <summary>Every level is built on these distances: they are the ones listed in docs/levels.md.</summary>
public class MotionTests
{
    [Theory]
    [InlineData(Arena.Hard, 8.9f, 4.0f)]
    [InlineData(Arena.Middle, 6.8f, 4.0f)]
    [InlineData(Arena.Soft, 4.4f, 4.0f)]
    public void RollsAndJumpsAsFarAsLevelsExpect(int stiffness, float speed, float height) =>
        Isolated.Run(static (int stiffness, float speed, float height) =>
        {
            using var arena = new Arena();
            arena.SetStiffness(stiffness);
            arena.Game.RunSeconds(2);
            float rest = arena.Position.Y;
            arena.Game.Tap(Arena.Jump);
            arena.Game.RunUntil(() => arena.Velocity.Y < 0);
            Assert.Equal(height, arena.Position.Y - rest, 0.2f);

            arena.Game.Hold(Arena.Right, 4);
            float from = arena.Position.X;
            arena.Game.Hold(Arena.Right, 4);
            Assert.Equal(speed, (arena.Position.X - from) / 4, 0.3f);
        }, stiffness, speed, height);
}
