namespace Plon.Engine;

/// <summary>A place where two colliders touch. The normal points away from the other collider, toward the receiver.</summary>
public readonly record struct ContactPoint(Vector2 Position, Vector2 Normal);

/// <summary>
/// Two solid colliders touching, seen from one side. The points are valid only during the call that hands it over.
/// </summary>
public readonly struct Contact(Collider own, Collider other, ReadOnlyMemory<ContactPoint> points)
{
    public Collider Own { get; } = own;

    /// <summary>What was touched. On exit it may have been destroyed.</summary>
    public Collider Other { get; } = other;

    /// <summary>At least one point on enter and stay; none on exit.</summary>
    public ReadOnlySpan<ContactPoint> Points => points.Span;
}
