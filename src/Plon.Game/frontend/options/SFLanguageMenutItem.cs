namespace Plon.Game;

/// <summary>One entry of the language picker. Its object is named by its language's id.</summary>
public sealed class SFLanguageMenutItem : Component, IPointerDown
{
    // Looked up on first use: the picker's navigation screen wakes, and may focus an entry, before its children do.
    private Image? _mainImage;
    private SFFocusableObject? _focusableObject;

    private Image MainImage => _mainImage ??= Owner.Require<Image>();

    private SFFocusableObject FocusableObject => _focusableObject ??= Owner.Require<SFFocusableObject>();

    public bool FocusGain()
    {
        MainImage.Color = Color.White;
        FocusableObject.ForceFocus();
        return true;
    }

    public bool FocusLost()
    {
        MainImage.Color = Color.Black;
        return true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        FocusableObject.ForceFocus();
        CTManager.CurrentLocSet = MainImage.Owner.Name;
        CTManager.LanguageChanged();
    }
}
