namespace Plon.Content;

/// <summary>One-line ways of giving an object a visible child. Each returns the new component; its owner is the child.</summary>
public static class Visuals
{
    /// <summary>Adds a child named after the picture's file.</summary>
    public static SpriteView AddSprite(
        this SceneObject parent, string art, float x = 0, float y = 0, int order = 0, string layer = Sorting.Actors, float scale = 1)
    {
        SceneObject child = AddChildAt(parent, Path.GetFileName(art), x, y);
        child.LocalScale = new Vector3(scale, scale, 1);
        return child.Add(new SpriteView { Sprite = Art.Sprite(art), SortingLayer = layer, SortingOrder = order });
    }

    /// <summary>Adds a soft halo, <paramref name="size"/> world units across, by default behind the object's sprites.</summary>
    public static SpriteView AddGlow(
        this SceneObject parent, Color color, float size, float x = 0, float y = 0, int order = -1, string layer = Sorting.Actors)
    {
        SpriteView glow = parent.AddSprite("fx/glow", x, y, order, layer, size);
        glow.Color = color;
        glow.Material = Material.Additive;
        return glow;
    }

    public static Light AddLight(this SceneObject parent, Color color, float range, float intensity = 1, float x = 0, float y = 0) =>
        AddChildAt(parent, "light", x, y).Add(new Light { Color = color, Range = range, Intensity = intensity });

    /// <summary>Adds a particle effect, usually one of <see cref="Effects"/>, named after its picture.</summary>
    public static ParticleEmitter AddEffect(this SceneObject parent, ParticleEmitter effect, float x = 0, float y = 0) =>
        AddChildAt(parent, $"{Path.GetFileName(effect.Sprite?.Name)} particles".TrimStart(), x, y).Add(effect);

    private static SceneObject AddChildAt(SceneObject parent, string name, float x, float y)
    {
        SceneObject child = parent.AddChild(name);
        child.Layer = parent.Layer;
        child.LocalPosition = new Vector3(x, y, 0);
        return child;
    }
}
