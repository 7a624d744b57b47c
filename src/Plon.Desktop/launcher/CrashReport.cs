using System.Runtime.InteropServices;

namespace Plon.Desktop;

/// <summary>What a player can send us after a crash: the version, the stack and the end of the log.</summary>
internal static class CrashReport
{
    /// <returns>What to tell the player.</returns>
    public static string Write(string folder, Exception exception, LogFile log)
    {
        string path = FreeName(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}");
        string[] lines =
        [
            $"Plon {App.Version}",
            $"{RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}, {RuntimeInformation.FrameworkDescription}",
            "",
            exception.ToString(),
            "",
            .. log.RecentLines(),
        ];
        try
        {
            Files.WriteText(path, string.Join(Environment.NewLine, lines));
            return $"The game crashed ({exception.Message}). The details are in {path}";
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return $"The game crashed, and no report could be saved. {exception}";
        }
    }

    /// <summary>A second crash within the same second gets a name of its own rather than replacing the first's report.</summary>
    private static string FreeName(string folder, string stem)
    {
        string path = Path.Combine(folder, stem + ".txt");
        for (int copy = 2; Path.Exists(path); copy++)
        {
            path = Path.Combine(folder, $"{stem}-{copy}.txt");
        }

        return path;
    }
}
