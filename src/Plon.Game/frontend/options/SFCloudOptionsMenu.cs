/*
 * Runs the progress panel: most buttons open a confirmation dialog, and its yes or no handler does
 * the work. Saving and loading report back through callbacks, and a failed load or either outcome
 * of a save is shown in the message box. Dialogs for saving and loading close by timer while the
 * operation is already under way. Callbacks and timers may run after the objects are gone, so they
 * check Exists first.
 */
namespace Plon.Game;

/// <summary>The progress panel: cloud saving, the reset of progress, and saving to and loading from the cloud.</summary>
public sealed class SFCloudOptionsMenu : Component
{
    private const float DialogCloseDelay = 0.2f;

    // The message box is three levels above its label: label, text area, panel, box.
    private const int MessageBoxDepth = 3;

    public SceneObject OptionsMenu = null!;
    public SceneObject ConfirmationDialog = null!;
    public SceneObject SaveConfirmationDialog = null!;
    public SceneObject LoadConfirmationDialog = null!;
    public Label CloudMessageText = null!;
    public Button CloudSaveButton = null!;
    public Button CloudLoadButton = null!;
    public Toggle CloudEnabledToggle = null!;

    /// <summary>
    /// Climbs three parents from the label: to the text area, the panel and then the box. If the
    /// hierarchy ends sooner, it stays at the topmost object.
    /// </summary>
    private SceneObject MessageBox =>
        Enumerable.Range(0, MessageBoxDepth).Aggregate(CloudMessageText.Owner, (box, _) => box.Parent ?? box);

    public void OnBackButtonClicked() => SFOptionsMenu.SwitchLater(this, Owner, OptionsMenu);

    /// <summary>
    /// Stored as 1 or 0, which OnStart reads back.
    /// </summary>
    public void OnCloudToggled(bool enabled) => MyDataStore.SetInt(SFPlonSaveGame.CloudEnabledKey, enabled ? 1 : 0);

    public void OnResetProgressButtonClicked() => ConfirmationDialog.Active = true;

    /// <summary>Unpacks a new player's progress over the campaign's keys; settings and volumes stay.</summary>
    public void OnResetProgressYes()
    {
        ConfirmationDialog.Active = false;
        Owner.Active = false;
        // Checked before anything is overwritten, so a missing clean state leaves the progress as
        // it was.
        if (Assets.Load<byte[]>(SFPlonSaveGame.CleanState) is not { } blob)
        {
            SFDebug.LogError("The clean state is missing: " + SFPlonSaveGame.CleanState);
            return;
        }

        // The progress has to be replaced before the main scene loads, so that the scene starts
        // from the new state.
        new SFPlonSaveGame().Load2(blob);
        SFPlonLevelLoader.Load(SFPlonGlobals.MainSceneName);
    }

    /// <summary>Also closes the message box.</summary>
    public void OnResetProgressNo() => SFTimerManager.GetInstance().AddTimer(DialogCloseDelay, useRealTime: true, timerHandler: () =>
    {
        if (this.Exists())
        {
            // Closes all three dialogs, so it does not matter which of them was refused.
            ConfirmationDialog.Active = SaveConfirmationDialog.Active = LoadConfirmationDialog.Active = false;
            MessageBox.Active = false;
        }
    });

    public void OnCloudSaveButtonClicked() => SaveConfirmationDialog.Active = true;

    public void OnSaveGameYes()
    {
        CloseLater(SaveConfirmationDialog);
        // The callback picks the message by the outcome; the dialog closes on its own timer and
        // does not wait for it.
        SFPlonSaveGame.PerformCloudSave2(saved =>
            ShowMessage(saved ? CTKeys.txt_cloud_save_success : CTKeys.txt_cloud_save_failed));
    }

    public void OnCloudLoadButtonClicked() => LoadConfirmationDialog.Active = true;

    public void OnLoadGameYes()
    {
        CloseLater(LoadConfirmationDialog);
        SFPlonSaveGame.PerformCloudLoad2(loaded =>
        {
            if (loaded)
            {
                // Success closes the whole panel without a message; only a failure leaves it open
                // to explain itself.
                Owner.Active = false;
            }
            else
            {
                ShowMessage(CTKeys.txt_cloud_load_failed);
            }
        });
    }

    /// <summary>
    /// A player who has never set the option gets 1, so cloud saving starts out enabled. Setting it
    /// silently avoids storing that default as a choice.
    /// </summary>
    protected override void OnStart() =>
        CloudEnabledToggle.SetSilently(MyDataStore.GetInt(SFPlonSaveGame.CloudEnabledKey, 1) == 1);

    protected override void OnEnabled()
    {
        CloudEnabledToggle.Changed += OnCloudToggled;
        if (Scenes.Find<SFPlatformAchievementsManager>() is { } platform)
        {
            // Both buttons follow the sign-in state as it is when the panel opens. Without a
            // platform manager in the scene they keep their state.
            CloudSaveButton.Interactable = CloudLoadButton.Interactable = platform.IsAuthenticated();
        }
    }

    protected override void OnDisabled() => CloudEnabledToggle.Changed -= OnCloudToggled;

    /// <summary>
    /// Static and bound to the dialog alone, so it checks that object rather than this panel before
    /// closing it.
    /// </summary>
    private static void CloseLater(SceneObject dialog) =>
        SFTimerManager.GetInstance().AddTimer(DialogCloseDelay, useRealTime: true, timerHandler: () =>
        {
            if (dialog.Exists())
            {
                dialog.Active = false;
            }
        });

    private void ShowMessage(string key)
    {
        if (this.Exists())
        {
            // The text is filled in before the box appears, so an earlier message does not show.
            CloudMessageText.Text = CTManager.GetLocString(key);
            MessageBox.Active = true;
        }
    }
}
