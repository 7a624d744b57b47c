/*
 * Checks the hand-over of the user id at start-up: until it happens nothing reaches the disk,
 * afterwards the id names the folder that holds the user's data, and an id unfit for a folder name
 * keeps the game on its start-up scene.
 */
namespace Plon.Game.Tests;

public class HandOverTests
{
    [Fact]
    public void NothingIsStoredBeforeTheHandOverAndASecondUserIsIgnored() => Isolated.Run(static () =>
    {
        using var game = new GameSession(new SessionOptions { LogIn = false, User = "ada" });

        game.RunSeconds(0.8f);
        Assert.Equal(StartUpScene.Name, Scenes.CurrentName);
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder));

        game.RunUntil(() => Scenes.CurrentName == "main", seconds: 0.25f);
        HostLink.Send(LogInSceneViewController.ObjectName, "OnCuid", "bob");
        MyDataStore.SetJson("onlyInMemory", 7);
        // Nothing saves explicitly here; the value set in memory has to reach the file by itself
        // within these 2.1 seconds.
        game.RunSeconds(2.1f);

        Assert.Equal("ada", Path.GetFileName(Assert.Single(Directory.GetDirectories(game.DataFolder))));
        Assert.Contains("onlyInMemory", File.ReadAllText(Path.Combine(game.DataFolder, "ada", "JsonTest.json")));
    });

    [Theory]
    [InlineData("../x")]
    [InlineData("")]
    [InlineData("ABSOLUTE")]
    public void AnIdThatIsNoPlainNameIsReportedAndWritesNothing(string id) => Isolated.Run(static (string id) =>
    {
        // The data folder sits one level below this one, so a file written through "../x" or the
        // absolute path would show up in its entries.
        using var folder = new TempFolder();
        using var game = new GameSession(new SessionOptions
        {
            LogIn = false,
            User = id.Replace("ABSOLUTE", folder.Path + "/x"),
            DataFolder = Path.Combine(folder.Path, "data"),
        });

        game.RunSeconds(4);

        Assert.Equal(StartUpScene.Name, Scenes.CurrentName);
        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("user id"));
        Assert.Empty(folder.Entries);
    }, id);
}
