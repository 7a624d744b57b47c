/*
 * Gathers the workbench's verbs under one root command, parses the arguments against them and
 * returns the invoked verb's result as the exit code of the process.
 */
using System.CommandLine;

namespace Plon.Workbench;

internal static class Program
{
    private static int Main(string[] args)
    {
        var workbench = new RootCommand("Runs the real game on a fast clock, with a seeded random source and a throwaway data folder.")
        {
            PlayVerb.Create(),
            OverviewVerb.Create(),
            ShotVerb.Create(),
            MonkeyVerb.Create(),
            ViewVerb.Create(),
            ArtVerb.Create(),
            BenchVerb.Create(),
        };
        return workbench.Parse(args).Invoke();
    }
}
