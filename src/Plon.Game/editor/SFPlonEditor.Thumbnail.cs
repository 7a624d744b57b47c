namespace Plon.Game;

// The level's picture in the lobby: what the main camera sees, taken on command and kept until test play ends.
public sealed partial class SFPlonEditor
{
    private byte[]? _thumbnailData;

    /// <summary>A picture taken and not yet in the header.</summary>
    public byte[]? PendingThumbnail => _thumbnailData;

    /// <summary>Renders the main camera's view at the header's thumbnail size, as a JPEG. Without a screen there is none.</summary>
    public void TakeScreenshot()
    {
        if (!Graphics.HasDevice || Camera.Main is not { } camera)
        {
            return;
        }

        var info = EditorLevelInfo;
        var target = new RenderTarget(Math.Max(1, info.ThumbnailWidth), Math.Max(1, info.ThumbnailHeight));
        var previous = camera.Target;
        try
        {
            camera.Target = target;
            camera.Render();
            _thumbnailData = target.ToTexture().EncodeJpeg();
        }
        finally
        {
            camera.Target = previous;
            target.Dispose();
        }
    }

    public void OnThumbnailButtonClicked()
    {
        TakeScreenshot();
        SFPlonGlobals.Modified = true;
    }

    /// <summary>Gives the header the picture taken during test play; test play's end calls it.</summary>
    public void ApplyPendingThumbnail()
    {
        if (_thumbnailData is { } picture)
        {
            EditorLevelInfo.ThumbnailData = picture;
            _thumbnailData = null;
        }
    }
}
