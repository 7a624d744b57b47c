namespace Plon.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 a, Vector2 b)
    {
        var (min, size) = (Vector2.Min(a, b), Vector2.Abs(b - a));
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect FromCenter(Vector2 center, Vector2 size) => FromCorners(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle that holds all the points, of which there must be at least one.</summary>
    public static Rect Around(IEnumerable<Vector2> points) => points.Select(point => FromCorners(point, point)).Aggregate((a, b) => a.Union(b));

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public readonly bool Overlaps(Rect other) => other.Max.X > X && other.X < Max.X && other.Max.Y > Y && other.Y < Max.Y;

    public readonly Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The part shared with another rectangle; it has no area if they do not overlap.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public readonly Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
