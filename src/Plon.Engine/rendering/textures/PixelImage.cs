namespace Plon.Engine;

/// <summary>Pixels in main memory: four bytes each (red, green, blue, alpha), bottom row first.</summary>
internal sealed record PixelImage(int Width, int Height, byte[] Bytes)
{
    public const int BytesPerPixel = 4;

    public PixelImage(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    public Span<byte> At(int x, int y, int count = 1) => Bytes.AsSpan((y * Width + x) * BytesPerPixel, count * BytesPerPixel);

    /// <summary>Copies the image into a larger one, at the margin from its corner, and continues its edges outwards.</summary>
    public PixelImage Padded(int margin, int width, int height)
    {
        var padded = new PixelImage(width, height);
        for (int y = 0; y < height; y++)
        {
            int row = Math.Clamp(y - margin, 0, Height - 1);
            for (int x = 0; x < width; x++)
            {
                At(Math.Clamp(x - margin, 0, Width - 1), row).CopyTo(padded.At(x, y));
            }
        }

        return padded;
    }

    /// <summary>The next mipmap level of an image with even sides.</summary>
    public PixelImage Halved()
    {
        var half = new PixelImage(Width / 2, Height / 2);
        for (int y = 0; y < half.Height; y++)
        {
            Span<byte> lower = At(0, 2 * y, Width);
            Span<byte> upper = At(0, 2 * y + 1, Width);
            Span<byte> row = half.At(0, y, half.Width);
            for (int i = 0; i < row.Length; i++)
            {
                int left = 2 * i - i % BytesPerPixel;
                int right = left + BytesPerPixel;
                row[i] = (byte)((lower[left] + lower[right] + upper[left] + upper[right] + 2) / 4);
            }
        }

        return half;
    }

    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        for (int i = 0; i < straight.Length; i += BytesPerPixel)
        {
            int alpha = straight[i + 3];
            premultiplied[i] = (byte)((straight[i] * alpha + 127) / 255);
            premultiplied[i + 1] = (byte)((straight[i + 1] * alpha + 127) / 255);
            premultiplied[i + 2] = (byte)((straight[i + 2] * alpha + 127) / 255);
            premultiplied[i + 3] = (byte)alpha;
        }
    }
}
