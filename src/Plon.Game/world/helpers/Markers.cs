namespace Plon.Game;

/// <summary>Marks an object for a desktop edition. This edition hides it.</summary>
public sealed class SFStandaloneOnly : Component
{
    protected override void OnCreated() => Owner.Active = false;
}

/// <summary>Marks an object that only matters on a touch screen.</summary>
public sealed class SFMobileOnly : Component;

/// <summary>Marks a part of the HUD that only matters on a touch screen.</summary>
public sealed class SFMobileOnlyHUD : Component;

/// <summary>Marks a light as belonging to another object.</summary>
public sealed class SFAttachedLight : Component
{
    public SceneObject? parentObject;
}

/// <summary>Marks a box collider as worth outlining in authoring tools. The game ignores it.</summary>
public sealed class SFVisibleCollider : Component;
