using nkast.Aether.Physics2D.Collision.Shapes;

namespace Plon.Engine;

/// <summary>
/// One or more closed paths, convex or not and of either winding. As scenery it is a seamless outline in which a path inside
/// another is a hole; as a trigger or on a dynamic body each path is filled.
/// </summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Assign a new array to change the shape; edits to this one go unnoticed.</summary>
    public Vector2[][] Paths
    {
        get;
        set
        {
            field = value;
            InvalidateShape();
        }
    } = [];

    private protected override bool ContainsLocal(Vector2 point)
    {
        var inside = false;
        foreach (var path in Paths)
        {
            for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
            {
                var (a, b) = (path[i], path[j]);
                inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
            }
        }

        return inside;
    }

    private protected override Extent Measure(in Matrix3x2 frame)
    {
        var extent = Extent.Empty;
        foreach (var path in Paths)
        {
            extent = extent.Including(path, frame);
        }

        return extent;
    }

    private protected override void Build(in Matrix3x2 frame, bool filled, List<Shape> shapes)
    {
        foreach (var path in Paths)
        {
            var points = Shapes.Distinct(path, frame, isLoop: true);
            if (points.Count < 3)
            {
                continue;
            }

            if (filled)
            {
                Shapes.AddFilled(points, shapes);
            }
            else
            {
                Shapes.AddOutline(points, isLoop: true, shapes);
            }
        }
    }
}
