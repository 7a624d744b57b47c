/*
 * Plays the level lobby as a user would: levels are written into the session's data folder, the
 * lobby scene is opened, buttons are clicked by name, and the rows, the message box and the folder
 * are checked. WriteLevel must come before OpenLobby for a level to be there when the lobby reads
 * the folder. Level builds the bytes, a header followed by an empty body, and tests cut them short
 * to make damaged files. Clicks that start a transition are followed by some running time before
 * anything is asserted.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Plon.Game.Tests;

public sealed partial class EditorLobbyTests
{
    [Fact]
    public void TheListShowsEachReadableLevelOfItsKindAndNothingElse() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        WriteLevel(game, "mine", "Mine", thumbnail: new Texture(32, 24).EncodeJpeg());
        // Not owned, so it belongs to the downloaded list, and its three thumbnail bytes are no
        // picture.
        WriteLevel(game, "theirs", "Theirs", owned: false, rating: 2.5f, thumbnail: [1, 2, 3]);
        WriteLevel(game, "PLAY", "Snapshot", fileName: "PLAY.PLON");
        // The file name is harmless but the id inside climbs out of the data folder. The level
        // counts as owned, so it would appear beside Mine if such ids were accepted.
        WriteLevel(game, "../../outside", "Outside", fileName: "outside.plon");
        File.WriteAllBytes(Path.Combine(game.DataFolder, "broken.plon"), Level("broken", "Broken")[..12]);
        File.WriteAllText(Path.Combine(game.DataFolder, "notes.txt"), "not a level");
        var lobby = OpenLobby(game);

        Assert.Equal(["Mine"], lobby.Levels.Select(header => header.Name));
        // Only active rows count, since the lobby may hold inactive ones as well.
        var row = Assert.Single(lobby.Rows, row => row.Active);
        Assert.False(row.FindChild(SFEditorLobby.RatingChild)!.Active);
        Assert.True(lobby.DetailsParent!.Active);
        Assert.Equal([true, true, true, false], Shown(lobby.EditButton, lobby.PlayButton, lobby.DeleteButton, lobby.AuthorText?.Owner));
        // The width of 32 is that of the texture encoded above, so the picture really came from
        // the file.
        Assert.Equal((32f, Color.White, false), (lobby.ThumbnailImage!.Sprite!.Size.X, lobby.ThumbnailImage.Color, lobby.NoThumbnailMark!.Active));

        game.Click("DownloadedLevelsButton");
        var theirs = Assert.Single(lobby.Levels);
        Assert.True(theirs.IsRemote);
        row = Assert.Single(lobby.Rows, row => row.Active);
        Assert.True(row.FindChild(SFEditorLobby.RatingChild)!.Active);
        // A rating of 2.5 fills half of the image, which makes 5 the full rating.
        Assert.Equal(0.5f, row.FindChild(SFEditorLobby.RatingChild)!.GetAllInChildren<Image>().Last().FillAmount);
        Assert.True(row.FindChild(SFEditorLobby.DownloadedChild)!.Active);
        Assert.Equal([false, true, true, true], Shown(lobby.EditButton, lobby.PlayButton, lobby.RateButton, lobby.AuthorText?.Owner));

        // Bytes that are no picture show as no picture.
        Assert.Equal((null, Color.Black, true), (lobby.ThumbnailImage.Sprite, lobby.ThumbnailImage.Color, lobby.NoThumbnailMark.Active));
    });

    [Fact]
    public async Task APipeAndADeviceAmongTheLevelsArePassedOverAtOnce()
    {
        // Read as files, the one would wait for a writer for ever and the other fill the memory.
        Task listing = Task.Run(() => Isolated.Run(static () =>
        {
            using var game = new GameSession();
            WriteLevel(game, "mine", "Mine");
            // Making a named pipe needs the mkfifo command on the machine. Waiting for it to exit
            // makes sure the pipe is there before the lobby opens.
            using (var makeFifo = Process.Start("mkfifo", Path.Combine(game.DataFolder, "x.plon")))
            {
                makeFifo.WaitForExit();
            }

            // Reading this device never reaches an end, and through the link it bears a level's
            // extension.
            File.CreateSymbolicLink(Path.Combine(game.DataFolder, "y.plon"), "/dev/zero");

            Assert.Equal(["Mine"], OpenLobby(game).Levels.Select(header => header.Name));
        }));

        // The session runs in a task of its own, so a read that hangs ends here as a timeout
        // instead of stalling the whole run.
        await listing.WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void DeleteAsksFirstAndAFileThatWillNotGoKeepsItsRow() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        WriteLevel(game, "alpha", "Alpha");
        WriteLevel(game, "beta", "Beta");
        var lobby = OpenLobby(game);
        var box = Scenes.Find<SFEditorMessageBox>(includeInactive: true)!;

        lobby.SetSelectedLevelById("beta");
        game.Click("DeleteButton");
        Assert.True(box.IsOpen);
        Assert.Contains("Beta", box.MessageText!.Text);
        // Cancelling must leave both levels listed, so nothing may be removed before the question
        // is answered.
        game.Click("CancelButton");
        Assert.Equal(2, lobby.Levels.Count);

        lobby.SetSelectedLevelById("beta");
        game.Click("DeleteButton");
        game.Click("OkButton");
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "beta.plon")));
        Assert.Equal(["Alpha"], lobby.Levels.Select(header => header.Name));

        // A file that has become a folder cannot be deleted: the player is told, and the level stays listed.
        string alpha = Path.Combine(game.DataFolder, "alpha.plon");
        // The path stays occupied, but deleting it as a file now fails.
        File.Delete(alpha);
        Directory.CreateDirectory(alpha);
        // Nothing is selected by hand: after Beta went, the selection must have passed to Alpha,
        // or this click would have no level to act on.
        game.Click("DeleteButton");
        game.Click("OkButton");
        // Gives the failure message time to open after the question has been closed.
        game.RunFrames(2);
        Assert.True(box.IsOpen);
        Assert.StartsWith(CTManager.GetLocString(CTKeys.editor_lobby_delete_failed), box.MessageText!.Text);
        Assert.Single(lobby.Rows, row => row.Active);
        // The message has to be dismissed before the lobby's own buttons are used again.
        game.Click("OkButton");

        // With a real file back at the same path, the row that was kept can be deleted after all.
        Directory.Delete(alpha);
        WriteLevel(game, "alpha", "Alpha");
        game.Click("DeleteButton");
        game.Click("OkButton");
        Assert.Empty(lobby.Levels);
        Assert.DoesNotContain(lobby.Rows, row => row.Active);
        Assert.False(lobby.DetailsParent!.Active);
        Assert.True(lobby.EmptyListHint!.Active);
    });

    [Fact]
    public void CommandsActOnTheFileARowWasReadFrom() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // Both files carry the same id, so looking a level up by id could not tell them apart;
        // only the path can.
        WriteLevel(game, "same", "First", fileName: "first.plon");
        WriteLevel(game, "same", "Second", fileName: "second.plon");
        var lobby = OpenLobby(game);
        var editor = Scenes.Find<SFPlonEditor>(includeInactive: true)!;
        Assert.Equal(["First", "Second"], lobby.Levels.Select(header => header.Name));

        // No row has been picked, so the command acts on the first one, First.
        game.Click("DeleteButton");
        game.Click("OkButton");
        Assert.Equal(["second.plon"], Directory.GetFiles(game.DataFolder, "*.plon").Select(Path.GetFileName));

        // Second is the only level left and is now the selected one. Looked up through its id, it
        // would lead to same.plon, which does not exist.
        game.Click("EditButton");
        game.RunSeconds(1);
        Assert.Equal(Path.Combine(game.DataFolder, "second.plon"), editor.EditorLevelInfo.GetFullFileName());
    });

    [Fact]
    public void ALevelDamagedSinceItWasListedIsReportedAndTheLobbyStays() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        WriteLevel(game, "alpha", "Alpha");
        var lobby = OpenLobby(game);
        var editor = Scenes.Find<SFPlonEditor>(includeInactive: true)!;
        // The lobby has already listed the sound file; the cut comes afterwards, so the damage is
        // met only when the level is opened.
        File.WriteAllBytes(Path.Combine(game.DataFolder, "alpha.plon"), Level("alpha", "Alpha")[..20]);

        foreach (string command in new[] { "EditButton", "PlayButton" })
        {
            game.Click(command);
            game.RunSeconds(0.6f);
            var box = Scenes.Find<SFEditorMessageBox>(includeInactive: true)!;
            Assert.True(box.IsOpen);
            Assert.StartsWith(CTManager.GetLocString(CTKeys.editor_lobby_open_failed), box.MessageText!.Text);
            Assert.True(lobby.Owner.Active);
            Assert.False(editor.Owner.Active);
            // A failed load must not leave the header of the damaged level in the editor.
            Assert.NotEqual("alpha", editor.EditorLevelInfo.Id);
            // Closes the report so that the next command starts from the plain lobby.
            game.Click("OkButton");
        }
    });

    [Fact]
    public void ANewLevelGetsAnIdOfItsOwnAndOpensTheEditor() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var lobby = OpenLobby(game);
        var editor = Scenes.Find<SFPlonEditor>(includeInactive: true)!;
        game.Click("NewLevelButton");
        game.RunSeconds(1);

        Assert.Matches(GuidForm(), editor.EditorLevelInfo.Id);
        Assert.True(editor.EditorLevelInfo.Unitialized);
        Assert.False(lobby.Owner.Active);
        Assert.True(editor.Owner.Active);
        Assert.NotEqual(SFEditorLobby.NewLevelId(), SFEditorLobby.NewLevelId());

        // An id whose file exists is passed over.
        Guid[] ids = [Guid.Parse("00000000-0000-0000-0000-00000000000a"), Guid.Parse("00000000-0000-0000-0000-00000000000b")];
        WriteLevel(game, ids[0].ToString(), "Taken");
        int next = 0;
        // The first id is taken and the second is free, so the generator is called twice. A third
        // call would run past the array and throw.
        Assert.Equal(ids[1].ToString(), SFEditorLobby.NewLevelId(() => ids[next++]));
    });

    [Fact]
    public void BackLeavesForTheStartScreenOnceForEachPressAndGivesBackTheScreensSleep() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // Starts from false so that two changes can be seen: the lobby turns it on, and leaving
        // turns it back off.
        Screen.KeepAwake = false;
        OpenLobby(game);
        Assert.True(Screen.KeepAwake);
        // Stops the clock to show that Escape works while time stands still and that leaving sets
        // the scale back to 1.
        Clock.Scale = 0;
        Input.Feed.Press(Key.Escape);
        game.RunFrames(2);
        Assert.False(SFPlonGlobals.PlonEditor);
        Assert.Equal(1, Clock.Scale);

        // Still held: it must not act again.
        SFPlonGlobals.PlonEditor = true;
        game.RunFrames(5);
        Assert.True(SFPlonGlobals.PlonEditor);
        Input.Feed.Release(Key.Escape);
        game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName, 10, "the start screen");
        Assert.False(Screen.KeepAwake);
    });

    private static SFEditorLobby OpenLobby(GameSession game)
    {
        game.LoadScene(SFStartScreen.EditorSceneName);
        game.RunSeconds(0.5f);
        return Scenes.Find<SFEditorLobby>()!;
    }

    /// <summary>
    /// A missing object counts as not shown, so a lobby without the control gives false instead of
    /// throwing.
    /// </summary>
    private static bool[] Shown(params SceneObject?[] objects) => [.. objects.Select(shown => shown?.Active == true)];

    /// <summary>
    /// The addition binds tighter than the null test, so a given file name is used as it stands and
    /// only the id gets the extension. This lets a file's name differ from the id inside it.
    /// </summary>
    private static void WriteLevel(
        GameSession game, string id, string name, bool owned = true, float rating = 0, string? fileName = null, byte[]? thumbnail = null) =>
        File.WriteAllBytes(Path.Combine(game.DataFolder, fileName ?? id + ".plon"), Level(id, name, owned, rating, thumbnail));

    /// <summary>
    /// The header goes in before the body. Cutting the result, as in [..12], gives a file that
    /// cannot be read.
    /// </summary>
    private static byte[] Level(string id, string name, bool owned = true, float rating = 0, byte[]? thumbnail = null)
    {
        var writer = new LevelWriter();
        new SFEditorLevelInfo { Id = id, Name = name, IsOwned = owned, AverageRating = rating, ThumbnailData = thumbnail ?? [] }.Serialize(writer);
        LevelCodec.WriteBody(writer, new LevelBody());
        return writer.ToArray();
    }

    /// <summary>
    /// Lower-case hexadecimal in groups of 8, 4, 4, 4 and 12, the form in which Guid.ToString
    /// writes by default.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex GuidForm();
}
