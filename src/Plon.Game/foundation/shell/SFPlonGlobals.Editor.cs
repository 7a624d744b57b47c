namespace Plon.Game;

// The editor's unsaved-changes mark.
public static partial class SFPlonGlobals
{
    /// <summary>The label of the editor's save button.</summary>
    public static Label? SaveText { get; set; }

    private static bool _modified;

    /// <summary>Whether the editor's level has unsaved changes; the save button shows a star while it has.</summary>
    public static bool Modified
    {
        get => _modified;
        set
        {
            _modified = value;
            SaveText.OrNull()?.Text = CTManager.GetLocString(CTKeys.editor_btn_save) + (value ? "*" : "");
        }
    }
}
