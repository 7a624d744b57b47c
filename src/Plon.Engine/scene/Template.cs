namespace Plon.Engine;

/// <summary>A recipe for an object tree. The builder finishes before any hook on the new objects runs.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes an instance in the pose the builder gave it, relative to the parent.</summary>
    /// <param name="parent">The instance's parent, or null for a root.</param>
    /// <param name="customise">Runs after the builder, while the instance is still asleep.</param>
    public SceneObject Spawn(SceneObject? parent = null, Action<SceneObject>? customise = null) => Scenes.Build(() =>
    {
        var root = new SceneObject(name, parent) { Layer = 0 };
        build(root);
        customise?.Invoke(root);
        return root;
    });

    /// <summary>Makes an instance at a world position, and turns it if a rotation is given.</summary>
    public SceneObject Spawn(
        Vector3 position, Quaternion? rotation = null, SceneObject? parent = null, Action<SceneObject>? customise = null) =>
        Spawn(parent, root =>
        {
            root.PlacedAt(position, rotation ?? root.LocalRotation);
            customise?.Invoke(root);
        });

    public override string ToString() => name;
}
