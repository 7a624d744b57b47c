using nkast.Aether.Physics2D.Collision.Shapes;

namespace Plon.Engine;

/// <summary>A line through some points, solid from both sides and without an inside. It closes smoothly if its ends meet.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>Assign a new array to change the line; edits to this one go unnoticed.</summary>
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            InvalidateShape();
        }
    } = [];

    private protected override Extent Measure(in Matrix3x2 frame) => Extent.Empty.Including(Points, frame);

    private protected override void Build(in Matrix3x2 frame, bool filled, List<Shape> shapes)
    {
        var isLoop = Points.Length > 3 && Vector2.Distance(Points[0], Points[^1]) < Shapes.LeastSize;
        Shapes.AddOutline(Shapes.Distinct(Points, frame, isLoop), isLoop, shapes);
    }
}
