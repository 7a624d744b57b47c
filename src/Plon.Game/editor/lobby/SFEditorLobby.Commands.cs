namespace Plon.Game;

// What the lobby's buttons do. Each command on a listed level uses the file it was read from.
public sealed partial class SFEditorLobby
{
    public const float NewFadeOutSeconds = 0.3f;
    public const float NewFadeInSeconds = 0.4f;
    public const float OpenFadeOutSeconds = 0.4f;
    public const float OpenFadeInSeconds = 0.5f;

    /// <summary>The editing view is shown a moment before the level is read into it.</summary>
    public const float LoadDelay = 0.01f;

    public void OnNewButtonClicked()
    {
        if (PlonEditor is not { } editor)
        {
            return;
        }

        editor.OnNew();
        editor.EditorLevelInfo = new SFEditorLevelInfo { Id = NewLevelId(), Unitialized = true };
        FadeOut(NewFadeOutSeconds, showLoading: false, () =>
        {
            ShowEditor();
            SFScreenFader.GetInstance()?.FadeIn(NewFadeInSeconds);
        });
    }

    public void OnEditButtonClicked()
    {
        if (PlonEditor is not { } editor || SelectedLevel is not { } header || !CanOpen(header))
        {
            return;
        }

        FadeOut(OpenFadeOutSeconds, showLoading: true, () =>
        {
            ShowEditor();
            editor.EditorLevelInfo = header;
            After(LoadDelay, () =>
            {
                editor.OnLoad();
                SFScreenFader.GetInstance()?.FadeIn(OpenFadeInSeconds);
            });
        });
    }

    public void OnPlayButtonClicked()
    {
        if (PlonEditor is not { } editor || SelectedLevel is not { } header || !CanOpen(header))
        {
            return;
        }

        var metrica = SFAppMetrica.Instance;
        metrica.ReportEvent("PlayedEditorLevelUnique", onceOnly: true);
        metrica.ReportEvent("PlayedEditorLevel", onceOnly: false);
        editor.EditorLevelInfo = header;
        FadeOut(OpenFadeOutSeconds, showLoading: true, () =>
        {
            editor.Owner.Active = true;
            After(LoadDelay, () =>
            {
                editor.OnLoad();
                Owner.Active = false;
                if (!editor.PlayGame(true, false))
                {
                    // The player has been told why; the lobby comes back.
                    editor.Owner.Active = false;
                    Owner.Active = true;
                    SFScreenFader.GetInstance()?.FadeIn(OpenFadeInSeconds);
                }
            });
        });
    }

    /// <summary>Asks first; a file that cannot be deleted is reported and stays listed.</summary>
    public void OnDeleteButtonClicked()
    {
        if (SelectedLevel is not { } header)
        {
            return;
        }

        string question = $"{CTManager.GetLocString(CTKeys.editor_txt_confirm_deletelevel)} {header.Name}?";
        Ask(question, ok =>
        {
            if (ok)
            {
                Delete(header);
            }
        });
    }

    public void OnExitButtonClicked()
    {
        SFPlonGlobals.PlonEditor = false;
        Clock.Scale = 1;
        SFPlonLevelLoader.Load(SFPlonGlobals.MainSceneName);
    }

    public void OnLocalButtonChanged(bool on)
    {
        if (on)
        {
            NewLevelButton?.Active = true;
            HideSharing();
            UpdateLocalLevelList(false);
        }
    }

    public void OnDownloadedButtonChanged(bool on)
    {
        if (on)
        {
            NewLevelButton?.Active = false;
            HideSharing();
            UpdateLocalLevelList(true);
        }
    }

    /// <summary>No shared list is fetched in this edition, so the rows stay as they are.</summary>
    public void OnRemoteButtonChanged(bool on)
    {
        _remoteList = on;
        if (on)
        {
            NewLevelButton?.Active = false;
            UserNamePanel?.Active = true;
            PagingControls?.Active = true;
            SortButton?.Active = true;
        }
    }

    public void OnChangeNameButtonClicked() => OpenUserNameDialog();

    public void OnRateButtonClicked()
    {
        if (SelectedLevel is { } header)
        {
            RateDialog?.Show(header);
        }
    }

    public void OnSortButtonClicked()
    {
        if (SortingDialog is { } dialog)
        {
            dialog.OnFinishedAction = _ => { };
            dialog.Show();
        }
    }

    /// <summary>Sharing asks, and at most asks for a user name: nothing is sent in this edition.</summary>
    public void OnUploadButtonClicked() => Ask(CTManager.GetLocString(CTKeys.editor_txt_confirm_uploadlevel), ok =>
    {
        if (ok && MyDataStore.GetString(SFEditorUserNameDialog.UserNameKey) == "")
        {
            OpenUserNameDialog();
        }
    });

    public void OnRemoveButtonClicked() => Ask(CTManager.GetLocString(CTKeys.editor_txt_confirm_removeupload), _ => { });

    public void OnDownloadButtonClicked()
    {
    }

    public void OnNextPageButtonClicked()
    {
    }

    public void OnPrevPageButtonClicked()
    {
    }

    // Sharing levels needs the back end, which this edition never reaches: these do nothing.
    public void RequestLevelStatus()
    {
    }

    public void UploadSelectedLevel()
    {
    }

    public void UpdateRemoteLevelList(int pageIndex)
    {
    }

    /// <summary>
    /// A fresh id that names no file yet, so that a new level never takes the place of another: the random source is
    /// seeded, and a seed that comes round again would otherwise give an old level's id.
    /// </summary>
    public static string NewLevelId(Func<Guid>? next = null)
    {
        string id;
        do
        {
            id = (next ?? Rng.NewGuid)().ToString("D");
        }
        while (Files.Exists(LevelFiles.PathOf(id + SFEditorLevelInfo.Extension)));
        return id;
    }

    private void Delete(SFEditorLevelInfo header)
    {
        try
        {
            Files.Delete(header.GetFullFileName());
        }
        catch (Exception problem) when (Files.IsFailure(problem) || problem is LevelFileException)
        {
            SFDebug.LogWarning($"{header.Id}: {problem.Message}");
            Tell($"{CTManager.GetLocString(CTKeys.editor_lobby_delete_failed)}\n{problem.Message}");
            return;
        }

        Levels.Remove(header);
        CreateLevelList();
    }

    /// <summary>Reads the whole file before the lobby is left, so that a damaged level is reported here and changes nothing.</summary>
    private bool CanOpen(SFEditorLevelInfo header)
    {
        try
        {
            SFPlonEditor.Decode(LevelFiles.ReadBytes(header.GetFullFileName()), header);
            return true;
        }
        catch (LevelFileException problem)
        {
            Tell($"{CTManager.GetLocString(CTKeys.editor_lobby_open_failed)}\n{problem.Message}");
            return false;
        }
    }

    private void ShowEditor()
    {
        PlonEditor?.Owner.Active = true;
        Owner.Active = false;
    }

    private void HideSharing()
    {
        _remoteList = false;
        UserNamePanel?.Active = false;
        PagingControls?.Active = false;
        SortButton?.Active = false;
    }

    private void OpenUserNameDialog()
    {
        if (UserNameDialog is { } dialog)
        {
            dialog.OnNameChangedAction = changed =>
            {
                if (changed)
                {
                    UserNameText?.Text = dialog.UserNameField?.Text ?? "";
                }
            };
            dialog.Show();
        }
    }

    private void Ask(string question, Action<bool> answer) => MessageBox?.ShowMessage(question, answer, showCancelButton: true, null);

    private void Tell(string message) => MessageBox?.ShowMessage(message, null, showCancelButton: false, null);

    /// <summary>Behind the curtain when there is one; at once otherwise.</summary>
    private static void FadeOut(float seconds, bool showLoading, Action then)
    {
        if (SFScreenFader.GetInstance() is { } fader)
        {
            fader.FadeOut(seconds, then, showLoading);
        }
        else
        {
            then();
        }
    }

    private static void After(float seconds, Action then) => SFTimerManager.GetInstance().AddTimer(seconds, then, useRealTime: true);
}
