namespace Plon.Game.Tests;

public sealed class TemporaryFileTests
{
    private const string Untouched = "not the game's";

    /// <summary>Each file the game saves is first written under a temporary name, where a link may have been planted.</summary>
    [Theory]
    [InlineData("store")]
    [InlineData("level")]
    [InlineData("social")]
    [InlineData("crash report")]
    [InlineData("write check")]
    public void ASaveNeverWritesThroughALinkAtItsTemporaryName(string writer) => Isolated.Run(static (string writer) =>
    {
        using var folder = new TempFolder();
        string data = Path.Combine(folder.Path, "data");
        string user = Path.Combine(data, "player");
        string outside = Path.Combine(folder.Path, "outside.txt");
        Directory.CreateDirectory(user);
        File.WriteAllText(outside, Untouched);
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = data });

        var (temporaries, save) = Writer(writer, data, user);
        foreach (string temporary in temporaries)
        {
            File.CreateSymbolicLink(temporary, outside);
        }

        save();

        Assert.Equal(Untouched, File.ReadAllText(outside));
        Assert.DoesNotContain(folder.Entries, entry => entry.EndsWith(".tmp", StringComparison.Ordinal) && new FileInfo(entry).LinkTarget is null);
    }, writer);

    [Fact]
    public void TheWriteCheckLeavesNothingBehindNorWhatAKilledLaunchLeft()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "write-check"), "");
        File.WriteAllText(Path.Combine(folder.Path, "write-check.tmp"), "");

        DataFolder.CheckWritable(folder.Path);

        Assert.Empty(folder.Entries);
    }

    [Fact]
    public void ALinkAtTheStartUpProfileIsRemovedBeforeTheRuntimeCanWriteThroughIt()
    {
        using var folder = new TempFolder();
        string outside = Path.Combine(folder.Path, "outside.txt");
        string data = Directory.CreateDirectory(Path.Combine(folder.Path, "data")).FullName;
        File.WriteAllText(outside, Untouched);
        File.CreateSymbolicLink(Path.Combine(data, "start-up.jit"), outside);

        Assert.True(Launcher.StartUpProfileIsSafe(data));

        Assert.Empty(Directory.GetFileSystemEntries(data));
        Assert.Equal(Untouched, File.ReadAllText(outside));
    }

    private static (string[] Temporaries, Action Save) Writer(string writer, string data, string user)
    {
        switch (writer)
        {
            case "store":
                MyDataStore.UserId = "player";
                return ([MyDataStore.JsonPath + ".tmp"], () =>
                {
                    MyDataStore.SetInt("n", 1);
                    Assert.Equal("""{"n":1}""", File.ReadAllText(MyDataStore.JsonPath));
                });
            case "level":
                string level = LevelFiles.PathOf("x.plon");
                return ([level + ".tmp"], () => LevelFiles.WriteBytes(level, [1, 2, 3]));
            case "social":
                SocialRecord record = SocialRecord.Open(user)!;
                return ([Path.Combine(user, "social.json.tmp")], () => Assert.True(record.KeepBestTime("board", 1000)));
            case "crash report":
                // The report is named to the second, so each name it may take within the next seconds gets a link.
                string[] names = [.. Enumerable.Range(0, 3)
                    .Select(second => Path.Combine(data, $"crash-{DateTime.Now.AddSeconds(second):yyyyMMdd-HHmmss}.txt.tmp"))];
                var log = new LogFile(data);
                return (names, () =>
                {
                    Assert.Contains("details are in", CrashReport.Write(data, new InvalidOperationException("crash"), log));
                    log.Dispose();
                });
            default:
                return ([Path.Combine(user, "write-check.tmp")], () => DataFolder.CheckWritable(user));
        }
    }
}
