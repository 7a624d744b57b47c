namespace Plon.Engine;

/// <summary>Calls the components' hooks in a repeatable order.</summary>
internal sealed class Lifecycle
{
    private readonly HookList[] _lists = [.. ComponentType.RepeatingHooks.Select(hook => new HookList(hook))];
    private List<Component> _toStart = [];
    private List<Component> _starting = [];

    /// <summary>Tells components that their objects' activity changed. All are created before any is enabled.</summary>
    public static void Refresh(List<Component> components)
    {
        components.Sort(ComponentType.CallOrder);
        foreach (var component in components)
        {
            component.CreateIfActive();
        }

        foreach (var component in components)
        {
            component.RefreshRunning();
        }
    }

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            _toStart.Add(component);
        }

        foreach (var list in _lists)
        {
            list.Add(component);
        }
    }

    /// <summary>Starts every component that is waiting to, and any that those bring to life.</summary>
    public void StartPending()
    {
        while (_toStart.Count > 0)
        {
            (_starting, _toStart) = (_toStart, _starting);
            _starting.Sort(ComponentType.CallOrder);
            foreach (var component in _starting)
            {
                component.StartIfDue();
            }

            _starting.Clear();
        }
    }

    public void Run(Hook hook)
    {
        StartPending();
        foreach (var list in _lists)
        {
            if (list.Hook == hook)
            {
                list.Run();
            }
        }
    }

    public void NotifyPaused(bool paused) => NotifyAll(paused ? Hook.ApplicationPaused : Hook.ApplicationResumed);

    /// <summary>Gives a rare hook to every component on an active object.</summary>
    public void NotifyAll(Hook hook)
    {
        var components = Runtime.Current.Graph.FindAll<Component>([], includeInactive: false);
        components.Sort(ComponentType.CallOrder);
        foreach (var component in components)
        {
            if (component.Exists() && component.IsCreated)
            {
                component.Call(hook);
            }
        }
    }
}
