namespace Plon.Engine;

/// <summary>
/// What an element inherits from its ancestors: the canvas that draws it and the nearest group, mask and control.
/// </summary>
internal readonly record struct Surroundings(Canvas Canvas, UiGroup? Group = null, UiMask? Mask = null, Control? Control = null)
{
    /// <summary>Takes in what one more object adds, linking its group and mask to the outer ones.</summary>
    public Surroundings Entering(SceneObject node)
    {
        var group = Running<UiGroup>(node);
        var mask = Running<UiMask>(node);
        group?.Outer = Group;
        mask?.Outer = Mask;
        return new Surroundings(Canvas, group ?? Group, mask ?? Mask, Running<Control>(node) ?? Control);
    }

    private static T? Running<T>(SceneObject node)
        where T : Component => node.Get<T>() is { IsRunning: true } component ? component : null;
}
