namespace Plon.Game;

/// <summary>Tells the map how fast its scroll view moves, and lets a drag take the camera off a selected level.</summary>
public sealed class SFScrollRectSnapper : Component
{
    // What a drag counts as, so that the map zooms right out while it lasts.
    private static readonly Vector2 DragVelocity = new(100, 100);

    public SFMapScreen? mapscr;
    public bool dragging;

    // Authored for a snapping that was never finished; nothing reads them.
    public SceneObject? ContentPanel;
    public SceneObject? ScrollRectRectTransform;
    public bool horSnapEnded;
    public bool verSnapEnded;

    private ScrollView? _scrollRect;

    public void OnBeginDrag()
    {
        dragging = true;
        if (mapscr is { CameraFocus: true } map)
        {
            map.CameraFocus = false;
            map.UnSelectLevel();
        }
    }

    public void OnEndDrag() => dragging = false;

    public void OnScrollChanged()
    {
    }

    protected override void OnCreated() => _scrollRect = Owner.Get<ScrollView>();

    protected override void OnFrame()
    {
        // The scroll view takes the pointer itself; its drags are read from it here.
        bool isDragging = _scrollRect?.IsDragging ?? false;
        if (isDragging != dragging)
        {
            if (isDragging)
            {
                OnBeginDrag();
            }
            else
            {
                OnEndDrag();
            }
        }

        mapscr?.scroll_velocity = dragging ? DragVelocity : _scrollRect?.Velocity ?? Vector2.Zero;
    }
}
