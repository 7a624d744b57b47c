namespace Plon.Game;

/// <summary>Marks a sprite that has a normal map. The flat lighting of this build does not use it.</summary>
public sealed class SFSpriteRendererNormal : Component;

/// <summary>Holds the normal-mapped sprites of a figure that turns round. It has no behaviour.</summary>
public sealed class SFSpriteRendererNormalDynamic : Component
{
    public SceneObject? Gfx;

    internal SpriteView[] _spriteRenderers = [];
    internal float _multiplier = 0;
}
