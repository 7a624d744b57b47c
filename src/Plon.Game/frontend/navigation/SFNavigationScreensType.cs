namespace Plon.Game;

/// <summary>
/// The menus that can be navigated. Only a tutorial behaves differently: it takes the input from every other screen.
/// </summary>
public enum SFNavigationScreensType
{
    Menu,
    Options,
    LevelSelectionScreen,
    LevelButton,
    InGameHud,
    PauseMenu,
    EndLevel,
    Upgrades,
    Controls,
    Languages,
    Audio,
    Skins,
    Tutorial,
    Tips,
    CloudOptions,
    CloudConfirmationDialog,
    CloudSyncing,
    ResolutionDropDown,
}
