/*
 * Checks that a planted symbolic link or a stray file cannot lead the game's saves outside its
 * data folder. The main theory gets a set of temporary paths and a save action from `Writer`,
 * plants a link at each path, and only then runs the save. The proof is a file outside the data
 * folder whose text must stay as it was. Two shorter tests cover the write check's own files and
 * the start-up profile.
 */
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
            // The links must exist before the save runs. Creating one throws if its name is
            // already taken, so nothing may have written to these paths earlier.
            File.CreateSymbolicLink(temporary, outside);
        }

        save();

        Assert.Equal(Untouched, File.ReadAllText(outside));
        // Planted links may remain, as with crash report names whose second was not used, so only
        // ordinary files count as leftovers.
        Assert.DoesNotContain(folder.Entries, IsTemporaryOfOurOwn);
    }, writer);

    [Fact]
    public void TheWriteCheckLeavesNothingBehindNorWhatAKilledLaunchLeft()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "write-check"), "");
        File.WriteAllText(Path.Combine(folder.Path, "write-check.tmp"), "");

        DataFolder.CheckWritable(folder.Path);

        // Both names were put there beforehand, so an empty folder shows the check clears old
        // files as well as its own.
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

        // The folder being empty shows that the link itself was deleted, while the next line shows
        // its target was not.
        Assert.Empty(Directory.GetFileSystemEntries(data));
        Assert.Equal(Untouched, File.ReadAllText(outside));
    }

    private static bool IsTemporaryOfOurOwn(string path) =>
        path.EndsWith(".tmp", StringComparison.Ordinal) && new FileInfo(path).LinkTarget is null;

    /// <summary>
    /// The paths are worked out at once but the save is handed back unrun, which leaves the caller
    /// room to plant links in between. Any name not listed falls to the write check.
    /// </summary>
    private static (string[] Temporaries, Action Save) Writer(string writer, string data, string user) => writer switch
    {
        "store" => ([Path.Combine(user, "JsonTest.json.tmp")], SaveStore),
        "level" => ([LevelFiles.PathOf("x.plon") + ".tmp"], () => LevelFiles.WriteBytes(LevelFiles.PathOf("x.plon"), [1, 2, 3])),
        "social" => ([Path.Combine(user, "social.json.tmp")], () => Assert.True(SocialRecord.Open(user)!.KeepBestTime("board", 1000))),
        "crash report" => (CrashReportTemporaries(data), () => WriteCrashReport(data)),
        _ => ([Path.Combine(user, "write-check.tmp")], () => DataFolder.CheckWritable(user)),
    };

    private static void SaveStore()
    {
        // The id has to equal the name of the user folder, or the store would save away from the
        // planted link.
        MyDataStore.UserId = "player";
        MyDataStore.SetInt("n", 1);
        // Reading the value back shows a save took place; a store that wrote nothing would also
        // leave the outside file untouched.
        Assert.Equal("""{"n":1}""", File.ReadAllText(MyDataStore.JsonPath));
    }

    // The report is named to the second, so each name it may take within the next seconds gets a link.
    private static string[] CrashReportTemporaries(string data) =>
        [.. Enumerable.Range(0, 3).Select(second => Path.Combine(data, $"crash-{DateTime.Now.AddSeconds(second):yyyyMMdd-HHmmss}.txt.tmp"))];

    private static void WriteCrashReport(string data)
    {
        using var log = new LogFile(data);
        Assert.NotNull(CrashReport.Write(data, new InvalidOperationException("crash"), log));
    }
}
