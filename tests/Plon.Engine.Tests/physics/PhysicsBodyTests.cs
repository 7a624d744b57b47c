/*
 * Checks how bodies move under forces, transforms, kinematic motion and joints. Tests build small
 * scenes with the helpers of the base class, advance them by fixed steps of 0.02 s or by frames,
 * and compare the outcome with values worked out by hand. Several change an object's transform or
 * switch a component off between steps, since the simulation must pick such changes up without
 * losing velocity or joint settings.
 */
namespace Plon.Engine.Tests;

public sealed class PhysicsBodyTests : PhysicsTest
{
    [Fact]
    public void ForceLastsOneWholeStepAndGravityScales()
    {
        var ball = Ball(0, 0, gravity: 3);
        ball.Mass = 2;
        // The force acts for one step only: 100 * 0.02 / 2 = 1 unit per second. If it stayed on
        // for all ten steps, the speed would be 10. Gravity runs for the full 0.2 s, three times
        // as strong.
        ball.AddForce(new(100, 0));
        RunSteps(10);

        AssertNear(new(1, -3 * 9.81f * 0.2f), ball.Velocity, 0.001f);
    }

    [Fact]
    public void FramesSeeEvenMotionAndStepsSeeExactPoses()
    {
        var ball = Ball(0, 0, gravity: 0);
        ball.Velocity = new(6, 0);
        var seenInSteps = new List<float>();
        ball.Owner.Add(new Listener { Stepped = () => seenInSteps.Add(ball.Owner.Position.X) });
        RunFrames(3);
        for (var i = 0; i < 12; i++)
        {
            // Neither a new scale nor a flip may pull the body back to where it is drawn.
            var before = ball.Owner.Position.X;
            ball.Owner.LocalScale = new(1 + 0.01f * i);
            ball.Owner.Euler = new(0, 180 * i, 0);
            RunFrames();
            // At 6 units per second a frame of 1/60 s moves 0.1. Steps of 0.02 s don't line up
            // with frames, so raw step positions would give uneven jumps here.
            Assert.Equal(0.1f, ball.Owner.Position.X - before, 0.001f);
        }

        // Steps see the simulated pose and not the drawn one: 6 * 0.02 = 0.12 further each time.
        // The first value is 0, so Stepped runs before the body has moved.
        Assert.All(seenInSteps.Index(), seen => Assert.Equal(0.12f * seen.Index, seen.Item, 0.001f));
    }

    [Fact]
    public void MovingAnAncestorTeleportsAndKeepsVelocity()
    {
        var ball = Ball(0, 0, gravity: 0);
        var root = new SceneObject("root");
        ball.Owner.SetParent(root);
        ball.Velocity = new(1, 0);
        RunSteps(5);
        // Moving the parent shifts the ball by 10 at once, but must not be taken for motion: the
        // ball goes on at 1 unit per second and covers about 0.2 in ten steps.
        root.Position2D = new(0, 10);
        RunSteps(5);

        AssertNear(new(0.19f, 10), ball.Position);
        AssertNear(new(1, 0), ball.Velocity);
    }

    [Fact]
    public void KinematicMoveCarriesRidersAndThenStops()
    {
        var lift = Prop("lift", 0, 0, new BoxCollider { Size = new(6, 1) });
        lift.IsKinematic = true;
        var rider = Prop("rider", 0, 1, new BoxCollider());
        RunSteps(60);
        for (var i = 1; i <= 100; i++)
        {
            lift.MoveTo(new(0.02f * i, 0.01f * i));
            RunSteps();
        }

        // The last target was (2, 1). Fifty steps without a new one must leave the lift there, so
        // the velocity that MoveTo causes may not outlast its step.
        RunSteps(50);
        AssertNear(new(2, 1), lift.Position, 0.001f);
        AssertNear(new(2, 2), rider.Position, 0.2f);
    }

    [Fact]
    public void FrozenAxisHoldsOnASlope()
    {
        Floor().Owner.Angle = 30;
        var ball = Ball(0, 2);
        ball.FreezeX = true;
        RunSteps(100);

        Assert.Equal(0, ball.Position.X, 0.001f);
        // A ball of radius 0.5 touches a slope of 30 degrees with its centre 0.5 / cos 30, or
        // about 0.58, above the surface. The range holds that while ruling out a ball that sinks
        // in or floats.
        Assert.InRange(ball.Position.Y, 0.4f, 0.8f);
    }

    [Fact]
    public void LosingItsBodyLeavesAColliderStandingAndCopiesAreIndependent()
    {
        var first = Ball(0, 0);
        first.Mass = 4;
        var second = first.Owner.Copy(new(0, 3, 0), Quaternion.Identity).Require<Body>();
        second.FreezeX = true;
        RunSteps();
        // The collider of the first ball must stay put without its body. The copy then comes to
        // rest on it at y = 1, two radii up, and still has the mass it was copied with.
        first.DestroyNow();
        RunSteps(100);

        AssertNear(new(0, 1), second.Position);
        Assert.Equal(4, second.Mass);
    }

    [Fact]
    public void HingeKeepsItsPivotAndLimitsAndLetsGo()
    {
        var plank = Prop("plank", 5, 0, new BoxCollider { Size = new(4, 0.2f) });
        // The anchor is the plank's left end, which stands at 5 - 2 = 3 in the world. Gravity
        // swings the plank down until the lower limit of -30 degrees stops it.
        var hinge = plank.Owner.Add(new HingeJoint { Anchor = new(-2, 0), Limits = new AngleLimits(-30, 5) });
        RunSteps(100);
        Assert.Equal(-30, plank.Angle, 2.5f);
        AssertNear(new(3, 0), plank.Owner.ToWorld(hinge.Anchor));

        hinge.Enabled = false;
        RunSteps(50);
        // The centre hangs at about y = -1 when the hinge lets go. One second of free fall adds
        // roughly 4.9, well past the limit.
        Assert.True(plank.Position.Y < -4);
    }

    [Fact]
    public void SpringIsRetunedAndSurvivesItsBodyBeingSwitchedOffAndOn()
    {
        var (holder, weight) = (Ball(0, 0), Ball(0, -2));
        holder.IsKinematic = true;
        var spring = weight.Owner.Add(
            new SpringJoint { Connected = holder, ConnectedAnchor = Vector2.Zero, Distance = 2, Frequency = 20, DampingRatio = 1 });
        RunSteps(50);
        // While the holder is off, the weight falls freely. The spring has to attach itself again
        // when the holder returns, and then take on the new length.
        holder.Owner.Active = false;
        RunSteps(5);
        holder.Owner.Active = true;
        spring.Distance = 3;
        RunSteps(50);

        AssertNear(new(0, -3), weight.Position);
    }

    [Fact]
    public void WheelAxisTurnsWithItsBodyAndKeepsItsRestPlaceWhenReenabled()
    {
        var (hub, wheel) = (Ball(0, 0), Ball(-3, 0));
        hub.IsKinematic = true;
        hub.Owner.Angle = 90;
        var joint = hub.Owner.Add(new WheelJoint { Connected = wheel, Anchor = new(0, 3), Frequency = 0.5f, DampingRatio = 1 });
        RunSteps(20);
        // Turned by 90 degrees, the anchor (0, 3) lies at (-3, 0), where the wheel already is. The
        // axis has turned to horizontal, so gravity can't stretch the spring. Along a vertical
        // axis, a spring of 0.5 Hz would sag by about 9.81 / (2 * pi * 0.5)^2, or 1 unit.
        AssertNear(new(-3, 0), wheel.Position);

        joint.Enabled = false;
        RunSteps(20);
        // The wheel has dropped in the meantime. The joint must pull it back to its old rest place
        // and not settle for where it is now.
        joint.Enabled = true;
        RunSteps(100);
        AssertNear(new(-3, 0), wheel.Position, 0.1f);
    }

    [Fact]
    public void AreaForcePushesOnlyWhatIsInsideAndInItsMask()
    {
        Zone(0, 0).Owner.Add(new AreaForce { Magnitude = 5, Angle = 90, Mask = LayerMask.Of(0) });
        var (inside, masked, outside) = (Ball(-0.8f, 0, 0), Ball(0.8f, 0, 0), Ball(5, 0, 0));
        masked.Owner.Layer = 3;
        // A push of 5 adds 0.1 per step to a mass of 1, so ten pushes make 1. The eleventh step
        // allows for the overlap having to be found first.
        RunSteps(11);

        AssertNear(new(0, 1), inside.Velocity);
        AssertNear(Vector2.Zero, masked.Velocity + outside.Velocity);
    }
}
