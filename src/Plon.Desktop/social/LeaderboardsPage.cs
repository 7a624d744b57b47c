/*
 * Lists one card per leaderboard level, taking the player's time from the record by the level's
 * leaderboard id and showing dashes where there is none.
 */
namespace Plon.Desktop;

/// <summary>The player's best time in each level's time trial.</summary>
internal sealed class LeaderboardsPage(SocialRecord record) : SocialPage(ScreenKeys.btn_leaderboards, Icons.Leaderboard)
{
    protected override void AddRows(UiRect list)
    {
        foreach (int level in AchievementTable.LeaderboardLevels)
        {
            // The flag, not the value, tells whether a time exists, because a missing one leaves
            // milliseconds at 0.
            bool hasTime = record.Times.TryGetValue(AchievementTable.LeaderboardId(level), out long milliseconds);
            Image card = list.AddCard("Level" + level, 0, 68);
            card.AddWell("Number", 56, 50).At(Anchor.Left, 10).AddLabel(Words.Raw($"{level}"), 26, 50).Tinted(Theme.Accent);
            card.AddLabel(Campaign.NameKey(level), 28, 430).Aligned(Anchor.Left).At(Anchor.Left, 82);
            card.AddBox("Best", 210, 52).At(Anchor.Right, -10)
                .AddCounter("Time", Items.Clock, hasTime ? Format(milliseconds) : "--:--", 210)
                .Tinted(hasTime ? Theme.Gold : Theme.SoftText);
        }
    }

    /// <summary>
    /// Cuts off rather than rounds: 83,456 gives 1:23.45. Minutes are not wrapped into hours, so an
    /// hour reads 60:00.00.
    /// </summary>
    private static string Format(long milliseconds) =>
        $"{milliseconds / 60_000}:{milliseconds / 1000 % 60:00}.{milliseconds / 10 % 100:00}";
}
