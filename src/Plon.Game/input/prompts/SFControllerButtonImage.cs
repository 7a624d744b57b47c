/*
 * Looks up the action's binding on the current input device, then that control's picture in the
 * controller's configuration, each time the component is enabled or UpdateImage is called.
 */
namespace Plon.Game;

/// <summary>A prompt that shows the picture of the control bound to an action on the active controller, or hides itself.</summary>
public sealed class SFControllerButtonImage : Component
{
    public SFControlGameAction ControlGameAction;

    public void UpdateImage()
    {
        SFInputManager manager = SFInputManager.Instance;
        SFControllerConfiguration? configuration = manager.GetCurrentControllerDefaultConfiguration();
        SFControlMapping? binding = manager.GetInputDevice()?.GetMapping(ControlGameAction);
        // An axis is found by its name and direction, a button by the name of its key.
        SFInputDeviceControlProfile? control = configuration is null || binding is null
            ? null
            : binding.IsAxis ? configuration.FindControl(binding.KeyCodeAxis, binding.NegativeAxis)
            : configuration.FindControl(binding.KeyCodeButton.ToString());
        if (control?.ControlSprite is not { } sprite || configuration!.ControllerType == SFControllerType.None)
        {
            // Nothing in this class switches the owner on again, so whoever does so also triggers
            // the next lookup.
            Owner.Active = false;
            return;
        }

        Owner.Get<Image>()?.Sprite = sprite;
        Owner.Get<SpriteView>()?.Sprite = sprite;
    }

    protected override void OnEnabled() => UpdateImage();
}
