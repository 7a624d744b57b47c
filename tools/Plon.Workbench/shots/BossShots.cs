/*
 * Each fight shot starts level 6 afresh through Guard and then drives the boss to one moment,
 * while the cutscene shots load their scene directly. RunTo waits for a named animator state and
 * adds an offset, so a pose is timed from its state and not from the level's start. Rage and
 * defeat come from lowering boss_hp while the boss is dazed.
 */
namespace Plon.Workbench;

/// <summary>The Guard's fight, a moment of each of its phases, and the scene that follows it as a first-time player sees it.</summary>
internal sealed class BossShots : IShotSet
{
    private const int GuardLevel = 6;

    public IEnumerable<Shot> Shots =>
    [
        Guard("guard-wake", game => game.RunSeconds(2.4f)),
        Guard("guard-wind-up", game => RunTo(game, "WindUp", 0.6f)),
        Guard("guard-charge", game => RunTo(game, "Charge", 1.2f)),
        Guard("guard-dazed", game => RunTo(game, "Dazed", 1.5f)),
        Guard("guard-rage", game =>
        {
            RunTo(game, "Dazed", 0.5f);
            Scenes.Find<SFBoss1>()!.scr_enemy.boss_hp -= 3;
            RunTo(game, "Rage", 0.8f);
        }),
        Guard("guard-defeat", game =>
        {
            RunTo(game, "Dazed", 0.5f);
            Scenes.Find<SFBoss1>()!.scr_enemy.boss_hp = 0;
            game.RunSeconds(0.4f);
        }),
        .. new[] { 3f, 7.5f, 12 }.Select((time, index) => new Shot($"guard-cutscene-{index + 1}", game =>
        {
            game.LoadScene(GuardCutScene.Name);
            game.RunSeconds(time);
        })),
    ];

    private static Shot Guard(string name, Action<GameSession> then) => new(name, game =>
    {
        game.StartLevel(GuardLevel);
        then(game);
    });

    private static void RunTo(GameSession game, string state, float seconds)
    {
        Animator moves = Scenes.Find<SFBoss1>()!.anim;
        // The condition reads the state anew at each check, and the wait is limited to 40 seconds
        // of the session.
        game.RunUntil(() => moves.StateName == state, seconds: 40);
        game.RunSeconds(seconds);
    }
}
