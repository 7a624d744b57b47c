using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>
/// The real game on a fast clock, booted as the launcher boots it. A frame in which an exception is logged throws it.
/// The game keeps class-wide state, so there can be only one session in a process or load context.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    public const float FrameLength = 1f / 60;

    private readonly List<LogEntry> _log = [];
    private readonly bool _ownsDataFolder;
    private OffscreenDisplay? _display;

    /// <summary>Boots the game and runs it through the host's hand-over until the main scene has started.</summary>
    public GameSession(SessionOptions? options = null)
    {
        Options = options ?? new SessionOptions();
        _ownsDataFolder = Options.DataFolder is null;
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("plon-").FullName;
        Runtime = new Runtime(new RuntimeOptions
        {
            Seed = Options.Seed,
            Platform = Options.Platform,
            DataFolder = DataFolder,
            UtcNow = () => Options.StartDate.AddSeconds(Clock.RealTime),
            IsDebugBuild = Options.Verbose,
            CollectBetweenScenes = Options.CollectBetweenScenes,
        });
        Log.Written += _log.Add;
        Screen.Resize(Options.Width, Options.Height);
        try
        {
            _display = Options.Graphics ? new OffscreenDisplay(Options.Width, Options.Height) : null;
            GameBoot.Start(Options.User, Options.OpenEditor);
            if (Options.LogIn)
            {
                LogIn();
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised before each frame: the moment to look at the world and press keys.</summary>
    public event Action? BeforeFrame;

    /// <summary>Raised after each frame with what it cost, drawing aside.</summary>
    public event Action<FrameCost>? FrameRun;

    public SessionOptions Options { get; }

    public Runtime Runtime { get; }

    public string DataFolder { get; }

    public IReadOnlyList<LogEntry> LogEntries => _log;

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "What a frame costs is real time, for the benchmark; the game itself runs on its own clock.")]
    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            long started = Stopwatch.GetTimestamp();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            Runtime.RunFrame(FrameLength);
            FrameRun?.Invoke(new FrameCost(Stopwatch.GetElapsedTime(started).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }
    }

    /// <summary>Seconds of the session's real time, which passes whatever the time scale.</summary>
    public void RunSeconds(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs until the condition holds or the time is up, and says which.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                return false;
            }

            RunFrames();
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not hold in time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            var errors = _log.Where(entry => entry.Level >= LogLevel.Error).TakeLast(3).Select(entry => "\n  " + entry.Message.Trim());
            throw new TimeoutException($"Waited {seconds} s in \"{Scenes.CurrentName}\" for {what}{string.Concat(errors)}");
        }
    }

    /// <summary>Draws the present moment and saves it as a PNG file.</summary>
    public void Screenshot(string path) =>
        Files.WriteBytes(path, (_display ??= new OffscreenDisplay(Screen.Width, Screen.Height)).CapturePng());

    public void Dispose()
    {
        Runtime.Dispose();
        _display?.Dispose();
        if (_ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static int FramesIn(float seconds) => Maths.RoundToInt(seconds / FrameLength);

    private void LogIn()
    {
        RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName);

        // Chosen before the frame that every session runs here, so that a session in any language runs the same frames,
        // and plays a level just as one in the language the game starts in.
        if (Options.Language is { } language)
        {
            ChooseLanguage(language);
        }

        RunFrames();
    }
}
