using System.Diagnostics;

namespace Plon.Game.Tests;

public class LauncherTests
{
    [Theory]
    [InlineData("--user", "../x")]
    [InlineData("--user", "")]
    [InlineData("--user", "..")]
    [InlineData("--user", "two\nlines")]
    [InlineData("--user", "ABSOLUTE")]
    [InlineData("--nonsense", "1")]
    public void ABadCommandLineIsOneLineAndWritesNothing(string option, string value)
    {
        using var folder = new TempFolder();
        var errors = new StringWriter();
        string[] args = ["--data-dir", Path.Combine(folder.Path, "data"), option, value.Replace("ABSOLUTE", folder.Path + "/x")];

        Assert.NotEqual(0, Launcher.Run(args, TextWriter.Null, errors));

        Assert.StartsWith("plon: ", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.Empty(folder.Entries);
    }

    [Theory]
    [InlineData("FILE/data")]
    [InlineData("/proc/plon-data")]
    public void ADataFolderThatCannotBeWrittenIsOneClearLine(string dataFolder)
    {
        // A folder inside a file, or on a file system that takes no new folders, refuses even the superuser.
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");
        var errors = new StringWriter();

        Assert.Equal(1, Launcher.Run(["--data-dir", dataFolder.Replace("FILE", file)], TextWriter.Null, errors));

        Assert.Contains("cannot be written", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.Equal([file], folder.Entries);
    }

    [Fact]
    public void ACrashReportHoldsTheVersionTheStackAndTheEndOfTheLog()
    {
        using var folder = new TempFolder();
        using var log = new LogFile(folder.Path);
        log.Write(new LogEntry(LogLevel.Info, "last words"));
        Exception crash = Assert.Throws<FormatException>(() => Color.Hex("no"));

        string message = CrashReport.Write(folder.Path, crash, log);
        string second = CrashReport.Write(folder.Path, new InvalidOperationException("again"), log);

        string[] reports = Directory.GetFiles(folder.Path, "crash-*");
        Assert.Equal(2, reports.Length);
        string path = Assert.Single(reports, report => message.Contains(report));
        Assert.All([App.Version, "Color.Hex", "last words"], part => Assert.Contains(part, File.ReadAllText(path)));
        Assert.Contains("again", File.ReadAllText(Assert.Single(reports, report => second.Contains(report))));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderSaysSoAndTouchesNothingUntilTheFirstHasGone()
    {
        using var folder = new TempFolder();
        string data = Path.Combine(folder.Path, "data");
        var errors = new StringWriter();

        using (InstanceLock first = InstanceLock.TryTake(Path.Combine(data, "player"))!)
        {
            Assert.Null(InstanceLock.TryTake(Path.Combine(data, "player")));
            Assert.Equal(1, Launcher.Run(["--data-dir", data], TextWriter.Null, errors));
            using InstanceLock other = InstanceLock.TryTake(Path.Combine(data, "someone else"))!;
            Assert.NotNull(other);
        }

        Assert.Contains("already running", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.False(File.Exists(Path.Combine(data, "plon.log")));
        using var after = InstanceLock.TryTake(Path.Combine(data, "player"));
        Assert.NotNull(after);
    }

    [Fact]
    public void AKilledGameLeavesItsFolderFreeForTheNext()
    {
        using var folder = new TempFolder();
        string user = Path.Combine(folder.Path, "player");
        using Process game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Plon.Desktop"))
        {
            ArgumentList = { "--data-dir", folder.Path },
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(user, "JsonTest.json")), TimeSpan.FromMinutes(1)));
            Assert.Null(InstanceLock.TryTake(user));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        using var next = InstanceLock.TryTake(user);
        Assert.NotNull(next);
    }
}
