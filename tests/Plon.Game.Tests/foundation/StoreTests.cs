/*
 * Checks the JSON store that holds the player's progress: when it writes, what it does with a file
 * it cannot read, and how it recovers from a failed write. WithStore gives a test a Runtime on an
 * empty temporary folder, and the tests then compare the text on disk with the values in memory. A
 * directory placed at the store's .tmp path makes writes fail on demand. The last test is separate
 * and checks how times are displayed.
 */
namespace Plon.Game.Tests;

public sealed class StoreTests
{
    [Fact]
    public void ValuesAreWrittenThroughButOnlyWhenTheyChange() => Isolated.Run(static () => WithStore(() =>
    {
        // The folder is new, so there is no file to read yet.
        Assert.False(MyDataStore.Read());
        MyDataStore.SetInt("n", 1);
        MyDataStore.SetFloat("f", 0.5f);
        MyDataStore.SetString("s", "12");
        Assert.Equal("""{"n":1,"f":0.5,"s":"12"}""", File.ReadAllText(MyDataStore.JsonPath));

        // The file is changed behind the store's back. Memory still has n as 1, so setting 1 again
        // and saving must write nothing, and the next Read finds the 2.
        File.WriteAllText(MyDataStore.JsonPath, """{"n":2,"f":0.25,"s":"12","odd":[1]}""");
        MyDataStore.SetInt("n", 1);
        MyDataStore.Save();

        Assert.True(MyDataStore.Read());
        Assert.Equal((2, 0.25f, 9), (MyDataStore.GetInt("n"), MyDataStore.GetFloat("f"), MyDataStore.GetInt("missing", 9)));
        // The default of 9 is only for a missing key; a string, even "12", or an array gives 0.
        Assert.Equal((0, 0), (MyDataStore.GetInt("s", 9), MyDataStore.GetInt("odd", 9)));
    }));

    /// <summary>
    /// The cases are a file cut short, a root that is not an object, a repeated key, and an escape
    /// for half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("{\"half\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"a\":1,\"a\":2}")]
    [InlineData("{\"a\":\"\\ud800\"}")]
    public void AnUnreadableFileIsSetAsideWithItsBytes(string text) => Isolated.Run(static (string text) => WithStore(() =>
    {
        Files.WriteText(MyDataStore.JsonPath, text);

        Assert.False(MyDataStore.Read());
        // A fresh write must not touch the copy that was set aside.
        MyDataStore.SetInt("n", 1);

        Assert.Equal(text, File.ReadAllText(MyDataStore.JsonPath + ".unreadable"));
        Assert.Equal("""{"n":1}""", File.ReadAllText(MyDataStore.JsonPath));
    }), text);

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsMadeGoodLater() => Isolated.Run(static () => WithStore(() =>
    {
        MyDataStore.SetInt("n", 1);
        // The new text goes to the .tmp path first, so a directory there stops the write before
        // the real file is touched.
        var obstacle = Directory.CreateDirectory(MyDataStore.JsonPath + ".tmp");

        MyDataStore.SetInt("n", 2);
        Assert.Equal("""{"n":1}""", File.ReadAllText(MyDataStore.JsonPath));
        obstacle.Delete();
        // No value changes here; the 2 that failed to reach the disk is still waiting to be
        // written.
        MyDataStore.Save();

        Assert.Equal("""{"n":2}""", File.ReadAllText(MyDataStore.JsonPath));
    }));

    [Fact]
    public void ChangesMadeTogetherAreWrittenOnceOrAllTakenBack() => Isolated.Run(static () => WithStore(() =>
    {
        MyDataStore.SetInt("kept", 1);
        MyDataStore.WriteTogether(() =>
        {
            MyDataStore.SetInt("a", 1);
            MyDataStore.WriteTogether(() => MyDataStore.SetInt("b", 2));
            // The inner group has ended, but only the end of the outer one writes.
            Assert.Equal("""{"kept":1}""", File.ReadAllText(MyDataStore.JsonPath));
        });
        Assert.Equal("""{"kept":1,"a":1,"b":2}""", File.ReadAllText(MyDataStore.JsonPath));

        // The failing action changes a value, removes a key and adds another, so that each kind of
        // change has to be taken back. The exception still reaches the caller.
        Assert.Throws<InvalidOperationException>(() => MyDataStore.WriteTogether(() =>
        {
            MyDataStore.SetInt("kept", 2);
            MyDataStore.DeleteKey("a");
            MyDataStore.SetString("c", "half done");
            throw new InvalidOperationException("the action failed");
        }));

        Assert.Equal((1, 1, false), (MyDataStore.GetInt("kept"), MyDataStore.GetInt("a"), MyDataStore.HasKey("c")));
        // The next write puts the whole store on disk, so leftovers of the failed group would show
        // up in the file.
        MyDataStore.SetInt("d", 4);
        Assert.Equal("""{"kept":1,"a":1,"b":2,"d":4}""", File.ReadAllText(MyDataStore.JsonPath));
    }));

    [Fact]
    public void ProgressThatCannotBeSavedIsToldOnceInARun() => Isolated.Run(static () => WithStore(() =>
    {
        LanguageContent.Install();
        var obstacle = Directory.CreateDirectory(MyDataStore.JsonPath + ".tmp");
        MyDataStore.SetInt("n", 1);
        MyDataStore.SetInt("n", 2);
        obstacle.Delete();
        // This save succeeds, and the later failure still must not bring a second notice.
        MyDataStore.Save();
        obstacle.Create();
        MyDataStore.SetInt("n", 3);

        var notice = Assert.Single(Notices.Told);
        Assert.Equal(("Plon", $"无法将进度保存到下面的文件。你可以继续游戏，但从现在起的进度会在关闭游戏后丢失：\n{MyDataStore.JsonPath}"), (notice.Title, notice.Message));
    }));

    [Fact]
    public void UnreadableProgressIsToldWhereItWasKept() => Isolated.Run(static () =>
    {
        var folder = Directory.CreateTempSubdirectory("plon-store");
        try
        {
            string player = Directory.CreateDirectory(Path.Combine(folder.FullName, GameBoot.DefaultUser)).FullName;
            // The files must be in place before the session starts, because it reads them while
            // starting.
            File.WriteAllText(Path.Combine(player, "JsonTest.json"), "{\"half\":");
            File.WriteAllText(Path.Combine(player, "social.json"), "[");

            using var game = new GameSession(new SessionOptions { DataFolder = folder.FullName });

            Assert.Equal(StoreLoadOutcome.SetAside, MyDataStore.LoadOutcome);
            // Sorting makes the comparison independent of the order in which the two notices came;
            // ordinal order puts the capital J before the s.
            string told = string.Join("|", Notices.Told.Select(notice => notice.Message).Order(StringComparer.Ordinal));
            string setAside = "无法读取已保存的进度。它已原样保留在下面的文件中，游戏将从头开始：\n" + player;
            Assert.Equal($"{setAside}/JsonTest.json.unreadable|{setAside}/social.json.unreadable", told);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    });

    /// <summary>
    /// Part seconds are cut off, so 61.999 shows as 01:01, but 3599.9996 is within half a
    /// millisecond of the hour and counts as 3600. Hours appear only once there is one.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(61.999f, "01:01")]
    [InlineData(3599.4f, "59:59")]
    [InlineData(3599.9996f, "01:00:00")]
    [InlineData(3600, "01:00:00")]
    public void TimesAreShownAsAClock(float seconds, string text) => Assert.Equal(text, SFPlonGlobals.FormatTime(seconds));

    /// <summary>
    /// The runtime is disposed at the end of the try block, before the folder it writes to is
    /// deleted, and the folder goes even when the test fails.
    /// </summary>
    private static void WithStore(Action test)
    {
        var folder = Directory.CreateTempSubdirectory("plon-store");
        try
        {
            using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder.FullName });
            MyDataStore.UserId = "player";
            test();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
