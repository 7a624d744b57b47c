/*
 * Each fight shot starts level 18 through Brood, then either waits for an animator state with
 * RunTo or runs for a fixed time. Hurt, defeat and explode change boss_hp directly, and the mean
 * volley sets an animator parameter instead. The cutscene shots skip the fight and load their
 * scene, stopping at three times in it.
 */
namespace Plon.Workbench;

/// <summary>The Brood's fight, a moment of each of its moves and of its mean phase, its death and the scene that follows.</summary>
internal sealed class BroodShots : IShotSet
{
    private const int BroodLevel = 18;

    public IEnumerable<Shot> Shots =>
    [
        Brood("brood-emerge", game => game.RunSeconds(1.8f)),
        Brood("brood-move", game => RunTo(game, "Moving", 0.3f)),
        Brood("brood-wind-up", game => RunTo(game, "Punch", 0.5f)),
        Brood("brood-charge", game => RunTo(game, "Charge", 0.15f)),
        Brood("brood-volley", game => RunTo(game, "Shoot", 1.3f)),
        Brood("brood-spent", game => RunTo(game, "Spent", 0.8f)),
        Brood("brood-burrow", game => RunTo(game, "Bury", 2.2f)),
        Brood("brood-young", game => RunTo(game, "Buried", 1)),
        Brood("brood-unbury", game => RunTo(game, "Unbury", 0.4f)),
        Brood("brood-mean-volley", game =>
        {
            // This shot leaves boss_hp alone and sets the parameter on the animator, so no hits
            // have to be played out before MeanShoot can come up.
            Scenes.Find<SFBoss3>()!.anim.SetInteger("Angry", 3);
            RunTo(game, "MeanShoot", 1.4f);
        }),
        Brood("brood-hurt", game =>
        {
            RunTo(game, "Spent", 0.3f);
            Scenes.Find<SFBoss3>()!.enemy.boss_hp--;
            game.RunSeconds(0.15f);
        }),
        Brood("brood-defeat", game =>
        {
            // A fixed wait, not RunTo, so the death cuts into whichever move is under way after
            // six seconds.
            game.RunSeconds(6);
            Scenes.Find<SFBoss3>()!.enemy.boss_hp = 0;
            game.RunSeconds(2.2f);
        }),
        Brood("brood-explode", game =>
        {
            game.RunSeconds(6);
            Scenes.Find<SFBoss3>()!.enemy.boss_hp = 0;
            // The steps match those of brood-defeat, but the picture falls 0.95 seconds later in
            // the same death.
            game.RunSeconds(3.15f);
        }),
        .. new[] { 2.5f, 7, 11.5f }.Select((time, index) => new Shot($"brood-cutscene-{index + 1}", game =>
        {
            game.LoadScene(BroodCutScene.Name);
            game.RunSeconds(time);
        })),
    ];

    private static Shot Brood(string name, Action<GameSession> then) => new(name, game =>
    {
        game.StartLevel(BroodLevel);
        then(game);
    });

    // Its moves are chosen at random, and in time it makes every one of them.
    private static void RunTo(GameSession game, string state, float after)
    {
        Animator moves = Scenes.Find<SFBoss3>()!.anim;
        // The order of moves is random, so a state can be long in coming; hence the wide limit.
        game.RunUntil(() => moves.StateName == state, seconds: 90);
        game.RunSeconds(after);
    }
}
