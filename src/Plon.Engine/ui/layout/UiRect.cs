namespace Plon.Engine;

/// <summary>
/// The rectangle of an interface element, hung on its parent's rectangle by anchors. Anchors and the pivot are
/// fractions: (0, 0) is the bottom left corner, (1, 1) the top right. The object's local position is the pivot.
/// </summary>
public sealed class UiRect : UiElement
{
    private Vector2 _offset;

    // The position last given to the object. Whatever else has moved it since then counts as a change of offset.
    private Vector2? _placed = Vector2.Zero;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the whole size where they coincide.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>In a row or column, this element's share of the spare room; 0 keeps its own size.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Keeps the element out of its parent's automatic layout.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => _placed is { } placed && Owner is not null ? _offset + Owner.LocalPosition.XY - placed : _offset;
        set
        {
            _offset = value;
            _placed = null;
            if (Owner is not null)
            {
                Place();
            }
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * ParentArea.Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The upright box around the corners in world space, which on an overlay canvas is screen pixels.</summary>
    public Rect WorldRect => BoxAround(Rect, Owner.LocalToWorld);

    /// <summary>The canvas at the top of this element's tree.</summary>
    public Canvas? RootCanvas => Canvas.RootOf(Owner);

    private Rect ParentArea => Owner?.Parent?.Get<UiRect>()?.Rect ?? default;

    /// <summary>Pins the anchors and the pivot to one point of the parent.</summary>
    public void Pin(Vector2 anchor, Vector2 offset)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        Offset = offset;
    }

    /// <summary>Fills the parent, leaving a margin.</summary>
    public void Stretch(Padding margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = -margin.Total;
        Offset = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    /// <summary>Where a screen point meets this element's plane, in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Owner.ToLocal(ScreenToWorld(screenPoint)).XY;

    public Vector2 LocalToScreen(Vector2 localPoint)
    {
        var world = Owner.ToWorld(localPoint.WithZ(0));
        return RootCanvas?.WorldToScreen(world) ?? world.XY;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => ContainsWorldPoint(ScreenToWorld(screenPoint));

    /// <summary>Sets the final width and height, whatever the anchors span.</summary>
    public void Resize(Vector2 size) => Size = size - (AnchorMax - AnchorMin) * ParentArea.Size;

    internal static Rect BoxAround(Rect rect, in Matrix4x4 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>Moves the object to where its anchors and offset put it.</summary>
    internal void Place()
    {
        _offset = Offset;
        var parent = ParentArea;
        var position = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + _offset;
        _placed = position;
        if (Owner.LocalPosition.XY != position)
        {
            Owner.LocalPosition = new Vector3(position, Owner.LocalPosition.Z);
        }
    }

    /// <summary>Occupies a slot, measured from the parent's top left corner with y running down.</summary>
    internal void Occupy(Vector2 topLeft, Vector2 size)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        Size = size;
        Offset = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * Pivot;
    }

    /// <summary>An element scaled to nothing contains no point.</summary>
    internal bool ContainsWorldPoint(Vector3 point) =>
        Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal) && Rect.Contains(Vector3.Transform(point, toLocal).XY);

    private Vector3 ScreenToWorld(Vector2 screenPoint) => RootCanvas?.ScreenToWorld(screenPoint) ?? screenPoint.WithZ(0);
}
