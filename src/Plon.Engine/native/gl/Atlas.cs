using Silk.NET.OpenGL;

namespace Plon.Engine;

/// <summary>Packs small art onto shared pages as it is first drawn, so that different sprites can share a batch.</summary>
internal sealed class Atlas(GL gl)
{
    private const int PageSize = 2048;
    private const int LongestSide = 400;
    private const int Levels = 4;

    /// <summary>One texel of the coarsest level. Slots are aligned to it and padded by it, so neighbours never bleed.</summary>
    private const int Margin = 1 << (Levels - 1);

    private readonly List<Page> _pages = [];
    private readonly List<ArtTexture> _packed = [];

    public AtlasSlot? Find(ArtTexture art) =>
        art.Slot ??= art.Wrap == TextureWrap.Clamp && Math.Max(art.Width, art.Height) <= LongestSide ? Pack(art) : null;

    /// <summary>Starts afresh when stale art may be costing a page; what is still wanted is packed again as it is drawn.</summary>
    public void ClearIfAnyUnusedSince(int scene)
    {
        if (_pages.Count > 1 && _packed.Exists(art => art.LastScene < scene))
        {
            _packed.ForEach(art => art.Slot = null);
            _packed.Clear();
            _pages.ForEach(page => page.OnDevice!.Dispose());
            _pages.Clear();
        }
    }

    private static int PaddedLength(int length) => (length + Margin - 1) / Margin * Margin + 2 * Margin;

    private AtlasSlot Pack(ArtTexture art)
    {
        PixelImage image = art.Rasterised.Padded(Margin, PaddedLength(art.Width), PaddedLength(art.Height));
        (Page page, int x, int y) = FindRoom(image.Width, image.Height);
        for (int level = 0; level < Levels; level++)
        {
            image = level == 0 ? image : image.Halved();
            page.OnDevice!.Upload(level, x >> level, y >> level, image.Width, image.Height, image.Bytes);
        }

        _packed.Add(art);
        return new AtlasSlot(page, new Vector2(x + Margin, y + Margin) / PageSize, new Vector2(art.Width, art.Height) / PageSize);
    }

    private (Page Page, int X, int Y) FindRoom(int width, int height)
    {
        foreach (Page page in _pages)
        {
            if (page.Packer.Place(width, height) is (int x, int y))
            {
                return (page, x, y);
            }
        }

        _pages.Add(new Page { OnDevice = new GlTexture(gl, PageSize, PageSize, Levels) });
        return FindRoom(width, height);
    }

    private sealed class Page() : Texture("atlas page", PageSize, PageSize)
    {
        public ShelfPacker Packer { get; } = new(PageSize);
    }
}
