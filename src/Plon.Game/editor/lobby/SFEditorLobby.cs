namespace Plon.Game;

/// <summary>The editor's lobby: the list of the player's levels and what can be done with them.</summary>
public sealed partial class SFEditorLobby : Component
{
}
