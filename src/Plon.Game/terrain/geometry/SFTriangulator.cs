namespace Plon.Game;

/// <summary>Cuts a simple polygon into triangles by clipping its ears.</summary>
public sealed class SFTriangulator(Vector2[] points)
{
    private readonly List<Vector2> m_points = [.. points];

    /// <summary>
    /// Three point indices for each triangle, clockwise. A polygon that runs out of ears (it crosses itself, or what is
    /// left is a line) gives the triangles found so far, counter-clockwise.
    /// </summary>
    public int[] Triangulate()
    {
        int left = m_points.Count;
        if (left < 3)
        {
            return [];
        }

        int[] corners = [.. Enumerable.Range(0, left)];
        if (Area() <= 0)
        {
            Array.Reverse(corners);
        }

        var triangles = new List<int>(3 * left);
        int attempts = 2 * left;
        int v = left - 1;
        while (left > 2)
        {
            if (attempts-- <= 0)
            {
                return [.. triangles];
            }

            int u = v < left ? v : 0;
            v = (u + 1) % left;
            int w = (v + 1) % left;
            if (Snip(u, v, w, left, corners))
            {
                triangles.AddRange(corners[u], corners[v], corners[w]);
                left--;
                Array.Copy(corners, v + 1, corners, v, left - v);
                attempts = 2 * left;
            }
        }

        triangles.Reverse();
        return [.. triangles];
    }

    /// <summary>The signed area, positive when the points run counter-clockwise.</summary>
    public float Area()
    {
        float sum = 0;
        for (int i = 0, previous = m_points.Count - 1; i < m_points.Count; previous = i++)
        {
            sum += m_points[previous].X * m_points[i].Y - m_points[i].X * m_points[previous].Y;
        }

        return sum * 0.5f;
    }

    /// <summary>Whether the corners at u, v and w of the first n entries are convex and enclose no other corner.</summary>
    public bool Snip(int u, int v, int w, int n, int[] corners)
    {
        Vector2 a = m_points[corners[u]];
        Vector2 b = m_points[corners[v]];
        Vector2 c = m_points[corners[w]];
        if (Side(a, b, c) < float.Epsilon)
        {
            return false;
        }

        for (int p = 0; p < n; p++)
        {
            if (p != u && p != v && p != w && InsideTriangle(a, b, c, m_points[corners[p]]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether p lies inside or on the counter-clockwise triangle.</summary>
    public static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Side(b, c, p) >= 0 && Side(c, a, p) >= 0 && Side(a, b, p) >= 0;

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
