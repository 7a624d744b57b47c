namespace Plon.Game;

// The buttons' state from the stored progress, and the unlocking of the next level after one is completed.
public sealed partial class SFMapScreen
{
    private const float WalkDelay = 0.7f;

    // The walker's stop at the level last launched in this run, where it stands when the map comes back.
    private static int _launchedStop;

    /// <summary>The unlocking of the next level, when the loading screen has gone after a completed level.</summary>
    public void OnLoaderDisabled()
    {
        SFDebug.Log($"OnLoaderDisabled LevelCompleted={(SFPlonGlobals.LevelCompleted ? "True" : "False")}");
        if (!this.Exists() || !SFPlonGlobals.LevelCompleted)
        {
            return;
        }

        SFPlonGlobals.LevelCompleted = false;
        int index = (Walker?.GetCurrentPathIndex() ?? 0) + 1;
        if (ButtonAt(index + 1) is not { } button)
        {
            return;
        }

        FocusCamera(button, atEnd: () =>
        {
            if (!this.Exists())
            {
                return;
            }

            if (IsFirstCompletionBefore(button))
            {
                _pendingAnimation = true;
                UpdateBackButtonState();
                button.UnLock();
            }
            else
            {
                button.OnButtonUnLocked();
                Walker?.SetDestinationIndex(index, WalkDelay);
            }
        });
    }

    public void OnLevelButtonUnLockedFinished(SFLevelButton button)
    {
        int stop = Walker?.GetCurrentPathIndex() ?? 0;
        button.OnButtonUnLocked();
        Walker?.SetDestinationIndex(stop + 1, WalkDelay);
    }

    public void OnLevelButtonUnLocked(SFLevelButton button)
    {
        if (!button.Exists() || button == _selectedLevelButton)
        {
            return;
        }

        KeepLockedOutOfReach(button);
        _selectedLevelButton?.SetSelected(false);
        Owner.Get<Animator>()?.SetBool(LevelSelectedParameter, true);
        _selectedLevelButton = button;
        SetMissionText(button);
        button.SetSelected(true);
        _pendingAnimation = false;
        UpdateBackButtonState();
    }

    private SFLevelButton? ButtonAt(int level) => Array.Find(LevelButtons, button => button.LevelIndex == level);

    /// <summary>The level to focus as the map comes up: after a completed level the one that follows, if there is one.</summary>
    private SFLevelButton? FocusedOnEnable()
    {
        int stop = Walker?.GetCurrentPathIndex() ?? 0;
        int index = Math.Min(stop + (CompletedRun() ? 1 : 0), LevelButtons.Length - 1);
        return ButtonAt(index + 1);
    }

    /// <summary>The level that will play its unlocking: the one after the walker's stop, when a level was completed.</summary>
    private int? PendingUnlockTarget() =>
        CompletedRun() && ButtonAt((Walker?.GetCurrentPathIndex() ?? 0) + 2) is { } target ? target.LevelIndex : null;

    /// <summary>Whether "main" came back from a completed level, as opposed to a try-out, which unlocks nothing.</summary>
    private static bool CompletedRun()
    {
        if (SFPlonGlobals.LevelCompleted && AdvertManager.Instance.isDemo)
        {
            SFPlonGlobals.LevelCompleted = false;
        }

        return SFPlonGlobals.LevelCompleted;
    }

    /// <summary>Whether the level before this button has been finished exactly once, so that it was opened just now.</summary>
    private bool IsFirstCompletionBefore(SFLevelButton button) =>
        button.LevelIndex >= 2
        && MyDataStore.GetInt(SFPlonGlobals.GetPrefId(
            SFPlonGlobals.PrefIdNumTimesLevelCompleted, LevelButtons[button.LevelIndex - 2].UniqueId)) == 1;

    /// <summary>
    /// "main" loaded directly, as after a boss, has no loading screen to report its end: the unlocking runs at once.
    /// </summary>
    private void FinishUnlockWithoutLoadingScreen()
    {
        if (SFPlonGlobals.LevelCompleted && SFPlonLevelLoader.GetInstance() is not { Loading: true })
        {
            OnLoaderDisabled();
        }
    }

    private void SetUpButton(SFLevelButton button, int? pendingUnlock)
    {
        button.OnSelected = OnLevelButtonClicked;
        button.OnLegClickedAction = OnLegClicked;
        button.OnUnLocked = OnLevelButtonUnLocked;
        button.OnUnLockedFinished = OnLevelButtonUnLockedFinished;
        button.OnFocus = OnLevelButtonFocus;
        button.OnLegAnimationFinishedAction = OnLegAnimationFinishedAction;

        int id = button.UniqueId;
        bool IsSet(string key) => WorldModel.IsSet(key, id);

        bool unlocked = button.IsFirstLevel || MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdLevelUnlocked, id)) != 0;
        bool locked = !unlocked || (button.LevelIndex == pendingUnlock && IsFirstCompletionBefore(button));
        button.SetLocked(locked && !button.IsFirstLevel);
        Attach(button, button.IsBossLevel ? ChallengeButtonTemplate : NormalButtonTemplate, 0, unlocked);

        bool normal = IsSet(SFPlonGlobals.PrefIdNormalCompleted);
        AttachGear(button, 0, normal);
        button.NormalModeCompleted = normal;
        bool last = normal;
        if (button.HasSurvival)
        {
            Attach(button, SurvivalButtonTemplate, 1, normal);
            last = IsSet(SFPlonGlobals.PrefIdSurvivalCompleted);
            AttachGear(button, 1, last);
            button.SurvivalModeCompleted = last;
        }

        if (button.HasTimeTrial)
        {
            Attach(button, TimeTrialButtonTemplate, 2, last);
            last = IsSet(SFPlonGlobals.PrefIdTimeTrialCompleted);
            AttachGear(button, 2, last);
            button.TimetrialModeCompleted = last;
        }

        crystalCount += last ? 1 : 0;
        KeepLockedOutOfReach(button);
    }

    /// <summary>The keys and the pad step over locked levels.</summary>
    private void KeepLockedOutOfReach(SFLevelButton button) =>
        _navigationScreen?.GetSelectableObjects().Find(item => item.GetTransform().Owner == button.Owner)
            ?.SetInteractableState(!button.IsLocked());

    private static void Attach(SFLevelButton button, SceneObject? template, int slot, bool interactable)
    {
        if (template is not null)
        {
            button.AttachButton(template, slot, interactable);
        }
    }

    private void AttachGear(SFLevelButton button, int slot, bool active)
    {
        if (MissionGearTemplate is { } gear)
        {
            button.AttachGear(gear, slot, active);
        }
    }
}
