/*
 * Holds the name filter, author filter and sorting choice of the shared list. Show copies the kept
 * values into the controls, and OnOkButtonClicked copies them back only on acceptance, so a
 * cancelled edit is gone at the next Show.
 */
namespace Plon.Game;

/// <summary>The filter and order of the shared levels' list. Nothing acts on the choice in this edition.</summary>
public sealed partial class SFEditorSortingDialog : Component
{
    public SceneObject? UiCanvas;
    public TextField? LevelNameInputField;
    public TextField? AuthorInputField;
    public string AuthorFilter = "";
    public string LevelNameFilter = "";

    /// <summary>The index of the chosen sorting toggle.</summary>
    public int Sorting;
    public Action<bool>? OnFinishedAction;
    public Toggle[] SortingToggles = [];

    public void Show()
    {
        UiCanvas?.Active = true;
        LevelNameInputField?.Text = LevelNameFilter;
        AuthorInputField?.Text = AuthorFilter;
        if (Sorting >= 0 && Sorting < SortingToggles.Length)
        {
            SortingToggles[Sorting].IsOn = true;
        }
    }

    public void OnOkButtonClicked(bool result)
    {
        if (result)
        {
            AuthorFilter = AuthorInputField?.Text ?? "";
            LevelNameFilter = LevelNameInputField?.Text ?? "";
            // The last lit toggle wins: off, on, off gives 1. With none lit the earlier choice
            // stays.
            int last = Array.FindLastIndex(SortingToggles, toggle => toggle.IsOn);
            Sorting = last >= 0 ? last : Sorting;
        }

        UiCanvas?.Active = false;
        // Called on cancel too, and after the values are stored, so the handler can read them.
        OnFinishedAction?.Invoke(result);
    }

    /// <summary>
    /// Empties only the field; the kept filter changes on OK.
    /// </summary>
    public void OnClearNameButtonClicked() => LevelNameInputField?.Text = "";

    public void OnClearAuthorButtonClicked() => AuthorInputField?.Text = "";
}
