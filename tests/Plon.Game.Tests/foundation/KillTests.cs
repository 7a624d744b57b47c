/*
 * Starts the game over and over on one folder, kills it at a random moment, and checks after each
 * run that the saved files can still be read.
 */
using System.Diagnostics;

namespace Plon.Game.Tests;

public sealed class KillTests
{
    // PLON_KILLS=200 for the long run; a kill costs about a second and a half.
    private const string KillsVariable = "PLON_KILLS";
    private const int DefaultKills = 20;
    private const int EarliestKillMs = 200;
    private const int LatestKillMs = 2500;

    [Fact]
    public void AKillAtAnyMomentOfPlayLeavesEverySavedFileReadable()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out int asked) ? asked : DefaultKills;
        // Seeding with the number of kills repeats the same delays for the same count, and each
        // game gets its own loop index as its seed.
        var random = new Random(kills);
        using var folder = new TempFolder();
        for (int kill = 0; kill < kills; kill++)
        {
            int after = random.Next(EarliestKillMs, LatestKillMs);
            using (Process game = WorkbenchProcess.Play(folder.Path, seed: kill))
            {
                if (!game.WaitForExit(after))
                {
                    game.Kill();
                    // Kill only asks for the end, so the test waits for it before it reads the
                    // files.
                    game.WaitForExit();
                }
            }

            // Each run reads the files that the last left, and sets aside whatever it cannot read.
            Assert.All(folder.Entries, entry => Assert.DoesNotContain(".unreadable", entry));
            Assert.All(Directory.GetFiles(folder.Path, "*.json", SearchOption.AllDirectories), SavedFiles.AssertReadable);
            Assert.All(Directory.GetFiles(folder.Path, "*.plon", SearchOption.AllDirectories),
                path => SFPlonEditor.Decode(File.ReadAllBytes(path), new SFEditorLevelInfo()));
        }

        // Assert.All passes on an empty list, so this proves that the runs saved something to
        // check.
        Assert.Contains(folder.Entries, entry => entry.EndsWith("JsonTest.json", StringComparison.Ordinal));
    }
}
