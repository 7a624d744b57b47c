namespace Plon.Game;

/// <summary>The window in which the player rebinds the controls.</summary>
public sealed partial class SFGameControlsWindow : Component;
