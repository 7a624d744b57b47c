using System.Text;
using SkiaSharp;

namespace Plon.Engine;

/// <summary>A shape in a typeface, and how far it moves the pen at size 1. Id 0 is the sign for a missing character.</summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, float Advance);

/// <summary>A glyph in white, as straight RGBA from the bottom row up. Its corner is given in pixels from the pen.</summary>
internal sealed record GlyphPicture(int Left, int Bottom, int Width, int Height, byte[] Pixels);

/// <summary>One font file, measured and rasterised by Skia.</summary>
internal sealed class Typeface
{
    private const float OutlineSize = 256;

    // Empty pixels round each picture keep its neighbours in the atlas from bleeding in.
    private const int Margin = 2;

    private readonly SKFont _font;

    public Typeface(string path)
    {
        var face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
        _font = new SKFont(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public Glyph Find(Rune character)
    {
        var id = _font.GetGlyph(character.Value);
        return new Glyph(this, id, _font.MeasureText([id]) / OutlineSize);
    }

    /// <summary>The glyph at a size in pixels, thickened all round by the outline; null for a blank.</summary>
    public GlyphPicture? Rasterise(ushort id, float size, float outline)
    {
        using var path = _font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        var scale = size / OutlineSize;
        var toPixels = SKMatrix.CreateScale(scale, -scale);
        var box = SKRectI.Ceiling(SKRect.Inflate(toPixels.MapRect(path.Bounds), outline + Margin, outline + Margin), outwards: true);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Concat(toPixels);
        canvas.DrawPath(path, paint);
        return new GlyphPicture(box.Left, box.Top, box.Width, box.Height, ToWhite(bitmap));
    }

    private static byte[] ToWhite(SKBitmap coverage)
    {
        var alphas = coverage.GetPixelSpan();
        var pixels = new byte[coverage.Width * coverage.Height * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            pixels[i * 4 + 3] = alphas[i / coverage.Width * coverage.RowBytes + i % coverage.Width];
        }

        return pixels;
    }
}
