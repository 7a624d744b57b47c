namespace Plon.Game;

/// <summary>A torpedo, which vanishes quietly when its spawner's time for it is up.</summary>
public sealed class SFTorpedo : Missile;
