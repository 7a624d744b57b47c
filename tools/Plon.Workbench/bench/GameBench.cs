using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>
/// Measures the game in this process: drawing on an off-screen window, frames without drawing, level loads, the
/// reload after a death, and what play allocates. Figures are wall-clock, on whatever else the machine is doing.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The benchmark measures wall-clock time and prints its progress.")]
internal sealed class GameBench(bool quick)
{
    private const int TitleFrames = 180;
    private const int LevelFrames = 120;
    private const int QuickFrames = 20;
    private const int GrowthLoads = 100;
    private const int GrowthFramesDrawn = 2;
    private const float DeathWaitSeconds = 10;
    private const double Megabyte = 1 << 20;

    private readonly List<FrameCost> _frames = [];

    public BenchReport Run(DesktopLaunch.Figures launch)
    {
        using var game = new GameSession(new SessionOptions { Graphics = true, CollectBetweenScenes = true });
        game.FrameRun += _frames.Add;
        int frames = quick ? QuickFrames : LevelFrames;
        DrawnSeconds(game);
        double titleFps = DrawnFps(game, quick ? QuickFrames : TitleFrames);

        int[] levels = quick ? [1] : [.. Campaign.Levels];
        var perLevel = levels.Select(level => MeasureLevel(game, level, frames)).ToList();
        LevelFigures heaviest = perLevel.MaxBy(figures => figures.SimMsMean)!;
        Console.Error.WriteLine($"heaviest level to simulate: {heaviest.Level}");
        (double simMean, double simP99, double allocKb, int gen2) = MeasurePlay(game, heaviest.Level);
        double? growth = quick ? null : LoadGrowthMb(game, levels);

        double peak = Math.Max(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, launch.PeakRssMb ?? 0);
        return new BenchReport(
            launch.FirstFrameSeconds,
            launch.StartScreenSeconds,
            titleFps,
            perLevel.Min(figures => figures.Fps),
            simMean,
            simP99,
            allocKb,
            gen2,
            perLevel.Max(figures => figures.LoadSeconds),
            perLevel.Max(figures => figures.RespawnSeconds),
            peak)
        {
            SlowestLevel = perLevel.MinBy(figures => figures.Fps)!.Level,
            HeaviestLevel = heaviest.Level,
            LoadGrowthMb = growth,
        };
    }

    /// <summary>Frames a second with drawing and nothing to wait for: the frame pacing of the desktop build is left out.</summary>
    private static double DrawnFps(GameSession game, int count)
    {
        double seconds = 0;
        for (int i = 0; i < count; i++)
        {
            seconds += DrawnSeconds(game);
        }

        return count / seconds;
    }

    private static double DrawnSeconds(GameSession game)
    {
        long started = Stopwatch.GetTimestamp();
        game.RunFrames();
        Graphics.DrawFrame();
        Graphics.Finish();
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    /// <remarks>
    /// The first frame drawn waits for the level's pictures, which the loading screen still covers in play: it counts
    /// towards the load, not the frame rate. The start screen's first frame is part of the launch figures likewise.
    /// </remarks>
    private LevelFigures MeasureLevel(GameSession game, int level, int frames)
    {
        long started = Stopwatch.GetTimestamp();
        game.StartLevel(level, loadingScreen: false);
        double load = Stopwatch.GetElapsedTime(started).TotalSeconds + DrawnSeconds(game);

        // Rolling on, so that the camera, the terrain and whatever wakes up ahead are part of the figures.
        game.RunFrames(2);
        Input.Feed.Press(Key.RightArrow);
        int first = _frames.Count;
        double fps = DrawnFps(game, frames);
        double sim = _frames.Skip(first).Average(frame => frame.Seconds) * 1000;
        Input.Feed.Release(Key.RightArrow);
        double respawn = RespawnSeconds(game);
        Console.Error.WriteLine($"level {level}: load {load:0.000} s, {fps:0.0} fps, sim {sim:0.00} ms, respawn {respawn:0.000} s");
        return new LevelFigures(level, load, fps, sim, respawn);
    }

    /// <summary>From the frame in which the level starts again after a death until the new Plon is there; the fade is left out.</summary>
    private double RespawnSeconds(GameSession game)
    {
        AdvertManager.Instance.lifeTimes = Math.Max(AdvertManager.Instance.lifeTimes, 2);
        AdvertManager.Instance.isWatchVideo = false;
        SFPlon dying = SFPlonGlobals.FindPlon()!;
        dying.Die(dismember: true);
        game.RunUntil(() => !dying.Exists(), DeathWaitSeconds, "the level to start again");
        double seconds = _frames[^1].Seconds;
        int from = _frames.Count;
        game.RunUntil(() => SFPlonGlobals.FindPlon() is { } plon && plon != dying, DeathWaitSeconds, "the Plon to be back");
        return seconds + _frames.Skip(from).Sum(frame => frame.Seconds);
    }

    /// <summary>The autopilot plays the level: frame costs without drawing, allocation and full collections.</summary>
    private (double Mean, double P99, double AllocKb, int Gen2) MeasurePlay(GameSession game, int level)
    {
        var playthrough = new Playthrough(game, level, RunKind.Normal);
        game.StartLevel(level, playthrough.Mode);
        int first = _frames.Count;
        int gen2 = GC.CollectionCount(2);
        if (quick)
        {
            game.Hold(Key.RightArrow, QuickFrames * GameSession.FrameLength);
        }
        else
        {
            playthrough.Play();
        }

        gen2 = GC.CollectionCount(2) - gen2;
        double[] ms = [.. _frames.Skip(first).Select(frame => frame.Seconds * 1000).Order()];
        double allocKb = _frames.Skip(first).Average(frame => frame.AllocatedBytes) / 1024;
        return (ms.Average(), ms[Math.Min(ms.Length - 1, (int)(ms.Length * 0.99))], allocKb, gen2);
    }

    /// <summary>What the managed heap keeps after a hundred more level loads, all levels having been loaded once.</summary>
    /// <remarks>Each level is drawn, as it always is in play: a picture keeps its pixels until it is first drawn.</remarks>
    private double LoadGrowthMb(GameSession game, int[] levels)
    {
        double before = SettledHeapMb();
        for (int i = 0; i < GrowthLoads; i++)
        {
            game.StartLevel(levels[i % levels.Length], loadingScreen: false);
            DrawnFps(game, GrowthFramesDrawn);
        }

        return SettledHeapMb() - before;
    }

    private static double SettledHeapMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }

    private sealed record LevelFigures(int Level, double LoadSeconds, double Fps, double SimMsMean, double RespawnSeconds);
}
