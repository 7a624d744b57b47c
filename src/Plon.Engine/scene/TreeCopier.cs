/*
 * Clones a tree in two passes that share one map from each original object to its copy. The first
 * pass makes bare scene objects and components and records them; the second fills in the
 * components' public fields and properties, sending each value through Remap. The map holds the
 * whole tree by then, so a reference between any two of its parts finds the copy, whatever their
 * order. Use a new copier for each copy, since a second run would hand out lists and closures
 * remembered from the first.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plon.Engine;

/// <summary>
/// Copies a live object tree. A component's public members are its authored state and are copied; its private ones
/// start afresh. References into the tree, including those captured by delegates, are led into the copy.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;
    /// <summary>
    /// DeclaredOnly leaves out inherited fields, so CopyData climbs the base types itself, which
    /// also reaches their private fields.
    /// </summary>
    private const BindingFlags OwnFields = PublicMembers | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var nodes = original.Tree();
        foreach (var node in nodes)
        {
            // Tree() must list a parent before its children, or this lookup of the parent's copy
            // throws.
            CopyNode(node, node == original ? parent : (SceneObject)_copies[node.Parent!]);
        }

        foreach (var component in nodes.SelectMany(node => node.Components))
        {
            CopyFields(component, _copies[component]);
            CopyProperties(component, _copies[component]);
        }

        return (SceneObject)_copies[original];
    }

    private static bool IsCopied(MemberInfo member) => !member.IsDefined(typeof(NotCopiedAttribute));

    /// <summary>
    /// The target of a lambda that captures nothing has no instance fields, so there is no state to
    /// copy and it stays shared.
    /// </summary>
    private static bool IsClosure(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.GetFields(OwnFields).Length > 0;

    private static bool IsCollection(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private void CopyNode(SceneObject node, SceneObject? parent)
    {
        var copy = new SceneObject(node.Name, parent)
        {
            Active = node.Active,
            Layer = node.Layer,
            Tag = node.Tag,
            LocalPosition = node.LocalPosition,
            LocalRotation = node.LocalRotation,
            LocalScale = node.LocalScale,
        };
        _copies[node] = copy;
        foreach (var component in node.Components)
        {
            _copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
    }

    private void CopyFields(Component original, object copy)
    {
        foreach (var field in original.GetType().GetFields(PublicMembers).Where(IsCopied))
        {
            field.SetValue(copy, Remap(field.GetValue(original)));
        }
    }

    private void CopyProperties(Component original, object copy)
    {
        foreach (var property in original.GetType().GetProperties(PublicMembers).Where(IsCopied))
        {
            // Indexers fail the test for a getter without parameters. A list without a public
            // setter is refilled in place instead.
            if (property.GetSetMethod() != null && property.GetGetMethod()?.GetParameters() is [])
            {
                property.SetValue(copy, Remap(property.GetValue(original)));
            }
            else if (IsCollection(property.PropertyType, typeof(List<>)) && property.GetValue(copy) is IList target)
            {
                FillList((IList)property.GetValue(original)!, target);
            }
        }
    }

    /// <summary>
    /// The order of the cases matters: the map is asked before SceneEntity is tested, so only
    /// entities without a copy stay shared. If a door is in the tree and a lamp is not, an array of
    /// both becomes a new array of the door's copy and the same lamp.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or string or Enum => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        SceneEntity => value,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array => CopyArray(array),
        IList list when IsCollection(list.GetType(), typeof(List<>)) => FillList(list, NewLike(list)),
        IDictionary map when IsCollection(map.GetType(), typeof(Dictionary<,>)) => FillDictionary(map, NewLike(map)),
        ICopiedWithOwner or ITuple => CopyData(value),
        _ => IsClosure(value.GetType()) ? CopyData(value) : value,
    };

    /// <summary>
    /// A static handler has a null target and is returned as it is, like one whose target Remap
    /// leaves alone.
    /// </summary>
    private Delegate Retarget(Delegate handler) =>
        Remap(handler.Target) is { } target && target != handler.Target
            ? handler.Method.CreateDelegate(handler.GetType(), target)
            : handler;

    /// <summary>
    /// Recorded while still empty, so a list that contains itself finds its copy instead of
    /// recursing without end.
    /// </summary>
    private T NewLike<T>(T original)
        where T : class => (T)(_copies[original] = Activator.CreateInstance(original.GetType())!);

    private Array CopyArray(Array original)
    {
        var copy = (Array)(_copies[original] = original.Clone());
        for (var i = 0; i < copy.Length; i++)
        {
            copy.SetValue(Remap(original.GetValue(i)), i);
        }

        return copy;
    }

    private IList FillList(IList original, IList copy)
    {
        // Taken before Clear, so the items survive even if a getter returns the same list for both
        // components.
        var items = original.Cast<object?>().ToArray();
        copy.Clear();
        Array.ForEach(items, item => copy.Add(Remap(item)));
        return copy;
    }

    private IDictionary FillDictionary(IDictionary original, IDictionary copy)
    {
        foreach (DictionaryEntry entry in original)
        {
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        }

        return copy;
    }

    private object CopyData(object original)
    {
        // No constructor runs, because the loop below overwrites each instance field. It is
        // recorded first, as data may refer back to itself.
        var copy = _copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        for (var type = original.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(copy, Remap(field.GetValue(original)));
            }
        }

        return copy;
    }
}
