/*
 * Holds a colour as four floats and combines colours channel by channel, alpha included. The
 * operators do not clamp, so sums and products can leave 0 to 1, whereas Lerp clamps its fraction.
 * Hex text is parsed by TryParseHex, which builds its result through FromBytes; Hex turns a
 * failure into an exception.
 */
using System.Globalization;

namespace Plon.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel normally runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too: opaque white times 0.5 is also half transparent.
    /// </summary>
    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor, factor);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour such as #5ff2d0.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The leading # is optional. On failure the result stays default, with all channels 0.
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // Six digits are moved up a byte and given full alpha, so 5ff2d0 becomes 5ff2d0ff and both
        // forms unpack alike.
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);
}
