/*
 * Fills a scrolling page with one card per entry of the achievement table, in table order. The
 * record holds percentages, so AddRows turns each into whole steps before AddRow draws the card.
 * The rows are a snapshot: a change to the record while the page is open does not show.
 */
namespace Plon.Desktop;

/// <summary>Every achievement with the player's progress; those earned are gold.</summary>
internal sealed class AchievementsPage(SocialRecord record) : SocialPage(ScreenKeys.btn_achievements, Icons.Trophy)
{
    private const float TextLeft = 88;
    private const float TextWidth = 480;

    protected override void AddRows(UiRect list)
    {
        foreach (Achievement achievement in AchievementTable.Achievements)
        {
            // An achievement missing from the record counts as 0 percent.
            int steps = SFPlatformAchievement.StepsAt(record.Progress.GetValueOrDefault(achievement.PlatformId), achievement.Steps);
            AddRow(list.AddCard(achievement.Id, 0, 84), achievement, steps);
        }
    }

    private static void AddRow(Image card, Achievement achievement, int steps)
    {
        // Earned is judged on whole steps, not on the percentage, so the gold tint always agrees
        // with the count.
        bool earned = steps == achievement.Steps;
        Image badge = card.AddWell("Badge", 64, 64).At(Anchor.Left, 10);
        badge.AddIcon(achievement.Icon, 42).Tinted(earned ? Theme.Gold : Theme.SoftText.WithAlpha(0.6f));
        card.AddLabel(achievement.NameKey, 26, TextWidth).Tinted(earned ? Theme.Gold : Theme.Text)
            .Aligned(Anchor.Left).At(Anchor.Left, TextLeft, 16);
        card.AddLabel(earned ? achievement.EarnedKey : achievement.DescriptionKey, 20, TextWidth).Tinted(Theme.SoftText)
            .Aligned(Anchor.Left).At(Anchor.Left, TextLeft, -17);

        UiRect status = card.AddBox("Status", 150, 64).At(Anchor.Right, -16);
        if (earned)
        {
            status.AddIcon(Items.Trophy, 58);
            return;
        }

        // The cast keeps the fraction: 3 of 4 steps fills 0.75, where integer division would give
        // 0.
        status.AddBar("Progress", 150, 30).FillAmount = steps / (float)achievement.Steps;
        status.AddLabel(Words.Raw($"{steps} / {achievement.Steps}"), 19, 140).Outlined();
    }
}
