using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Plon.Engine;

/// <summary>
/// Turns outlines into shapes that the library accepts. It aborts the process on a degenerate polygon or one with many corners,
/// and quietly takes the hull of a concave one, so nothing reaches it unchecked.
/// </summary>
internal static class Shapes
{
    public const float LeastSize = 0.005f;
    public const int MostCorners = 8;

    /// <summary>Maps points into a frame, dropping those that are not finite or that repeat their neighbour.</summary>
    public static List<Vector2> Distinct(Vector2[] path, in Matrix3x2 frame, bool isLoop)
    {
        var points = new List<Vector2>(path.Length);
        foreach (var local in path)
        {
            var point = Vector2.Transform(local, frame);
            if (float.IsFinite(point.X + point.Y) && (points.Count == 0 || Vector2.Distance(point, points[^1]) >= LeastSize))
            {
                points.Add(point);
            }
        }

        while (isLoop && points.Count > 1 && Vector2.Distance(points[0], points[^1]) < LeastSize)
        {
            points.RemoveAt(points.Count - 1);
        }

        return points;
    }

    /// <summary>Adds edges that know their neighbours, so that nothing snags where two of them join.</summary>
    public static void AddOutline(List<Vector2> points, bool isLoop, List<Shape> shapes)
    {
        var count = points.Count;
        isLoop &= count > 2;
        for (var i = 0; i < (isLoop ? count : count - 1); i++)
        {
            shapes.Add(new EdgeShape(points[i].ToNative(), points[(i + 1) % count].ToNative())
            {
                HasVertex0 = isLoop || i > 0,
                Vertex0 = points[(i + count - 1) % count].ToNative(),
                HasVertex3 = isLoop || i + 2 < count,
                Vertex3 = points[(i + 2) % count].ToNative(),
            });
        }
    }

    /// <summary>Cuts triangles off an outline until what is left is small and convex. Uses up the list.</summary>
    public static void AddFilled(List<Vector2> points, List<Shape> shapes)
    {
        if (Area(CollectionsMarshal.AsSpan(points)) < 0)
        {
            points.Reverse();
        }

        while (points.Count > MostCorners || !IsConvex(points))
        {
            var ear = FindEar(points);
            if (ear < 0)
            {
                return;
            }

            AddConvex([Before(points, ear), points[ear], After(points, ear)], shapes);
            points.RemoveAt(ear);
        }

        AddConvex(CollectionsMarshal.AsSpan(points), shapes);
    }

    public static void AddConvex(ReadOnlySpan<Vector2> corners, List<Shape> shapes)
    {
        if (!HasThickness(corners))
        {
            return;
        }

        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
        {
            vertices.Add(corner.ToNative());
        }

        shapes.Add(new PolygonShape(vertices, 1));
    }

    /// <summary>Moves a polygon's corners without allocating. Enough for overlap tests, which read nothing else.</summary>
    public static bool TryMoveCorners(PolygonShape shape, ReadOnlySpan<Vector2> corners)
    {
        if (!HasThickness(corners) || shape.Vertices.Count != corners.Length)
        {
            return false;
        }

        var isMirrored = Area(corners) < 0;
        for (var i = 0; i < corners.Length; i++)
        {
            shape.Vertices[i] = corners[isMirrored ? ^(i + 1) : i].ToNative();
        }

        return true;
    }

    private static bool HasThickness(ReadOnlySpan<Vector2> corners)
    {
        var perimeter = 0f;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var side = Vector2.Distance(corners[i], corners[j]);
            perimeter += side >= LeastSize ? side : float.NaN;
        }

        return corners.Length >= 3 && float.IsFinite(perimeter) && 2 * Math.Abs(Area(corners)) >= perimeter * LeastSize;
    }

    private static float Area(ReadOnlySpan<Vector2> points)
    {
        var doubled = 0f;
        for (var i = 2; i < points.Length; i++)
        {
            doubled += Bend(points[0], points[i - 1], points[i]);
        }

        return doubled / 2;
    }

    private static bool IsConvex(List<Vector2> points) =>
        Enumerable.Range(0, points.Count).All(i => Bend(Before(points, i), points[i], After(points, i)) >= 0);

    /// <summary>A corner that can be cut off, or -1 when the outline crosses itself and has none.</summary>
    private static int FindEar(List<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b, c) = (Before(points, i), points[i], After(points, i));
            var bend = Bend(a, b, c);
            if (bend == 0 || (bend > 0 && !points.Exists(p => p != a && p != b && p != c && IsInside(p, a, b, c))))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsInside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0;

    /// <summary>Positive when the way from a through b to c turns left.</summary>
    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Before(List<Vector2> points, int index) => points[(index + points.Count - 1) % points.Count];

    private static Vector2 After(List<Vector2> points, int index) => points[(index + 1) % points.Count];
}
