/*
 * Paints a laid out block in up to three layers, back to front: shadow, outline, letters.
 * PaintLayer places each letter from the block's lines, the rectangle and the alignment, and
 * PaintLetter fetches its picture from the shared glyph atlas and queues a quad. The block must
 * have been set before, as its letters' positions and font size are used as they are.
 */
namespace Plon.Engine;

/// <summary>Draws a block of text from glyphs rasterised at the size they have on the screen.</summary>
internal readonly ref struct TextPainter(Batcher batch, TextBlock block, Rect rect, Vector2 alignment, TextDensity density)
{
    private const float SmallestRaster = 6;
    private const float LargestRaster = 220;
    private const float Tolerance = 0.001f;

    public static void Paint(
        Batcher batch, TextBlock block, Rect rect, Vector2 alignment, Color color, TextEffects effects, TextDensity density)
    {
        var painter = new TextPainter(batch, block, rect, alignment, density);
        // A transparent outline counts as none. The shadow gets the same width, so it matches the
        // outlined shape.
        var outline = effects.OutlineColor.A > 0 ? effects.OutlineWidth : 0;
        if (effects.ShadowColor.A > 0)
        {
            painter.PaintLayer(Faded(effects.ShadowColor), outline, effects.ShadowOffset, useMarkupColors: false);
        }

        if (outline > 0)
        {
            painter.PaintLayer(Faded(effects.OutlineColor), outline, Vector2.Zero, useMarkupColors: false);
        }

        painter.PaintLayer(color, 0, Vector2.Zero, useMarkupColors: true);

        // What lies under fading letters shows through them, so it has to fade faster.
        Color Faded(Color under) => under.WithAlpha(under.A * color.A * color.A);
    }

    private void PaintLayer(Color color, float outline, Vector2 offset, bool useMarkupColors)
    {
        // The length of the transformed y axis, which rotation leaves unchanged.
        var scale = new Vector2(batch.Local.M21, batch.Local.M22).Length();
        var toScreen = batch.Local * batch.ToWorld;
        // Both are 1 only without rotation or scaling in the plane.
        var isUpright = Math.Abs(batch.Local.M11 - 1) < Tolerance && Math.Abs(batch.Local.M22 - 1) < Tolerance;
        var pixelsPerUnit = density.At(scale);
        // With y running up, a block 40 high in a rectangle from 0 to 100 has its top at 40 for
        // alignment 0, 70 for 0.5 and 100 for 1.
        var top = rect.Y + block.Size.Y + (rect.Height - block.Size.Y) * alignment.Y;
        foreach (var line in block.Lines)
        {
            var start = new Vector2(rect.X + (rect.Width - line.Width) * alignment.X, top - line.Baseline) + offset;
            foreach (ref var letter in block.Letters[line.Start..line.End])
            {
                var pen = start + new Vector2(letter.X, 0);
                if (density.OnPixelGrid && isUpright)
                {
                    // Only the baseline is snapped: snapping sideways would make the letter spacing uneven.
                    var y = Vector2.Transform(pen, toScreen).Y;
                    // The shift is found in pixels and divided back into the element's units.
                    pen.Y += (MathF.Round(y) - y) / pixelsPerUnit;
                }

                // A markup colour keeps its own alpha but still fades with the text.
                var tint = useMarkupColors && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                PaintLetter(letter, pen, tint, outline, pixelsPerUnit);
            }
        }
    }

    private void PaintLetter(in Letter letter, Vector2 pen, Color color, float outline, float pixelsPerUnit)
    {
        var size = block.FontSize * letter.Scale;
        // The limits affect only sharpness: a letter of 300 pixels is rasterised at 220 and
        // stretched by texel to its full size.
        var raster = Maths.Clamp(size * pixelsPerUnit, SmallestRaster, LargestRaster);
        // The outline is converted from text units to raster pixels. Blanks have no page and draw
        // nothing.
        if (UiSystem.Current.Glyphs.Find(letter.Glyph, raster, outline * raster / size) is { Page: { } page } cell)
        {
            var texel = size / raster;
            batch.Use(Material.Unlit, page);
            batch.Quad(Rect.FromCorners(pen + cell.Box.Min * texel, pen + cell.Box.Max * texel), cell.Uv, color);
        }
    }
}
