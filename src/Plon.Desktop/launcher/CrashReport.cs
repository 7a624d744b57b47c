using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Plon.Desktop;

/// <summary>What a player can send us after a crash: the version, the stack and the end of the log.</summary>
internal static class CrashReport
{
    /// <returns>Where the report is, or null when it could not be saved.</returns>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The report is named by the wall clock, which the player reads it by.")]
    public static string? Write(string folder, Exception exception, LogFile log)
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
            return path;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return null;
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
