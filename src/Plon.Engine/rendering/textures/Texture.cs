using System.Runtime.InteropServices;

namespace Plon.Engine;

/// <summary>
/// A picture that shaders can read; row 0 is the bottom one. One made with the constructor is writable and reaches the
/// graphics device by itself when next drawn.
/// </summary>
public class Texture
{
    private readonly PixelImage? _pixels;

    public Texture(int width, int height, bool mipmaps = false)
        : this("texture", width, height)
    {
        _pixels = new PixelImage(width, height);
        HasMipmaps = mipmaps;
    }

    internal Texture(PixelImage pixels)
        : this("texture", pixels.Width, pixels.Height)
    {
        _pixels = pixels;
    }

    private protected Texture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    public TextureWrap Wrap { get; set; }

    internal bool HasMipmaps { get; private protected init; }

    /// <summary>The rows written since the device last saw the texture; empty when there are none.</summary>
    internal (int First, int End) ChangedRows { get; set; }

    internal GlTexture? OnDevice { get; set; }

    /// <summary>The number of the last scene that asked for the texture or drew it.</summary>
    internal int LastScene { get; set; }

    /// <summary>The pixels, with straight alpha.</summary>
    internal PixelImage Pixels => _pixels ?? throw new InvalidOperationException($"The pixels of '{Name}' cannot be accessed.");

    /// <summary>Reads a PNG or JPEG picture; null when the bytes are neither.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes) => ImageCodec.Decode(bytes) is { } pixels ? new Texture(pixels) : null;

    public byte[] EncodePng() => ImageCodec.EncodePng(Pixels);

    public byte[] EncodeJpeg(int quality = 75) => ImageCodec.EncodeJpeg(Pixels, quality);

    /// <summary>The colour of a pixel; outside the texture, that of the nearest one.</summary>
    public Color GetPixel(int x, int y)
    {
        Span<byte> pixel = Pixels.At(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>Sets a pixel; one outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
        {
            Write(x, y, 1, 1, [ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);
        }
    }

    public void Fill(Color color)
    {
        SetPixel(0, 0, color);
        Span<uint> all = MemoryMarshal.Cast<byte, uint>(Pixels.Bytes.AsSpan());
        all.Fill(all[0]);
        ChangedRows = (0, Height);
    }

    /// <summary>Replaces a block of pixels with straight-alpha RGBA bytes, bottom row first.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(x + width, Width);
        int stride = width * PixelImage.BytesPerPixel;
        for (int row = 0; row < height; row++)
        {
            rgba.Slice(row * stride, stride).CopyTo(Pixels.At(x, y + row, width));
        }

        (int first, int end) = ChangedRows;
        ChangedRows = first == end ? (y, y + height) : (Math.Min(first, y), Math.Max(end, y + height));
    }

    /// <summary>Says that the texture will be drawn soon, so that slow work can start in the background.</summary>
    internal virtual void Prepare()
    {
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
