/*
 * Converts vectors between the engine and the library, finds the collider behind a fixture, and
 * moves and wakes bodies.
 */
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Plon.Engine;

/// <summary>Small bridges to the physics library's types.</summary>
internal static class NativeExtensions
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this NativeVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Needs the collider in the fixture's Tag; a tag of another type makes the cast throw.
    /// </summary>
    public static Collider Collider(this Fixture fixture) => (Collider)fixture.Tag;

    /// <summary>Teleports a body, waking whatever lay on it or now lies in its way.</summary>
    public static void Place(this NativeBody body, Pose pose)
    {
        var position = pose.Position.ToNative();
        if (body.World is null)
        {
            body.Position = position;
            body.Rotation = pose.Angle;
            return;
        }

        // Waking follows the move, so that contacts found at the new place are walked too.
        body.SetTransform(position, pose.Angle);
        body.WakeWithNeighbours();
    }

    public static void WakeWithNeighbours(this NativeBody body)
    {
        body.Awake = body.BodyType != BodyType.Static;
        // Goes one contact deep: a box touching the body wakes, but one stacked on that box is not
        // reached by this loop.
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.BodyType != BodyType.Static)
            {
                edge.Other.Awake = true;
            }
        }
    }
}
