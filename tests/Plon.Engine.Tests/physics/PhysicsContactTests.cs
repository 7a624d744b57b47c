/*
 * Checks which contact and trigger messages objects receive, and in which order. Tests add
 * Listener components that log messages as text, advance a known number of steps, and compare the
 * whole log, so a message too many fails as surely as a missing one. Changes made between steps,
 * such as a new layer, size or material, must show in the next step, even on sleeping bodies.
 */
namespace Plon.Engine.Tests;

public sealed class PhysicsContactTests : PhysicsTest
{
    [Fact]
    public void ContactEntersStaysAndExitsWithEveryPointAndNormalsFacingTheReceiver()
    {
        var floor = Floor().Owner.Add<Listener>();
        var box = Prop("box", 0, 0.5f, new BoxCollider());
        var listener = box.Owner.Add<Listener>();
        RunSteps(3);
        // Three steps gave one enter and two stays. After this jump the first step reports the
        // exit, and the second must add nothing.
        box.Owner.Position2D = new(0, 5);
        RunSteps(2);

        Assert.Equal(["enter floor", "stay", "stay", "exit"], listener.Heard);
        Assert.Equal(["enter box", "stay", "stay", "exit"], floor.Heard);
        // A box lying flat touches at two points. The same contact is reported to both sides with
        // the normal reversed: up for the box, down for the floor.
        Assert.Equal([1, 1], listener.Points.Select(point => MathF.Round(point.Normal.Y)));
        Assert.Equal([-1, -1], floor.Points.Select(point => MathF.Round(point.Normal.Y)));
    }

    [Fact]
    public void ChildColliderReportsToItsObjectAndToTheBodysEvenAsleep()
    {
        Floor();
        var root = new SceneObject("root") { Position2D = new(0, 2.5f) };
        var foot = root.AddChild("foot", 0, -2);
        root.Add<Body>();
        foot.Add<BoxCollider>();
        var (onRoot, onFoot) = (root.Add<Listener>(), foot.Add<Listener>());
        RunSteps(100);

        AssertNear(new(0, 2.5f), root.Position2D);
        // One enter and 99 stays, although the body falls asleep on the way. The solver alone
        // wouldn't keep reporting a sleeping contact.
        Assert.Equal(100, onRoot.Heard.Count);
        Assert.Equal(onRoot.Heard, onFoot.Heard);
    }

    [Fact]
    public void OffAndOnWithinAFrameOrAResizeIsNoExitButOffForAStepIs()
    {
        var floor = Floor();
        var listener = Ball(0, 0.5f).Owner.Add<Listener>();
        RunSteps();
        floor.Enabled = false;
        // Off and on again before a step leaves nothing for the step to notice. The later resize
        // must likewise continue the contact and not begin a new one.
        floor.Enabled = true;
        RunSteps();
        floor.Size = new(50, 1);
        RunSteps();
        floor.Enabled = false;
        RunSteps();

        Assert.Equal(["enter floor", "stay", "stay", "exit"], listener.Heard);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic, false, true)]
    [InlineData(BodyKind.Kinematic, false, true)]
    [InlineData(BodyKind.Kinematic, true, true)]
    [InlineData(BodyKind.Static, false, false)]
    public void TriggerSeesWhateverCanMove(BodyKind kind, bool visitorIsTrigger, bool seen)
    {
        var zone = Zone(0, 0).Owner.Add<Listener>();
        var visitor = Prop("visitor", 5, 0, new CircleCollider { IsTrigger = visitorIsTrigger }, gravity: 0);
        visitor.Kind = kind;
        RunSteps();
        visitor.Owner.Position2D = Vector2.Zero;
        RunSteps(3);
        // Moves the zone's shape off the visitor instead of the visitor out of the zone. The first
        // of the two steps reports the exit; the second is silent.
        zone.Owner.Require<BoxCollider>().Offset = new(0, 9);
        RunSteps(2);

        Assert.Equal(seen ? ["in visitor", "inside", "inside", "out"] : [], zone.Heard);
    }

    [Fact]
    public void HandlerMayDestroyAndSpawnAndPairsComeInTheOrderOfCreation()
    {
        var zone = Zone(0, 0).Owner.Add<Listener>();
        // The props stand from right to left in the order of their creation, so sorting them by
        // position would give another order than the one expected.
        var props = "abc".Select((name, i) => Prop($"{name}", 1.2f - 1.2f * i, 0, new CircleCollider(), gravity: 0)).ToArray();
        zone.Entered = other =>
        {
            other.Owner.DestroyNow();
            // The first call, for a, also destroys b, whose own message is then due and must be
            // dropped. The call for c destroys b again, which has to be harmless. The two exits
            // belong to a and c.
            props[1].Owner.DestroyNow();
            Ball(20, 0);
        };
        RunSteps(2);

        Assert.Equal(["in a", "in c", "out", "out"], zone.Heard);
    }

    [Fact]
    public void ChangingLayerRefiltersContactsAndTriggersOfASleepingBody()
    {
        // Layer 31 collides with nothing, so a body put on it must lose its contacts and triggers
        // and fall through the floor.
        Physics.Layers.SetMetBy(31, LayerMask.None);
        Floor();
        Zone(0, 0);
        var ball = Ball(0, 0.5f);
        var listener = ball.Owner.Add<Listener>();
        RunSteps(100);
        ball.Owner.Layer = 31;
        RunSteps();
        Assert.Equal(["exit", "out"], listener.Heard[^2..]);

        RunSteps(50);
        Assert.True(ball.Position.Y < -3);
    }

    [Fact]
    public void NewMaterialReachesALiveContact()
    {
        Floor();
        var box = Prop("box", 0, 0.5f, new BoxCollider());
        RunSteps(5);
        // The contact has existed for five steps, with its friction already set. The box keeps its
        // speed only if the new value replaces that one, and one side without friction must be
        // enough.
        box.Owner.Require<Collider>().Material = new PhysicsMaterial(0);
        box.Velocity = new(3, 0);
        RunSteps(50);

        AssertNear(new(3, 0), box.Velocity);
    }

    // The props fall asleep, because the library's solver itself allocates a little for each group of waking bodies.
    [Fact]
    public void TrackingContactsAndTriggersAllocatesNothing()
    {
        Floor();
        var zone = Zone(0, 0);
        Ball(0, 0.5f);
        Prop("box", 3, 0.5f, new BoxCollider());
        var before = 0L;
        for (var i = 0; i < 200; i++)
        {
            // The first 100 rounds are a warm-up in which buffers may grow and code is compiled.
            // The count starts with round 100 and covers this thread only.
            before = i == 100 ? GC.GetAllocatedBytesForCurrentThread() : before;
            // Cycles through widths of 2, 3 and 4, so the zone's shape keeps changing while
            // contacts are tracked.
            zone.Size = new(2 + i % 3, 2);
            Physics.Raycast(new(9, 5), -Vector2.UnitY, float.PositiveInfinity, LayerMask.All, out _);
            RunSteps();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
