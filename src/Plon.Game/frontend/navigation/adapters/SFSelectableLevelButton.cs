/*
 * Drives a level button through its own methods rather than pointer events: focus goes to
 * OnButtonFocus, and a click starts the level only if it is unlocked.
 */
namespace Plon.Game;

/// <summary>A level on the map as a navigation item.</summary>
public sealed class SFSelectableLevelButton(SFSelectableConfig config, SFNavigationScreen screen)
    : SFSelectableDefault(config, screen)
{
    private readonly SFLevelButton _levelButton = config.Object.Require<SFLevelButton>();

    public override bool OnPointerEnter(PointerEvent pointer)
    {
        // Answers true even for a locked level, so the player can step onto it; only the click is
        // refused.
        _levelButton.OnButtonFocus();
        return true;
    }

    public override bool OnPointerExited(PointerEvent pointer) => true;

    public override bool OnClick(PointerEvent pointer)
    {
        if (_levelButton.IsLocked())
        {
            SFDebug.Log($"Level : {_levelButton.LevelName} is locked");
            return false;
        }

        _levelButton.OnButtonClicked();
        SFDebug.Log($"Level : {_levelButton.LevelName} is unlocked");
        return true;
    }
}
