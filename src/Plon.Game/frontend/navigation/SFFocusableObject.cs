namespace Plon.Game;

/// <summary>The frame that shows which element the keyboard or the controller is on.</summary>
public class SFFocusableObject : Component
{
    public SceneObject? FocusObject;

    private SFSelectableFocusable? _selectableFocusable;

    public void Init(SFSelectableFocusable selectable)
    {
        if (FocusObject.Exists())
        {
            FocusObject.Active = false;
            _selectableFocusable = selectable;
        }
    }

    public virtual bool FocusGain()
    {
        // A language's frame also marks the choice, so it shows on touch screens too.
        if (!FocusObject.Exists()
            || (_selectableFocusable is not SFSelectableLanguage && !SFNavigationManager.IsControllerConnected))
        {
            return false;
        }

        FocusObject.Active = true;
        FocusObject.GetInChildren<Image>()?.BlocksPointer = false;
        return true;
    }

    public virtual bool FocusLost()
    {
        if (!FocusObject.Exists())
        {
            return false;
        }

        FocusObject.Active = false;
        return true;
    }

    /// <summary>Takes the selection, so that the pointer and the controller share one.</summary>
    public void ForceFocus() => _selectableFocusable?.ForceFocus();
}
