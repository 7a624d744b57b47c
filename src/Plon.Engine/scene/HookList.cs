/*
 * Add only queues a component, so the members do not shift under a hook that enables another. The
 * next Run merges the queue in call order, calls the started members and drops those no longer
 * running, clearing their ListedIn bit so that Add accepts them again.
 */
namespace Plon.Engine;

/// <summary>The running components that want one repeating hook, in call order. Hooks may enable and disable freely.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public Hook Hook => hook;

    public void Add(Component component)
    {
        if ((component.TypeInfo.Hooks & hook) != 0 && (component.ListedIn & hook) == 0)
        {
            component.ListedIn |= hook;
            _joining.Add(component);
        }
    }

    public void Run()
    {
        AdmitJoining();
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~hook;
                continue;
            }

            // Closes gaps in place: if B of A, B, C has stopped, C moves to index 1 and the last
            // slot is cut.
            _members[kept++] = component;
            if (component.IsStarted)
            {
                component.Call(hook);
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void AdmitJoining()
    {
        foreach (var component in _joining)
        {
            // For a component not yet in the list, BinarySearch returns the complement of its
            // insertion index, so -3 means 2. The ListedIn check in Add keeps out duplicates,
            // whose index would turn negative here and throw.
            _members.Insert(~_members.BinarySearch(component, ComponentType.CallOrder), component);
        }

        _joining.Clear();
    }
}
