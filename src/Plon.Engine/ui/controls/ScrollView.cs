namespace Plon.Engine;

/// <summary>Moves a content rectangle within a view by dragging or the wheel. A released drag glides on, in real time.</summary>
public sealed class ScrollView : UiElement, IPointerDrag, IPointerWheel
{
    private const float WheelStep = 70;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 2;
    private const float SpeedSamplingRate = 20;

    private Vector2 _grip;
    private Vector2 _lastOffset;
    private float _shownOnBar = float.NaN;

    /// <summary>What scrolls. Its parent is the view.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>An optional bar that shows and sets the vertical position, hidden while everything fits.</summary>
    public Slider? Bar { get; set; }

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public UiRect View => Content.Owner.Parent!.Require<UiRect>();

    /// <summary>How far it is scrolled: x is 0 at the left end and 1 at the right, y is 0 at the bottom and 1 at the top.</summary>
    [NotCopied]
    public Vector2 Position
    {
        get
        {
            if (!IsRunning)
            {
                return Anchor.TopLeft;
            }

            Ui.UpdateLayout();
            var (hidden, range) = (HiddenBefore, Range);
            return new Vector2(range.X > 0 ? hidden.X / range.X : 0, range.Y > 0 ? hidden.Y / range.Y : 1);
        }

        set
        {
            if (IsRunning)
            {
                Ui.UpdateLayout();
                Velocity = Vector2.Zero;
                MoveBy(HiddenBefore - value * Range);
            }
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentScale => Content.Owner.LocalScale.XY;

    private Vector2 Range => Content.Rect.Size * ContentScale - View.Rect.Size;

    /// <summary>How much of the content lies left of and below the view.</summary>
    private Vector2 HiddenBefore => View.Rect.Min - Content.Owner.LocalPosition.XY - Content.Rect.Min * ContentScale;

    public void ScrollToY(float position) => Position = Position with { Y = position };

    /// <summary>Scrolls just far enough to show an element of the content.</summary>
    public void Reveal(UiRect element)
    {
        Ui.UpdateLayout();
        var (view, wanted) = (View.WorldRect, element.WorldRect);
        var shift = Vector2.Max(Vector2.Zero, view.Min - wanted.Min) + Vector2.Min(Vector2.Zero, view.Max - wanted.Max);
        if (view.Height > 0)
        {
            MoveBy(shift * View.Height / view.Height);
        }
    }

    public void OnDragStart(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        _grip = View.ScreenToLocal(pointer.Position - pointer.Delta);
        _lastOffset = Content.Offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var point = View.ScreenToLocal(pointer.Position);
        MoveBy(point - _grip);
        _grip = point;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        MoveBy((Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnAfterFrame()
    {
        Ui.UpdateLayout();
        var seconds = Clock.RealDelta;
        if (IsDragging && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.Offset - _lastOffset) / seconds, Math.Min(1, seconds * SpeedSamplingRate));
            _lastOffset = Content.Offset;
        }
        else
        {
            var moved = MoveBy(Velocity * seconds);
            var gliding = moved.Length() > RestingSpeed * seconds;
            Velocity = gliding ? Velocity * MathF.Pow(SpeedKeptPerSecond, seconds) : Vector2.Zero;
        }

        FollowBar();
    }

    private void FollowBar()
    {
        if (Bar is null)
        {
            return;
        }

        if (!float.IsNaN(_shownOnBar) && Bar.Value != _shownOnBar)
        {
            ScrollToY(Bar.Value);
        }

        Bar.Owner.Active = Range.Y > 0;
        Bar.SetSilently(Position.Y);
        _shownOnBar = Bar.Value;
    }

    /// <summary>Moves the content as far as its ends allow. Content smaller than the view rests where its pivot says.</summary>
    private Vector2 MoveBy(Vector2 shift)
    {
        var (hidden, range) = (HiddenBefore, Range);
        var slack = Vector2.Min(Vector2.Zero, range) * Content.Pivot;
        var moved = (hidden - Vector2.Clamp(hidden - shift, slack, slack + Vector2.Max(Vector2.Zero, range))) * Axes;
        if (moved != Vector2.Zero)
        {
            Content.Offset += moved;
        }

        return moved;
    }
}
