using System.Runtime.InteropServices;

namespace Plon.Engine;

/// <summary>Two colliders that touch, the older one first, and where their contact points are kept.</summary>
internal readonly record struct TouchingPair(Collider First, Collider Second, int PointStart = 0, int PointCount = 0)
    : IComparable<TouchingPair>
{
    public long Key { get; } = ((long)First.Id << 32) | (uint)Second.Id;

    public static TouchingPair Of(Collider a, Collider b) => a.Id < b.Id ? new TouchingPair(a, b) : new TouchingPair(b, a);

    public int CompareTo(TouchingPair other) => Key.CompareTo(other.Key);
}

/// <summary>
/// Compares each step's touching pairs with the last step's and tells the components: exits first, then enters and stays,
/// each in the order in which the colliders first ran.
/// </summary>
internal abstract class PairTracker(TouchEvent enter, TouchEvent stay, TouchEvent exit)
{
    private readonly List<Component> _receivers = [];
    private readonly List<TouchingPair> _reported = [];

    /// <summary>The pairs that have been told of their enter and not yet of their exit, sorted.</summary>
    public ReadOnlySpan<TouchingPair> Pairs => CollectionsMarshal.AsSpan(_reported);

    /// <summary>This step's pairs, which must be sorted and distinct by the time they are reported.</summary>
    protected List<TouchingPair> Found { get; } = [];

    public virtual void Report()
    {
        var found = CollectionsMarshal.AsSpan(Found);
        foreach (var pair in Pairs)
        {
            if (found.BinarySearch(pair) < 0)
            {
                TellBoth(pair with { PointCount = 0 }, exit);
            }
        }

        var kept = 0;
        foreach (var pair in found)
        {
            // An earlier handler may have removed one of the two. A pair that never entered must never exit either.
            var isKnown = Pairs.BinarySearch(pair) >= 0;
            var isAlive = pair.First.IsRunning && pair.Second.IsRunning;
            if (isAlive)
            {
                TellBoth(pair, isKnown ? stay : enter);
            }

            if (isAlive || isKnown)
            {
                found[kept++] = pair;
            }
        }

        _reported.Clear();
        _reported.AddRange(found[..kept]);
        Found.Clear();
    }

    protected virtual ReadOnlyMemory<ContactPoint> PointsOf(in TouchingPair pair, bool forFirst) => default;

    private void TellBoth(in TouchingPair pair, TouchEvent touchEvent)
    {
        Tell(touchEvent, new Contact(pair.First, pair.Second, PointsOf(pair, forFirst: true)));
        Tell(touchEvent, new Contact(pair.Second, pair.First, PointsOf(pair, forFirst: false)));
    }

    private void Tell(TouchEvent touchEvent, in Contact contact)
    {
        // Listed first, because a handler may add or remove components.
        _receivers.Clear();
        AddReceivers(contact.Own.Owner);
        if (contact.Own.Carrier is { } body && body.Owner != contact.Own.Owner)
        {
            AddReceivers(body.Owner);
        }

        foreach (var receiver in _receivers)
        {
            try
            {
                if (receiver.IsRunning)
                {
                    receiver.Receive(touchEvent, contact);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void AddReceivers(SceneObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not PhysicsPart)
            {
                _receivers.Add(components[i]);
            }
        }
    }
}
