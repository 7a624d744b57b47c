/*
 * Each shot starts a level and then brings up a menu, by a key, by a call on the HUD or by killing
 * the Plon. Finish shows the finish menu after two seconds of play, and Gears goes on from there
 * by leaving the result panel and waiting for the gears screen. Die sets the number of lives
 * first, which decides between the continue and the game-over picture.
 */
namespace Plon.Workbench;

/// <summary>The menus over a level: pause, the level's end, and what follows a death.</summary>
internal sealed class LevelEndShots : IShotSet
{
    /// <summary>
    /// Die runs for this and one second more, 4.2 in all, so that the menu after the fade has time
    /// to appear.
    /// </summary>
    private const float DeathFade = 3.2f;

    public IEnumerable<Shot> Shots =>
    [
        new("title-card", game =>
        {
            game.StartLevel(1);
            game.RunSeconds(0.8f);
        }),
        new("pause", game =>
        {
            game.StartLevel(1);
            game.Tap(Key.Escape);
            game.RunSeconds(1);
        }),
        new("finish-chests", game =>
        {
            Finish(game, 1, SFPlonPlayMode.Normal);
            game.Click("Chest 2");
            game.RunSeconds(1);
        }),
        new("finish-gears", game => Gears(game, 1, SFPlonPlayMode.Normal)),
        new("finish-gears-survival", game => Gears(game, 3, SFPlonPlayMode.Survival)),
        new("finish-gears-timetrial", game => Gears(game, 1, SFPlonPlayMode.TimeTrial)),
        new("continue", game => Die(game, lives: 4)),
        new("game-over", game => Die(game, lives: 0)),
        new("tryout-end", game =>
        {
            game.StartLevel(1);
            // Set before the finish menu is asked for, so that the menu opens with the flag
            // already on.
            AdvertManager.Instance.isDemo = true;
            Plon().HUD.ShowFinishMenu(false, null);
            game.RunSeconds(1);
        }),
        new("controls-window", game =>
        {
            game.StartLevel(1);
            Plon().HUD.ControlsMenuWindow.Activate(false, null);
            game.RunSeconds(1);
        }),
    ];

    private static SFPlon Plon() => SFPlonGlobals.FindPlon()!;

    private static void Finish(GameSession game, int level, SFPlonPlayMode mode)
    {
        game.StartLevel(level, mode);
        game.RunSeconds(2);
        Plon().HUD.ShowFinishMenu(false, null);
        game.RunSeconds(1);
    }

    private static void Gears(GameSession game, int level, SFPlonPlayMode mode)
    {
        Finish(game, level, mode);
        Scenes.Find<ResultPanel>()!.OnExit();
        // The screen may not exist yet, and the pattern is false for null too, so this waits both
        // for it and for its buttons.
        game.RunUntil(() => Scenes.Find<SFEndlevelgears>() is { ButtonsShown: true }, seconds: 20);
        game.RunSeconds(1);
    }

    private static void Die(GameSession game, int lives)
    {
        game.StartLevel(1);
        // Must come before the death, so that what follows it finds this number: 4 for continue, 0
        // for game over.
        AdvertManager.Instance.lifeTimes = lives;
        Plon().Die(dismember: true);
        game.RunSeconds(DeathFade + 1);
    }
}
