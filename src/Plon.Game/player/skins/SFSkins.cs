namespace Plon.Game;

/// <summary>The component of the "Skins" resource. A skin's place in the array is its index in saved games.</summary>
public sealed class SFSkins : Component
{
    public SFPlonSkin[] Skins = [];
}
