namespace Plon.Engine;

/// <summary>
/// How a collider's surface behaves. Two surfaces in contact use the geometric mean of their frictions and the larger bounce.
/// </summary>
public sealed class PhysicsMaterial(float friction, float bounciness = 0)
{
    /// <summary>The surface of a collider that has no material.</summary>
    public static PhysicsMaterial Default { get; } = new(0.6f);

    public float Friction { get; } = friction;

    public float Bounciness { get; } = bounciness;
}
