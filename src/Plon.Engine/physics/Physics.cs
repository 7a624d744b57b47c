namespace Plon.Engine;

/// <summary>The 2D physics world as the game sees it: its constants, its layers and its queries.</summary>
public static class Physics
{
    /// <summary>Downward acceleration in units per second squared.</summary>
    public const float Gravity = 9.81f;

    public static LayerTable Layers => World.Layers;

    internal static PhysicsWorld World => Runtime.Current.PhysicsWorld;

    /// <summary>
    /// Finds the nearest solid collider along a ray. Triggers, and a box or circle that holds the origin, are passed through.
    /// </summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out RayHit hit) =>
        World.Queries.Raycast(origin, direction, distance, mask, out hit);

    /// <summary>The first collider, solid or trigger, that contains the point.</summary>
    public static Collider? OverlapPoint(Vector2 point, LayerMask mask) => World.Queries.OverlapPoint(point, mask);

    /// <summary>Fills <paramref name="found"/> with the colliders, solid or trigger, that a circle touches.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> found) =>
        World.Queries.OverlapCircle(center, radius, mask, found);
}

/// <summary>Where a ray met a collider; the normal faces back along the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
