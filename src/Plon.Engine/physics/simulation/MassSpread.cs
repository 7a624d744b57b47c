namespace Plon.Engine;

/// <summary>The area of some shapes with its first and second moments about the body's origin.</summary>
internal readonly record struct MassSpread(float Area, Vector2 Moment, float Inertia)
{
    public Vector2 Center => Area > 0 ? Moment / Area : Vector2.Zero;

    /// <summary>About the centre. A body with no solid shape still has to be able to turn.</summary>
    public float InertiaPerMass => Area > 0 ? Inertia / Area - Center.LengthSquared() : 1;

    public static MassSpread operator +(MassSpread a, MassSpread b) =>
        new(a.Area + b.Area, a.Moment + b.Moment, a.Inertia + b.Inertia);
}
