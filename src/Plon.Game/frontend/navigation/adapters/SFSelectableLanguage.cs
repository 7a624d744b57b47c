/*
 * Joins the focus frame of a language entry with the entry's own highlight, and passes a click on
 * as a pointer down, which selects the language.
 */
namespace Plon.Game;

/// <summary>An entry of the language picker as a navigation item.</summary>
public sealed class SFSelectableLanguage(SFSelectableConfig config, SFNavigationScreen screen)
    : SFSelectableFocusable(config, screen)
{
    private readonly SFLanguageMenutItem _languageItem = config.Object.Require<SFLanguageMenutItem>();

    /// <summary>
    /// The entry is highlighted only after the frame was gained; if the base refuses, the entry
    /// stays untouched.
    /// </summary>
    public override bool OnPointerEnter(PointerEvent pointer) => base.OnPointerEnter(pointer) && _languageItem.FocusGain();

    public override bool OnPointerExited(PointerEvent pointer) => base.OnPointerExited(pointer) && _languageItem.FocusLost();

    public override bool OnClick(PointerEvent pointer)
    {
        _languageItem.OnPointerDown(pointer);
        return true;
    }
}
