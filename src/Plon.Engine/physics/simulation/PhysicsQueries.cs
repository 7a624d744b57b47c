/*
 * Answers ray, point and circle questions about the colliders of a PhysicsWorld. Every query first
 * lets the world apply its queued changes, so that the answer fits the scene as it stands. Rays
 * and circles then put their parameters into fields and search the broad phase, which calls back
 * with candidate proxies; the callbacks read those fields and leave their findings there. Because
 * the fields are shared, one query must end before the next begins.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Plon.Engine;

/// <summary>Rays and overlap tests. The state of a query lives in fields, so that asking allocates nothing.</summary>
internal sealed class PhysicsQueries
{
    /// <summary>Stands in for an unlimited ray: longer than any level, short enough to stay precise.</summary>
    private const float LongestRay = 2000;
    /// <summary>
    /// A shorter ray, such as one with a distance of 0, skips the search and reports no hit.
    /// </summary>
    private const float ShortestRay = 0.001f;

    private readonly PhysicsWorld _world;
    private readonly BroadPhaseRayCastCallback _testRay;
    private readonly BroadPhaseQueryCallback _testCircle;
    private (Vector2 Center, float Radius) _circle;
    private LayerMask _mask;
    private RayHit? _nearest;
    private List<Collider> _found = [];

    public PhysicsQueries(PhysicsWorld world)
    {
        _world = world;
        // Turning a method into a delegate allocates, so both are made once here and reused.
        _testRay = TestRay;
        _testCircle = TestCircle;
    }

    private IBroadPhase BroadPhase => _world.Native.ContactManager.BroadPhase;

    public bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out RayHit hit)
    {
        _world.Synchronise();
        (_mask, _nearest) = (mask, null);
        // A distance of 5000 is cut to 2000 and a negative one becomes 0. A zero direction
        // normalizes to NaN, which fails the length check below, so it finds nothing.
        var end = origin + Vector2.Normalize(direction) * Math.Clamp(distance, 0, LongestRay);
        if (Vector2.Distance(origin, end) >= ShortestRay)
        {
            var ray = new RayCastInput { Point1 = origin.ToNative(), Point2 = end.ToNative(), MaxFraction = 1 };
            BroadPhase.RayCast(_testRay, ref ray);
        }

        hit = _nearest.GetValueOrDefault();
        return _nearest.HasValue;
    }

    public Collider? OverlapPoint(Vector2 point, LayerMask mask)
    {
        _world.Synchronise();
        // This walks the list instead of the broad phase, so of several colliders over the point
        // the first in the list wins.
        foreach (var collider in _world.Colliders)
        {
            if (mask.Contains(collider.Owner.Layer) && collider.Contains(point))
            {
                return collider;
            }
        }

        return null;
    }

    public void OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> found)
    {
        _world.Synchronise();
        found.Clear();
        (_mask, _found, _circle) = (mask, found, (center, radius));
        // The box takes a full width and height: a radius of 3 gives 6 by 6. Its corners reach
        // beyond the circle, so the callback still has to test exactly.
        var box = new AABB(center.ToNative(), 2 * radius, 2 * radius);
        BroadPhase.Query(_testCircle, ref box);
    }

    // Returns how far along the ray the search must still look.
    private float TestRay(ref RayCastInput ray, int proxy)
    {
        var fixture = BroadPhase.GetProxy(proxy).Fixture;
        if (fixture.IsSensor || !IsWanted(fixture) || !fixture.RayCast(out var output, ref ray, 0))
        {
            // Handing back the unchanged limit ignores this fixture without shortening the search.
            return ray.MaxFraction;
        }

        var reach = (ray.Point2 - ray.Point1).ToEngine() * output.Fraction;
        _nearest = new RayHit(fixture.Collider(), ray.Point1.ToEngine() + reach, output.Normal.ToEngine(), reach.Length());
        // The search goes on only up to this hit, so a later hit is nearer and may overwrite it.
        // On a ray of length 10, a fraction of 0.4 leaves the first 4 units to search.
        return output.Fraction;
    }

    private bool TestCircle(int proxy)
    {
        var fixture = BroadPhase.GetProxy(proxy).Fixture;
        // A collider with several fixtures comes up once for each, but must be listed once.
        if (IsWanted(fixture) && !_found.Contains(fixture.Collider())
            && Overlaps.TestCircle(_circle.Center, _circle.Radius, fixture))
        {
            _found.Add(fixture.Collider());
        }

        return true;
    }

    private bool IsWanted(Fixture fixture) => _mask.Contains(fixture.Collider().Owner.Layer);
}
