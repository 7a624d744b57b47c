/*
 * Overlap is decided from world-space corners, which Corners writes into buffers on the caller's
 * stack. If either shape is a circle, the distance from its centre to the other shape is compared
 * with the radius. Otherwise each shape is searched for a side that has the whole of the other
 * beyond it. Shapes that just touch count as overlapping.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Plon.Engine;

/// <summary>Tests convex shapes for overlap. The library has such a test, but it allocates on every call.</summary>
internal static class Overlaps
{
    public static bool Test(Fixture a, Fixture b)
    {
        var corners = Corners(a, stackalloc Vector2[Shapes.MostCorners]);
        if (a.Shape is CircleShape)
        {
            return TestCircle(corners[0], a.Shape.Radius, b);
        }

        var others = Corners(b, stackalloc Vector2[Shapes.MostCorners]);
        return b.Shape is CircleShape
            ? Distance(others[0], corners) <= b.Shape.Radius
            : !HasDividingSide(corners, others) && !HasDividingSide(others, corners);
    }

    /// <summary>
    /// Only circles add a radius: with radii 1 and 2, centres 3 apart still overlap.
    /// </summary>
    public static bool TestCircle(Vector2 center, float radius, Fixture other) =>
        Distance(center, Corners(other, stackalloc Vector2[Shapes.MostCorners]))
        <= radius + (other.Shape is CircleShape ? other.Shape.Radius : 0);

    /// <summary>In the world: a circle's centre, an edge's ends, or a polygon's corners anticlockwise.</summary>
    private static Span<Vector2> Corners(Fixture fixture, Span<Vector2> corners)
    {
        var pose = fixture.Body.GetTransform();
        switch (fixture.Shape)
        {
            case CircleShape circle:
                corners[0] = Transform.Multiply(circle.Position, ref pose).ToEngine();
                return corners[..1];
            case EdgeShape edge:
                corners[0] = Transform.Multiply(edge.Vertex1, ref pose).ToEngine();
                corners[1] = Transform.Multiply(edge.Vertex2, ref pose).ToEngine();
                return corners[..2];
            default:
                var vertices = ((PolygonShape)fixture.Shape).Vertices;
                // The buffer has room for MostCorners, so a polygon with more would throw here.
                for (var i = 0; i < vertices.Count; i++)
                {
                    corners[i] = Transform.Multiply(vertices[i], ref pose).ToEngine();
                }

                return corners[..vertices.Count];
        }
    }

    /// <summary>
    /// Gives 0 inside a polygon. For the segment (0, 0) to (4, 0) and the point (1, 3), along is
    /// 0.25 one way and 0.75 the other, and both give 3.
    /// </summary>
    private static float Distance(Vector2 point, ReadOnlySpan<Vector2> corners)
    {
        var (nearest, inside) = (float.MaxValue, corners.Length > 2);
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (side, offset) = (corners[i] - corners[j], point - corners[j]);
            // A single corner is its own neighbour, so its side is zero and must not be divided
            // by.
            var along = side == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(offset, side) / side.LengthSquared());
            nearest = Math.Min(nearest, Vector2.Distance(offset, side * along));
            inside &= side.Cross(offset) >= 0;
        }

        return inside ? 0 : nearest;
    }

    /// <summary>
    /// Corners run anticlockwise, so a negative cross product puts a point outside the side; one on
    /// the line gives 0 and stops the side from dividing. An edge's two ends are walked in both
    /// directions, so both of its faces are tried.
    /// </summary>
    private static bool HasDividingSide(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> others)
    {
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var divides = true;
            foreach (var other in others)
            {
                divides &= (corners[i] - corners[j]).Cross(other - corners[j]) < 0;
            }

            if (divides)
            {
                return true;
            }
        }

        return false;
    }
}
