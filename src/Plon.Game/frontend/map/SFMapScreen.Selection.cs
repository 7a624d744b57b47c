/*
 * A click on an open level moves the selection: the old button folds its legs, the walker and
 * camera set off for the new one, and its legs extend. Mere focus moves only the ring, camera and
 * mission text. While legs move, _pendingAnimation keeps the back button and navigation off until
 * OnLegAnimationFinishedAction clears it. _buttonsLocked is a separate guard, which stops level
 * clicks during the fade to the start screen. Camera moves run on the shared timer service and
 * find their target through ScrollPositionOf.
 */
namespace Plon.Game;

// Selecting a level, the camera's focus on it, and the back button.
public sealed partial class SFMapScreen
{
    private const float FocusSeconds = 0.5f;
    private const string FocusAnimatorId = "default";

    // The focus ends a little above the button, where its legs reach.
    private const float FocusRaise = 0.02f;

    private const float BackFadeOutSeconds = 0.3f;
    private const float BackFadeInSeconds = 0.5f;

    public void OnLevelButtonClicked(SFLevelButton button)
    {
        if (_buttonsLocked)
        {
            return;
        }

        if (button == _selectedLevelButton)
        {
            SFDebug.Log($"Level : {button.LevelName} is the same with the current : {button.LevelName}");
            return;
        }

        if (button.IsLocked())
        {
            SFDebug.Log($"Level : {button.LevelName} is locked");
            return;
        }

        // The old button is deselected while _selectedLevelButton still points to it; the field
        // changes only further down.
        _selectedLevelButton?.SetSelected(false);
        Owner.Get<Animator>()?.SetBool(LevelSelectedParameter, true);
        MarkFocus(button);
        SnapToLevel(button.LevelIndex);
        _selectedLevelButton = button;
        FocusCamera(button);
        SetMissionText(button);
        button.SetSelected(true);
        _pendingAnimation = true;
        UpdateBackButtonState();
    }

    public void OnLevelButtonFocus(SFLevelButton button)
    {
        if (button.Exists() && button != _selectedLevelButton)
        {
            MarkFocus(button);
            // The text waits until the camera arrives, whereas a click sets it at once.
            FocusCamera(button, () => SetMissionText(button));
        }
    }

    private void MarkFocus(SFLevelButton button)
    {
        if (FocusRing is { } ring)
        {
            ring.Active = true;
            ring.Position = button.Owner.Position;
        }
    }

    /// <summary>Sends the walker to a level, by its number.</summary>
    public void SnapToLevel(int level)
    {
        // Level numbers start at 1 and the walker's stops at 0, so level 3 is stop 2. A number
        // that no button has leaves the walker where it is.
        if (level > 0 && Walker is { } walker && LevelButtons.Any(button => button.LevelIndex == level))
        {
            walker.SetDestinationIndex(level - 1);
            walker.Owner.Active = true;
        }
    }

    public void UnSelectLevel()
    {
        if (_selectedLevelButton is { } button)
        {
            Owner.Get<Animator>()?.SetBool(LevelSelectedParameter, false);
            _pendingAnimation = true;
            UpdateBackButtonState();
            button.SetSelected(false);
            _selectedLevelButton = null;
        }
    }

    /// <summary>
    /// Each press undoes one thing, the topmost first: an open upgrade dialog, then the selected
    /// level, and only then the map itself. During a tutorial it does nothing.
    /// </summary>
    public void OnMapBackButtonClicked()
    {
        if (SFTutorial.IsTutorialActive())
        {
            return;
        }

        if (UpgradeDialog is { Active: true } dialog)
        {
            dialog.Active = false;
        }
        else if (_selectedLevelButton is null)
        {
            BackToStartScreen();
        }
        else
        {
            UnSelectLevel();
            CameraFocus = false;
        }
    }

    public void OnUpgradeButtonClicked() => UpgradeDialog?.Active = true;

    /// <summary>Shows or hides the back button.</summary>
    public void SetBackButtonInteractable(bool interactable) => BackButton?.Owner.Active = interactable;

    public void OnLegAnimationFinishedAction()
    {
        _pendingAnimation = false;
        UpdateBackButtonState();
    }

    private void SetMissionText(SFLevelButton button)
    {
        if (MissionText is { } label)
        {
            label.Text = CTManager.GetLocString(MissionKey(button));
        }
    }

    private static string MissionKey(SFLevelButton button)
    {
        int id = button.UniqueId;
        bool normal = WorldModel.IsSet(SFPlonGlobals.PrefIdNormalCompleted, id);
        bool survivalPending = button.HasSurvival && !WorldModel.IsSet(SFPlonGlobals.PrefIdSurvivalCompleted, id);
        bool timeTrialPending = button.HasTimeTrial && !WorldModel.IsSet(SFPlonGlobals.PrefIdTimeTrialCompleted, id);
        // The first match decides, so the order matters. With the main mode done and both others
        // pending, the survival text is chosen; once survival is done too, lvl_info_normal_to_time
        // follows. A mode that the level lacks is never pending, and a boss level keeps its own
        // text whatever is completed.
        return button.IsBossLevel ? CTKeys.lvl_info_boss
            : !normal ? button.HasSurvival ? CTKeys.lvl_info_normal_not : CTKeys.lvl_info_normal_only
            : survivalPending ? button.HasTimeTrial ? CTKeys.lvl_info_compl_survival : CTKeys.lvl_info_compl_survival_notrial
            : timeTrialPending ? CTKeys.lvl_info_normal_to_time
            : CTKeys.lvl_info_all_completed;
    }

    private void BackToStartScreen()
    {
        if (SFScreenFader.GetInstance() is { } fader)
        {
            // Stays set through both fades, 0.8 seconds in all, and the screens are swapped
            // between them while the picture is faded out. Without a fader the swap is immediate
            // and needs no lock.
            _buttonsLocked = true;
            fader.FadeOut(BackFadeOutSeconds, () =>
            {
                ShowStartScreen();
                fader.FadeIn(BackFadeInSeconds, () => _buttonsLocked = false);
            });
        }
        else
        {
            ShowStartScreen();
        }

        // Runs as the fade begins, not after it, since the fader's callbacks come later.
        SFMusicThemeManager.InstanceIfAlive?.StartPlaying(0);
    }

    private void ShowStartScreen()
    {
        // The map may have been destroyed while the fade out was running.
        if (this.Exists())
        {
            Owner.Active = false;
            StartScreen?.Owner.Active = true;
        }
    }

    private void UpdateBackButtonState()
    {
        // Either flag alone is enough to block input, so clearing one does not free the button
        // while the other is set. This greys the button out, whereas SetBackButtonInteractable
        // hides it.
        bool busy = _pendingAnimation || _pendingFadeout;
        BackButton?.Owner.Get<Button>()?.Interactable = !busy;
        _navigationScreen?.IgnoreInput(busy);
    }

    /// <summary>Scrolls to a button and brings the camera in close to it, in half a second of real time.</summary>
    private void FocusCamera(SFLevelButton button, Action? afterFocus = null, Action? atEnd = null)
    {
        // Without a scroll view or camera nothing moves, and neither afterFocus nor atEnd is
        // called.
        if (ScrollRect is not { } scroll || MainCamera is not { } camera)
        {
            return;
        }

        Vector2 start = scroll.Position;
        Vector2 target = ScrollPositionOf(button);
        float startDepth = camera.Owner.LocalPosition.Z;
        // Without a navigation manager both depths are equal, so the camera scrolls but does not
        // move closer.
        float focusDepth = SFNavigationManager.Instance is { } manager
            ? App.Platform == Platform.Android ? manager.MobileFocus : manager.PcFocus
            : startDepth;
        SFTimerManager.GetInstance().AddAnimator(0, 1, FocusSeconds, value =>
        {
            // The animator belongs to the shared timer service, so it can still be running after
            // the map is gone.
            if (!this.Exists())
            {
                return;
            }

            // The clamp keeps the view inside the content near its edges: a target of 0.01 less
            // FocusRaise would be -0.01 and becomes 0.
            scroll.Position = new Vector2(
                Maths.Clamp01(Maths.Lerp(start.X, target.X, value)),
                Maths.Clamp01(Maths.Lerp(start.Y, target.Y - FocusRaise, value)));
            camera.Owner.LocalPosition = camera.Owner.LocalPosition with { Z = Maths.Lerp(startDepth, focusDepth, value) };
            if (value >= 1)
            {
                CameraFocus = true;
                afterFocus?.Invoke();
            }
        }, id: FocusAnimatorId, useRealTime: true, endHandler: atEnd);
    }

    /// <summary>
    /// Moves the view at once, without FocusRaise and without changing the camera's depth or
    /// CameraFocus.
    /// </summary>
    private void JumpTo(SFLevelButton button)
    {
        if (ScrollRect is { } scroll)
        {
            scroll.Position = ScrollPositionOf(button);
        }
    }

    /// <summary>Where the view is scrolled to when it is centred on the button; 0 to 1 within the content.</summary>
    private Vector2 ScrollPositionOf(SFLevelButton button)
    {
        if (ScrollRect is not { } scroll)
        {
            return Vector2.Zero;
        }

        // The rectangles below are only right once pending layout changes have been applied.
        Ui.UpdateLayout();
        Rect content = scroll.Content.WorldRect;
        Rect view = scroll.View.WorldRect;
        Vector2 middle = button.Owner.Require<UiRect>().WorldRect.Center;
        // The divisor is the distance the view can travel, so the content must be larger than the
        // view on both axes. With content from 0 to 1000 and a view of 200, a button at 500 gives
        // (500 - 100) / 800 = 0.5. One at 50 gives -0.0625, outside the range, which FocusCamera
        // clamps to 0.
        return (middle - view.Size / 2 - content.Min) / (content.Size - view.Size);
    }
}
