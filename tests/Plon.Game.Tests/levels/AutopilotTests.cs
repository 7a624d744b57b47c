/*
 * Lets the autopilot play whole levels and checks that it meets the goal without losing a heart,
 * within the expected times. The nested classes only choose the levels and the kind of run; all of
 * them go through Win, which opens a seeded session and hands it to a Playthrough. Levels without
 * a route file are left out of the data, so a new level is covered once its route exists.
 */
namespace Plon.Game.Tests;

/// <summary>The autopilot wins every level in every way. There is a class for each way so that they run side by side.</summary>
public abstract class AutopilotTests
{
    private const float ShortestRoute = 45;
    private const float LongestRoute = 95;
    private const int LongestLimit = 119;

    public static TheoryData<int> OrdinaryLevels => [.. LevelsWithRoutes.Where(level => !Campaign.IsBoss(level))];

    /// <summary>A boss has the normal mode only; its fight is played with a few seeds, since their chances differ.</summary>
    public static TheoryData<int, int> BossFights
    {
        get
        {
            var fights = new TheoryData<int, int>();
            foreach (int level in LevelsWithRoutes.Where(Campaign.IsBoss))
            {
                // Each boss level gives one row for each seed, so two bosses and three seeds would
                // make six fights.
                Array.ForEach(BossSeeds, seed => fights.Add(level, seed));
            }

            return fights;
        }
    }

    private static int[] BossSeeds => [1, 2, 3];

    private static IEnumerable<int> LevelsWithRoutes
    {
        get
        {
            // Looking up content files is done inside a runtime. The collection expression runs
            // the query to its end before the runtime is disposed; returning the lazy query would
            // look for files too late.
            using var runtime = new Runtime();
            return [.. Campaign.Levels.Where(level => ContentFiles.Exists(Route.FileOf(level)))];
        }
    }

    /// <summary>
    /// Plays one level in one mode. The values go in as arguments because the static lambda cannot
    /// capture them, and a failure prints the whole result.
    /// </summary>
    internal static void Win(int level, RunKind run, int seed = 1) => Isolated.Run(
        static (int level, RunKind run, int seed) =>
        {
            using var game = new GameSession(new SessionOptions { Seed = seed });

            PlayResult result = new Playthrough(game, level, run).StartAndPlay();

            Assert.True(result is { GoalMet: true, HeartsLost: 0 }, result.ToString());
            if (run != RunKind.Explore && !Campaign.IsBoss(level))
            {
                // Exploring and boss fights have no bounds on their time. Level 1 may be shorter
                // than the usual 45 seconds, but no level may take more than 95.
                Assert.InRange(result.Time, level == 1 ? 0 : ShortestRoute, LongestRoute);
            }

            if (run == RunKind.TimeTrial)
            {
                // The limit must leave 15 to 25 seconds to spare and never exceed 119. A run of 80
                // seconds allows 95 to 105, one of 95 seconds allows 110 to 119.
                Assert.InRange(result.Limit, result.Time + 15, MathF.Min(result.Time + 25, LongestLimit));
            }
        },
        level,
        run,
        seed);

    public sealed class Normal : AutopilotTests
    {
        [Theory]
        [MemberData(nameof(OrdinaryLevels))]
        public void TakesEnoughOrbs(int level) => Win(level, RunKind.Normal);
    }

    public sealed class Boss : AutopilotTests
    {
        [Theory]
        [MemberData(nameof(BossFights))]
        public void WinsWithoutLosingAHeart(int level, int seed) => Win(level, RunKind.Normal, seed);
    }

    public sealed class Survival : AutopilotTests
    {
        [Theory]
        [MemberData(nameof(OrdinaryLevels))]
        public void ReachesTheEnd(int level) => Win(level, RunKind.Survival);
    }

    public sealed class TimeTrial : AutopilotTests
    {
        [Theory]
        [MemberData(nameof(OrdinaryLevels))]
        public void BeatsTheLimit(int level) => Win(level, RunKind.TimeTrial);
    }

    public sealed class Explore : AutopilotTests
    {
        [Theory]
        [MemberData(nameof(OrdinaryLevels))]
        public void ReachesEverything(int level) => Win(level, RunKind.Explore);
    }
}
