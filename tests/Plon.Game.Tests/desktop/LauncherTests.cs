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
