using System.Globalization;
using System.Xml;

namespace Plon.Engine;

/// <summary>What the root element of an SVG file says: enough to lay a sprite out without drawing it.</summary>
/// <param name="Frame">The view box with y turned upwards; the pivot is at the origin.</param>
internal readonly record struct SvgHeader(Rect Frame, float Resolution, SpriteBorder Border)
{
    private const int LongestSide = 4096;

    public int PixelWidth => ToPixels(Frame.Width);

    public int PixelHeight => ToPixels(Frame.Height);

    /// <exception cref="InvalidDataException">The root element is malformed; the message names the file.</exception>
    public static SvgHeader Read(string path)
    {
        try
        {
            using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            float[] box = Numbers(reader, "viewBox", 4) ?? throw new FormatException("the root element needs a viewBox.");
            float resolution = Numbers(reader, "data-resolution", 1)?[0] ?? 1;
            float[] border = Numbers(reader, "data-border", 4) ?? [0, 0, 0, 0];
            if (!(box[2] > 0 && box[3] > 0 && resolution > 0))
            {
                throw new FormatException("the size and the resolution must be positive.");
            }

            return new SvgHeader(
                new Rect(box[0], -box[1] - box[3], box[2], box[3]),
                resolution,
                new SpriteBorder(border[0], border[1], border[2], border[3]));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private static float[]? Numbers(XmlReader reader, string attribute, int count)
    {
        string[]? words = reader.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words != null && words.Length != count)
        {
            throw new FormatException($"{attribute} needs {count} number(s).");
        }

        return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }

    private int ToPixels(float length) => Math.Clamp((int)MathF.Round(length * Resolution), 1, LongestSide);
}
