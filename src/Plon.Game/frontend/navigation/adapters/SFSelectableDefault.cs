/*
 * Base of the navigation adapters: Trigger maps an action to a virtual method, which by default
 * sends a pointer event to the element. Derived adapters override those methods to call their own
 * component instead. The returned bool matters to the screen, which gives up a step onto a
 * neighbour when OnPointerEnter answers false.
 */
namespace Plon.Game;

/// <summary>Turns navigation actions into the pointer events of one element. Each action tells whether it took effect.</summary>
public class SFSelectableDefault(SFSelectableConfig config, SFNavigationScreen screen)
{
    protected readonly string _name = config.Name;
    protected readonly SFSelectableObjectType _type = config.Type;
    protected readonly SceneObject _selectableObject = config.Object;
    protected readonly SFNavigationScreen _navigationScreen = screen;
    protected bool _interactable = config.Interactable;

    public bool Trigger(SFSelectableObjectActions action) => action switch
    {
        SFSelectableObjectActions.Click => OnClick(new PointerEvent()),
        SFSelectableObjectActions.OnPointerEnter => OnPointerEnter(new PointerEvent()),
        SFSelectableObjectActions.OnPointerExited => OnPointerExited(new PointerEvent()),
        SFSelectableObjectActions.OnIncreaseValue => OnIncreaseValue(),
        SFSelectableObjectActions.OnDecreaseValue => OnDecreaseValue(),
        _ => false,
    };

    public virtual bool OnPointerEnter(PointerEvent pointer) => Send(PointerAction.Enter, pointer);

    public virtual bool OnPointerExited(PointerEvent pointer) => Send(PointerAction.Exit, pointer);

    /// <summary>
    /// The single | is deliberate in effect: both events are sent even if the click was taken,
    /// whereas || would skip the press. The result is true if either one took effect.
    /// </summary>
    public virtual bool OnClick(PointerEvent pointer) => Send(PointerAction.Click, pointer) | Send(PointerAction.Down, pointer);

    public virtual bool OnIncreaseValue() => false;

    public virtual bool OnDecreaseValue() => false;

    /// <summary>
    /// Asked by the screen when it looks for a usable neighbour; an override can add conditions of
    /// its own.
    /// </summary>
    public virtual bool IsInteractable() => _interactable;

    public void SetInteractableState(bool interactable) => _interactable = interactable;

    public bool IsActive() => _selectableObject.IsActiveInScene;

    public void ForceFocus() => _navigationScreen.ForceFocus(this);

    public UiRect GetTransform() => _selectableObject.Require<UiRect>();

    public override string ToString() => $"{_name} ({_type})";

    /// <summary>
    /// Tests the plain flag and not IsInteractable, so a condition added by an override has no say
    /// here. With the flag off, no event is sent and the answer is false.
    /// </summary>
    private bool Send(PointerAction action, PointerEvent pointer) => _interactable && Ui.Send(_selectableObject, action, pointer);
}
