/*
 * Runs the benchmarks for the bench command. The desktop launch is measured first, and its figures
 * are passed to GameBench, whose result is printed as JSON.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>Measures the launch, drawing, simulation, loading and memory, and prints one JSON object.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A verb's answer is printed on the developer's terminal.")]
internal static class BenchVerb
{
    public static Command Create()
    {
        var quick = new Option<bool>("--quick") { Description = "Level 1 only and a few frames of each: checks the verb, not the game" };
        var command = new Command("bench", "Prints one JSON object with the performance figures; progress goes to the error stream") { quick };
        command.SetAction(parsed =>
        {
            DesktopLaunch.Figures launch = DesktopLaunch.Measure();
            // Progress goes to the error stream so that standard output holds nothing but the JSON
            // and can be piped into another tool.
            Console.Error.WriteLine($"desktop build: {launch}");
            Console.WriteLine(new GameBench(parsed.GetValue(quick)).Run(launch).ToJson());
            return 0;
        });
        return command;
    }
}
