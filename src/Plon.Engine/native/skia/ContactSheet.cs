/*
 * Draws SVG files in a grid of captioned cells and encodes the result. Render sizes the grid from
 * the number of files and fills it row by row; DrawCell fits each picture into its cell, has
 * SvgRasteriser draw it, then adds the cross and the name on top. An empty list or a malformed
 * file throws, so there is no partial sheet.
 */
using SkiaSharp;

namespace Plon.Engine;

/// <summary>Lays SVG files out in one picture, each with its name, its frame and a cross on its pivot.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1600;
    private const int LargestCell = 400;
    private const int Margin = 8;
    private const int CaptionHeight = 18;
    private const float LargestZoom = 2;
    private const float CrossArm = 4;
    private const string CaptionFont = "fonts/Nunito-ExtraBold.ttf";

    /// <summary>Returns the sheet as a PNG file's bytes.</summary>
    public static byte[] Render(IReadOnlyList<string> svgPaths)
    {
        ArgumentOutOfRangeException.ThrowIfZero(svgPaths.Count);
        // Twenty files give 6 columns (the root of 30, rounded up), 4 rows and cells of 1600 / 6 =
        // 266 pixels.
        int columns = (int)Math.Ceiling(Math.Sqrt(svgPaths.Count * 1.5));
        int rows = (svgPaths.Count + columns - 1) / columns;
        int cell = Math.Min(SheetWidth / columns, LargestCell);

        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + CaptionHeight)));
        using var typeface = SKTypeface.FromFile(ContentFiles.FullPath(CaptionFont));
        using var font = new SKFont(typeface, 13);
        surface.Canvas.Clear(new SKColor(0x24, 0x48, 0x5c));
        for (int i = 0; i < svgPaths.Count; i++)
        {
            var area = SKRect.Create(i % columns * cell, i / columns * (cell + CaptionHeight), cell, cell);
            DrawCell(surface.Canvas, svgPaths[i], area, font);
        }

        using SKImage sheet = surface.Snapshot();
        using SKData png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void DrawCell(SKCanvas canvas, string path, SKRect cell, SKFont font)
    {
        Rect frame = SvgHeader.Read(path).Frame;
        // The longer side decides. In a 400-pixel cell, 384 are left inside the margins: a side of
        // 768 is halved, while one of 100 stops at double size.
        float zoom = Math.Min((cell.Width - 2 * Margin) / Math.Max(frame.Width, frame.Height), LargestZoom);
        var size = new SKSize(frame.Width * zoom, frame.Height * zoom);
        var area = SKRect.Create(new SKPoint(cell.MidX - size.Width / 2, cell.MidY - size.Height / 2), size);

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(16), IsAntialias = true };
        canvas.DrawRect(area, paint);
        SvgRasteriser.Draw(canvas, path, area);

        // The pivot is the origin of the frame's coordinates, whose y runs up while the canvas's
        // runs down. At zoom 2, a frame starting at (-20, -10) puts it 40 pixels right of the left
        // edge and 20 above the bottom.
        var pivot = new SKPoint(area.Left - frame.X * zoom, area.Bottom + frame.Y * zoom);
        paint.Color = SKColors.Magenta;
        canvas.DrawLine(pivot.X - CrossArm, pivot.Y, pivot.X + CrossArm, pivot.Y, paint);
        canvas.DrawLine(pivot.X, pivot.Y - CrossArm, pivot.X, pivot.Y + CrossArm, paint);

        paint.Color = SKColors.White;
        // The y is the text's baseline, 8 pixels into the caption strip below the cell.
        canvas.DrawText(Path.GetFileNameWithoutExtension(path), cell.MidX, cell.Bottom + Margin, SKTextAlign.Center, font, paint);
    }
}
