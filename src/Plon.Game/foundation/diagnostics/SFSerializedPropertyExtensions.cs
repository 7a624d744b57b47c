/*
 * Looks up a field or property by name through reflection, then reads or writes it. FindMember
 * does the search for both directions, and GetNestedObject repeats the read for each part of a
 * dotted path, starting each step from the value the last one gave.
 */
using System.Reflection;

namespace Plon.Game;

/// <summary>Reads and writes an object's fields and properties by name, for use while debugging.</summary>
public static class SFSerializedPropertyExtensions
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// An unknown name gives the default value, just as a member holding null can; a value that is
    /// not a T makes the cast throw.
    /// </summary>
    public static T? GetFieldOrPropertyValue<T>(
        string fieldName, object obj, bool includeAllBases = false, BindingFlags bindings = AnyMember) =>
        FindMember(fieldName, obj, includeAllBases, bindings) switch
        {
            FieldInfo field => (T?)field.GetValue(obj),
            PropertyInfo property => (T?)property.GetValue(obj),
            _ => default,
        };

    /// <summary>
    /// False means that no member has that name. A value of the wrong type, or a property without a
    /// setter, throws instead.
    /// </summary>
    public static bool SetFieldOrPropertyValue(
        string fieldName, object obj, object? value, bool includeAllBases = false, BindingFlags bindings = AnyMember)
    {
        var member = FindMember(fieldName, obj, includeAllBases, bindings);
        (member as FieldInfo)?.SetValue(obj, value);
        (member as PropertyInfo)?.SetValue(obj, value);
        return member != null;
    }

    /// <summary>Follows a path such as "Owner.Name".</summary>
    public static T? GetNestedObject<T>(string path, object obj, bool includeAllBases = false) =>
        path.Split('.').Aggregate((object?)obj, (at, name) => at == null ? null : GetFieldOrPropertyValue<object>(name, at, includeAllBases))
            is T found ? found : default;

    public static IEnumerable<Type> GetBaseClassesAndInterfaces(Type type, bool includeSelf = false)
    {
        // The parent comes first, then the interfaces, then the parent's own bases; object is left
        // out. Interfaces turn up again at each level, hence the Distinct below.
        IEnumerable<Type> bases = type.BaseType is { } parent && parent != typeof(object)
            ? [parent, .. type.GetInterfaces(), .. GetBaseClassesAndInterfaces(parent)]
            : type.GetInterfaces();
        return (includeSelf ? bases.Prepend(type) : bases).Distinct();
    }

    /// <summary>
    /// Reflection on a derived type does not return private members of its base classes, so those
    /// need includeAllBases. The object's own type is searched first, and within a type a field
    /// wins over a property.
    /// </summary>
    private static MemberInfo? FindMember(string name, object obj, bool includeAllBases, BindingFlags bindings) =>
        (includeAllBases ? GetBaseClassesAndInterfaces(obj.GetType(), includeSelf: true) : [obj.GetType()])
            .Select(type => type.GetField(name, bindings) ?? (MemberInfo?)type.GetProperty(name, bindings))
            .FirstOrDefault(member => member != null);
}
