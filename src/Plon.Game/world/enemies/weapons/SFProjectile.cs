namespace Plon.Game;

/// <summary>A shot, which also bursts when its spawner's time for it is up.</summary>
public sealed class SFProjectile : Missile;
