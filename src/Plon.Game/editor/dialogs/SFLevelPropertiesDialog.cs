namespace Plon.Game;

/// <summary>The name, description and music of the level being edited. Cancel puts back the header as it was opened.</summary>
public sealed partial class SFLevelPropertiesDialog : Component
{
    public const string AuthorNameKey = "AuthorName";
    public const string Anonymous = "Anonymous";

    public TextField? NameInputField;
    public TextField? DescInputField;
    public Label? SelectedMusicText;

    /// <summary>True for OK, false for Cancel; the opener sets it.</summary>
    public Action<bool>? OnFinished;
    public SFEditorLevelInfo? LevelInfo;
    public SFEditorMusic? EditorMusic;

    private SFEditorLevelInfo? _startState;

    private int ClipCount => EditorMusic?.MusicClips.Count ?? 0;

    /// <summary>Fills the fields and takes the snapshot; the opener then switches the dialog on.</summary>
    public void SetLevelInfo(SFEditorLevelInfo header)
    {
        LevelInfo = header;
        NameInputField?.Text = header.Name;
        DescInputField?.Text = header.Description;
        if (header.AuthorName == Anonymous)
        {
            header.AuthorName = MyDataStore.GetString(AuthorNameKey, Anonymous);
        }

        ShowMusic();

        // Taking the snapshot is a header write like any other, so the revision goes up here, whatever the answer.
        header.Serialize(new LevelWriter());
        _startState = header.Copy();
    }

    public void OnNameValueChanged(string text) => LevelInfo?.Name = text;

    public void OnDescriptionValueChanged(string text) => LevelInfo?.Description = text;

    /// <summary>Through none, then each clip in turn, and round again.</summary>
    public void OnNextMusicButtonClicked() => StepMusic(1);

    public void OnPrevMusicButtonClicked() => StepMusic(-1);

    public void OnOkButtonClicked()
    {
        Owner.Active = false;
        LevelInfo?.Unitialized = false;
        OnFinished?.Invoke(true);
    }

    public void OnCancelButtonClicked()
    {
        if (LevelInfo is not null && _startState is not null)
        {
            LevelInfo.TakeStoredFields(_startState);
        }

        Owner.Active = false;
        OnFinished?.Invoke(false);
    }

    /// <summary>The music's name; "None" for no music and for an index that the clip list does not reach.</summary>
    public string MusicLabel()
    {
        int music = LevelInfo?.Music ?? -1;
        return music >= 0 && music < ClipCount
            ? ClipTitle(EditorMusic!.MusicClips[music].Name)
            : CTManager.GetLocString(CTKeys.editor_dialog_music_none);
    }

    /// <summary>"music/laboratory-2" reads as "Laboratory 2".</summary>
    public static string ClipTitle(string clipName)
    {
        string title = clipName[(clipName.LastIndexOf('/') + 1)..].Replace('-', ' ');
        return title.Length == 0 ? clipName : char.ToUpperInvariant(title[0]) + title[1..];
    }

    protected override void OnEnabled() => SFButtonShortcut.DisableShortcuts();

    protected override void OnDisabled() => SFButtonShortcut.EnableShortcuts();

    private void StepMusic(int step)
    {
        if (LevelInfo is null)
        {
            return;
        }

        int music = LevelInfo.Music >= 0 && LevelInfo.Music < ClipCount ? LevelInfo.Music : -1;
        music += step;
        LevelInfo.Music = music >= ClipCount ? -1 : music < -1 ? ClipCount - 1 : music;
        ShowMusic();
    }

    private void ShowMusic() => SelectedMusicText?.Text = MusicLabel();
}
