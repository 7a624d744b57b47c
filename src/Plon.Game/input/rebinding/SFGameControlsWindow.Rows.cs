/*
 * SetMappingText refreshes the row of one action from BindingOf, and must run after a pending
 * change is stored or dropped. PictureOf tries the stick and d-pad sprites by the axis's label
 * first, then the input manager's button image.
 */
namespace Plon.Game;

// Showing each row's binding as a text and a picture.
public sealed partial class SFGameControlsWindow
{
    // Both in the order right, left, down, up.
    public Sprite[] JoystickSprites = [];
    public Sprite[] DPadSprites = [];

    /// <summary>
    /// A pending change hides the manager's mapping, so rows and conflict checks see what
    /// confirming would give.
    /// </summary>
    private SFControlMapping? BindingOf(SFControlGameAction action) =>
        _pendingUpdates.TryGetValue(action, out SFControlMapping? pending) ? pending : Manager.GetControlMapping(action);

    private void SetMappingText(SFControlGameAction action)
    {
        // An action without a row can still be rebound by a swap; there is just nothing to show.
        if (Array.Find(Controls, control => control.GameAction == action) is not { } row)
        {
            return;
        }

        SFControlMapping? binding = BindingOf(action);
        Sprite? picture = binding is null ? null : PictureOf(binding);
        row.ControlActionText.Text = binding?.CodeName ?? "";
        // Without a picture the old sprite stays in place and is made invisible by the zero alpha.
        row.ControlActionImage.Sprite = picture ?? row.ControlActionImage.Sprite;
        row.ControlActionImage.Alpha = picture is null ? 0 : 1;
    }

    private Sprite? PictureOf(SFControlMapping binding)
    {
        bool hasOwnPictures =
            Manager.GetInputDevice()?.ControllerType == SFControllerType.NVIDIACORPORATIONNVIDIAControllerv0103Android;
        string? label = hasOwnPictures ? null : Manager.GetAxisConfigurationName(binding.KeyCodeAxis, binding.NegativeAxis);
        return SpriteFromName(label?.ToLowerInvariant() ?? "")
            ?? Manager.GetKeyCodeControllerButtonImage(binding.CodeName, binding.IsAxis, binding.NegativeAxis)?[0];
    }

    /// <summary>
    /// Expects a lower-case label. The index is axis plus half: vertical and negative give 2 + 1 =
    /// 3, the up sprite. If either word is missing the sum is null, and so is the result, as it is
    /// for an index beyond the array.
    /// </summary>
    private Sprite? SpriteFromName(string label)
    {
        Sprite[] sprites = label.Contains("stick") ? JoystickSprites : label.Contains("d-pad") ? DPadSprites : [];
        int? axis = label.Contains("horizontal") ? 0 : label.Contains("vertical") ? 2 : null;
        int? half = label.Contains("positive") ? 0 : label.Contains("negative") ? 1 : null;
        return axis + half is { } index ? sprites.ElementAtOrDefault(index) : null;
    }
}
