namespace Plon.Game;

/// <summary>The arrow that dismisses a tutorial overlay at once, and that a controller can focus.</summary>
public sealed class SFTutorialNextPointer : SFFocusableObject
{
    public SFTutorial? Tutorial;

    public void OnClick()
    {
        if (Tutorial is { DismissOnTap: true, UiCanvas.Owner.Active: true, UiGroup.Alpha: 1 })
        {
            Tutorial.Hide(deactivateCanvas: true);
        }
    }
}
