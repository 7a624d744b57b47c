/*
 * Draws a level as one large picture for the overview command. If the level has a route file, the
 * autopilot plays it first and its trace is kept. The level is then started afresh in the same
 * session, and Overview.Save draws the chosen area with the trace over it. Create wraps this in
 * Verbs.ReportingMistakes, so a faulty or missing level or route file gives one line.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>Saves a whole level as one picture, with the autopilot's trace as far as its route gets.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A verb's answer is printed on the developer's terminal.")]
internal static class OverviewVerb
{
    public static Command Create()
    {
        Argument<int> level = Verbs.LevelArgument();
        Option<RunKind> mode = Verbs.ModeOption();
        var file = new Argument<string>("FILE.png");
        var area = new Option<float[]>("--area")
        {
            Description = "Only the part between two corners",
            HelpName = "X Y X Y",
            Arity = new ArgumentArity(4, 4),
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("overview", "The whole level in one picture, with the autopilot's trace") { level, file, mode, area };
        command.SetAction(parsed => Verbs.ReportingMistakes(() =>
            Draw(parsed.GetValue(level), parsed.GetValue(mode), parsed.GetValue(area), parsed.GetRequiredValue(file))));
        return command;
    }

    private static int Draw(int level, RunKind run, float[]? corners, string file)
    {
        using var game = new GameSession(new SessionOptions { Language = "en-US" });
        // Without a route file there is no playthrough, and the picture is still made, with an
        // empty trace.
        PlayResult? result = ContentFiles.Exists(Route.FileOf(level)) ? new Playthrough(game, level, run).StartAndPlay() : null;
        Console.WriteLine(result?.ToString() ?? $"{Route.FileOf(level)} does not exist, so there is no trace.");

        // The playthrough ran in this same session. Its checkpoints and clock scale are static and
        // would carry over, so both are reset before the level starts again.
        SFCheckPoint.ClearCheckPoints();
        Clock.Scale = 1;
        game.StartLevel(level, SFPlonGlobals.PlonPlayMode);
        // Exactly four numbers give the two corners; anything else, including no option at all,
        // takes the bounds of the level's ground. Level names are counted from 0, so level 1 is
        // LevelNames[0].
        Rect area = corners is [var x1, var y1, var x2, var y2]
            ? Rect.FromCorners(new Vector2(x1, y1), new Vector2(x2, y2))
            : Level.Read(SFPlonGlobals.LevelNames[level - 1]).Ground.Bounds;
        // The exit code is 0 even when the autopilot didn't reach the goal, because a partial
        // trace is still a valid picture.
        Overview.Save(game, area, result?.Trace ?? [], file);
        return 0;
    }
}
