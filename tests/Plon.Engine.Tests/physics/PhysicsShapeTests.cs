/*
 * Checks collider shapes: concave outlines, turned, mirrored and scaled ones, seams between edges,
 * degenerate input, and the queries that look shapes up. Most tests place a shape, let bodies meet
 * it for some steps, and judge by where they end up or what a listener heard. The query test stops
 * the clock instead, so the queries must follow transforms without a step to carry them over.
 */
namespace Plon.Engine.Tests;

public sealed class PhysicsShapeTests : PhysicsTest
{
    /// <summary>
    /// A U with walls and base one unit thick, listed counterclockwise. Its hollow runs from x = -1
    /// to 1 and from y = 1 upwards.
    /// </summary>
    private static readonly Vector2[] Cup = [new(-2, 0), new(2, 0), new(2, 3), new(1, 3), new(1, 1), new(-1, 1), new(-1, 3), new(-2, 3)];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ConcavePolygonHoldsABallInEitherWinding(bool reversed, bool dynamic)
    {
        Floor();
        var shape = new PolygonCollider { Paths = [reversed ? [.. Cup.Reverse()] : Cup] };
        Prop("cup", 0, 0, shape).Kind = dynamic ? BodyKind.Dynamic : BodyKind.Static;
        var ball = Ball(0, 5);
        RunSteps(150);

        // The base is at y = 1 and the ball's radius is 0.5, hence 1.5. If the outline were filled
        // in as a convex shape, the ball would rest on the rim at 3.5.
        AssertNear(new(0, 1.5f), ball.Position, 0.06f);
        Assert.True(shape.Contains(new(1.5f, 2)));
        Assert.False(shape.Contains(new(0, 2)));
    }

    [Theory]
    [InlineData(true, 0.6f, true)]
    [InlineData(true, 1.2f, false)]
    [InlineData(false, 1.15f, true)]
    [InlineData(false, 1.3f, false)]
    public void TurnedAndMirroredZoneGoesByItsShapeNotItsBounds(bool round, float diagonal, bool inside)
    {
        var zone = Zone(0, 0).Owner;
        RunSteps();
        (zone.Angle, zone.LocalScale) = (45, new(-1, 1, 1));
        // Turned by 45 degrees, the zone faces the visitor with a flat side 1 unit from its
        // centre. A circle touches it up to (1 + 0.5) / 1.414 = 1.06 along each axis. A box points
        // a corner at it and touches up to (1 + 0.707) / 1.414 = 1.21. Going by bounds, the
        // visitors expected outside would count as inside.
        var listener = zone.Add<Listener>();
        Prop("visitor", diagonal, diagonal, round ? new CircleCollider() : new BoxCollider(), gravity: 0);
        RunSteps();

        Assert.Equal(inside, listener.Heard.Count > 0);
    }

    [Fact]
    public void BoxSlidesOverSeamsWithoutSnagging()
    {
        // The top is cut into edges of 0.3 from -1.5 to 28.2 and closed below by the last two
        // points. The box slides about 20 units over more than 60 seams, and catching on one would
        // cost it speed.
        Vector2[] ground = [.. Enumerable.Range(-5, 100).Select(i => new Vector2(i * 0.3f, 0)), new(30, -5), new(-2, -5)];
        new SceneObject("ground").Add(new PolygonCollider { Paths = [ground], Material = new PhysicsMaterial(0) });
        var box = Prop("box", 0, 0.5f, new BoxCollider(), gravity: 3);
        box.Velocity = new(5, 0);
        RunSteps(200);

        AssertNear(new(5, 0), box.Velocity);
    }

    [Fact]
    public void DegenerateShapesAreTolerated()
    {
        // The fixed seed gives the same scribbles in each run. Whole coordinates from 0 to 3 make
        // repeated points, straight lines and crossings common.
        var random = new Random(3);
        Vector2[] Scribble(int count) => [.. Enumerable.Range(0, count).Select(_ => new Vector2(random.Next(4), random.Next(4)))];
        Floor();
        for (var i = 0; i < 300; i++)
        {
            // The outline has 0 to 13 points, and an empty path goes with it. The divisors differ
            // so that body kind, trigger, zero width, scribbled edges and zero or tiny scale meet
            // in many combinations.
            var prop = Prop("scribble", i * 5, 1, new PolygonCollider { Paths = [Scribble(i % 14), []], IsTrigger = i % 3 == 0 });
            prop.Kind = i % 5 == 0 ? BodyKind.Static : BodyKind.Dynamic;
            prop.Owner.Add(new BoxCollider { Size = new(i % 2, 1) });
            prop.Owner.Add(new EdgeCollider { Points = Scribble(i % 6) });
            prop.Owner.LocalScale = i % 7 == 0 ? Vector3.Zero : new(i % 11 == 0 ? 0.004f : 1, 1, 1);
        }

        RunSteps(20);
        // IsFinite is false for infinity and NaN, the usual traces of a division by a zero area or
        // length.
        Assert.All(Scenes.FindAll<Body>(), body => Assert.True(float.IsFinite(body.Position.Length())));
    }

    [Theory]
    [InlineData(0, 2, 6)]
    [InlineData(180, 2, -6)]
    [InlineData(0, -2, -6)]
    public void QueriesFollowScaleAndFlipsWhileTimeStandsStill(float flip, float scale, float centerX)
    {
        var body = new SceneObject("body").Add(new Body { GravityScale = 0 });
        var box = body.Owner.AddChild("part", 3, 0).Add<BoxCollider>();
        RunSteps();
        Clock.Scale = 0;
        body.Owner.Euler = new(0, flip, 0);
        body.Owner.LocalScale = new(scale, 4, 1);
        // With the clock at zero this runs frames but no step, so the queries have to take the new
        // scale and flip from the objects themselves.
        RunFrames();
        Zone(centerX, 5);

        Assert.True(Physics.Raycast(new(centerX + 0.9f, 10), -Vector2.UnitY, float.PositiveInfinity, LayerMask.All, out var hit));
        // The part is scaled to a height of 4, so its top is at y = 2 and the ray from 10 travels
        // 8. The zone around y = 5 lies in the way and must be passed over as a trigger.
        Assert.Equal((box, 8), (hit.Collider, MathF.Round(hit.Distance, 2)));
        Assert.False(Physics.Raycast(new(centerX, 10), -Vector2.UnitY, 20, LayerMask.Of(4), out _));
        AssertNear(new(centerX - 1, -2), box.Bounds.Min.XY);
        Assert.Same(box, Physics.OverlapPoint(new(centerX, 1.9f), LayerMask.All));

        var found = new List<Collider>();
        // The circle spans y = 1.8 to 4.2 and so reaches both the box, whose top is at 2, and the
        // zone, which begins at 4. Unlike the ray, this query counts triggers.
        Physics.OverlapCircle(new(centerX, 3), 1.2f, LayerMask.All, found);
        Assert.Equal(2, found.Count);
    }
}
