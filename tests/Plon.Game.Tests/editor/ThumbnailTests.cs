/*
 * Takes a level thumbnail in a small scene with a camera and an editor, and follows it into the
 * saved file. The session needs graphics, because the picture is rendered.
 */
namespace Plon.Game.Tests;

public sealed class ThumbnailTests
{
    [Fact]
    public void TheThumbnailIsAPictureOfTheHeadersSizeThatTheNextSaveKeeps() => Isolated.Run(static () =>
    {
        using var game = new GameSession(new SessionOptions { Graphics = true });
        game.LoadScene(static () =>
        {
            new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) }.Add(new Camera { Background = new Color(0, 0.5f, 0) });
            new SceneObject("Editor").Add(new SFPlonEditor { EditorLevelInfo = new SFEditorLevelInfo { Id = "pictured", ThumbnailWidth = 64, ThumbnailHeight = 45 } });
        });
        var editor = Scenes.Find<SFPlonEditor>()!;
        // The button marks the level as modified but leaves the thumbnail data empty.
        // ApplyPendingThumbnail fills it in and clears the pending picture.
        editor.OnThumbnailButtonClicked();
        Assert.True(SFPlonGlobals.Modified);
        Assert.Empty(editor.EditorLevelInfo.ThumbnailData);

        editor.ApplyPendingThumbnail();
        var picture = Texture.Decode(editor.EditorLevelInfo.ThumbnailData)!;
        Assert.Equal((64, 45), (picture.Width, picture.Height));
        Assert.Null(editor.PendingThumbnail);
        Assert.Null(editor.SaveLevel());
        // The file is read back from disk, so the bytes are compared after a full save and not
        // just in memory.
        Assert.Equal(editor.EditorLevelInfo.ThumbnailData, SFEditorLevelInfo.ReadFile(editor.EditorLevelInfo.GetFullFileName()).ThumbnailData);
    });
}
