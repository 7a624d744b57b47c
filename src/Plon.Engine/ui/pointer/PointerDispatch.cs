/*
 * Routes a pointer action to the components of a scene object. FindHandler climbs from an object
 * to the nearest one with a running component for the action, while Send calls the components of
 * exactly the object it is given, so a caller that wants an ancestor to answer finds first and
 * sends after. Both ask Handles, and Deliver then picks the method to call. The two switches must
 * agree: an action that Handles accepts but Deliver lacks would count as handled with nothing
 * called.
 */
namespace Plon.Engine;

/// <summary>Finds the components that handle a pointer action, and calls them.</summary>
internal static class PointerDispatch
{
    /// <summary>The nearest object, from this one upward, that handles any of the actions.</summary>
    public static SceneObject? FindHandler(SceneObject? start, params ReadOnlySpan<PointerAction> actions)
    {
        // A null start, or running out of parents, ends the climb and gives null.
        for (var candidate = start; candidate.Exists(); candidate = candidate.Parent)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                foreach (var action in actions)
                {
                    if (Handles(candidate.Components[i], action))
                    {
                        return candidate;
                    }
                }
            }
        }

        return null;
    }

    public static bool Send(SceneObject? target, PointerAction action, PointerEvent pointer)
    {
        var handled = false;
        // The target and the count are checked again on each pass, because a handler may destroy
        // the object or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (!Handles(component, action))
            {
                continue;
            }

            // Set before the call, so a handler that throws still counts, and the catch lets the
            // components after it have their turn.
            handled = true;
            try
            {
                Deliver(component, action, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        return handled;
    }

    /// <summary>
    /// The relay arm comes first, so a relay without listeners for the action is passed over and
    /// the search can go on to the parent. The last arm takes the three drag actions.
    /// </summary>
    private static bool Handles(Component component, PointerAction action) => component.IsRunning && action switch
    {
        _ when component is PointerRelay relay => relay.ListenersOf(action) is not null,
        PointerAction.Enter or PointerAction.Exit => component is IPointerHover,
        PointerAction.Down => component is IPointerDown,
        PointerAction.Up => component is IPointerUp,
        PointerAction.Click => component is IPointerClick,
        PointerAction.Wheel => component is IPointerWheel,
        _ => component is IPointerDrag,
    };

    private static void Deliver(Component component, PointerAction action, PointerEvent pointer)
    {
        switch (component, action)
        {
            case (PointerRelay relay, _):
                relay.ListenersOf(action)?.Invoke(pointer);
                break;
            case (IPointerHover handler, PointerAction.Enter):
                handler.OnPointerEnter(pointer);
                break;
            case (IPointerHover handler, PointerAction.Exit):
                handler.OnPointerExit(pointer);
                break;
            case (IPointerDown handler, PointerAction.Down):
                handler.OnPointerDown(pointer);
                break;
            case (IPointerUp handler, PointerAction.Up):
                handler.OnPointerUp(pointer);
                break;
            case (IPointerClick handler, PointerAction.Click):
                handler.OnPointerClick(pointer);
                break;
            case (IPointerDrag handler, PointerAction.DragStart):
                handler.OnDragStart(pointer);
                break;
            case (IPointerDrag handler, PointerAction.Drag):
                handler.OnDrag(pointer);
                break;
            case (IPointerDrag handler, PointerAction.DragEnd):
                handler.OnDragEnd(pointer);
                break;
            case (IPointerWheel handler, PointerAction.Wheel):
                handler.OnWheel(pointer);
                break;
        }
    }
}
