/*
 * Runs one capture at a time, from the click on a row's image to EndAssignment, which is reached
 * by a captured control, the timeout or the window's buttons. While it runs, the navigation is
 * deaf, so that the pressed control does not work the menu. ConsumeInput changes only
 * _pendingUpdates, which the rows show at once but the input manager receives only when the player
 * confirms. CaptureNextRow chains captures through all the rows that follow.
 */
namespace Plon.Game;

// Waiting for the control that a row is to be bound to. The input manager finds it and hands it over.
public sealed partial class SFGameControlsWindow
{
    private const float CaptureTimeout = 2.5f;
    private const float NavigationRestDelay = 0.3f;
    private const string MappingTimer = "mappingTimer";

    private static readonly Color CapturingColor = new(1, 0, 0);

    /// <summary>
    /// Outlives the capture, because CaptureNextRow counts on from it.
    /// </summary>
    private int _activeControlActionIndex;
    private SFControlGameAction _activeControlAction;
    private SFGameControl? _controlThatLostFocusForAssignment;
    /// <summary>
    /// Real time at which the capture began, or -1 while none runs, which keeps OnFrame from ending
    /// it again.
    /// </summary>
    private float _assignmentStartTime = -1;
    private bool _controlAssignmentActive;
    private bool _consumingInput;

    public bool ControlAssignementActive => _controlAssignmentActive;

    public bool ConsumingInput => _consumingInput;

    /// <summary>Actions of one group may not share a control: 0 is for those of the menus alone, 1 for the rest.</summary>
    public static int GetGroupForAction(SFControlGameAction action) =>
        action is SFControlGameAction.BackDeselect or SFControlGameAction.ShowUpgradesAndSkinsWindow ? 0 : 1;

    public void OnControlsImageClicked(Image image)
    {
        // The running capture must end before the active index changes, since EndAssignment
        // restores the row at that index.
        if (_controlAssignmentActive)
        {
            EndAssignment(delay: false);
        }

        _controlAssignmentActive = true;
        _navigationScreen.IgnoreInput(true);
        image.Color = CapturingColor;
        _assignmentStartTime = Clock.RealTime;
        foreach ((int index, SFGameControl row) in Controls.Index().Where(entry => entry.Item.ClickEventImage == image))
        {
            if (row.FocusObject.Active)
            {
                // Remembered so that EndAssignment gives the focus back only to a row that had it.
                _controlThatLostFocusForAssignment = row;
                row.LostFocus();
            }

            row.AssignMode(true);
            _activeControlAction = row.GameAction;
            _activeControlActionIndex = index;
        }
    }

    /// <summary>Binds the active row to the control; an action of its group that had that control gets the row's old one.</summary>
    public void ConsumeInput(Key keyCode, string? axisCode, bool IsAxis, float value)
    {
        _consumingInput = true;
        SFTimerManager.GetInstance().RemoveTimer(MappingTimer);
        var captured =
            new SFControlMapping { KeyCodeButton = keyCode, KeyCodeAxis = axisCode, IsAxis = IsAxis, NegativeAxis = value < 0 };
        // Swaps before the active action gets its new control, because BindingOf must still return
        // the old one. With JumpConfirm on A and Smash on B, capturing B for JumpConfirm moves
        // Smash to A. If the active action had no binding, the other action keeps its own.
        for (var action = SFControlGameAction.MoveLeft; action < SFControlGameAction.Last; action++)
        {
            if (Conflicts(action, captured) && BindingOf(_activeControlAction) is { } old)
            {
                SetPending(action, old);
            }
        }

        SetPending(_activeControlAction, captured);
        EndAssignment(delay: true);
    }

    /// <summary>Whether a change made before the active action's already uses the control.</summary>
    public bool IsInputControlCodeBound(Key keyCode, string? axisCode, bool IsAxis, float value)
    {
        // The dictionary keeps the order of first insertion, so this stops at the active action's
        // entry; if it has none, all pending changes are checked.
        foreach (var (action, change) in _pendingUpdates.TakeWhile(p => p.Key != _activeControlAction))
        {
            bool sameDirection = change.NegativeAxis == value < 0;
            // An inverted change counts as holding the opposite direction of its axis: the same
            // direction matches when it is not inverted, the other one when it is.
            if (IsAxis
                ? change.KeyCodeAxis == axisCode && sameDirection != change.IsInverted
                : change.KeyCodeButton == keyCode && !MayShareButton(action, _activeControlAction))
            {
                string control = IsAxis ? $"axis : {axisCode}" : $"button : {keyCode}";
                SFDebug.Log($"Joystick {control} is already bound to action : {action}");
                return true;
            }
        }

        return false;
    }

    /// <summary>Goes on to capture the next row, or confirms after the last.</summary>
    public void CaptureNextRow()
    {
        int next = _activeControlActionIndex + 1;
        if (next < Controls.Length)
        {
            OnControlsImageClicked(Controls[next].ClickEventImage);
            return;
        }

        // Confirming also closes the window after its short delay.
        OnAssignButtonClickAction();
        _navigationScreen.SetDefaultSelectableObjectIndex(DefaultSelectionIndex);
    }

    protected override void OnFrame()
    {
        if (_assignmentStartTime > 0 && Clock.RealTime - _assignmentStartTime > CaptureTimeout)
        {
            EndAssignment(delay: false);
        }
    }

    /// <summary>
    /// The back action may share its button with one partner, which depends on the device; the pair
    /// counts in either order.
    /// </summary>
    private static bool MayShareButton(SFControlGameAction first, SFControlGameAction second)
    {
        var partner = Manager.IsInputDeviceKeyboard() ? SFControlGameAction.ChangeGameState : SFControlGameAction.Smash;
        return (first, second) == (partner, SFControlGameAction.BackDeselect)
            || (second, first) == (partner, SFControlGameAction.BackDeselect);
    }

    /// <summary>
    /// The two halves of an axis are separate controls, so left on the negative half and right on
    /// the positive half do not conflict. Buttons are compared by CodeName alone.
    /// </summary>
    private bool Conflicts(SFControlGameAction action, SFControlMapping captured) =>
        action != _activeControlAction
        && GetGroupForAction(action) == GetGroupForAction(_activeControlAction)
        && BindingOf(action) is { } binding
        && binding.IsAxis == captured.IsAxis
        && binding.CodeName == captured.CodeName
        && (!binding.IsAxis || binding.NegativeAxis == captured.NegativeAxis);

    private void SetPending(SFControlGameAction action, SFControlMapping control)
    {
        // A copy is needed because the control passed in may be another action's pending entry,
        // whose action type must not change. The type is set after CopyFrom so that it is the new
        // action's, and the text last, since it reads the pending entry.
        var change = new SFControlMapping();
        change.CopyFrom(control);
        change.ControlActionType = action;
        _pendingUpdates[action] = change;
        SetMappingText(action);
    }

    /// <param name="delay">Keeps the navigation deaf a little longer, or the captured control would work the menu.</param>
    private void EndAssignment(bool delay)
    {
        // May be called with no capture running, as the window's buttons do; the row is then
        // merely set to its normal look again.
        _assignmentStartTime = -1;
        _controlThatLostFocusForAssignment?.GainFocus();
        _controlThatLostFocusForAssignment = null;
        if (Controls.ElementAtOrDefault(_activeControlActionIndex) is { } row)
        {
            row.ClickEventImage.Color = Color.White;
            row.AssignMode(false);
        }

        _controlAssignmentActive = false;
        if (delay)
        {
            // The flag is read when the timer fires, not now: if the next row's capture has begun
            // within the 0.3 seconds, the navigation stays deaf.
            SFTimerManager.GetInstance().AddTimer(
                NavigationRestDelay, () => _navigationScreen.IgnoreInput(_controlAssignmentActive), useRealTime: true);
        }
        else
        {
            _navigationScreen.IgnoreInput(false);
        }

        _consumingInput = false;
    }
}
