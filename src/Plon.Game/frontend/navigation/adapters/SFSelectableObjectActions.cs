namespace Plon.Game;

/// <summary>What a navigation screen can do to its selected item.</summary>
public enum SFSelectableObjectActions
{
    Click,
    OnPointerEnter,
    OnPointerExited,
    OnIncreaseValue,
    OnDecreaseValue,
}
