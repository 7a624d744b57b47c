namespace Plon.Game;

// Font and size. Only interface labels take part: a text in the world keeps the font it was given.
public sealed partial class CTLocalize
{
    private int _defaultFontSize;

    /// <summary>For languages without a font of their own; the label's authored font unless given.</summary>
    public Font? DefaultFont { get; set; }

    public SFLocalizationProperties[] LocalizationProperties { get; set; } = [];

    public SFLocalizationProperties2[]? Overrides { get; set; } = [];

    /// <summary>The best-fit maximum for languages without an override; the label's authored one unless given.</summary>
    public int OriginalMaxSize { get; set; }

    public void UpdateLocalizationProperties()
    {
        if (TextComponent is not { } label)
        {
            return;
        }

        label.Font = SFFontManager.GetFontStatic(CTManager.CurrentLocSet) ?? DefaultFont ?? label.Font;
        if (Overrides == null)
        {
            return;
        }

        if (Array.Find(Overrides, static entry => entry.Language == CTManager.CurrentLocSet) is { } match)
        {
            Apply(match, label);
        }
        else if (OriginalMaxSize > 0)
        {
            label.MaxSize = OriginalMaxSize;
        }
    }

    // A label lays itself out again when one of these changes.
    private static void Apply(SFLocalizationProperties2 entry, Label label)
    {
        if (entry.OverrideMaxSize > 0)
        {
            label.BestFit = true;
            label.MaxSize = entry.OverrideMaxSize;
        }

        label.Font = entry.OverrideFont ?? label.Font;
    }

    private void RememberAuthoredFont()
    {
        if (TextComponent is not { } label)
        {
            return;
        }

        _defaultFontSize = label.FontSize;
        DefaultFont ??= label.Font ?? Font.Default;
        if (OriginalMaxSize == 0)
        {
            OriginalMaxSize = label.MaxSize;
        }
    }
}
