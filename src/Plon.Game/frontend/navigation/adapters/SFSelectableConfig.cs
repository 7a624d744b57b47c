/*
 * Describes one item as authored on a screen and creates the adapter that drives it.
 * SFNavigationScreen.AddSelectableObject calls CreateAdapter for each config and keeps the result,
 * so a new item type needs both an enum value and a case in the switch here; without the case, the
 * item is silently left out of the screen.
 */
namespace Plon.Game;

/// <summary>One authored item of a navigation screen.</summary>
public sealed class SFSelectableConfig : ICopiedWithOwner
{
    public string Name = "";
    public SFSelectableObjectType Type;
    public required SceneObject Object;
    /// <summary>
    /// Only the starting state: the adapter copies it when it is built, and later changes go
    /// through SetInteractableState on the adapter.
    /// </summary>
    public bool Interactable = true;

    /// <summary>The adapter for this item; none for a type that has no adapter.</summary>
    public SFSelectableDefault? CreateAdapter(SFNavigationScreen screen) => Type switch
    {
        SFSelectableObjectType.Default => new SFSelectableDefault(this, screen),
        SFSelectableObjectType.LevelButton => new SFSelectableLevelButton(this, screen),
        SFSelectableObjectType.Slider => new SFSelectableSlider(this, screen),
        SFSelectableObjectType.Ability => new SFSelectableAbility(this, screen),
        SFSelectableObjectType.Skin => new SFSelectableSkin(this, screen),
        SFSelectableObjectType.Language => new SFSelectableLanguage(this, screen),
        SFSelectableObjectType.Tutorial => new SFSelectableTutorial(this, screen),
        SFSelectableObjectType.Focusable => new SFSelectableFocusable(this, screen),
        SFSelectableObjectType.SelectedSkin => new SFSelectableSelectedSkin(this, screen),
        SFSelectableObjectType.Crystal => new SFSelectableCrystal(this, screen),
        SFSelectableObjectType.Toggle => new SFSelectableToggle(this, screen),
        SFSelectableObjectType.DropDown => new SFSelectableDropDown(this, screen),
        _ => null,
    };
}
