namespace Plon.Engine;

/// <summary>One axis of a sliced or tiled sprite: a border, the middle once or as tiles, and the other border.</summary>
internal readonly struct Slices
{
    private const int MostTiles = 256;

    private readonly Slice _first;
    private readonly Slice _middle;
    private readonly Slice _last;
    private readonly float _tileLength;

    public Slices(float start, float length, float spriteLength, float firstBorder, float lastBorder, SpriteFit fit)
    {
        // Borders that do not fit shrink together.
        float borders = firstBorder + lastBorder;
        float shrink = borders > length && borders > 0 ? length / borders : 1;
        _first = new Slice(start, firstBorder * shrink, 0, firstBorder / spriteLength);
        _last = new Slice(
            start + length - lastBorder * shrink, lastBorder * shrink, 1 - lastBorder / spriteLength, lastBorder / spriteLength);
        _middle = new Slice(start + _first.Length, length - borders * shrink, _first.UvLength, 1 - borders / spriteLength);

        bool isTiled = fit == SpriteFit.Tiled && spriteLength > borders;
        _tileLength = isTiled ? Math.Max(spriteLength - borders, _middle.Length / MostTiles) : _middle.Length;
        Count = 2 + (_middle.Length > 0 ? (int)MathF.Ceiling(_middle.Length / _tileLength) : 0);
    }

    public int Count { get; }

    public Slice this[int index] => index == 0 ? _first : index == Count - 1 ? _last : Tile(index - 1);

    private Slice Tile(int index)
    {
        float length = Math.Min(_tileLength, _middle.Length - index * _tileLength);
        return new Slice(_middle.Start + index * _tileLength, length, _middle.Uv, _middle.UvLength * length / _tileLength);
    }
}

/// <summary>A stretch of an axis and the stretch of texture that it shows.</summary>
internal readonly record struct Slice(float Start, float Length, float Uv, float UvLength);
