namespace Plon.Game;

// How an overlay is tapped away, and the texts that a shield controller needs instead.
public sealed partial class SFTutorial
{
    /// <summary>An overlay stays this long in game time before a tap anywhere can dismiss it.</summary>
    public const float MinimumShowTime = 2;

    private static readonly (string Key, string ShieldKey)[] ShieldTexts =
    [
        (CTKeys.tutorial_3_slide_finger, CTKeys.tutorial_3_slide_finger_nvidia),
        (CTKeys.tutorial_5_tap_crystal, CTKeys.tutorial_5_tap_crystal_nvidia),
    ];

    /// <summary>A finger, the left mouse button, or the confirm key, which is the keyboard's and the pad's tap.</summary>
    private static bool IsTapped() =>
        Input.TouchCount > 0 || Input.WasPressed(MouseButton.Left) || SFInputManager.Instance.GetMenuButton();

    private void UseShieldTexts()
    {
        var texts = Owner.GetAllInChildren<CTLocalize>(includeInactive: true).ToList();
        foreach ((string key, string shieldKey) in ShieldTexts)
        {
            if (texts.Find(text => text.localized_string_key == key) is { } found)
            {
                found.localized_string_key = shieldKey;
                found.UpdateLocString();
            }
        }
    }
}
