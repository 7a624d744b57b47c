namespace Plon.Engine;

/// <summary>A value in a range, set by pressing or dragging along a track. It also serves as a gauge and as a scroll bar.</summary>
public sealed class Slider : Control, IPointerDrag
{
    private float _value;

    /// <summary>Raised on every change, by the user or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Runs from the bottom up instead of from left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Stretched over its parent from the start of the track to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value within its parent, which is then the track.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Limit(_value);
        set
        {
            var before = Value;

            // Before it is attached the range may not be set yet.
            _value = Owner is null ? value : Limit(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a part of the range, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private int Axis => Vertical ? 1 : 0;

    public void SetSilently(float value) => _value = Limit(value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Owner.Parent?.Get<UiRect>() ?? Area;
        var length = track.Rect.Size[Axis];
        if (!pointer.IsSynthetic && IsInteractable && length > 0)
        {
            Value = float.Lerp(Min, Max, (track.ScreenToLocal(pointer.Position) - track.Rect.Min)[Axis] / length);
        }
    }

    protected override void OnAfterFrame()
    {
        Fill?.AnchorMax = AtValue(Fill.AnchorMax);
        Handle?.AnchorMin = AtValue(Handle.AnchorMin);
        Handle?.AnchorMax = AtValue(Handle.AnchorMax);
    }

    private Vector2 AtValue(Vector2 anchor) => anchor.WithElement(Axis, Fraction);

    private float Limit(float value) => Math.Max(Min, Math.Min(Max, value));
}
