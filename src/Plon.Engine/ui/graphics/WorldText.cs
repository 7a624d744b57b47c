namespace Plon.Engine;

/// <summary>Text that stands in the scene by itself, without a canvas.</summary>
public sealed class WorldText : Drawable
{
    // The text is set at this size and then scaled, so that markup and effects use familiar numbers.
    private const int NominalSize = 32;

    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";

    /// <summary>The default font when there is none.</summary>
    public Font? Font { get; set; }

    /// <summary>The font's size in world units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The width at which lines wrap, in world units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that lies on the object.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Measured as for a label of size 32.</summary>
    public TextEffects Effects { get; set; }

    /// <summary>The lines that the text takes once wrapped.</summary>
    public int LineCount => Block.LineCount;

    public override Bounds Bounds
    {
        get
        {
            var text = Rect.FromCorners(-Block.Size * Alignment, Block.Size * (Vector2.One - Alignment));
            var box = UiRect.BoxAround(text, Scaling * Owner.LocalToWorld);
            return Bounds.FromCenter(box.Center.WithZ(Owner.Position.Z), box.Size.WithZ(0));
        }
    }

    private Matrix4x4 Scaling => Matrix4x4.CreateScale(Size / NominalSize);

    private TextBlock Block
    {
        get
        {
            var room = new Vector2(MaxWidth * NominalSize / Size, float.PositiveInfinity);
            _block.Set(new TextRequest(Text, Font ?? Font.Default, NominalSize, NominalSize, room, Wrap: true, Markup: true));
            return _block;
        }
    }

    protected internal override void Draw(Batcher batch, Camera camera)
    {
        batch.ToWorld = Owner.LocalToWorld;
        batch.Local = Scaling;
        TextPainter.Paint(batch, Block, default, Alignment, Color, Effects, TextDensity.Through(camera, Owner, steady: false));
    }
}
