namespace Plon.Game;

// The editor's unsaved-changes mark.
public static partial class SFPlonGlobals
{
    /// <summary>The label of the editor's save button. Its caption keeps the star when the language brings it anew.</summary>
    public static Label? SaveText
    {
        get;
        set
        {
            field = value;
            value.OrNull()?.Owner.Get<CTLocalize>()?.OnLocalizedStringChanged = _ => SaveCaption;
        }
    }

    private static bool _modified;

    /// <summary>Whether the editor's level has unsaved changes; the save button shows a star while it has.</summary>
    public static bool Modified
    {
        get => _modified;
        set
        {
            _modified = value;
            SaveText.OrNull()?.Text = SaveCaption;
        }
    }

    private static string SaveCaption => CTManager.GetLocString(CTKeys.editor_btn_save) + (Modified ? "*" : "");
}
