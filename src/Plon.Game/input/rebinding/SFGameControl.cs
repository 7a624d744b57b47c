namespace Plon.Game;

/// <summary>One row of the rebinding window: an action and the control it is bound to.</summary>
public sealed class SFGameControl : Component
{
    /// <summary>Clicking it must call <see cref="SFGameControlsWindow.OnControlsImageClicked"/>.</summary>
    public Image ClickEventImage = null!;

    public SFControlGameAction GameAction;
    public SceneObject FocusObject = null!;
    public Label GameActionText = null!;
    public Label ControlActionText = null!;
    public Image ControlActionImage = null!;
    public Label? ControlActionText2;
    public Image? ControlActionImage2;
    public bool ForceInvertOnPositiveInput;
    public bool ForceInvertOnNegativeInput;

    public void GainFocus() => FocusObject.Active = true;

    public void LostFocus() => FocusObject.Active = false;

    /// <summary>Hides the binding while a new one is awaited.</summary>
    public void AssignMode(bool start) => ControlActionText.Owner.Active = ControlActionImage.Owner.Active = !start;
}
