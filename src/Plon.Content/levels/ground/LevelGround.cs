namespace Plon.Content;

/// <summary>A level's terrain as plain geometry, for placing things before there are any colliders.</summary>
public sealed class LevelGround
{
    private const float ColumnWidth = 4;

    /// <summary>How deep in the rock a point may lie and still be snapped out to the surface.</summary>
    private const float DeepestSnap = 4;

    private readonly Edge[] _edges;
    private readonly ILookup<int, Edge> _columns;

    public LevelGround(IReadOnlyList<Slab> slabs)
    {
        Slabs = slabs;
        _edges = [.. slabs.SelectMany(slab => Slab.EdgesOf(slab.Strokes))];
        _columns = _edges
            .SelectMany(edge => ColumnsOf(edge.Bounds), (edge, column) => (edge, column))
            .ToLookup(entry => entry.column, entry => entry.edge);
        Bounds = Rect.Around(_edges.Where(edge => edge.Line != Slab.Unwritten).Select(edge => edge.Start));
    }

    public IReadOnlyList<Slab> Slabs { get; }

    /// <summary>The box around the playable space.</summary>
    public Rect Bounds { get; }

    /// <summary>The open stretches of a vertical line, from the bottom up.</summary>
    public List<Gap> GapsAt(float x)
    {
        var crossings = new List<(float Y, int Change)>();
        foreach (Edge edge in _columns[ColumnOf(x)])
        {
            if (edge.Meet(new Vector2(x, 0), Vector2.UnitY) is { } y)
            {
                crossings.Add((y, edge.End.X > edge.Start.X ? -1 : 1));
            }
        }

        crossings.Sort();
        var gaps = new List<Gap>();
        int slabsAround = 0;
        for (int i = 0; i < crossings.Count - 1; i++)
        {
            slabsAround += crossings[i].Change;
            if (slabsAround == 0 && crossings[i + 1].Y - crossings[i].Y > 0.01f)
            {
                gaps.Add(new Gap(x, crossings[i].Y, crossings[i + 1].Y));
            }
        }

        return gaps;
    }

    public bool IsRock(Vector2 point) => !GapsAt(point.X).Exists(gap => point.Y >= gap.Floor && point.Y <= gap.Roof);

    /// <summary>Whether an area is rock throughout.</summary>
    public bool IsSolid(Rect area) => !EdgesNear(area).Any() && IsRock(area.Center);

    /// <summary>Whether an area is air throughout.</summary>
    public bool IsOpen(Rect area) => !EdgesNear(area).Any() && !IsRock(area.Center);

    /// <summary>The first surface in a direction. From a little way inside the rock, it is the surface just behind.</summary>
    public (Vector2 Point, Vector2 Normal)? Cast(Vector2 from, Vector2 direction)
    {
        // A point written exactly on the surface counts as just inside it.
        const float Skin = 0.02f;
        bool isBuried = IsRock(from + direction * Skin);
        (Vector2 Point, Vector2 Normal)? nearest = null;
        float reach = isBuried ? DeepestSnap : float.MaxValue;
        foreach (Edge edge in direction.X == 0 ? _columns[ColumnOf(from.X)] : _edges)
        {
            if (edge.Meet(from, direction) is { } along && (isBuried ? along <= Skin : along > 0) && MathF.Abs(along) < reach
                && Vector2.Dot(edge.Normal, direction) < 0 && !IsRock(from + direction * (along - Skin)))
            {
                reach = MathF.Abs(along);
                nearest = (from + direction * along, edge.Normal);
            }
        }

        return nearest;
    }

    /// <summary>Two edges of an outline that cross each other, if there are any.</summary>
    public static (Edge, Edge)? FindCrossing(IEnumerable<Edge> outline)
    {
        Edge[] edges = [.. outline.OrderBy(edge => edge.Bounds.X)];
        for (int i = 0; i < edges.Length; i++)
        {
            Edge a = edges[i];
            for (int j = i + 1; j < edges.Length && edges[j].Bounds.X <= a.Bounds.Max.X; j++)
            {
                if (Cuts(a, edges[j]) && Cuts(edges[j], a))
                {
                    return (a, edges[j]);
                }
            }
        }

        return null;

        static bool Cuts(Edge a, Edge b) =>
            Vector2.Dot(a.Normal, b.Start - a.Start) is var start && Vector2.Dot(a.Normal, b.End - a.Start) is var end
            && start * end < 0 && MathF.Min(MathF.Abs(start), MathF.Abs(end)) > 1e-3f;
    }

    private static int ColumnOf(float x) => (int)MathF.Floor(x / ColumnWidth);

    private static IEnumerable<int> ColumnsOf(Rect area) =>
        Enumerable.Range(ColumnOf(area.X), ColumnOf(area.Max.X) - ColumnOf(area.X) + 1);

    private IEnumerable<Edge> EdgesNear(Rect area) =>
        ColumnsOf(area).SelectMany(column => _columns[column]).Where(edge => edge.Bounds.Overlaps(area));
}
