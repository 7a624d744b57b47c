/*
 * Stages the final fight and its ending. Professor wraps a shot so that it starts the level with
 * an invincible Plon, and RunTo then waits for a named animator state and runs a little further
 * into it. Shots of late phases set the boss's hit points directly instead of fighting for them.
 * Ending skips the fight and loads the ending scene with a chosen number of crystals.
 */
namespace Plon.Workbench;

/// <summary>The Professor's fight, a moment of each of its phases, and both roads of the ending.</summary>
internal sealed class ProfessorShots : IShotSet
{
    private const int ProfessorLevel = 23;

    public IEnumerable<Shot> Shots =>
    [
        Professor("professor-descend", game => game.RunSeconds(2.6f)),
        Professor("professor-volley", game => RunTo(game, "Volley", 1.0f)),
        Professor("professor-raise", game => RunTo(game, "Raise", 0.9f)),
        Professor("professor-slam", game => RunTo(game, "Stunned", 0.15f)),
        Professor("professor-stunned", game => RunTo(game, "Stunned", 1.5f)),
        Professor("professor-ball", game => RunTo(game, "Ball", 1.4f)),
        Professor("professor-rage", game =>
        {
            RunTo(game, "Stunned", 0.5f);
            // The hit points are changed only once the boss has been stunned; the wait for Rage
            // comes after, since it is this change that the shot relies on to get there.
            Scenes.Find<SFFinalBoss>()!.scr_enemy.boss_hp = Content.Professor.HitsBeforeRage;
            RunTo(game, "Rage", 0.8f);
        }),
        Professor("professor-defeat", game =>
        {
            RunTo(game, "Stunned", 0.5f);
            Scenes.Find<SFFinalBoss>()!.scr_enemy.boss_hp = 0;
            game.RunSeconds(1.5f);
        }),
        .. new[] { 2f, 6.5f }.Select((time, index) => Ending($"professor-ending-{index + 1}", crystals: 0, time)),
        Ending("professor-ending-good", crystals: 30, 18),
        Ending("professor-ending-bad", crystals: 0, 18),
    ];

    /// <summary>
    /// The caller's steps run after the level has started, so they can count on the boss and the
    /// Plon being in the scene.
    /// </summary>
    private static Shot Professor(string name, Action<GameSession> then) => new(name, game =>
    {
        game.StartLevel(ProfessorLevel);

        // The Plon stands where it starts, so a move waited for long enough would otherwise be shot over its death.
        SFPlonGlobals.FindPlon()!.SetInvincible(true);
        then(game);
    });

    /// <summary>
    /// The crystals are set before the scene loads. They alone tell the good ending from the bad
    /// one, as both are shot at 18 seconds with 30 and 0 crystals. The two early moments, 2 and 6.5
    /// seconds, are numbered 1 and 2.
    /// </summary>
    private static Shot Ending(string name, int crystals, float time) => new(name, game =>
    {
        SFMapScreen.bonusCrystals = crystals;
        game.LoadScene(EndingScene.Name);
        game.RunSeconds(time);
    });

    private static void RunTo(GameSession game, string state, float seconds)
    {
        Animator moves = Scenes.Find<SFFinalBoss>()!.anim;
        // The state is compared by its exact name, and the wait is limited to 60 seconds. The
        // extra seconds count from the moment the state is seen, so "Stunned" with 0.15 catches
        // the slam and with 1.5 the boss lying stunned.
        game.RunUntil(() => moves.StateName == state, seconds: 60);
        game.RunSeconds(seconds);
    }
}
