/*
 * Builds the lobby's list of level files and fills the details beside it. UpdateLocalLevelList
 * refills Levels from the headers on disk, then CreateLevelList turns them into rows, the template
 * serving as row 0 and its copies as the rest. A row's SFToggleable carries its index into Levels,
 * so a tap travels through OnRowToggled to SetSelectedLevel, which records the index and refreshes
 * texts, buttons, status and picture. Rows and Levels must therefore stay in step: after changing
 * Levels, rebuild the list.
 */
namespace Plon.Game;

// The list of levels and the details of the one selected.
public sealed partial class SFEditorLobby
{
    /// <summary>
    /// The children of a row are found by these names, so they must match the names in the
    /// template; a child that is missing is skipped.
    /// </summary>
    public const string NameChild = "Name";
    public const string DownloadedChild = "Downloaded";
    public const string RatingChild = "RatingImage";
    public const string DifficultyChild = "DifficultyImage";

    /// <summary>Just past the top, so that the list rests at its first row.</summary>
    private const float TopOfList = 1.01f;

    /// <summary>Reads the headers of the level files and rebuilds the list: the player's own, or those downloaded.</summary>
    public void UpdateLocalLevelList(bool downloadedOnly)
    {
        Levels.Clear();
        foreach (var header in LevelFiles.ReadHeaders())
        {
            // With downloadedOnly false an owned level passes (true != false) and one by somebody
            // else is left out (false != false); with true it is the other way round.
            if (header.IsOwned != downloadedOnly)
            {
                // The flag follows the list being shown, and the rows' bars and most of the detail
                // buttons depend on it.
                header.IsRemote = downloadedOnly;
                Levels.Add(header);
            }
        }

        CreateLevelList();
    }

    /// <summary>Selects the last row of a level with that id, if it is listed.</summary>
    public void SetSelectedLevelById(string id)
    {
        int index = Levels.FindLastIndex(header => header.Id == id);
        if (index >= 0)
        {
            // The selection is made directly as well as through the toggle, so the details are
            // right even when the row has no toggle.
            SetSelectedLevel(index);
            RowToggle(index)?.IsOn = true;
        }
    }

    /// <summary>
    /// Runs the stored index through the selection again, so that edits to the header reach the
    /// details; at -1 they stay hidden.
    /// </summary>
    public void RefreshSelectedLevel() => SetSelectedLevel(_selectedLevel);

    /// <summary>The rows beside the template, which is row 0 itself.</summary>
    public IEnumerable<SceneObject> Rows =>
        LevelInfoTemplate?.Parent?.Children.Where(row => row.Get<SFToggleable>() is not null) ?? [];

    private void CreateLevelList()
    {
        // Clears the old selection first, since its index may mean another level or none in the
        // new list. Without a template it stays cleared.
        SetSelectedLevel(-1);
        if (LevelInfoTemplate is not { Parent: { } content } template)
        {
            return;
        }

        // ToList takes a snapshot, so that destroying rows cannot disturb the walk over the
        // children.
        foreach (var row in content.Children.Where(row => row != template).ToList())
        {
            row.Destroy();
        }

        // Hidden until row 0 claims it, so an empty list shows no leftover row.
        template.Active = false;
        for (int i = 0; i < Levels.Count; i++)
        {
            // Copies are taken after row 0 has been filled, so FillRow has to set everything that
            // differs between rows.
            var row = i == 0 ? template : template.Copy(content);
            row.Active = true;
            FillRow(row, Levels[i], i);
        }

        EmptyListHint?.Active = Levels.Count == 0;
        if (Levels.Count > 0)
        {
            SetSelectedLevel(0);
        }

        ScrollRect?.ScrollToY(TopOfList);
    }

    private void FillRow(SceneObject row, SFEditorLevelInfo header, int index)
    {
        row.FindChild(NameChild)?.GetInChildren<Label>(includeInactive: true)?.Text = header.Name;
        var toggleable = row.Require<SFToggleable>();
        (toggleable.OnToggleAction, toggleable.Index) = (OnRowToggled, index);
        // Only ticks the first row; CreateLevelList selects level 0 itself once the rows are done.
        row.Get<Toggle>()?.SetSilently(index == 0);
        row.FindChild(DownloadedChild)?.Active = header.IsRemote && header.IsDownloaded();
        ShowBar(row.FindChild(RatingChild), header.IsRemote, header.AverageRating);
        ShowBar(row.FindChild(DifficultyChild), header.IsRemote, header.Difficulty);
    }

    private static void ShowBar(SceneObject? bar, bool shown, float mark)
    {
        if (bar is not null)
        {
            bar.Active = shown;
            // The bar lies in its track, so it is the innermost picture.
            bar.GetAllInChildren<Image>(includeInactive: true).LastOrDefault()?.FillAmount = mark / SFEditorEndLevelDialog.BarScale;
        }
    }

    private Toggle? RowToggle(int index) =>
        Rows.FirstOrDefault(row => row.Get<SFToggleable>()!.Index == index && row.Active)?.Get<Toggle>();

    private void OnRowToggled(SFToggleable row, bool on)
    {
        // A row going off is ignored: the selection moves only to a row going on.
        if (on)
        {
            SetSelectedLevel(row.Index);
        }
    }

    private void SetSelectedLevel(int index)
    {
        DetailsParent?.Active = index != -1;
        // Stored before SelectedLevel is read, because that property looks the header up by this
        // index.
        _selectedLevel = index;
        if (SelectedLevel is not { } header)
        {
            return;
        }

        LevelNameText?.Text = header.Name;
        LevelDescText?.Text = header.Description;
        AuthorText?.Text = $"{CTManager.GetLocString(CTKeys.editor_txt_by)} {header.AuthorName}";
        bool exists = header.IsDownloaded();
        bool upToDate = exists && IsUpToDate(header);
        bool role = SFVantrelServer.GetInstance()?.Role == 1;
        PropsButton?.Active = false;
        // A downloaded level that forbids editing can still be opened for it when the server role
        // is 1 and its file is present.
        EditButton?.Active = !header.IsRemote || header.AllowEdit || (role && exists);
        PlayButton?.Active = !header.IsRemote || exists;
        DeleteButton?.Active = !_remoteList;
        DownloadButton?.Active = header.IsRemote && !upToDate;
        UploadButton?.Active = !header.IsRemote;
        RateButton?.Active = header.IsRemote && !header.IsOwned && exists;
        AuthorText?.Owner.Active = !header.IsOwned;
        // Hidden first, because ShowStatus returns early for a level without a status; it shows
        // the button again for status 0.
        RemoveButton?.Active = false;
        ShowStatus(header);
        ShowThumbnail(header);
    }

    private static bool IsUpToDate(SFEditorLevelInfo header)
    {
        try
        {
            return header.IsUpToDate();
        }
        catch (LevelFileException)
        {
            return false;
        }
    }

    private void ShowStatus(SFEditorLevelInfo header)
    {
        if (StatusText is null)
        {
            return;
        }

        StatusText.Owner.Active = _status.TryGetValue(header.Id, out var status);
        if (status is null)
        {
            return;
        }

        string verdict = status.First switch
        {
            0 => CTKeys.editor_txt_statuspendingapproval,
            1 => CTKeys.editor_txt_statusaccepted,
            _ => CTKeys.editor_txt_statusrejected,
        };
        RemoveButton?.Active = status.First == 0;
        StatusText.Text = $"{CTManager.GetLocString(CTKeys.editor_txt_status)}:{CTManager.GetLocString(verdict)} "
            + $"{CTManager.GetLocString(CTKeys.editor_txt_statusreason)}:{status.Second}";
    }

    /// <summary>The level's picture, or black when it has none or it cannot be read.</summary>
    private void ShowThumbnail(SFEditorLevelInfo header)
    {
        if (ThumbnailImage is null)
        {
            return;
        }

        var picture = header.ThumbnailData.Length > 0 ? Texture.Decode(header.ThumbnailData) : null;
        // The colour tints the sprite: white leaves the picture as it is, and black fills the
        // empty image.
        ThumbnailImage.Color = picture is null ? Color.Black : Color.White;
        ThumbnailImage.Sprite = picture is null ? null : new Sprite(picture, Vector2.Zero);
        NoThumbnailMark?.Active = picture is null;
    }
}
