namespace Plon.Game;

/// <summary>The title menu of "main", which also boots the game's services the first time it starts.</summary>
public sealed partial class SFStartScreen : Component
{
    public SFMapScreen? MapScreen;

    /// <summary>Switched on by the options button.</summary>
    public SceneObject? OptionsMenu;

    /// <summary>Set by the map, to hear when the fade to it starts and ends.</summary>
    public Action? OnFadeOutStarted;

    public Action? OnFadeOutEnded;
}
