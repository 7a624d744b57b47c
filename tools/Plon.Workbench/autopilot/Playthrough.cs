/*
 * Plays one route in a running level and turns what happened into a PlayResult. StartAndPlay loads
 * the level first, while Play expects it to be running. Play lets Follow carry out the route's
 * steps and calls Judge only if the level was finished. All three add to one shared list of
 * problems, and the goal counts as met when that list is empty. The route is read on construction,
 * so a mistake in it shows before a move is played.
 */
namespace Plon.Workbench;

/// <summary>One attempt of the autopilot at the level that is running, judged by what the game recorded.</summary>
public sealed class Playthrough(GameSession game, int level, RunKind run)
{
    private const string RingResetMessage = "Reseting ball...";

    private readonly Route _route = Route.Read(level, run);
    /// <summary>
    /// Not cleared between calls and handed to the result as it is, so an instance serves for one
    /// attempt.
    /// </summary>
    private readonly List<string> _problems = [];

    /// <summary>Raised after each move, with a line that says where it left the Plon.</summary>
    public event Action<string>? Moved;

    public SFPlonPlayMode Mode => run switch
    {
        RunKind.Survival => SFPlonPlayMode.Survival,
        RunKind.TimeTrial => SFPlonPlayMode.TimeTrial,
        _ => SFPlonPlayMode.Normal,
    };

    private static float Elapsed => Clock.Time - SFPlonGlobals.LevelStartTime;

    private string CompletionKey => Mode switch
    {
        SFPlonPlayMode.Survival => SFPlonGlobals.PrefIdSurvivalCompleted,
        SFPlonPlayMode.TimeTrial => SFPlonGlobals.PrefIdTimeTrialCompleted,
        _ => SFPlonGlobals.PrefIdNormalCompleted,
    };

    public PlayResult StartAndPlay()
    {
        game.StartLevel(level, Mode);
        return Play();
    }

    public PlayResult Play()
    {
        var pilot = new Pilot(game);
        // Entries logged before this point, such as those from loading the level, are left out of
        // the search below.
        int firstLogEntry = game.LogEntries.Count;
        Follow(pilot);
        // Roll leaves its key held, and a move cut short by an exception leaves down whatever it
        // had pressed.
        pilot.ReleaseAll();
        if (game.LogEntries.Skip(firstLogEntry).Any(entry => entry.Message.Contains(RingResetMessage)))
        {
            _problems.Add("the Plon's ring collapsed on the way");
        }

        if (pilot.IsFinished)
        {
            Judge();
        }

        // Levels count from 1 and names from 0, so level 1 reads LevelNames[0].
        int limit = Level.ReadHeader(SFPlonGlobals.LevelNames[level - 1]).TimeLimit;
        SFPlon plon = pilot.Plon;
        return new PlayResult(level, run, _problems.Count == 0, Elapsed, limit, plon.CollectibleCount, plon.TotalCollectibleCount, pilot.HeartsLost)
        {
            Problems = _problems,
            Trace = pilot.Trace,
        };
    }

    private static string Place(Vector2 point) => $"{point.X:0.0},{point.Y:0.0}";

    private static string Whereabouts(Pilot pilot) => $"at {Place(pilot.Position)} moving {Place(pilot.Velocity)} after {Elapsed:0.0} s";

    private void Follow(Pilot pilot)
    {
        // TakeWhile asks anew before each step, so the steps left over when the level is finished
        // are neither run nor reported.
        foreach ((Statement line, Action<Pilot> move) in _route.Steps.TakeWhile(_ => !pilot.IsFinished))
        {
            try
            {
                move(pilot);
                Moved?.Invoke($"{line.Line,4} {line.Name,-8} {Whereabouts(pilot)}, {pilot.Plon.CollectibleCount} orbs");
            }
            catch (StuckException stuck)
            {
                // The error is made only for its message and is not thrown: the remaining steps
                // are dropped, but Play still builds a result.
                _problems.Add(line.Error($"{stuck.Message} {Whereabouts(pilot)}").Message);
                return;
            }
        }

        if (!pilot.IsFinished)
        {
            _problems.Add($"the route ends before the level does, {Whereabouts(pilot)}");
        }
    }

    private void Judge()
    {
        bool isCompleted = MyDataStore.GetInt(SFPlonGlobals.GetPrefId(CompletionKey, level)) != 0;
        if (!isCompleted)
        {
            _problems.Add("the level was finished, but the game did not record the mode as completed");
        }

        // Exploring lists what was left behind even when the mode was recorded as completed; a
        // normal run does so only when it was not, and the other two kinds never do.
        if (run == RunKind.Explore || (run == RunKind.Normal && !isCompleted))
        {
            _problems.AddRange(Leftovers.Find().Select(left => $"not reached: {left.Name} at {Place(left.Position2D)}"));
        }
    }
}
