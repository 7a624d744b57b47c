/*
 * Stages the logo and the screens of the advert and achievement services. The adverts are asked
 * for directly from their singletons, while both service pages go through ShowPage, which fills in
 * progress and scores before it opens the page that the caller chose.
 */
namespace Plon.Workbench;

/// <summary>The logo, and what the stand-ins for the host and the social service show.</summary>
internal sealed class PlatformShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("logo", game => game.RunSeconds(0.7f)) { FromLaunch = true },
        new("advert", game =>
        {
            AdvertManager.Instance.ShowRewardVideo("");
            game.RunSeconds(1.2f);
        }),
        new("banner", game =>
        {
            ChuanShanJia.Instance.ShowBannerAd();
            game.RunSeconds(0.5f);
        }),
        new("achievements", game => ShowPage(game, manager => manager.ShowAchievementsPage())),
        new("leaderboards", game => ShowPage(game, manager => manager.ShowLeaderboardsPage())),
    ];

    private static void ShowPage(GameSession game, Action<SFPlatformAchievementsManager> show)
    {
        var manager = SFPlatformAchievementsManager.GetInstance();
        // Seven rounds over five names make 35 increments, seven for each achievement.
        for (int crystals = 0; crystals < 7; crystals++)
        {
            Array.ForEach(["Evolution1", "Evolution2", "Evolution3", "Evolution4", "Boss1"], manager.IncrementAchievement);
        }

        foreach (SFPlatformLeaderboard board in manager.Leaderboards.Take(4))
        {
            // The score grows with the level, so the boards differ: a LevelId of 1 gives 49,000
            // and 2 gives 56,770.
            manager.PostScore(board, 41_230 + board.LevelId * 7_770);
        }

        // The page is opened last, after the progress and the scores have been handed to the
        // manager.
        show(manager);
        game.RunSeconds(0.5f);
    }
}
