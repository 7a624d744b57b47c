using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Plon.Engine;

/// <summary>
/// Keeps a kinematic body from shoving what it presses through static ground. Its mass is infinite, so the solver moves
/// whatever is caught between it and the ground out of its way, through the ground if need be; and once a body's centre
/// is past a line of ground, the ground pushes it on down. A body whose centre crossed static ground in a substep while a
/// kinematic body pressed it, directly or through one other body, goes back to where it was, and loses the speed into it.
/// </summary>
internal sealed class CrushGuard
{
    private readonly List<(NativeBody Body, NativeVector From)> _pressed = [];
    private readonly RayCastReportFixtureDelegate _testHit;
    private NativeBody? _testing;
    private NativeVector? _nearestNormal;

    public CrushGuard() => _testHit = TestHit;

    /// <summary>Notes, before a substep, each dynamic body that a kinematic body may press.</summary>
    public void Watch(List<Body> bodies)
    {
        _pressed.Clear();
        foreach (var body in bodies)
        {
            if (body.Kind == BodyKind.Kinematic && body.IsSimulated)
            {
                WatchNeighbours(body.Native, throughOne: true);
            }
        }
    }

    /// <summary>After the substep, puts back each noted body whose centre went through static ground.</summary>
    public void Hold(World world)
    {
        foreach (var (body, from) in _pressed)
        {
            var to = body.Position;
            if (to == from)
            {
                continue;
            }

            (_testing, _nearestNormal) = (body, null);
            world.RayCast(_testHit, from, to);
            if (_nearestNormal is { } normal)
            {
                body.SetTransform(from, body.Rotation);
                var (velocity, outward) = (body.LinearVelocity.ToEngine(), normal.ToEngine());
                body.LinearVelocity = (velocity - (Math.Min(Vector2.Dot(velocity, outward), 0) * outward)).ToNative();
            }
        }

        _testing = null;
    }

    private void WatchNeighbours(NativeBody presser, bool throughOne)
    {
        for (var edge = presser.ContactList; edge is not null; edge = edge.Next)
        {
            var other = edge.Other;
            var touches = edge.Contact.IsTouching;
            if (other.BodyType != BodyType.Dynamic || (!throughOne && !touches) || IsWatched(other))
            {
                continue;
            }

            _pressed.Add((other, other.Position));
            if (throughOne && touches)
            {
                WatchNeighbours(other, throughOne: false);
            }
        }
    }

    private bool IsWatched(NativeBody body)
    {
        foreach (var (pressed, _) in _pressed)
        {
            if (pressed == body)
            {
                return true;
            }
        }

        return false;
    }

    // Only solid static ground that the body would meet counts.
    private float TestHit(Fixture fixture, NativeVector point, NativeVector normal, float fraction)
    {
        if (fixture.IsSensor || fixture.Body.BodyType != BodyType.Static || !Meets(_testing!, fixture))
        {
            return -1;
        }

        // Cutting the ray short here leaves the nearest hit as the last one reported.
        _nearestNormal = normal;
        return fraction;
    }

    private static bool Meets(NativeBody body, Fixture ground)
    {
        foreach (var own in body.FixtureList)
        {
            if (!own.IsSensor && (own.CollidesWith & ground.CollisionCategories) != 0
                && (ground.CollidesWith & own.CollisionCategories) != 0)
            {
                return true;
            }
        }

        return false;
    }
}
