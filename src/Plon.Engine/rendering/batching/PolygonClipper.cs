namespace Plon.Engine;

/// <summary>Cuts convex polygons down to a rectangle.</summary>
internal static class PolygonClipper
{
    /// <summary>Each side of the rectangle adds at most one corner to a convex quad; the rest is room for a twisted one.</summary>
    public const int MostCorners = 12;

    /// <summary>Clips the first corners of the span in place and returns how many there are now.</summary>
    public static int Clip(Span<Vertex> polygon, int count, Rect area)
    {
        Span<Vertex> scratch = stackalloc Vertex[MostCorners];
        count = KeepSide(polygon[..count], scratch, Vector3.UnitX, area.Min.X);
        count = KeepSide(scratch[..count], polygon, -Vector3.UnitX, -area.Max.X);
        count = KeepSide(polygon[..count], scratch, Vector3.UnitY, area.Min.Y);
        return KeepSide(scratch[..count], polygon, -Vector3.UnitY, -area.Max.Y);
    }

    private static int KeepSide(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector3 inward, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            ref readonly Vertex from = ref polygon[i];
            ref readonly Vertex to = ref polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector3.Dot(from.Position, inward) - limit;
            float toDepth = Vector3.Dot(to.Position, inward) - limit;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth >= 0 != toDepth >= 0)
            {
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }
}
