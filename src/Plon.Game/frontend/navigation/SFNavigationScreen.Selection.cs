/*
 * Holds which item has the focus and moves it between items. Callers that name an item go through
 * MoveFocus, which sends the old item its exit, switches over and accepts the new item whatever it
 * answers. Stepping goes through SelectNeighbour, which tries the next usable item first and goes
 * back if that item refuses. Each action reaches the selected adapter through Send, so the fields
 * must already point at the item that an action is meant for. The item and its index are written
 * together, since stepping and scrolling count from the index.
 */
namespace Plon.Game;

// Which item has the focus.
public sealed partial class SFNavigationScreen
{
    private SFSelectableDefault? _currentSelectedObject;
    private int _currentIndex;
    /// <summary>
    /// Stops only SelectNeighbour; MoveFocus does not look at it. The next activation of the screen
    /// clears it.
    /// </summary>
    private bool _lockFocus;

    public SFSelectableDefault? GetCurrentSelectedObject() => _currentSelectedObject;

    public void ForceFocus(SFSelectableDefault? selectable)
    {
        // Asking for the item that already has the focus does nothing, so it gets no needless exit
        // and enter.
        if (selectable is not null && selectable.IsInteractable() && selectable != _currentSelectedObject)
        {
            MoveFocus(selectable, _selectableObjects.IndexOf(selectable));
        }
    }

    /// <summary>Moves the selection to an item, whatever its state, and makes it the default.</summary>
    public void SetDefaultSelectableObjectIndex(int index)
    {
        if (IsItem(index))
        {
            DefaultSelectedObjectIndex = index;
            MoveFocus(_selectableObjects[index], index);
        }
    }

    /// <summary>
    /// Steps on to the next usable item when the selected one has just been spent, so that the next press is not lost on
    /// something that no longer answers.
    /// </summary>
    public void LeaveSpentSelection()
    {
        if (_currentSelectedObject is { } item && !(item.IsActive() && item.IsInteractable()))
        {
            SelectNeighbour(1);
        }
    }

    /// <summary>Pins the selection: the player cannot step off the item, but can still use it.</summary>
    public void LockFocus(int index)
    {
        // Setting the lock first does not block the move below, because the lock is checked only
        // when stepping.
        _lockFocus = true;
        SetDefaultSelectableObjectIndex(index);
    }

    public void ReleaseFocus() => _lockFocus = false;

    private bool IsItem(int index) => index >= 0 && index < _selectableObjects.Count;

    /// <summary>
    /// False both when nothing is selected and when the item did not act on the action.
    /// </summary>
    private bool Send(SFSelectableObjectActions action) => _currentSelectedObject?.Trigger(action) ?? false;

    private void ShowSelection()
    {
        // The default counts only while nothing is selected, so a screen that is shown again keeps
        // its last item. A default of -1 selects nothing.
        if (_currentSelectedObject is null && IsItem(DefaultSelectedObjectIndex))
        {
            (_currentSelectedObject, _currentIndex) = (_selectableObjects[DefaultSelectedObjectIndex], DefaultSelectedObjectIndex);
        }

        if (_currentSelectedObject is not null)
        {
            // The answer is ignored here: the item stays selected even if it cannot show the
            // focus.
            Send(SFSelectableObjectActions.OnPointerEnter);
            ScrollToSelection();
        }
    }

    private void MoveFocus(SFSelectableDefault selectable, int index)
    {
        // Must come before the fields change, because Send goes to whatever is selected at that
        // moment.
        Send(SFSelectableObjectActions.OnPointerExited);
        (_currentSelectedObject, _currentIndex) = (selectable, index);
        ShowSelection();
    }

    private void SelectNeighbour(int direction)
    {
        if (_selectableObjects.Count < 2 || _lockFocus || FindNeighbour(direction) is not { } index)
        {
            return;
        }

        // Remembered so that a refused step can be undone. The fields have to change before the
        // enter is sent, because Send reads them.
        var (previous, previousIndex) = (_currentSelectedObject, _currentIndex);
        (_currentSelectedObject, _currentIndex) = (_selectableObjects[index], index);
        if (!Send(SFSelectableObjectActions.OnPointerEnter))
        {
            (_currentSelectedObject, _currentIndex) = (previous, previousIndex);
            // The previous item has not been sent its exit yet, so restoring the fields is enough
            // to leave the focus where it was.
            return;
        }

        ScrollToSelection();
        // When the selected item is the only usable one, the search comes round to it again; an
        // exit would then take away the focus it has just been given.
        if (previous != _selectableObjects[index])
        {
            previous?.Trigger(SFSelectableObjectActions.OnPointerExited);
        }
    }

    private int? FindNeighbour(int direction)
    {
        var count = _selectableObjects.Count;
        for (var step = 1; step <= count; step++)
        {
            // Wraps at both ends. With 5 items, index 0 and direction -1, the first step gives (0
            // - 1 + 10) % 5 = 4. Adding twice the count keeps the sum from going negative, even at
            // the last step, which lands on the current item itself.
            var index = (_currentIndex + step * direction + 2 * count) % count;
            if (_selectableObjects[index].IsActive() && _selectableObjects[index].IsInteractable())
            {
                return index;
            }
        }

        return null;
    }
}
