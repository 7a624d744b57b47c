/*
 * Checks achievements and leaderboard times from report to saved record to page. The tests start a
 * `GameSession`, report through `SFPlatformAchievementsManager`, and read the result back from the
 * user's folder or from the labels on screen. The last test instead compares the achievement table
 * with the English texts.
 */
namespace Plon.Game.Tests;

public class AchievementTests
{
    [Fact]
    public void StepsAndBestTimesCarryOnAcrossLaunchesForEachUser()
    {
        // One folder serves all four launches, which is how progress carries over although each
        // launch is isolated.
        using var folder = new TempFolder();

        // Each crystal is worth 20 percent. Ada goes from 60 to 80 and then, with four more, stops
        // at 100 rather than 160. Her slower 60,000 leaves the best time at 50,000, and 40,000
        // replaces it. Bob's record starts from nothing.
        Isolated.Run(Play, folder.Path, "ada", 3, 50_000L, 60.0, 50_000L);
        Isolated.Run(Play, folder.Path, "bob", 1, 70_000L, 20.0, 70_000L);
        Isolated.Run(Play, folder.Path, "ada", 1, 60_000L, 80.0, 50_000L);
        Isolated.Run(Play, folder.Path, "ada", 4, 40_000L, 100.0, 40_000L);

        static void Play(string data, string user, int crystals, long time, double expectedPercent, long expectedBest)
        {
            using var game = new GameSession(new SessionOptions { DataFolder = data, User = user });
            var manager = SFPlatformAchievementsManager.GetInstance();
            for (int i = 0; i < crystals; i++)
            {
                manager.IncrementAchievement("Evolution1");
            }

            manager.PostScore(manager.Leaderboards.Single(board => board.LevelId == 2), time);

            // Read while the session is still open, so the reports must already be on disk without
            // waiting for the game to close.
            SocialRecord saved = SocialRecord.Open(Path.Combine(data, user))!;
            Assert.Equal(expectedPercent, Assert.Single(saved.Progress).Value);
            Assert.Equal(expectedBest, saved.Times[AchievementTable.LeaderboardId(2)]);
        }
    }

    [Theory]
    [InlineData("{\"progress\": {")]
    [InlineData("{\"progress\": null}")]
    public void AnUnreadableRecordIsKeptAsideAndThePlayerStillSignsIn(string text) => Isolated.Run(static (string text) =>
    {
        using var folder = new TempFolder();
        // Written before the session starts, because signing in is what reads it. The first text
        // is cut off; the second is valid JSON whose progress is null, and it must be set aside
        // just the same.
        Files.WriteText(Path.Combine(folder.Path, "player", "social.json"), text);

        using var game = new GameSession(new SessionOptions { DataFolder = folder.Path });

        Assert.True(SFPlatformAchievementsManager.GetInstance().IsAuthenticated());
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder.Path, "player", "social.json.unreadable")));
    }, text);

    [Fact]
    public void ThePagesShowWhatWasReportedAndScrollAndCloseByKeyOrMouse() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var manager = SFPlatformAchievementsManager.GetInstance();
        manager.IncrementAchievement("Checkpoints");
        // Times are in milliseconds: 61,250 is shown as 1:01.25 on the leaderboard page.
        manager.PostScore(manager.Leaderboards[0], 61_250);

        manager.ShowAchievementsPage();
        game.Hold(Key.DownArrow, 5);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "1 / 35");
        Assert.Equal(0, Scenes.Find<AchievementsPage>()!.Owner.GetInChildren<ScrollView>()!.Position.Y, tolerance: 0.01f);
        game.Tap(Key.Escape);

        manager.ShowLeaderboardsPage();
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "1:01.25");
        game.RunSeconds(0.5f);
        game.Click("Dialog/Panel/CloseButton");
        Assert.Null(Scenes.Find<SocialPage>());
        // Checked after one page was closed by key and the other by mouse, so neither way out may
        // leave the game paused or the keys captured.
        Assert.False(Clock.Suspended || Input.KeysCaptured);
    });

    [Fact]
    public void EveryAchievementHasItsTextsWhichQuoteItsTotal() => Isolated.Run(static () =>
    {
        using var game = new GameSession(new SessionOptions { Language = "en-US" });

        Assert.All(AchievementTable.Achievements, achievement =>
        {
            Assert.NotEmpty(CTManager.Get(achievement.NameKey));
            Assert.NotEmpty(CTManager.Get(achievement.EarnedKey));
            // The spaces around the number keep a total of 5 from matching inside 15 or 50. A
            // total of four must be spelled out, and a single step only needs a text with a space
            // in it.
            string total = achievement.Steps switch { 1 => " ", 4 => " four ", var steps => $" {steps} " };
            Assert.Contains(total, CTManager.Get(achievement.DescriptionKey));
        });
    });
}
