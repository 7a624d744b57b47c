/*
 * Runs random input against a level, the menus or the editor. Run checks the target, opens a
 * session with the given seed and lets MonkeyRun play; any exception from it counts as a failure.
 * It ends with one line of key=value results and exit code 0 for survival, 1 for failure or 2 for
 * a bad target.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>Plays at random, and fails on an exception, a position that is no number, or a Plon outside its level.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A verb's answer is printed on the developer's terminal.")]
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var target = new Argument<string>("TARGET") { Description = "A level's number, menus or editor" };
        Option<int> seed = Verbs.SeedOption();
        var seconds = new Option<int>("--seconds") { HelpName = "S", DefaultValueFactory = _ => 60 };
        Option<string> dataFolder = Verbs.DataFolderOption();
        var command = new Command("monkey", "Random keys and pointer input") { target, seed, seconds, dataFolder };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(target), parsed.GetValue(seed), parsed.GetValue(seconds), parsed.GetValue(dataFolder)));
        return command;
    }

    private static int Run(string target, int seed, int seconds, string? dataFolder)
    {
        // Checked before the session is made, so a mistyped target costs no start-up.
        if (!MonkeyRun.IsTarget(target))
        {
            return Verbs.Refuse($"\"{target}\" is not a level's number, menus or editor.");
        }

        using var game = new GameSession(new SessionOptions { Seed = seed, DataFolder = dataFolder });
        bool survived = true;
        try
        {
            // MonkeyRun reports a failure by throwing, which is why every kind of exception is
            // caught below.
            new MonkeyRun(game).Run(target, seconds);
        }
        catch (Exception exception)
        {
            // The full exception goes to the error stream, apart from the result line on standard
            // output.
            Console.Error.WriteLine(exception);
            survived = false;
        }

        string result = survived ? "ok" : "failed";
        // Clock and Scenes are static and describe the running session, so they are read before
        // the session is disposed. After a failure they tell when and where it happened, and the
        // seed is printed so the run can be repeated.
        Console.WriteLine($"target={target} seed={seed} result={result} time={Clock.RealTime:0.0} scene={Scenes.CurrentName}");
        return survived ? 0 : 1;
    }
}
