namespace Plon.Desktop;

/// <summary>
/// What keeps the game from starting, or ends it: one line on the error stream and, for a player who started the game
/// from an icon and has no terminal to read, the same in a box of the desktop, in the game's language.
/// </summary>
internal sealed class LaunchProblems(TextWriter errors, Action<Notice>? show)
{
    public const int Failure = 1;

    /// <summary>Where the game's own notices go once it runs.</summary>
    public Action<Notice>? ShowNotice => show;

    /// <summary>Says so on the error stream only: for mistakes made on a command line, where it is read.</summary>
    public int Refuse(string reason, int exitCode)
    {
        errors.WriteLine("plon: " + reason.ReplaceLineEndings(" "));
        return exitCode;
    }

    /// <summary>Another copy of the game holds the data folder.</summary>
    public int AlreadyRunning(string dataFolder) => Tell(CTKeys.notice_already_running, dataFolder, detail: null);

    public int DataFolder(DataFolderProblem problem) => Tell(problem.Key, problem.Path, problem.Detail);

    public int Crash(Exception exception, string dataFolder, LogFile log)
    {
        string? report = CrashReport.Write(dataFolder, exception, log);
        string line = report is null
            ? $"The game crashed, and no report could be saved. {exception}"
            : $"The game crashed ({exception.Message}). The details are in {report}";
        // The line first: the box waits for the player.
        Refuse(line, Failure);
        Show(report is null ? LaunchTexts.ForPlayer(CTKeys.notice_crash_no_report) : Composed(CTKeys.notice_crash, report));
        return Failure;
    }

    private int Tell(string key, string? path, string? detail)
    {
        string line = path is null ? LaunchTexts.InEnglish(key) : $"{LaunchTexts.InEnglish(key)} {path}";
        Refuse(detail is null ? line : $"{line} ({detail})", Failure);
        Show(Composed(key, path));
        return Failure;
    }

    private static string Composed(string key, string? path) => PlayerNotices.Compose(LaunchTexts.ForPlayer(key), path);

    private void Show(string message) => show?.Invoke(new Notice(PlayerNotices.Title, message));
}
