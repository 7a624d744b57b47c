/*
 * Converts between PixelImage and encoded bytes through Skia. PixelImage holds its bottom row
 * first and Skia the top row, so both directions pass through Flipped, and both use the same
 * Layout with alpha kept apart from colour. Decode answers null, rather than throwing, for an
 * unknown format, an oversized picture or incomplete pixels.
 */
using SkiaSharp;

namespace Plon.Engine;

/// <summary>Reads and writes PNG and JPEG pictures.</summary>
internal static class ImageCodec
{
    /// <summary>A few bytes from a file or a server can claim any size.</summary>
    private const int LongestSide = 8192;

    public static byte[] EncodePng(PixelImage image) => Encode(image, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(PixelImage image, int quality) => Encode(image, SKEncodedImageFormat.Jpeg, quality);

    public static PixelImage? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        // Checked from the header, before GetPixels allocates for the claimed size. At four bytes
        // a pixel, the largest square allowed takes 256 MiB.
        if (codec == null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
        {
            return null;
        }

        SKImageInfo layout = Layout(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(layout, out byte[] pixels) == SKCodecResult.Success
            ? Flipped(new PixelImage(layout.Width, layout.Height, pixels))
            : null;
    }

    private static byte[] Encode(PixelImage image, SKEncodedImageFormat format, int quality)
    {
        using var copy = SKImage.FromPixelCopy(Layout(image.Width, image.Height), Flipped(image).Bytes);
        using SKData data = copy.Encode(format, quality);
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static PixelImage Flipped(PixelImage image)
    {
        var flipped = new PixelImage(image.Width, image.Height);
        for (int y = 0; y < image.Height; y++)
        {
            // With three rows, 0, 1 and 2 land in 2, 1 and 0. The source stays unchanged.
            image.At(0, y, image.Width).CopyTo(flipped.At(0, image.Height - 1 - y, image.Width));
        }

        return flipped;
    }
}
