namespace Plon.Game;

// Tracing the mask into an outline: its edge pixels, chained nearest first, thinned, turned clockwise, with normals.
public sealed partial class SFFingerPainter
{
    /// <summary>A traced outline of fewer points encloses nothing, and is no shape.</summary>
    public const int LeastOutline = 3;

    /// <summary>Texture pixels to a unit of the traced shape.</summary>
    public const float PixelsPerShapeUnit = 10;

    // The chain only steps to an edge pixel this close on both axes.
    private const int ChainReach = 5;

    // A run of points is replaced by a segment while their summed distance to it stays within this, for so many points.
    private const float Tolerance = 0.2f;
    private const int LongestRun = 20;

    /// <summary>The outline of the painted island that holds the scan's first edge pixel; empty when there is no shape.</summary>
    public List<SFSplineRenderPoint> Polygonize()
    {
        var edges = EdgePixels();
        SFDebug.Log("edge point count=" + edges.Count);
        var chain = Chain(edges);
        SFDebug.Log("orderedPoints count=" + chain.Count);
        var (halfWidth, halfHeight) = (Width / 2, Height / 2);
        var points = chain.Select(pixel => new Vector2((pixel.X - halfWidth) / PixelsPerShapeUnit, (pixel.Y - halfHeight) / PixelsPerShapeUnit)).ToList();
        var kept = Simplify(points);
        if (kept.Count < LeastOutline)
        {
            return [];
        }

        if (Winding(kept) < 0)
        {
            kept.Reverse();
        }

        return [.. kept.Select((point, i) => new SFSplineRenderPoint { Segment = i, Pos = point.WithZ(0), Normal = NormalAt(kept, i) })];
    }

    // Inside pixels with an outside neighbour, found by a row scan and a column scan made together.
    private List<(int X, int Y)> EdgePixels()
    {
        var inside = new bool[Width, Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                inside[x, y] = IsInside(x, y);
            }
        }

        bool At(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height && inside[x, y];
        var edges = new List<(int X, int Y)>();
        for (int a = 0; a < Height; a++)
        {
            for (int b = 0; b < Width; b++)
            {
                if (inside[b, a] && (!At(b - 1, a) || !At(b + 1, a)))
                {
                    edges.Add((b, a));
                }

                if (a < Width && b < Height && inside[a, b] && (!At(a, b - 1) || !At(a, b + 1)))
                {
                    edges.Add((a, b));
                }
            }
        }

        return edges;
    }

    // From the first edge pixel on to the nearest one left, until none is near: other islands and holes are dropped.
    // Among equally near ones the earliest in the scan wins; a grid of the pixels keeps the search to the neighbourhood.
    private List<(int X, int Y)> Chain(List<(int X, int Y)> edges)
    {
        var chain = new List<(int X, int Y)>();
        if (edges.Count == 0)
        {
            return chain;
        }

        var at = new List<int>?[Width * Height];
        for (int k = 0; k < edges.Count; k++)
        {
            (at[(edges[k].Y * Width) + edges[k].X] ??= []).Add(k);
        }

        var taken = new bool[edges.Count];
        int current = 0;
        while (true)
        {
            var (cx, cy) = edges[current];
            int found = -1, best = int.MaxValue;
            for (int y = Math.Max(0, cy - ChainReach); y <= Math.Min(Height - 1, cy + ChainReach); y++)
            {
                for (int x = Math.Max(0, cx - ChainReach); x <= Math.Min(Width - 1, cx + ChainReach); x++)
                {
                    int distance = Math.Abs(x - cx) + Math.Abs(y - cy);
                    foreach (int k in at[(y * Width) + x] ?? [])
                    {
                        if (k != current && !taken[k] && (distance < best || (distance == best && k < found)))
                        {
                            (found, best) = (k, distance);
                        }
                    }
                }
            }

            if (found < 0)
            {
                return chain;
            }

            chain.Add(edges[current]);
            taken[current] = true;
            current = found;
        }
    }

    private static List<Vector2> Simplify(List<Vector2> points)
    {
        var kept = new List<Vector2>();
        if (points.Count == 0)
        {
            return kept;
        }

        int j = 0;
        while (true)
        {
            kept.Add(points[j]);
            int end = j + 1;
            while (end - j <= LongestRun && end < points.Count && Deviation(points, j, end) <= Tolerance)
            {
                end++;
            }

            if (end >= points.Count - 1)
            {
                return kept;
            }

            j = end - 1;
        }
    }

    private static float Deviation(List<Vector2> points, int from, int to)
    {
        float sum = 0;
        for (int k = from + 1; k < to; k++)
        {
            sum += DistanceToSegment(points[k], points[from], points[to]);
        }

        return sum;
    }

    // Positive for a clockwise outline with y up.
    private static float Winding(List<Vector2> points) =>
        points.Select((point, i) => (points[(i + 1) % points.Count].X - point.X) * (point.Y + points[(i + 1) % points.Count].Y)).Sum();

    // The left normals of the segments on either side; the ends have only one.
    private static Vector3 NormalAt(List<Vector2> points, int i)
    {
        var normal = Vector2.Zero;
        if (i > 0)
        {
            normal += LeftNormal(points[i] - points[i - 1]);
        }

        if (i < points.Count - 1)
        {
            normal += LeftNormal(points[i + 1] - points[i]);
        }

        return normal.LengthSquared() > 0 ? Vector2.Normalize(normal).WithZ(0) : Vector3.Zero;
    }

    private static Vector2 LeftNormal(Vector2 direction)
    {
        var unit = direction.LengthSquared() > 0 ? Vector2.Normalize(direction) : Vector2.Zero;
        return new Vector2(-unit.Y, unit.X);
    }
}
