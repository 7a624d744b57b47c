/*
 * Derives the box's extent, its convex shape and its in-place adjustment from the same four
 * transformed corners, while the point test compares against half the size in local space.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Plon.Engine;

/// <summary>A rectangle centred on its offset. One without width or height touches nothing.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>
    /// Absolute values let a negative size hold the same points as a positive one; the edge counts
    /// as inside.
    /// </summary>
    private protected override bool ContainsLocal(Vector2 point) =>
        Math.Abs(point.X) <= Math.Abs(Size.X) / 2 && Math.Abs(point.Y) <= Math.Abs(Size.Y) / 2;

    private protected override Extent Measure(in Matrix3x2 frame) =>
        Extent.Empty.Including(Corners(frame, stackalloc Vector2[4]), Matrix3x2.Identity);

    private protected override void Build(in Matrix3x2 frame, bool filled, List<Shape> shapes) =>
        Shapes.AddConvex(Corners(frame, stackalloc Vector2[4]), shapes);

    private protected override bool TryAdjust(in Matrix3x2 frame, Shape shape) =>
        Shapes.TryMoveCorners((PolygonShape)shape, Corners(frame, stackalloc Vector2[4]));

    /// <summary>
    /// Walks round the outline: size (2, 1) gives (-1, -0.5), (1, -0.5), (1, 0.5), (-1, 0.5) before
    /// the frame applies. The result lies in the caller's buffer.
    /// </summary>
    private Span<Vector2> Corners(Matrix3x2 frame, Span<Vector2> corners)
    {
        var half = Size / 2;
        corners[0] = Vector2.Transform(-half, frame);
        corners[1] = Vector2.Transform(new Vector2(half.X, -half.Y), frame);
        corners[2] = Vector2.Transform(half, frame);
        corners[3] = Vector2.Transform(new Vector2(-half.X, half.Y), frame);
        return corners;
    }
}
