namespace Plon.Content;

/// <summary>One achievement: the id the game counts it by, the steps that earn it, and how its page shows it.</summary>
public sealed record Achievement(string Id, int Steps, string Icon, string NameKey, string DescriptionKey, string EarnedKey)
{
    public string PlatformId => "achievement." + Id;
}

/// <summary>Every achievement and leaderboard. The descriptions quote the step totals: change them together.</summary>
public static class AchievementTable
{
    public static readonly Achievement[] Achievements =
    [
        Long("Evolution1", 5, Icons.Crystal, "evolution_step_1", "evolution1"),
        Long("Evolution2", 10, Icons.Crystal, "evolution_step_2", "evolution2"),
        Long("Evolution3", 16, Icons.Crystal, "evolution_step_3", "evolution3"),
        Long("Evolution4", 20, Icons.Crystal, "evolution_step_4", "evolution4"),
        Long("Boss1", 1, Icons.Skull, "loyal_guard", "boss1"),
        Long("Boss2", 1, Icons.Skull, "megalosaurus", "boss2"),
        Long("Boss3", 1, Icons.Skull, "mantodeus", "boss3"),
        Long("Boss4", 1, Icons.Skull, "the_professor", "boss4"),
        Long("Bosses", 4, Icons.Skull, "the_boss", "bosses"),
        Long("BadEnding", 1, Icons.Star, "bad_ending", "badend"),
        Long("GoodEnding", 1, Icons.Star, "good_ending", "goodend"),
        Short("Collector1", 1, Icons.Orb, "collector1"),
        Short("Collector2", 5, Icons.Orb, "collector2"),
        Short("Collector3", 15, Icons.Orb, "collector3"),
        Short("Survivalist1", 1, Icons.Heart, "survivor1"),
        Short("Survivalist2", 5, Icons.Heart, "survivor2"),
        Short("Survivalist3", 15, Icons.Heart, "survivor3"),
        Short("SpeedDemon1", 1, Icons.Clock, "speed1"),
        Short("SpeedDemon2", 5, Icons.Clock, "speed2"),
        Short("SpeedDemon3", 15, Icons.Clock, "speed3"),
        // The smashes, boxes and levels asked for are what one pass through the campaign, in both of its modes, offers.
        Long("SmashMachine1", 10, Icons.Plon, "smash_machine_1", "smashmachine1"),
        Long("SmashMachine2", 25, Icons.Plon, "smash_machine_2", "smashmachine2"),
        Long("SmashMachine3", 50, Icons.Plon, "smash_machine_3", "smashmachine3"),
        Short(EnemyAchievements.Crawler, 10, Icons.Plon, "barky"),
        Short(EnemyAchievements.Hopper, 4, Icons.Plon, "lilstomper"),
        Short(EnemyAchievements.Snail, 2, Icons.Plon, "exapod"),
        Short(EnemyAchievements.Flyer, 10, Icons.Plon, "ocopter"),
        Short(EnemyAchievements.CannonFrog, 3, Icons.Plon, "muzzlefrog"),
        Long("UnboxArtist", 15, Icons.Gift, "unbox_therapist", "unboxartist"),
        Short("Skins", 1, Icons.Skins, "skins"),

        // Each of these counts only once, so the totals must not exceed what the 19 ordinary levels hold:
        // a pod, a secret room and at least two checkpoints each.
        Short("Blobpods", 15, Icons.Unlock, "treasurehunter"),
        Short("SecretRooms", 10, Icons.Search, "detective"),
        Short("Checkpoints", 35, Icons.Flag, "checkpoints"),
    ];

    /// <summary>The levels that have a time trial, and so a leaderboard: all but the four bosses.</summary>
    public static readonly int[] LeaderboardLevels = [.. Campaign.Levels.Where(level => !Campaign.IsBoss(level))];

    public static string LeaderboardId(int level) => "leaderboard.level" + level;

    internal static void AddManager(SceneObject root)
    {
        root.Add<SFPlatformAchievementsManager>();
        foreach (Achievement entry in Achievements)
        {
            root.Add(
                new SFPlatformAchievement { AchievementId = entry.Id, GooglePlayId = entry.PlatformId, TotalSteps = entry.Steps });
        }

        foreach (int level in LeaderboardLevels)
        {
            root.Add(new SFPlatformLeaderboard { Id = "Level" + level, GooglePlayId = LeaderboardId(level), LevelId = level });
        }
    }

    // The text keys come in two spellings: "…_description" with a separate stem once earned, and "…_desc".
    private static Achievement Long(string id, int steps, string icon, string stem, string earnedStem) =>
        new(id, steps, icon, $"achievement_{stem}_name", $"achievement_{stem}_description", $"achievement_{earnedStem}_desc_unlocked");

    private static Achievement Short(string id, int steps, string icon, string stem) =>
        new(id, steps, icon, $"achievement_{stem}_name", $"achievement_{stem}_desc", $"achievement_{stem}_desc_unlocked");
}
