/*
 * Measures how soon a separately started desktop build draws its first frame and start screen, and
 * how much memory it takes at its peak. Measure gives the process a temporary data folder and
 * polls the log there until the start screen is reported, the process exits or Patience runs out.
 * It then reads the memory from /proc, stops the process and deletes the folder. The times are the
 * ones the game writes into its log, so the polling interval does not blur them. A figure that
 * could not be had is null.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Plon.Workbench;

/// <summary>
/// Starts the desktop build in a real 1280×720 window, on a virtual display with software drawing when there is no
/// display, and reads from its log when the first frame and the start screen were drawn.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "It times a separate process by the wall clock, prints its progress and reads the log while that process still writes it.")]
internal static partial class DesktopLaunch
{
    private const string Display = "-screen 0 1280x720x24";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    public sealed record Figures(double? FirstFrameSeconds, double? StartScreenSeconds, double? PeakRssMb);

    public static Figures Measure()
    {
        string folder = Directory.CreateTempSubdirectory("plon-launch-").FullName;
        try
        {
            using Process? desktop = Start(folder);
            if (desktop is null)
            {
                return new Figures(null, null, null);
            }

            string log = Path.Combine(folder, "plon.log");
            var watch = Stopwatch.StartNew();
            double? firstFrame = null, startScreen = null, rss = null;
            while (startScreen is null && !desktop.HasExited && watch.Elapsed < Patience)
            {
                Thread.Sleep(Poll);
                string text = ReadShared(log);
                // Each round reads the whole log again, and ??= keeps a time once it is found.
                // Until the game has created the log, ReadShared gives an empty text and both stay
                // null.
                firstFrame ??= SecondsAfterLaunch(text, "First frame drawn");
                startScreen ??= SecondsAfterLaunch(text, "Start screen ready");
            }

            if (startScreen is not null)
            {
                // A moment on the start screen, so that its first animations count towards the memory.
                Thread.Sleep(TimeSpan.FromSeconds(1));
                // Has to come before Stop, since a process's entries under /proc go when it ends.
                rss = PeakRssMb(desktop);
            }

            Stop(desktop);
            if (startScreen is null)
            {
                Console.Error.WriteLine($"The desktop build did not reach its start screen; its log:\n{ReadShared(log)}");
            }

            return new Figures(firstFrame, startScreen, rss);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Process? Start(string folder)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "Plon.Desktop.dll");
        // Run through the dotnet host, the workbench starts the game with that same host. Run as
        // an executable of its own, its path is of no use here, and dotnet is looked up by name.
        string dotnet = Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var start = new ProcessStartInfo(hasDisplay ? dotnet : "xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!hasDisplay)
        {
            // With -a, xvfb-run picks a free display number; -s takes the server's options as one
            // argument, so Display must not be split at its spaces.
            foreach (string argument in new[] { "-a", "-s", Display, dotnet })
            {
                start.ArgumentList.Add(argument);
            }
        }

        // These come last in both cases, because they belong to dotnet: xvfb-run -a -s "..."
        // dotnet Plon.Desktop.dll --data-dir FOLDER.
        foreach (string argument in new[] { game, "--data-dir", folder })
        {
            start.ArgumentList.Add(argument);
        }

        // Set with a real display too, so Mesa draws in software either way.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        Process desktop;
        try
        {
            desktop = Process.Start(start) ?? throw new InvalidOperationException("The desktop build could not be started.");
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            Console.Error.WriteLine($"No launch figures: {start.FileName} cannot be started ({missing.Message}).");
            return null;
        }

        // Redirected output must be read, or the game would block on writing once the pipe is
        // full. The empty handlers throw the lines away.
        desktop.OutputDataReceived += (_, _) => { };
        desktop.ErrorDataReceived += (_, _) => { };
        desktop.BeginOutputReadLine();
        desktop.BeginErrorReadLine();
        return desktop;
    }

    /// <summary>
    /// "First frame drawn 1.234 s after launch" gives 1.234, and a log without such a line gives
    /// null. The invariant culture reads the point as a decimal mark whatever the system's
    /// language.
    /// </summary>
    private static double? SecondsAfterLaunch(string log, string moment) =>
        Regex.Match(log, Regex.Escape(moment) + @" (\d+\.\d+) s after launch") is { Success: true } found
            ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
            : null;

    /// <summary>
    /// The game's own high-water mark. Under a virtual display the tree also holds a script and the display server,
    /// and the script's command line names the game too, so the largest process that names it is the game.
    /// </summary>
    private static double? PeakRssMb(Process desktop)
    {
        // The started process, its children and its grandchildren: under xvfb-run the game is not
        // the process that was started. One that has ended reads as empty text and drops out.
        int[] tree = [desktop.Id, .. Children(desktop.Id), .. Children(desktop.Id).SelectMany(Children)];
        double[] peaks =
        [
            .. tree.Where(id => ReadShared($"/proc/{id}/cmdline").Contains("Plon.Desktop", StringComparison.Ordinal))
                .Select(id => PeakLine().Match(ReadShared($"/proc/{id}/status")))
                .Where(peak => peak.Success)
                .Select(peak => double.Parse(peak.Groups[1].Value, CultureInfo.InvariantCulture) / 1024),
        ];
        // Max would throw on an empty array, so null stands for no match, as on a system without
        // /proc.
        return peaks.Length > 0 ? peaks.Max() : null;
    }

    /// <summary>
    /// The kernel ends this list with a space, which would otherwise leave an empty entry that
    /// int.Parse rejects.
    /// </summary>
    private static IEnumerable<int> Children(int id) =>
        ReadShared($"/proc/{id}/task/{id}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);

    private static void Stop(Process desktop)
    {
        if (!desktop.HasExited)
        {
            // Killing only the started process could leave the game and the display server running
            // behind xvfb-run.
            desktop.Kill(entireProcessTree: true);
            desktop.WaitForExit();
        }
    }

    private static string ReadShared(string path)
    {
        try
        {
            // Sharing for writing is needed because the game still has its log open. A file that
            // is missing or may not be read counts as empty, which spares the callers a case for a
            // log not yet there or a process just ended.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>
    /// The peak resident memory that Linux keeps for each process, in kB; PeakRssMb divides by
    /// 1024, so 204800 kB becomes 200.
    /// </summary>
    [GeneratedRegex(@"VmHWM:\s+(\d+) kB")]
    private static partial Regex PeakLine();
}
