/*
 * Turns the state of the controls into focus moves and actions on the selected object.
 * SFNavigationManager calls ProcessInput each frame on the one screen that has the controls,
 * unless text is being typed. At most one branch acts in a call, so the order of the tests is the
 * order of priority: cancel, click, upgrade, slider, then movement.
 */
namespace Plon.Game;

// Reading the controls.
public sealed partial class SFNavigationScreen
{
    /// <summary>
    /// Whether the push last read is still being held; it has to end before the focus moves again.
    /// </summary>
    private bool _selectingObject;
    private bool _ignoreInput;

    private static SFInputManager Controls => SFInputManager.Instance;

    public void IgnoreInput(bool ignore) => _ignoreInput = ignore;

    public void ProcessInput()
    {
        if (_selectableObjects.Count == 0 || _ignoreInput)
        {
            return;
        }

        if (ListenForCancelCode && IsActive(SFControlGameAction.BackDeselect, SFNavigationOrientation.Horizontal))
        {
            OnCancel?.Invoke();
        }
        else if (Controls.GetMenuButton())
        {
            Send(SFSelectableObjectActions.Click);
        }
        else if (IsActive(SFControlGameAction.UpgradeAbility, SFNavigationOrientation.Horizontal))
        {
            Send(SFSelectableObjectActions.OnIncreaseValue);
        }
        else if (_currentSelectedObject is SFSelectableSlider && ChangeValue(includeLetterKeys: true))
        {
            // The menu axis counts left and right as well, and would carry the focus off the slider.
            _selectingObject = true;
        }
        else if (NavigationOrientation == SFNavigationOrientation.Horizontal)
        {
            MoveOncePerPush(Controls.GetMenuAxis(vertical: false));
        }
        else if (NavigationOrientation == SFNavigationOrientation.Vertical
            && !MoveOncePerPush(-Controls.GetMenuAxis(vertical: true)))
        {
            // Reached only when the focus did not just move, so one call never does both.
            ChangeValue(includeLetterKeys: false);
        }
    }

    private static bool IsActive(SFControlGameAction action, SFNavigationOrientation orientation) =>
        Controls.ExecuteAction(action, navigationScreen: true, orientation) > 0;

    /// <summary>
    /// Readings of 0, 0.4, 0.9, 0, 0.5 move the focus twice, at 0.4 and at 0.5. A swing from 1
    /// straight to -1 counts as the same push.
    /// </summary>
    private bool MoveOncePerPush(float axis)
    {
        var isNewPush = axis != 0 && !_selectingObject;
        _selectingObject = axis != 0;
        if (isNewPush)
        {
            SelectNeighbour(Math.Sign(axis));
        }

        return isNewPush;
    }

    /// <summary>
    /// Has no latch, so the value changes on each call that finds a direction active; right wins
    /// over left. The result tells ProcessInput whether the input was used up.
    /// </summary>
    private bool ChangeValue(bool includeLetterKeys)
    {
        var right = IsActive(SFControlGameAction.MoveRight, SFNavigationOrientation.Vertical)
            || (includeLetterKeys && Input.Fresh.IsHeld(Key.D));
        var left = IsActive(SFControlGameAction.MoveLeft, SFNavigationOrientation.Vertical)
            || (includeLetterKeys && Input.Fresh.IsHeld(Key.A));
        if (right || left)
        {
            Send(right ? SFSelectableObjectActions.OnIncreaseValue : SFSelectableObjectActions.OnDecreaseValue);
        }

        return right || left;
    }
}
