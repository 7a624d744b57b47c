namespace Plon.Engine;

/// <summary>
/// A shape in its object's local space that follows the object's scale and flips. It is part of the nearest running
/// <see cref="Engine.Body"/> on the object or above it, and stands still without one.
/// </summary>
public abstract partial class Collider : PhysicsPart
{
    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Narrows the trigger overlaps that the layers allow to those with colliders that pass this test.</summary>
    public Predicate<Collider>? TriggerFilter { get; init; }

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>None stands for <see cref="PhysicsMaterial.Default"/>. A change reaches contacts that already exist.</summary>
    public PhysicsMaterial? Material { get; set => Change(ref field, value); }

    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Body>() is { IsRunning: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The box around the shape in the world, enabled or not.</summary>
    public Bounds Bounds
    {
        get
        {
            var extent = Measure(ShapeToWorld);
            var center = extent.IsEmpty ? ShapeToWorld.Translation : (extent.Min + extent.Max) / 2;
            var size = extent.IsEmpty ? Vector2.Zero : extent.Max - extent.Min;
            return Bounds.FromCenter(new Vector3(center, Owner.Position.Z), new Vector3(size, 0));
        }
    }

    private protected Matrix3x2 ShapeToWorld => Matrix3x2.CreateTranslation(Offset) * Pose.Flatten(Owner.LocalToWorld);

    /// <summary>Whether a point in the world lies inside the shape, enabled or not.</summary>
    public virtual bool Contains(Vector2 point) =>
        Matrix3x2.Invert(ShapeToWorld, out var toShape) && ContainsLocal(Vector2.Transform(point, toShape));

    private protected virtual bool ContainsLocal(Vector2 point) => false;

    private protected abstract Extent Measure(in Matrix3x2 frame);

    /// <summary>The smallest upright box that holds some points.</summary>
    private protected readonly record struct Extent(Vector2 Min, Vector2 Max)
    {
        public static Extent Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

        public bool IsEmpty => Min.X > Max.X;

        public Extent Including(ReadOnlySpan<Vector2> points, in Matrix3x2 frame)
        {
            var (min, max) = (Min, Max);
            foreach (var local in points)
            {
                var point = Vector2.Transform(local, frame);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return new Extent(min, max);
        }
    }
}
