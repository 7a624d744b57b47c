namespace Plon.Content;

/// <summary>A straight bit of the terrain's outline, with the rock on its right.</summary>
public readonly record struct Edge(Vector2 Start, Vector2 End, int Line)
{
    public Vector2 Normal => (End - Start).Perpendicular.Normalized;

    public Rect Bounds => Rect.FromCorners(Start, End);

    /// <summary>How many lengths of <paramref name="direction"/> from the origin the line meets this edge, if it does.</summary>
    public float? Meet(Vector2 origin, Vector2 direction)
    {
        float startSide = direction.Cross(Start - origin);
        float endSide = direction.Cross(End - origin);
        if (startSide > 0 == endSide > 0)
        {
            return null;
        }

        Vector2 point = Vector2.Lerp(Start, End, startSide / (startSide - endSide));
        return Vector2.Dot(point - origin, direction) / direction.LengthSquared();
    }
}
