/*
 * Reads a component class by reflection and caches the result by type. HookList uses Hooks to pass
 * over components that do not override its hook, and CallOrder to sort the others.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Plon.Engine;

/// <summary>What the engine learns once about a component class: its order, and which repeating hooks it overrides.</summary>
internal sealed class ComponentType
{
    /// <summary>
    /// Lower orders come first; equal ones go by InstanceId.
    /// </summary>
    public static readonly Comparer<Component> CallOrder = Comparer<Component>.Create((a, b) =>
        a.TypeInfo.Order != b.TypeInfo.Order ? a.TypeInfo.Order.CompareTo(b.TypeInfo.Order) : a.InstanceId - b.InstanceId);

    public static readonly Hook[] RepeatingHooks = [Hook.PhysicsStep, Hook.Frame, Hook.Animate, Hook.AfterFrame];

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private ComponentType(Type type)
    {
        Order = type.GetCustomAttribute<UpdateOrderAttribute>()?.Order ?? 0;
        // Each hook's name must match its method's, as Frame does OnFrame. A class that overrides
        // OnFrame and OnAfterFrame gets 16 | 64 = 80.
        Hooks = RepeatingHooks.Where(hook => Overrides(type, $"On{hook}")).Aggregate(Hook.None, (all, hook) => all | hook);
    }

    public int Order { get; }

    public Hook Hooks { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    /// <summary>
    /// An override inherited from a class in between counts too, since only Component's own methods
    /// are excluded.
    /// </summary>
    public static bool Overrides(Type type, string method) =>
        type.GetMember(method, MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(member => member.DeclaringType != typeof(Component));
}
