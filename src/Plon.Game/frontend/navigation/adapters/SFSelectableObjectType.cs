namespace Plon.Game;

/// <summary>Which adapter a navigation item gets.</summary>
public enum SFSelectableObjectType
{
    Default,
    LevelButton,
    Slider,
    Ability,
    Skin,
    Language,
    Tutorial,
    Focusable,
    SelectedSkin,
    Crystal,
    Toggle,
    DropDown,
}
