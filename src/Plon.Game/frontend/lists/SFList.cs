/*
 * Rows are placed from the top down: UpdatePositions sets each row's offset from the heights
 * before it and the scroll position, and works out how far the list can scroll. Dragging changes
 * _scrollPosition within that range and places the rows again. A tap swaps the expanded row and
 * records the time, and OnFrame then repeats the placing for ExpandDuration, so that the rows
 * follow heights that change during the animation.
 */
namespace Plon.Game;

/// <summary>
/// An accordion that stacks and scrolls its own rows. A tapped row expands by its animation, and the one before collapses.
/// </summary>
public sealed class SFList : Component
{
    /// <summary>The parameter by which a row's animator expands it.</summary>
    public const string ExpandedParameter = "IsExpanded";

    private const float TapTolerance = 5;

    public float Spacing = 5;
    public UiRect[] Items = [];

    /// <summary>For how long after an expansion the rows keep following it.</summary>
    public float ExpandDuration = 1;

    private float _scrollPosition;
    private float _lastPosY;
    private float _totalHeight;
    private UiRect? _rectTransform;
    private Vector2 _clickPos;
    private Animator? _expandedItem;
    /// <summary>
    /// When Clock.Time is 0 this lies 1 second back, which is not less than the default
    /// ExpandDuration, so OnFrame does not take it for an expansion.
    /// </summary>
    private float _lastExpandTime = -1;

    public void UpdatePositions()
    {
        if (Items.Length == 0)
        {
            return;
        }

        var offset = 0f;
        foreach (var row in Items)
        {
            row.Offset = row.Offset with { Y = offset - Spacing + _scrollPosition };
            // With Spacing 5 and two rows 40 high, the unscrolled rows lie at -5 and -50 and
            // offset ends at -90. A list 60 high then has 30 left to scroll.
            offset -= Spacing + TallestIn(row.Owner);
        }

        if (_rectTransform is not null)
        {
            _totalHeight = Math.Max(0, -offset - _rectTransform.Height);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => _clickPos = Locate(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Vector2.Distance(Locate(pointer), _clickPos) > TapTolerance)
        {
            return;
        }

        // The open row is passed over, so tapping it does not close it. Any rectangle under a row
        // counts, even one that reaches beyond the row's own area.
        var tapped = Array.Find(Items, row =>
            (_expandedItem is null || row.Owner.GetInChildren<Animator>() != _expandedItem)
            && row.Owner.GetAllInChildren<UiRect>().Any(part => part.ContainsScreenPoint(pointer.Position)));
        if (tapped?.Owner.GetInChildren<Animator>() is { } animator)
        {
            _expandedItem?.SetBool(ExpandedParameter, false);
            _expandedItem = animator;
            animator.SetBool(ExpandedParameter, true);
            _lastExpandTime = Clock.Time;
        }
    }

    /// <summary>
    /// Without this starting point the first drag step would jump by the distance from where the
    /// last drag ended.
    /// </summary>
    public void OnDragStart(PointerEvent pointer) => _lastPosY = Locate(pointer).Y;

    public void OnDrag(PointerEvent pointer)
    {
        var y = Locate(pointer).Y;
        _scrollPosition = Maths.Clamp(_scrollPosition + y - _lastPosY, 0, _totalHeight);
        // Updated even when the scroll was clamped, so that turning back at either end moves the
        // rows at once.
        _lastPosY = y;
        UpdatePositions();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnStart()
    {
        Log.Info("testStart");
        _rectTransform = Owner.Get<UiRect>();
        PointerRelay.Of(Owner)
            .On(PointerAction.Drag, OnDrag)
            .On(PointerAction.DragStart, OnDragStart)
            .On(PointerAction.DragEnd, OnDragEnd)
            .On(PointerAction.Down, OnPointerDown)
            .On(PointerAction.Up, OnPointerUp);
        UpdatePositions();
    }

    protected override void OnFrame()
    {
        if (Clock.Time - _lastExpandTime < ExpandDuration)
        {
            UpdatePositions();
        }
    }

    /// <summary>
    /// Takes the greatest single height among the node and its active descendants, not their sum. A
    /// row therefore makes room as soon as a part inside it is switched on or grows taller than the
    /// rest.
    /// </summary>
    private static float TallestIn(SceneObject node)
    {
        var height = node.Get<UiRect>()?.Height ?? 0;
        for (var i = 0; i < node.Children.Count; i++)
        {
            height = node.Children[i].Active ? Math.Max(height, TallestIn(node.Children[i])) : height;
        }

        return height;
    }

    private Vector2 Locate(PointerEvent pointer) => _rectTransform?.ScreenToLocal(pointer.Position) ?? pointer.Position;
}
