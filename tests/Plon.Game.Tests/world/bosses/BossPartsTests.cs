/*
 * Tests the camera framing and the falling rubble used in boss fights. The framing cases go
 * through Frame, which builds a small scene with a Plon and a boss, lets it run and returns the
 * point's position and zoom. The rubble test drops a body and watches when it disappears.
 */
namespace Plon.Game.Tests;

/// <summary>The small pieces that boss scenes share.</summary>
public class BossPartsTests
{
    [Theory]
    [InlineData(10, 5, 0)]
    [InlineData(20, 10, -5)]
    public void TheFramingSitsBetweenThePlonAndTheBossAndPullsBackWithTheirDistance(float bossX, float middle, float zoom) =>
        Isolated.Run(static (float bossX, float middle, float zoom) =>
            Assert.Equal((new Vector2(middle, 2), zoom), Frame(bossX)), bossX, middle, zoom);

    /// <summary>
    /// The midpoints are -15, 15 and 3: the first two are held at the ends, -5 and 8, and the third
    /// is inside and stays.
    /// </summary>
    [Theory]
    [InlineData(-30, -5)]
    [InlineData(30, 8)]
    [InlineData(6, 3)]
    public void TheFramingStopsShortOfTheArenaEnds(float bossX, float framedX) =>
        Isolated.Run(static (float bossX, float framedX) =>
            Assert.Equal(new Vector2(framedX, 2), Frame(bossX, minX: -5, maxX: 8).Position), bossX, framedX);

    [Fact]
    public void RubbleRemovesItselfFiftyUnitsBelowWhereItStarted() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SceneObject rubble = null!;
        game.LoadScene(() =>
        {
            rubble = new SceneObject("Rubble") { Position2D = new Vector2(0, 30) };
            rubble.Add(new Body());
            rubble.Add<SFBossRubble>();
        });
        // It starts at y = 30, so the limit is -20. At -19.5 it must still be there, and half a
        // second later it must be gone.
        game.RunUntil(() => rubble.Position.Y < -19.5f, seconds: 10);
        Assert.True(rubble.Exists());
        game.RunUntil(() => !rubble.Exists(), seconds: 0.5f);
    });

    /// <summary>Where a framing point stands, and how far back, with the Plon at the origin and the boss on the floor at x.</summary>
    private static (Vector2 Position, float Zoom) Frame(float bossX, float minX = float.NegativeInfinity, float maxX = float.PositiveInfinity)
    {
        using var game = new GameSession();
        SFBossCameraPoint framing = null!;
        game.LoadScene(() =>
        {
            var point = new SceneObject("Point").Add<SFCameraPoint>();
            framing = point.Owner.Add(new SFBossCameraPoint
            {
                scr_campoint = point,
                player = new SceneObject("Plon"),
                boss = new SceneObject("Boss") { Position2D = new Vector2(bossX, 0) },
                min_x = minX,
                max_x = maxX,
            });
        });
        // The framing is worked out as the game runs, so position and zoom are read only after
        // this.
        game.RunFrames();
        return (framing.Owner.Position2D, framing.scr_campoint!.zoom_level);
    }
}
