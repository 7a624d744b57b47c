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

        string path = Assert.Single(Directory.GetFiles(folder.Path, "crash-*"));
        Assert.Contains(path, message);
        Assert.All([App.Version, "Color.Hex", "last words"], part => Assert.Contains(part, File.ReadAllText(path)));
    }
}
