namespace Plon.Content;

/// <summary>What is known about a campaign level from its number, which is also its unique id.</summary>
public static class Campaign
{
    // For levels without a file yet: a long level's run with room to spare, under two minutes.
    private const int DefaultTimeLimit = 105;

    public static IEnumerable<int> Levels => Enumerable.Range(1, SFPlonGlobals.LevelNames.Length);

    public static bool IsBoss(int level) => CampaignLevels.Of(level).IsBoss;

    /// <summary>Bosses have the normal mode only; every other level has all three, and its file gives the time limit.</summary>
    public static LevelRules Rules(int level)
    {
        string scene = SFPlonGlobals.LevelNames[level - 1];
        int limit = Level.Exists(scene) ? Level.ReadHeader(scene).TimeLimit : DefaultTimeLimit;
        return new LevelRules(level, HasSurvival: !IsBoss(level), HasTimeTrial: !IsBoss(level), limit);
    }

    /// <summary>The key of the level's name.</summary>
    public static string NameKey(int level) => CampaignLevels.Of(level).NameKey;
}
