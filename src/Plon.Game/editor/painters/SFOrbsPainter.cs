namespace Plon.Game;

/// <summary>Paints orbs onto the level, on a grid or freely.</summary>
public sealed partial class SFOrbsPainter : Component
{
}
