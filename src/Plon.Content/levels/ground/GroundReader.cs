/*
 * Turns the terrain statements of one level file into a LevelGround. Pass each statement to
 * TryRead in file order, because every floor or roof statement carries on from the end of the last
 * one, and then call Finish once. Islands and blocks are checked and stored as they are read,
 * while the cave can only be closed and checked in Finish, when both sides are complete.
 */
namespace Plon.Content;

/// <summary>Gathers a level's terrain statements: the two sides of its cave and the islands inside it.</summary>
internal sealed class GroundReader(string file, Surface surface)
{
    private readonly List<OutlinePoint> _floor = [];
    private readonly List<OutlinePoint> _roof = [];
    private readonly List<Slab> _islands = [];

    /// <summary>Takes the statement if it is about terrain.</summary>
    public bool TryRead(Statement statement)
    {
        switch (statement.Name)
        {
            case "floor":
                Extend(_floor, statement);
                return true;
            case "roof":
                Extend(_roof, statement);
                return true;
            case "island":
                AddIsland(statement, [.. statement.Outline()]);
                return true;
            case "block":
                Rect area = statement.RequiredArea();
                float rounding = statement.Number("round", 0.3f);
                // Clockwise from the lower left. A block without width or height would keep only
                // two distinct points and be refused by Loop.
                Vector2[] corners = [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)];
                AddIsland(statement, [.. corners.Select(corner => new OutlinePoint(corner, true, rounding, statement.Line))]);
                return true;
            default:
                return false;
        }
    }

    public LevelGround Finish()
    {
        if (_floor.Count < 2 || _roof.Count < 2)
        {
            throw new LevelFormatException(file, 1, "a level needs a floor and a roof of at least two points each");
        }

        // Reversing the roof lets both sides be written in the same direction: floor (0,0), (10,0)
        // and roof (0,5), (10,5) give the loop (0,0), (10,0), (10,5), (0,5).
        List<Stroke> cave = Loop([.. _floor, .. Enumerable.Reverse(_roof)]);
        return new LevelGround([.. Slab.Around(cave, surface), .. _islands]);
    }

    private static void Extend(List<OutlinePoint> side, Statement statement) =>
        side.AddRange([.. statement.Outline(side.Count > 0 ? side[^1].Position : null)]);

    private List<Stroke> Loop(List<OutlinePoint> points)
    {
        // A section may start by repeating the point on which the last one ended.
        List<OutlinePoint> distinct = [.. points.Where((point, i) => point.Position != points[(i + 1) % points.Count].Position)];
        // A point equal to its successor was dropped, the last being compared with the first, so
        // the later of two repeats survives with its own line and rounding.
        if (distinct.Count < 3)
        {
            throw new LevelFormatException(file, points.FirstOrDefault().Line, "an outline needs three different points");
        }

        List<Stroke> loop = OutlineCurve.Through(distinct);
        // Tests the sampled curve, not the straight lines between the points. Only this loop is
        // checked against itself; islands may overlap each other or the cave's rock.
        if (LevelGround.FindCrossing(Slab.EdgesOf(loop)) is var (first, second))
        {
            string place = $"{first.Start.X:0.#},{first.Start.Y:0.#}";
            throw new LevelFormatException(file, first.Line, $"the outline crosses that of line {second.Line} near {place}");
        }

        return loop;
    }

    private void AddIsland(Statement statement, List<OutlinePoint> points)
    {
        if (points.Count < 3)
        {
            throw statement.Error("takes at least 3 points");
        }

        Surface madeOf = Surfaces.Read(statement, surface);
        // Winding it clockwise keeps the rock on the right of each stroke, whichever way the
        // author listed the points.
        _islands.Add(new Slab(OutlineCurve.Wound(Loop(points), clockwise: true), madeOf, IsIsland: true));
    }
}
