namespace Plon.Engine;

/// <summary>Places the active children of a rectangle automatically, and may size the rectangle to fit them.</summary>
public abstract class UiLayout : UiElement
{
    private readonly List<UiRect> _items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    internal void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child && child.Get<UiRect>() is { IgnoreLayout: false } item)
            {
                _items.Add(item);
            }
        }

        if (FitWidth || FitHeight)
        {
            var needed = Measure(_items) + Padding.Total;
            Area.Resize(new Vector2(FitWidth ? needed.X : Area.Width, FitHeight ? needed.Y : Area.Height));
        }

        Arrange(_items, Area.Rect.Size - Padding.Total);
    }

    private protected abstract Vector2 Measure(List<UiRect> items);

    private protected abstract void Arrange(List<UiRect> items, Vector2 room);

    /// <summary>The top left corner of a block aligned within the room, with y running down.</summary>
    private protected Vector2 Align(Vector2 block, Vector2 room) =>
        new Vector2(Padding.Left, Padding.Top) + (room - block) * new Vector2(Alignment.X, 1 - Alignment.Y);
}
