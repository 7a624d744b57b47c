/*
 * Plays an SVG file into a rectangle of a canvas, stretched to fill it. Rasterise lays a surface
 * over a new image's own bytes and calls Draw with the canvas turned upside down; ContactSheet
 * calls Draw on an upright one. Each call loads its own SKSvg, so calls share no state here.
 */
using SkiaSharp;
using Svg.Skia;

namespace Plon.Engine;

/// <summary>Draws SVG files into pixels. Safe to call from several threads.</summary>
internal static class SvgRasteriser
{
    /// <summary>The picture at its own resolution, premultiplied.</summary>
    public static unsafe PixelImage Rasterise(string path, SvgHeader header)
    {
        var image = new PixelImage(header.PixelWidth, header.PixelHeight);
        var layout = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Skia writes straight into these bytes, so they must stay pinned until the surface is
        // disposed at the end of the block.
        fixed (byte* pixels = image.Bytes)
        {
            using var surface = SKSurface.Create(layout, (nint)pixels, layout.RowBytes);
            // Together with the scale this maps y to height - y, which stores the bottom row
            // first.
            surface.Canvas.Translate(0, image.Height);
            surface.Canvas.Scale(1, -1);
            Draw(surface.Canvas, path, SKRect.Create(image.Width, image.Height));
        }

        return image;
    }

    /// <exception cref="InvalidDataException">The file is not well-formed; the message names it.</exception>
    public static void Draw(SKCanvas canvas, string path, SKRect area)
    {
        using var svg = new SKSvg();
        SKPicture picture = Load(svg, path);
        canvas.Save();
        // Clipped before the transforms, while the area is still in the caller's coordinates.
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static SKPicture Load(SKSvg svg, string path)
    {
        try
        {
            return svg.Load(path) ?? throw new InvalidDataException($"{path} is not an SVG picture.");
        }
        catch (System.Xml.XmlException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
