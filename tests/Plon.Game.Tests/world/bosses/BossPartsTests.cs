namespace Plon.Game.Tests;

/// <summary>The small pieces that boss scenes share.</summary>
public class BossPartsTests
{
    [Theory]
    [InlineData(10, 5, 0)]
    [InlineData(20, 10, -5)]
    public void TheFramingSitsBetweenThePlonAndTheBossAndPullsBackWithTheirDistance(float bossX, float middle, float zoom) =>
        Isolated.Run(static (float bossX, float middle, float zoom) =>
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
                });
            });
            game.RunFrames();
            Assert.Equal((new Vector2(middle, 2), zoom), (framing.Owner.Position2D, framing.scr_campoint!.zoom_level));
        }, bossX, middle, zoom);

    [Theory]
    [InlineData(-30, -5)]
    [InlineData(30, 8)]
    [InlineData(6, 3)]
    public void TheFramingStopsShortOfTheArenaEnds(float bossX, float framedX) =>
        Isolated.Run(static (float bossX, float framedX) =>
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
                    min_x = -5,
                    max_x = 8,
                });
            });
            game.RunFrames();
            Assert.Equal(new Vector2(framedX, 2), framing.Owner.Position2D);
        }, bossX, framedX);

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
        game.RunUntil(() => rubble.Position.Y < -19.5f, seconds: 10);
        Assert.True(rubble.Exists());
        game.RunUntil(() => !rubble.Exists(), seconds: 0.5f);
    });
}
