namespace Plon.Engine;

/// <summary>Finds room for rectangles in a square, in rows of about equal height.</summary>
internal sealed class ShelfPacker(int size)
{
    /// <summary>A shelf takes nothing lower than this share of its height, which would waste the space above.</summary>
    private const float LeastFill = 0.65f;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    /// <summary>The corner given to the rectangle; null when there is no room.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            (int y, int shelfHeight, int used) = _shelves[i];
            if (height <= shelfHeight && height >= shelfHeight * LeastFill && used + width <= size)
            {
                _shelves[i] = (y, shelfHeight, used + width);
                return (used, y);
            }
        }

        if (width > size || _top + height > size)
        {
            return null;
        }

        _shelves.Add((_top, height, width));
        _top += height;
        return (0, _top - height);
    }
}
