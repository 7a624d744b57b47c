namespace Plon.Engine;

/// <summary>
/// Hands an object's pointer events to code that is not a component on it. It takes only the actions listened for.
/// </summary>
public sealed class PointerRelay : Component
{
    private readonly Dictionary<PointerAction, Action<PointerEvent>> _listeners = [];

    /// <summary>The object's relay, added if it has none.</summary>
    public static PointerRelay Of(SceneObject target) => target.GetOrAdd<PointerRelay>();

    public PointerRelay On(PointerAction action, Action<PointerEvent> listener)
    {
        _listeners[action] = _listeners.GetValueOrDefault(action) + listener;
        return this;
    }

    public PointerRelay Clear()
    {
        _listeners.Clear();
        return this;
    }

    internal Action<PointerEvent>? ListenersOf(PointerAction action) => _listeners.GetValueOrDefault(action);
}
