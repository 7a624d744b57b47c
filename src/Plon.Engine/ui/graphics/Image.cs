namespace Plon.Engine;

/// <summary>A sprite in a rectangle, nine-sliced if it has a border; without a sprite, a plain colour.</summary>
public sealed class Image : UiGraphic
{
    private const int Octants = 8;

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shrinks the picture to its own proportions within the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Enlarges or shrinks the corners of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>How much of a filled image is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Unlit when there is none.</summary>
    public Material? Material { get; set; }

    private protected override void Paint(Batcher batch, Rect rect, Color tint, TextDensity density)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || (Fill != ImageFill.None && !(FillAmount > 0)))
        {
            return;
        }

        if (KeepAspect && Sprite is not null)
        {
            var room = rect.Size / Sprite.Size;
            rect = Rect.FromCenter(rect.Center, Sprite.Size * Math.Min(room.X, room.Y));
        }

        if (Fill == ImageFill.Clockwise)
        {
            PaintSector(batch, rect, tint);
            return;
        }

        if (Fill != ImageFill.None)
        {
            var shown = Fill == ImageFill.FromLeft
                ? rect with { Width = rect.Width * FillAmount }
                : rect with { Height = rect.Height * FillAmount };
            var window = UiRect.BoxAround(shown, batch.Local);
            batch.Clip = batch.Clip?.Intersect(window) ?? window;
        }

        if (Sprite is null)
        {
            batch.Use(Material ?? Material.Unlit, null);
            batch.Quad(rect, WholeTexture, tint);
        }
        else
        {
            var fit = Sprite.Border == default ? SpriteFit.Stretch : SpriteFit.Sliced;
            batch.Sprite(Sprite, Material ?? Material.Unlit, rect, tint, fit, BorderScale);
        }
    }

    private void PaintSector(Batcher batch, Rect rect, Color tint)
    {
        batch.Use(Material ?? Material.Unlit, Sprite?.Texture);
        var sweep = FillAmount * Octants;
        for (var octant = 0; octant < sweep; octant++)
        {
            batch.Triangle(At(Anchor.Center), At(OnRim(octant)), At(OnRim(Math.Min(octant + 1, sweep))));
        }

        Vertex At(Vector2 uv) => new((rect.Min + rect.Size * uv).WithZ(0), uv, tint);
    }

    /// <summary>Where a clock's hand meets the edge of the unit square.</summary>
    private static Vector2 OnRim(float octants)
    {
        var hand = Maths.Direction(90 - octants * 360 / Octants);
        return Anchor.Center + hand / (2 * Math.Max(Math.Abs(hand.X), Math.Abs(hand.Y)));
    }
}
