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
        string path = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt");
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
}
