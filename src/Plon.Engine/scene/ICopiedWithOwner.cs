namespace Plon.Engine;

/// <summary>
/// Marks a plain class whose instances belong to one component, so that <see cref="SceneObject.Copy(SceneObject?)"/>
/// duplicates them. Instances of unmarked classes (sprites, materials, templates) are shared with the copy.
/// </summary>
public interface ICopiedWithOwner;

/// <summary>Keeps a public member that holds run-time state, or repeats another member, out of copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
