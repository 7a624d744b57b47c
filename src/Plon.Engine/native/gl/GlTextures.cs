using Silk.NET.OpenGL;

namespace Plon.Engine;

/// <summary>Puts textures on the device when they are first drawn, keeps them up to date, and takes them off again.</summary>
internal sealed class GlTextures(GL gl)
{
    private readonly List<Texture> _resident = [];
    private readonly Scratch<byte> _rows = new();

    public Atlas Atlas { get; } = new(gl);

    /// <summary>Binds the texture, or plain white for none.</summary>
    public void Bind(Texture? texture, int unit)
    {
        texture ??= RenderWorld.Current.Stock.White;
        texture.LastScene = RenderWorld.Current.SceneNumber;
        Resident(texture).Bind(unit, texture.Wrap);
    }

    public GlTexture Resident(Texture texture)
    {
        GlTexture stored = texture.OnDevice ??= Create(texture);
        if (texture.ChangedRows.First != texture.ChangedRows.End)
        {
            UploadChanges(texture, stored);
        }

        return stored;
    }

    public void Release(Texture texture)
    {
        texture.OnDevice?.Dispose();
        texture.OnDevice = null;
        _resident.Remove(texture);
    }

    /// <summary>Frees what no scene from the given one on has wanted. Anything freed comes back if it is drawn again.</summary>
    public void ReleaseUnusedSince(int scene, IEnumerable<ArtTexture> allArt)
    {
        _resident.FindAll(texture => texture.LastScene < scene && texture is not RenderTarget).ForEach(Release);
        foreach (ArtTexture art in allArt.Where(art => art.LastScene < scene))
        {
            art.DropPixels();
        }

        Atlas.ClearIfAnyUnusedSince(scene);
        LinuxMemory.GiveBackFreePages();
    }

    private GlTexture Create(Texture texture)
    {
        PixelImage? art = (texture as ArtTexture)?.Rasterised;
        int levels = texture.HasMipmaps ? BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)) + 1 : 1;
        TargetFormat format = (texture as RenderTarget)?.Format ?? TargetFormat.Color;
        var stored = new GlTexture(gl, texture.Width, texture.Height, levels, format);
        _resident.Add(texture);
        if (art != null)
        {
            stored.Upload(0, 0, 0, art.Width, art.Height, art.Bytes);
            stored.BuildMipmaps();
            ((ArtTexture)texture).DropPixels();
        }
        else if (texture is not RenderTarget)
        {
            texture.ChangedRows = (0, texture.Height);
        }

        return stored;
    }

    private void UploadChanges(Texture texture, GlTexture stored)
    {
        (int first, int end) = texture.ChangedRows;
        texture.ChangedRows = default;

        // Row by row, so that the working buffer stays small.
        Span<byte> row = _rows.Take(texture.Width * PixelImage.BytesPerPixel);
        for (int y = first; y < end; y++)
        {
            PixelImage.Premultiply(texture.Pixels.At(0, y, texture.Width), row);
            stored.Upload(0, 0, y, texture.Width, 1, row);
        }

        if (texture.HasMipmaps)
        {
            stored.BuildMipmaps();
        }
    }
}
