/*
 * Collect copies the touching contacts of a substep into samples. Report then sorts the samples,
 * fills Found and the two point arrays from them, and lets PairTracker tell the components. Each
 * merged pair keeps a start and a count into both arrays, which differ only in the sign of their
 * normals. Report also clears the samples, so the next step gathers afresh.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Plon.Engine;

/// <summary>Gathers the solver's contacts after each substep and merges them into one contact for each pair of colliders.</summary>
internal sealed class ContactTracker() : PairTracker(TouchEvent.ContactEnter, TouchEvent.ContactStay, TouchEvent.ContactExit)
{
    private readonly List<Sample> _samples = [];
    private ContactPoint[] _seenByFirst = [];
    private ContactPoint[] _seenBySecond = [];

    public void Collect(World world, int substep)
    {
        // The list is a ring whose head holds no contact, so the walk starts after it and ends on
        // coming back to it.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching)
            {
                continue;
            }

            var (a, b) = (contact.FixtureA.Collider(), contact.FixtureB.Collider());
            var pair = TouchingPair.Of(a, b);
            contact.GetWorldManifold(out var fromAToB, out var points);
            var towardFirst = pair.First == a ? -fromAToB.ToEngine() : fromAToB.ToEngine();
            for (var i = 0; i < contact.Manifold.PointCount; i++)
            {
                _samples.Add(new Sample(pair, substep, _samples.Count, new ContactPoint(points[i].ToEngine(), towardFirst)));
            }
        }
    }

    public override void Report()
    {
        MergeSamples();
        base.Report();
    }

    /// <summary>
    /// Exits come with a count of 0 and get no points, because their start refers to arrays that
    /// have been refilled since.
    /// </summary>
    protected override ReadOnlyMemory<ContactPoint> PointsOf(in TouchingPair pair, bool forFirst) =>
        pair.PointCount == 0 ? default : (forFirst ? _seenByFirst : _seenBySecond).AsMemory(pair.PointStart, pair.PointCount);

    // A pair that touched in any substep counts, with the points of the last substep in which it did.
    private void MergeSamples()
    {
        if (_seenByFirst.Length < _samples.Count)
        {
            _seenByFirst = new ContactPoint[_samples.Capacity];
            _seenBySecond = new ContactPoint[_samples.Capacity];
        }

        // Sorting puts a pair's samples side by side, highest substep first. It also leaves Found
        // sorted and distinct, as the base's binary search needs.
        _samples.Sort();
        var count = 0;
        for (var i = 0; i < _samples.Count;)
        {
            var (latest, start) = (_samples[i], count);
            // With two samples from substep 3 and two from substep 1, the first two are kept, the
            // others only stepped over, and PointCount is 2.
            for (; i < _samples.Count && _samples[i].Pair.Key == latest.Pair.Key; i++)
            {
                if (_samples[i].Substep == latest.Substep)
                {
                    var point = _samples[i].Point;
                    _seenByFirst[count] = point;
                    _seenBySecond[count++] = point with { Normal = -point.Normal };
                }
            }

            Found.Add(latest.Pair with { PointStart = start, PointCount = count - start });
        }

        _samples.Clear();
    }

    private readonly record struct Sample(TouchingPair Pair, int Substep, int Order, ContactPoint Point) : IComparable<Sample>
    {
        /// <summary>
        /// Order settles ties, since List.Sort is not stable.
        /// </summary>
        public int CompareTo(Sample other) =>
            Pair.Key != other.Pair.Key ? Pair.CompareTo(other.Pair)
            : Substep != other.Substep ? other.Substep - Substep
            : Order - other.Order;
    }
}
