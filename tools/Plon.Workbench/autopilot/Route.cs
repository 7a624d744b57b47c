namespace Plon.Workbench;

/// <summary>The moves that win a level in one way of playing it, read from the file beside the level's; see docs/levels.md.</summary>
public sealed class Route
{
    private Route(List<(Statement Line, Action<Pilot> Move)> steps) => Steps = steps;

    public IReadOnlyList<(Statement Line, Action<Pilot> Move)> Steps { get; }

    public static string FileOf(int level) => $"levels/{SFPlonGlobals.LevelNames[level - 1]}.route";

    /// <exception cref="LevelFormatException">The file has a mistake.</exception>
    public static Route Read(int level, RunKind run) => Parse(FileOf(level), ContentFiles.ReadText(FileOf(level)), run);

    public static Route Parse(string file, string text, RunKind run)
    {
        var steps = new List<(Statement, Action<Pilot>)>();
        var blocks = new Stack<bool>();
        foreach (Statement line in LevelText.Parse(file, text))
        {
            if (line.Name is "only" or "except")
            {
                blocks.Push(Names(line).Contains(run) == (line.Name == "only"));
            }
            else if (line.Name == "end")
            {
                if (!blocks.TryPop(out _))
                {
                    throw line.Error("no block is open");
                }
            }
            else if (RouteMoves.Read(line) is var move && !blocks.Contains(false))
            {
                steps.Add((line, move));
            }

            line.RejectUnread();
        }

        return new Route(steps);
    }

    // Exploring is played in the normal mode, so whatever is for that mode is for exploring too.
    private static List<RunKind> Names(Statement line)
    {
        List<RunKind> named = [.. Enum.GetValues<RunKind>().Where(run => line.Flag(run.ToString().ToLowerInvariant()))];
        return named.Contains(RunKind.Normal) ? [.. named, RunKind.Explore] : named;
    }
}
