namespace Plon.Engine;

/// <summary>Where a rasterised glyph lies: on which page, and in what box of pixels around the pen. A blank has no page.</summary>
internal readonly record struct GlyphCell(Texture? Page, Rect Uv, Rect Box);

/// <summary>Rasterises glyphs as they are first drawn and packs them in rows on a few large textures.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int MaxPages = 6;
    private const float StepsPerPixel = 8;

    private readonly Dictionary<(Glyph, int Size, int Outline), GlyphCell> _cells = [];
    private readonly List<Texture> _pages = [];
    private int _page;
    private int _x;
    private int _y;
    private int _rowHeight;

    public GlyphCell Find(Glyph glyph, float size, float outline)
    {
        var key = (glyph, Size: Maths.RoundToInt(size * StepsPerPixel), Outline: Maths.RoundToInt(outline * StepsPerPixel));
        if (!_cells.TryGetValue(key, out var cell))
        {
            var picture = glyph.Face.Rasterise(glyph.Id, key.Size / StepsPerPixel, key.Outline / StepsPerPixel);
            _cells[key] = cell = picture is null ? default : Pack(picture);
        }

        return cell;
    }

    /// <summary>
    /// Starts afresh between frames once the pages are used up, as they are after a window has been dragged through many
    /// sizes.
    /// </summary>
    public void RecycleIfFull()
    {
        if (_page >= MaxPages)
        {
            _cells.Clear();
            _page = _x = _y = _rowHeight = 0;
        }
    }

    private GlyphCell Pack(GlyphPicture picture)
    {
        if (_x + picture.Width > PageSize)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_y + picture.Height > PageSize)
        {
            (_page, _x, _y, _rowHeight) = (_page + 1, 0, 0, 0);
        }

        if (_page == _pages.Count)
        {
            _pages.Add(new Texture(PageSize, PageSize, mipmaps: false));
        }

        _pages[_page].Write(_x, _y, picture.Width, picture.Height, picture.Pixels);
        var uv = new Rect(
            (float)_x / PageSize, (float)_y / PageSize, (float)picture.Width / PageSize, (float)picture.Height / PageSize);
        _x += picture.Width;
        _rowHeight = Math.Max(_rowHeight, picture.Height);
        return new GlyphCell(_pages[_page], uv, new Rect(picture.Left, picture.Bottom, picture.Width, picture.Height));
    }
}
