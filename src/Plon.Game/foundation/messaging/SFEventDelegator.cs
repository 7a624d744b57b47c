/*
 * Keeps one combined delegate per event id in a static table that the AddListener, RemoveListener
 * and Broadcast overloads share. Subscribing and unsubscribing go through Add and Remove, which
 * insist on the exact delegate type already held. Broadcast gets its delegate from Listeners and
 * runs the handlers at once, in order of subscription, before it returns. The first subscription
 * also brings up SFMessengerHelper, whose scene-load hook calls Cleanup.
 */
using static Plon.Game.SFCallback;

namespace Plon.Game;

/// <summary>
/// The messenger between parts that do not know each other. An id's first listener fixes its argument types.
/// After each scene load, before the start hooks, every id that is not permanent loses its listeners.
/// </summary>
public static class SFEventDelegator
{
    /// <summary>
    /// An id is present only while it has a listener: Remove drops the entry together with its last
    /// handler.
    /// </summary>
    private static readonly Dictionary<SFEventTypes, Delegate> EventTable = [];
    /// <summary>
    /// Holds ids, not handlers, so an id may be marked before anyone listens to it. Nothing takes a
    /// mark away again.
    /// </summary>
    private static readonly HashSet<SFEventTypes> PermanentMessages = [];

    public static void AddListener(SFEventTypes eventType, SFCallbackHandler handler) => Add(eventType, handler);

    public static void AddListener<T>(SFEventTypes eventType, SFCallbackHandler<T> handler) => Add(eventType, handler);

    public static void AddListener<T, TU>(SFEventTypes eventType, SFCallbackHandler<T, TU> handler) => Add(eventType, handler);

    public static void AddListener<T, TU, TV>(SFEventTypes eventType, SFCallbackHandler<T, TU, TV> handler) =>
        Add(eventType, handler);

    public static void AddListener<T, TU, TV, TX>(SFEventTypes eventType, SFCallbackHandler<T, TU, TV, TX> handler) =>
        Add(eventType, handler);

    public static void RemoveListener(SFEventTypes eventType, SFCallbackHandler handler) => Remove(eventType, handler);

    public static void RemoveListener<T>(SFEventTypes eventType, SFCallbackHandler<T> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, TU>(SFEventTypes eventType, SFCallbackHandler<T, TU> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, TU, TV>(SFEventTypes eventType, SFCallbackHandler<T, TU, TV> handler) =>
        Remove(eventType, handler);

    public static void RemoveListener<T, TU, TV, TX>(SFEventTypes eventType, SFCallbackHandler<T, TU, TV, TX> handler) =>
        Remove(eventType, handler);

    public static void Broadcast(SFEventTypes eventType) => Listeners<SFCallbackHandler>(eventType)?.Invoke();

    /// <summary>
    /// T is inferred from the argument's static type, so Broadcast(id, 1) looks for handlers of int
    /// and throws if the id's listeners take a float.
    /// </summary>
    public static void Broadcast<T>(SFEventTypes eventType, T first) => Listeners<SFCallbackHandler<T>>(eventType)?.Invoke(first);

    public static void Broadcast<T, TU>(SFEventTypes eventType, T first, TU second) =>
        Listeners<SFCallbackHandler<T, TU>>(eventType)?.Invoke(first, second);

    public static void Broadcast<T, TU, TV>(SFEventTypes eventType, T first, TU second, TV third) =>
        Listeners<SFCallbackHandler<T, TU, TV>>(eventType)?.Invoke(first, second, third);

    public static void Broadcast<T, TU, TV, TX>(SFEventTypes eventType, T first, TU second, TV third, TX fourth) =>
        Listeners<SFCallbackHandler<T, TU, TV, TX>>(eventType)?.Invoke(first, second, third, fourth);

    /// <summary>
    /// Delegates compare by target and method, so a newly made delegate for the same instance
    /// method is found.
    /// </summary>
    public static bool HasListener(SFEventTypes eventType, Delegate handler) =>
        EventTable.TryGetValue(eventType, out var listeners) && listeners.GetInvocationList().Contains(handler);

    /// <summary>Lets an id keep its listeners across scene loads; they must then unsubscribe themselves.</summary>
    public static void MarkAsPermanent(SFEventTypes eventType) => PermanentMessages.Add(eventType);

    public static void Cleanup()
    {
        SFDebug.Log("Cleanup. Make sure that none of necessary listeners are removed.");
        // ToArray fixes the list of ids first, since Except would otherwise read the table's keys
        // while the loop removes them.
        foreach (var eventType in EventTable.Keys.Except(PermanentMessages).ToArray())
        {
            EventTable.Remove(eventType);
        }
    }

    public static void PrintEventTable()
    {
        SFDebug.Log("PrintEventTable");
        foreach (var (eventType, listeners) in EventTable)
        {
            SFDebug.Log($"\t\t\t{eventType:D}\t\t{listeners}");
        }

        SFDebug.Log("\n");
    }

    public static void DelegateMessage(SFEventTypes eventType, string name)
    {
    }

    private static void Add(SFEventTypes eventType, Delegate handler)
    {
        // The clean-up exists from the first subscription on.
        _ = SFMessengerHelper.Instance;
        // The check comes before the table is touched, so a refused handler leaves the existing
        // listeners as they were.
        if (EventTable.TryGetValue(eventType, out var listeners) && listeners.GetType() != handler.GetType())
        {
            throw new SFListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType:D}. Current listeners have "
                + $"type {listeners.GetType().Name} and listener being added has type {handler.GetType().Name}");
        }

        // For a new id listeners is null and Combine gives back the handler itself. A handler
        // added twice is held twice, and a broadcast then calls it twice.
        EventTable[eventType] = Delegate.Combine(listeners, handler);
    }

    private static void Remove(SFEventTypes eventType, Delegate handler)
    {
        // Cleanup makes ids unknown, so an old scene's listener that unsubscribes only afterwards
        // ends up here, unless the id has gained new listeners.
        if (!EventTable.TryGetValue(eventType, out var listeners))
        {
            throw new SFListenerException(
                $"Attempting to remove listener for type \"{eventType:D}\" but Messenger doesn't know about this event type.");
        }

        if (listeners.GetType() != handler.GetType())
        {
            throw new SFListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {eventType:D}. Current listeners have "
                + $"type {listeners.GetType().Name} and listener being removed has type {handler.GetType().Name}");
        }

        // Only the last match goes: of two equal handlers one stays. A handler that was not added
        // changes nothing and raises no error. Null means that none are left, and the id may then
        // take another signature.
        if (Delegate.Remove(listeners, handler) is { } rest)
        {
            EventTable[eventType] = rest;
        }
        else
        {
            EventTable.Remove(eventType);
        }
    }

    /// <summary>
    /// Null means no listeners, which the callers' ?. turns into no call; a mismatch throws before
    /// any handler runs.
    /// </summary>
    private static THandler? Listeners<THandler>(SFEventTypes eventType)
        where THandler : Delegate =>
        !EventTable.TryGetValue(eventType, out var listeners) ? null : listeners as THandler ?? throw new SFBroadcastException(
            $"Broadcasting message \"{eventType:D}\" but listeners have a different signature than the broadcaster.");

    public sealed class SFListenerException(string message) : Exception(message);

    public sealed class SFBroadcastException(string message) : Exception(message);
}
