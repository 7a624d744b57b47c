namespace Plon.Game;

/// <summary>The editor's object palette. What stands under it is on show, and no part of the level.</summary>
public sealed class SFPrefabSpace : Component
{
    /// <summary>The palette covers the screen to the right of this share of its width.</summary>
    public float Size = 0.7f;

    public Camera PrefabCamera = null!;
}
