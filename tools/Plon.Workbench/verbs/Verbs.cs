using System.CommandLine;

namespace Plon.Workbench;

/// <summary>What the workbench's verbs share.</summary>
internal static class Verbs
{
    private const int BadUsage = 2;

    public static Option<int> SeedOption() => new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };

    /// <summary>Says what is wrong with the command line, and gives the exit code for that.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return BadUsage;
    }
}
