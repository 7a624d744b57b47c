using System.Reflection;
using System.Runtime.Loader;

namespace Plon.Game.Tests;

/// <summary>
/// Runs a test body in a fresh copy of the game's assemblies, because the game keeps much class-wide state.
/// The body must be a static lambda or method; pass it numbers, texts and enumerations as arguments.
/// </summary>
public static class Isolated
{
    public static void Run(Delegate body, params object?[] arguments)
    {
        var original = body.Method;
        var assembly = new GameContext().LoadFromAssemblyName(original.Module.Assembly.GetName());
        var method = assembly.ManifestModule.ResolveMethod(original.MetadataToken)!;
        if (!method.IsStatic && method.DeclaringType!.GetFields(BindingFlags.Instance | BindingFlags.Public).Length > 0)
        {
            throw new ArgumentException("The body captures variables: make it static and pass them as arguments.", nameof(body));
        }

        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        var values = method.GetParameters().Zip(arguments, Carry).ToArray();
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
        (result as Task)?.GetAwaiter().GetResult();
    }

    // An enumeration of the game is a different type in the other context.
    private static object? Carry(ParameterInfo parameter, object? argument) =>
        argument is Enum value ? Enum.ToObject(parameter.ParameterType, Convert.ToInt64(value)) : argument;

    private sealed class GameContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Plon.") || name.Name.StartsWith("Aether.")
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
