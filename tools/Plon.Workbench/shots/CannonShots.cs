namespace Plon.Workbench;

/// <summary>The Cannon's fight, a moment of each of its phases, and the scene that follows it as a first-time player sees it.</summary>
internal sealed class CannonShots : IShotSet
{
    private const int CannonLevel = 12;

    public IEnumerable<Shot> Shots =>
    [
        Cannon("cannon-wake", game => game.RunSeconds(3.2f)),
        Cannon("cannon-lanes", game => RunTo(game, "Fire1", 1.1f)),
        Cannon("cannon-mouth", game => RunTo(game, "SpitB", 0.6f)),
        Cannon("cannon-barrage", game => RunTo(game, "Barrage", 2.6f)),
        Cannon("cannon-rest", game => RunTo(game, "FirstRest", 2)),
        Cannon("cannon-hurt", game =>
        {
            RunTo(game, "FirstRest", 1);
            Bump(game);
            game.RunSeconds(0.3f);
        }),
        Cannon("cannon-fury", game =>
        {
            RunTo(game, "FirstRest", 1);
            Scenes.Find<SFBoss2>()!.TEST_HEALTH = 3;
            Bump(game);
            RunTo(game, "Fury", 0.6f);
        }),
        Cannon("cannon-defeat", game =>
        {
            RunTo(game, "FirstRest", 1);
            Scenes.Find<SFBoss2>()!.TEST_HEALTH = 1;
            Bump(game);
            game.RunSeconds(0.4f);
        }),
        .. new[] { 2f, 5.5f, 10, 15.5f }.Select((time, index) => new Shot($"cannon-cutscene-{index + 1}", game =>
        {
            game.LoadScene(CannonCutScene.Name);
            game.RunSeconds(time);
        })),
    ];

    private static Shot Cannon(string name, Action<GameSession> then) => new(name, game =>
    {
        game.StartLevel(CannonLevel);

        // The Plon stands where it starts, in the line of fire; it must live to see each phase.
        SFPlonGlobals.FindPlon()!.SetInvincible(true);
        then(game);
    });

    private static void RunTo(GameSession game, string state, float seconds)
    {
        Animator moves = Scenes.Find<SFBoss2>()!.anim;
        game.RunUntil(() => moves.StateName == state, seconds: 60);
        game.RunSeconds(seconds);
    }

    // A bump of the head by one of the Plon's balls, as if it had rolled there.
    private static void Bump(GameSession game)
    {
        SFBoss2 boss = Scenes.Find<SFBoss2>()!;
        SceneObject ball = SFPlonGlobals.FindPlon()!.Balls[0];
        boss.OnHeadContact(new Contact(boss.notifier.Owner.Require<Collider>(), ball.Require<Collider>(), new[] { new ContactPoint(ball.Position.XY, Vector2.UnitX) }));
        game.RunFrames(1);
    }
}
