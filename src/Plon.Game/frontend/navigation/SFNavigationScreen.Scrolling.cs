namespace Plon.Game;

// Keeping a list of equal rows and its scroll bar in step with the selection.
public sealed partial class SFNavigationScreen
{
    public const float RowPitch = 95;

    // The first rows are shown with one row above them, so the bar points one row further there.
    private const int ShiftedRows = 8;

    private UiRect? _contentPanel;
    private bool _dragging;

    private void FollowScrollingBar()
    {
        _contentPanel = Owner.Get<UiRect>();
        if (ScrollingBar is { } bar)
        {
            PointerRelay.Of(bar.Owner)
                .On(PointerAction.Drag, _ => SelectRowAt(bar.Value))
                .On(PointerAction.DragStart, _ => _dragging = true)
                .On(PointerAction.DragEnd, _ => _dragging = false);
        }
    }

    private void SelectRowAt(float barValue)
    {
        var row = (int)(Math.Abs(barValue - 1) / (1f / _selectableObjects.Count));
        row += row < ShiftedRows ? 1 : 0;
        SFDebug.Log("Selected item : " + row);
        SetDefaultSelectableObjectIndex(row);
    }

    private void ScrollToSelection()
    {
        if (ScrollingBar is null || _dragging || _contentPanel is null)
        {
            return;
        }

        Ui.UpdateLayout();
        if (_currentIndex < _selectableObjects.Count - 1)
        {
            _contentPanel.Offset = _contentPanel.Offset with { Y = RowPitch * (_currentIndex - 1) };
        }
    }
}
