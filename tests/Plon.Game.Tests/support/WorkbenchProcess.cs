using System.Diagnostics;

namespace Plon.Game.Tests;

/// <summary>The workbench in a process of its own, for what must happen to a whole process: a kill, a locale.</summary>
public static class WorkbenchProcess
{
    /// <param name="output">Hears each line that the workbench prints.</param>
    public static Process Start(
        IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null, Action<string>? output = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Plon.Workbench.dll"));
        arguments.ToList().ForEach(start.ArgumentList.Add);
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        Process workbench = Process.Start(start)!;
        workbench.OutputDataReceived += (_, line) => output?.Invoke(line.Data ?? "");
        workbench.BeginOutputReadLine();
        workbench.BeginErrorReadLine();
        return workbench;
    }

    /// <summary>The autopilot plays level 1, keeping its files in the folder.</summary>
    public static Process Play(string dataFolder, int seed = 1, IReadOnlyDictionary<string, string>? environment = null) =>
        Start(["play", "1", "--data-dir", dataFolder, "--seed", $"{seed}"], environment);
}
