using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using System.Runtime;

namespace Plon.Desktop;

/// <summary>The command line, and everything that must be in place before the game's first frame.</summary>
internal static class Launcher
{
    private const int BadUsage = 2;
    private const string StartUpProfile = "start-up.jit";

    /// <returns>
    /// The process's exit code. Whatever keeps the game from starting is one line on <paramref name="errors"/>; what a
    /// player must know besides, such as a data folder that cannot be written or a crash, also goes to <paramref name="show"/>.
    /// </returns>
    public static int Run(string[] args, TextWriter output, TextWriter errors, Action<Notice>? show = null)
    {
        var problems = new LaunchProblems(errors, show);
        var user = new Option<string>("--user")
        {
            Description = "Whose progress to play with",
            HelpName = "ID",
            DefaultValueFactory = _ => GameBoot.DefaultUser,
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress, levels and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var editor = new Option<bool>("--editor") { Description = "Open the level editor" };
        var command = new RootCommand("Plon: a jelly's escape from the laboratory.") { user, dataFolder, editor };
        command.SetAction(parsed =>
            Launch(parsed.GetRequiredValue(user), parsed.GetRequiredValue(dataFolder), parsed.GetValue(editor), problems));

        ParseResult result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return result.Errors is [var first, ..]
            ? problems.Refuse($"{first.Message} Try --help.", BadUsage)
            : result.Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
    }

    private static int Launch(string user, string dataFolder, bool openEditor, LaunchProblems problems)
    {
        if (!Files.IsPlainName(user))
        {
            return problems.Refuse($"The user id \"{user}\" is not a plain folder name.", BadUsage);
        }

        if (string.IsNullOrWhiteSpace(dataFolder))
        {
            return problems.DataFolder(DataFolder.NoneGiven);
        }

        LogFile log;
        try
        {
            dataFolder = Path.GetFullPath(dataFolder);
            DataFolder.CheckWritable(Path.Combine(dataFolder, user));
            log = new LogFile(dataFolder);
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            return problems.DataFolder(DataFolder.Explain(dataFolder, user, exception));
        }

        RememberStartUpCode(dataFolder);
        using (log)
        {
            return Play(user, dataFolder, openEditor, log, problems);
        }
    }

    /// <summary>
    /// Most of the wait for the start screen is code being compiled on the game's thread. The runtime notes which code
    /// a launch needed, and at the next launch compiles it on other cores while the logo shows.
    /// </summary>
    private static void RememberStartUpCode(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(StartUpProfile);
    }

    private static int Play(string user, string dataFolder, bool openEditor, LogFile log, LaunchProblems problems)
    {
        int Crash(Exception exception) => problems.Crash(exception, dataFolder, log);

        // Nothing can catch an exception on another thread, but it can still be reported.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Environment.Exit(Crash((Exception)e.ExceptionObject));
        try
        {
            using var signals = new QuitSignals();
            using Window window = Window.Open("Plon", 1280, 720);
            using var runtime = new Runtime(OptionsFor(dataFolder) with { ShowNotice = problems.ShowNotice });
            Log.Written += log.Write;
            Log.Info($"Plon {App.Version} on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}");
            BackEndSettings.GameKey = Environment.GetEnvironmentVariable("PLON_GAME_KEY") ?? "";
            BackEndSettings.CountryServiceAddress = Environment.GetEnvironmentVariable("PLON_COUNTRY_SERVICE") ?? "";

            using var loop = new GameLoop(runtime, window);
            GameBoot.Start(user, openEditor);
            loop.RunUntil(() => signals.Received);
            Log.Info("Quit.");
            return 0;
        }
        catch (DisplayException exception)
        {
            return problems.Refuse(exception.Message, LaunchProblems.Failure);
        }
        catch (Exception exception)
        {
            return Crash(exception);
        }
    }

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The launcher is what supplies the game's seed and date, from the machine.")]
    private static RuntimeOptions OptionsFor(string dataFolder) => new()
    {
        Seed = Random.Shared.Next(),
        Platform = OperatingSystem.IsMacOS() ? Platform.Mac : Platform.Windows,
        Language = DeviceLanguage.Read(),
        DataFolder = dataFolder,
        UtcNow = () => DateTime.UtcNow,
        TimeZone = TimeZoneInfo.Local,
        FailOnException = false,
        CollectBetweenScenes = true,
#if DEBUG
        IsDebugBuild = true,
#endif
    };
}
