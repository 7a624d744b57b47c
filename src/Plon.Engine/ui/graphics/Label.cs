namespace Plon.Engine;

/// <summary>
/// Text in a rectangle. It understands <c>&lt;size=24&gt;</c> and <c>&lt;color=#ff8800&gt;</c> and their closing tags.
/// </summary>
public sealed class Label : UiGraphic
{
    private readonly TextBlock _block = new();

    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    /// <summary>The default font when there is none.</summary>
    public Font? Font { get; set => Reflow(ref field, value); }

    public int FontSize { get; set => Reflow(ref field, value); } = 28;

    /// <summary>Uses the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.</summary>
    public bool BestFit { get; set; }

    public int MinSize { get; set; } = 10;

    public int MaxSize { get; set; } = 40;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set => Reflow(ref field, value); } = true;

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool Markup { get; set; } = true;

    public TextEffects Effects { get; set; }

    /// <summary>Makes the rectangle as wide as the unwrapped text.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    /// <summary>Makes the rectangle as high as the text.</summary>
    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The size in use, which best fit may have chosen.</summary>
    public int ShownSize => Block.FontSize;

    public int LineCount => Block.LineCount;

    internal TextBlock Block
    {
        get
        {
            var room = Area.Rect.Size;
            room = new Vector2(FitWidth ? float.PositiveInfinity : room.X, FitHeight ? float.PositiveInfinity : room.Y);
            var (smallest, largest) = BestFit ? (Math.Min(MinSize, MaxSize), MaxSize) : (FontSize, FontSize);
            _block.Set(new TextRequest(Text, Font ?? Font.Default, smallest, largest, room, Wrap, Markup));
            return _block;
        }
    }

    internal override void FitArea()
    {
        if (FitWidth || FitHeight)
        {
            Area.Resize(new Vector2(FitWidth ? TextSize.X : Area.Width, FitHeight ? TextSize.Y : Area.Height));
        }
    }

    private protected override void Paint(Batcher batch, Rect rect, Color tint, TextDensity density) =>
        TextPainter.Paint(batch, Block, rect, Alignment, tint, Effects, density);

    // Most labels have a fixed rectangle, and a new text in one of those is no reason to lay the interface out.
    private void Reflow<T>(ref T setting, T value)
    {
        if (FitWidth || FitHeight)
        {
            Change(ref setting, value);
        }

        setting = value;
    }
}
