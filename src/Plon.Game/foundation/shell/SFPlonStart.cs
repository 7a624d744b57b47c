namespace Plon.Game;

/// <summary>Marks where the player starts in a level made with the editor.</summary>
public sealed class SFPlonStart : Component;
