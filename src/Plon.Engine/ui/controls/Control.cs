namespace Plon.Engine;

/// <summary>Something the user operates. While it is not interactable it ignores every event, synthetic ones too.</summary>
public abstract class Control : UiElement, IPointerDown, IPointerUp, IPointerHover
{
    private const float RestingBrightness = 0.93f;
    private const float PressedBrightness = 0.72f;
    private const float ShadeRate = 18;

    private bool _hovered;
    private bool _pressed;
    private float _brightness = RestingBrightness;
    private float? _opacity;
    private float _shadedAt;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that lights up under the pointer and darkens when pressed.</summary>
    public UiGraphic? Face { get; set; }

    /// <summary>How much of the control and its children is seen while it is not interactable.</summary>
    public float DisabledOpacity { get; set; } = 0.45f;

    /// <summary>Whether it is running, and neither it nor a group above it refuses input.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var ancestor = Owner; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.Get<UiGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => _pressed = !pointer.IsSynthetic && IsInteractable;

    public void OnPointerUp(PointerEvent pointer) => _pressed = false;

    public void OnPointerEnter(PointerEvent pointer) => _hovered = true;

    public void OnPointerExit(PointerEvent pointer) => _hovered = false;

    /// <summary>The tint that the control's state gives to one of its graphics.</summary>
    internal Color ShadeOf(UiGraphic graphic)
    {
        var blend = 1 - MathF.Exp(-ShadeRate * (Clock.RealTime - _shadedAt));
        _shadedAt = Clock.RealTime;
        var brightness = _pressed ? PressedBrightness : _hovered && Interactable ? 1 : RestingBrightness;
        var opacity = Interactable ? 1 : DisabledOpacity;
        _brightness = float.Lerp(_brightness, brightness, blend);
        _opacity = float.Lerp(_opacity ?? opacity, opacity, blend);
        var grey = graphic == Face ? _brightness : 1;
        return new Color(grey, grey, grey, _opacity.Value);
    }

    internal virtual void OnDeselected()
    {
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _hovered = _pressed = false;
    }
}
