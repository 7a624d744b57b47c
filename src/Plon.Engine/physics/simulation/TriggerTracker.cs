/*
 * Works out in each physics step which pairs of colliders overlap where at least one is a trigger.
 * Recheck marks colliders whose overlaps may have changed. Collect marks those on moved bodies
 * too, carries over old pairs with neither side marked, and searches the broad phase afresh for
 * the marked ones. The result lands in the inherited Found list, sorted and free of repeats,
 * before PhysicsWorld has it reported.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Plon.Engine;

/// <summary>
/// Finds which colliders overlap triggers. At least one of a pair must be carried by a body that can move.
/// Only colliders that moved or changed are looked at again, so a level full of resting zones costs nothing.
/// </summary>
internal sealed class TriggerTracker : PairTracker
{
    private readonly PhysicsWorld _world;
    private readonly List<Collider> _changed = [];
    private readonly BroadPhaseQueryCallback _testCandidate;
    /// <summary>
    /// The broad phase hands its callback only a proxy, so the fixture being searched for is passed
    /// through this field.
    /// </summary>
    private Fixture _probe = null!;

    public TriggerTracker(PhysicsWorld world)
        : base(TouchEvent.TriggerEnter, TouchEvent.TriggerStay, TouchEvent.TriggerExit)
    {
        _world = world;
        _testCandidate = TestCandidate;
    }

    public void Recheck(Collider collider)
    {
        // The flag keeps a collider from entering the list twice before the next Collect.
        if (!collider.AwaitsTriggerCheck)
        {
            collider.AwaitsTriggerCheck = true;
            _changed.Add(collider);
        }
    }

    public void Collect(List<Body> bodies)
    {
        // Moved colliders must be marked before the old pairs are sifted, or a pair that has come
        // apart would be carried over.
        RecheckMoved(bodies);
        foreach (var pair in Pairs)
        {
            // A pair with a marked side is left out here and returns only if the search below
            // finds it again.
            if (!pair.First.AwaitsTriggerCheck && !pair.Second.AwaitsTriggerCheck)
            {
                Found.Add(pair);
            }
        }

        foreach (var collider in _changed)
        {
            // Flags are cleared only now, because the loop above reads them.
            collider.AwaitsTriggerCheck = false;
            FindOverlaps(collider);
        }

        _changed.Clear();
        SortAndDropRepeats();
    }

    private void RecheckMoved(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            for (var i = 0; body.MovedLastStep && i < body.Colliders.Count; i++)
            {
                Recheck(body.Colliders[i]);
            }
        }
    }

    private void FindOverlaps(Collider collider)
    {
        foreach (var fixture in collider.Fixtures)
        {
            _probe = fixture;
            var transform = fixture.Body.GetTransform();
            fixture.Shape.ComputeAABB(out var box, ref transform, 0);
            _world.Native.ContactManager.BroadPhase.Query(_testCandidate, ref box);
        }
    }

    private bool TestCandidate(int proxy)
    {
        var other = _world.Native.ContactManager.BroadPhase.GetProxy(proxy).Fixture;
        if (CanPair(_probe, other) && Overlaps.Test(_probe, other))
        {
            // Two marked colliders find each other from both sides, and several fixtures can match
            // as well, so the same two may be added repeatedly.
            Found.Add(TouchingPair.Of(_probe.Collider(), other.Collider()));
        }

        return true;
    }

    /// <summary>
    /// Differing bodies also rule out the probe meeting itself. Both filters must agree, and a
    /// collider without one accepts everything.
    /// </summary>
    private bool CanPair(Fixture a, Fixture b) =>
        (a.IsSensor || b.IsSensor)
        && a.Body != b.Body
        && (a.Body.BodyType != BodyType.Static || b.Body.BodyType != BodyType.Static)
        && _world.Layers.Meet(a.Collider().Owner.Layer, b.Collider().Owner.Layer)
        && Admits(a.Collider(), b.Collider())
        && Admits(b.Collider(), a.Collider());

    private static bool Admits(Collider collider, Collider other) => collider.TriggerFilter?.Invoke(other) ?? true;

    private void SortAndDropRepeats()
    {
        Found.Sort();
        var kept = 0;
        for (var i = 0; i < Found.Count; i++)
        {
            // Comparing with the last kept pair is enough because sorting puts equal keys side by
            // side. Keys 3, 5, 5, 8 become 3, 5, 8, and the one left over at the end is cut off.
            if (kept == 0 || Found[i].Key != Found[kept - 1].Key)
            {
                Found[kept++] = Found[i];
            }
        }

        Found.RemoveRange(kept, Found.Count - kept);
    }
}
