/*
 * Reduces any frame to a centre, its translation, and one radius, and uses that pair alike for the
 * point test, the extent and the simulated shape.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Plon.Engine;

/// <summary>A circle. Under an uneven scale it stays round and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// Compares distances in world space, because undoing an uneven scale, as the base does, would
    /// test an ellipse.
    /// </summary>
    public override bool Contains(Vector2 point)
    {
        var frame = ShapeToWorld;
        return Vector2.Distance(point, frame.Translation) <= RadiusIn(frame);
    }

    private protected override Extent Measure(in Matrix3x2 frame)
    {
        var reach = new Vector2(RadiusIn(frame));
        return new Extent(frame.Translation - reach, frame.Translation + reach);
    }

    private protected override void Build(in Matrix3x2 frame, bool filled, List<Shape> shapes)
    {
        if (RadiusIn(frame) >= Shapes.LeastSize)
        {
            shapes.Add(new CircleShape(RadiusIn(frame), 1) { Position = frame.Translation.ToNative() });
        }
    }

    /// <summary>
    /// The shape is altered even when this returns false; the caller then rebuilds, and Build adds
    /// nothing below the least size.
    /// </summary>
    private protected override bool TryAdjust(in Matrix3x2 frame, Shape shape)
    {
        shape.Radius = RadiusIn(frame);
        ((CircleShape)shape).Position = frame.Translation.ToNative();
        return shape.Radius >= Shapes.LeastSize;
    }

    /// <summary>
    /// Radius 0.5 under scale (2, -3) gives 1.5, as row lengths ignore flips.
    /// </summary>
    private float RadiusIn(in Matrix3x2 frame) => Math.Abs(Radius) * Math.Max(frame.X.Length(), frame.Y.Length());
}
