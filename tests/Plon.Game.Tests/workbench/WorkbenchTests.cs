/*
 * Checks the tools that drive whole game sessions: seeded random play, start-up in another
 * language, failure reporting and the benchmark command. The session tests run a GameSession
 * inside Isolated.Run and look at its screenshot, clock or exception, while the benchmark runs as
 * a separate process and is judged by its exit code and printed JSON.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Plon.Game.Tests;

public class WorkbenchTests
{
    [Fact]
    public void RandomPlayOfALevelEndsInTheSamePictureForTheSameSeed()
    {
        using var folder = new TempFolder();

        Assert.Equal(Picture("first", seed: 5), Picture("second", seed: 5));
        // The first picture is read back from its file, so only seed 6 needs another run.
        Assert.NotEqual(File.ReadAllBytes(Path.Combine(folder.Path, "first")), Picture("third", seed: 6));

        byte[] Picture(string name, int seed)
        {
            string path = Path.Combine(folder.Path, name);
            // A static lambda can't capture the path and seed, so they are passed as arguments,
            // and the picture comes back through the file.
            Isolated.Run(static (string path, int seed) =>
            {
                using var game = new GameSession(new SessionOptions { Seed = seed, Graphics = true, Width = 480, Height = 270 });
                new MonkeyRun(game).Run("1", seconds: 6);
                game.Screenshot(path);
            }, path, seed);
            return File.ReadAllBytes(path);
        }
    }

    [Fact]
    public void ASessionInAnotherLanguageStartsOnTheSameFrameAsOneInTheGamesOwn()
    {
        // Timers that fall due on a whole frame would otherwise round the other way in one of them.
        var clocks = new List<string>();
        foreach (string? language in (string?[])[null, Languages.German])
        {
            Isolated.Run(static (string? language, List<string> clocks) =>
            {
                using var game = new GameSession(new SessionOptions { Language = language });
                // The R format keeps every digit needed to tell two floats apart, so even the
                // smallest drift in the clock shows.
                clocks.Add($"frame {Clock.Frame} at {Clock.Time:R} s");
            }, language, clocks);
        }

        Assert.Equal(clocks[0], clocks[1]);
    }

    [Fact]
    public void TheMonkeyNoticesAPlonOutsideItsLevel() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.BeforeFrame += () =>
        {
            if (SFPlonGlobals.FindPlon() is { } plon && plon.GetAveragePos().X < 5000)
            {
                // All balls move by the same offset, which keeps the Plon's shape while it is
                // pushed out of the level.
                Array.ForEach(plon.Balls, ball => ball.Position += new Vector3(1000, 0, 0));
            }
        };

        var failure = Assert.Throws<InvalidOperationException>(() => new MonkeyRun(game).Run("1", seconds: 2));

        Assert.Contains("outside", failure.Message);
    });

    [Fact]
    public void AnExceptionInTheGameFailsTheSession() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // The exception is due after 0.1 s, well inside the one second run that has to pass it on.
        LogInSceneViewController.Instance!.Invoke(() => throw new FormatException(), 0.1f);

        Assert.Throws<FormatException>(() => game.RunSeconds(1));
    });

    [Fact]
    public void TheBenchmarkPrintsEveryFigureAsOneJsonObject()
    {
        string[] keys =
        [
            "first_frame_s", "start_screen_s", "title_fps", "level_fps_min", "sim_ms_mean", "sim_ms_p99", "alloc_kb_per_frame",
            "gen2_collections", "level_load_s_max", "respawn_s_max", "peak_rss_mb",
        ];
        var lines = new List<string>();
        using Process bench = WorkbenchProcess.Start(["bench", "--quick"], output: lines.Add);
        Assert.True(bench.WaitForExit(TimeSpan.FromMinutes(3)));
        // The wait with a time limit can return before the redirected output has been fully read;
        // this one also waits for the last lines.
        bench.WaitForExit();

        Assert.Equal(0, bench.ExitCode);
        var figures = Assert.IsType<JsonObject>(JsonNode.Parse(Assert.Single(lines, line => line.Length > 0)));
        Assert.All(keys, key => Assert.True(figures.ContainsKey(key), key));
        // A figure may be null, but its key must be there; title_fps alone must have a value, as
        // the next check reads it.
        Assert.All(keys.Where(key => figures[key] is not null), key => Assert.True(figures[key]!.GetValue<double>() >= 0, key));
        Assert.True(figures["title_fps"]!.GetValue<double>() > 0);
    }
}
