namespace Plon.Content;

// Labels. They follow the language, and shrink rather than overflow.
public static partial class Kit
{
    private const int SmallestText = 11;
    private const float LineRoom = 1.4f;

    /// <summary>A centred label in a box one line high, named "Text".</summary>
    public static Label AddLabel(this Component parent, Words words, int size = 28, float width = 400)
    {
        var label = parent.AddBox("Text", width, size * LineRoom).Owner.Add(new Label
        {
            Text = words.Literal ?? "",
            FontSize = size,
            BestFit = true,
            MaxSize = size,
            MinSize = SmallestText,
            Color = Theme.Text,
            Effects = Theme.TextShadow,
        });

        // A text written by code still needs the language's font, and only a component with some key is given one.
        label.Owner.Add(new CTLocalize { localized_string_key = words.Key ?? CTKeys.loading, DynamicText = words.Key is null });
        return label;
    }

    /// <summary>A large outlined heading.</summary>
    public static Label AddTitle(this Component parent, Words words, int size = 48, float width = 800) =>
        parent.AddLabel(words, size, width).Named("Title").Outlined();

    /// <summary>Running text that wraps at its width and grows as high as it needs.</summary>
    public static Label AddParagraph(this Component parent, Words words, int size = 24, float width = 480)
    {
        var paragraph = parent.AddLabel(words, size, width).Tinted(Theme.SoftText);
        paragraph.FitHeight = true;
        return paragraph;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>For text that stands over the game or a picture.</summary>
    public static Label Outlined(this Label label)
    {
        label.Effects = Theme.TextOutline;
        return label;
    }

    /// <summary>The first label of a button or any other element.</summary>
    public static Label Caption(this Component element) =>
        element.Owner.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{element} has no label.");
}
