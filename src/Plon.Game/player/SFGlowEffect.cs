namespace Plon.Game;

/// <summary>Marks an object as a glow.</summary>
public sealed class SFGlowEffect : Component;
