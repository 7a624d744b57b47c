namespace Plon.Game;

/// <summary>
/// The map's upgrades dialog, with the ability wheel and the skin area. While it is open the level buttons ignore input and
/// some map buttons and the crystal display step aside.
/// </summary>
public sealed class SFPowerUpsDialog : Component
{
    private const float HideDelay = 0.15f;

    public SFTheButton CloseButton = null!;
    public SFTheButton[] ButtonsToHide = [];
    public UiRect? CrystalTransform;

    private bool[] _previousButtonsStates = [];
    private SFLevelButton[] _levelButtons = [];

    // Counts openings and closings, so that a hide that is still waiting when the dialog closes is dropped.
    private int _visit;

    public void OnCloseButtonClicked()
    {
        if (SFTutorial.IsTutorialActive())
        {
            return;
        }

        Later(() => Owner.Active = false);
    }

    public void SetCloseButtonInteractable(bool interactable) => CloseButton.Owner.Active = interactable;

    protected override void OnCreated()
    {
        CloseButton.OnClickAction = OnCloseButtonClicked;
        _levelButtons = [.. Scenes.FindAll<SFLevelButton>(includeInactive: true)];
        _previousButtonsStates = new bool[ButtonsToHide.Length];
    }

    protected override void OnEnabled()
    {
        _visit++;
        if (SFMapScreen.GetCrystalCount() > 0)
        {
            SFTutorial.ShowTutorial(
                "TutorialWelcomeUpgrades", _ => SFTutorial.ShowTutorial("TutorialRotateWheel", null, 0.3f), 0.5f);
        }
        else if (MyDataStore.GetInt(SFSkinManager.TutorialKey) == 1)
        {
            SFTutorial.ShowTutorial("TutorialSkinButton", force: true);
        }

        SetLevelButtonsEnabled(false);
        ShowObjects(false);
    }

    protected override void OnDisabled()
    {
        _visit++;
        SetLevelButtonsEnabled(true);
        ShowObjects(true);
    }

    private void SetLevelButtonsEnabled(bool enabled)
    {
        foreach (SFLevelButton button in _levelButtons.Where(button => button.Exists()))
        {
            button.Enabled = enabled;
        }
    }

    private void ShowObjects(bool show)
    {
        if (ButtonsToHide.Length == 0)
        {
            return;
        }

        CrystalTransform?.Owner.Active = show;
        if (show || SFTimerManager.GetInstance() is null)
        {
            UpdateButtons(show);
            return;
        }

        int visit = _visit;
        SFTimerManager.GetInstance().AddTimer(HideDelay, () =>
        {
            if (this.Exists() && visit == _visit)
            {
                UpdateButtons(false);
            }
        });
    }

    private void UpdateButtons(bool show)
    {
        for (int i = 0; i < ButtonsToHide.Length; i++)
        {
            if (!ButtonsToHide[i].Exists())
            {
                continue;
            }

            SceneObject button = ButtonsToHide[i].Owner;
            if (!show)
            {
                _previousButtonsStates[i] = button.Active;
            }

            button.Active = show && _previousButtonsStates[i];
        }
    }

    /// <summary>Runs an action after the press has been seen, or at once when there is no timer service.</summary>
    private void Later(Action action)
    {
        if (SFTimerManager.GetInstance() is { } timers)
        {
            timers.AddTimer(HideDelay, () =>
            {
                if (this.Exists())
                {
                    action();
                }
            });
        }
        else
        {
            action();
        }
    }
}
