using System.Text;

namespace Plon.Engine;

/// <summary>One character of a text, with the style that markup gave it and the place that layout gave it.</summary>
/// <param name="Scale">Its size as a multiple of the text's own.</param>
internal record struct Letter(Rune Character, Glyph Glyph, float Scale, Color? Color, float X = 0);

/// <summary>Reads the size and colour tags of a text. Anything else between angle brackets is ordinary text.</summary>
internal sealed class TextMarkup
{
    private readonly Stack<float> _scales = [];
    private readonly Stack<Color> _colors = [];

    public void Read(in TextRequest request, List<Letter> letters)
    {
        letters.Clear();
        _scales.Clear();
        _colors.Clear();
        var rest = request.Text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (request.Markup && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && TryApply(rest[1..end], request.MaxSize))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var character, out var length);
            rest = rest[length..];
            if (character.Value != '\r')
            {
                var glyph = request.Font.Find(Rune.IsControl(character) ? new Rune(' ') : character);
                var scale = _scales.TryPeek(out var innermost) ? innermost : 1;
                letters.Add(new Letter(character, glyph, scale, _colors.TryPeek(out var color) ? color : null));
            }
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        "yellow" => new Color(1, 1, 0),
        _ => Color.TryParseHex(name, out var color) ? color : null,
    };

    private bool TryApply(ReadOnlySpan<char> tag, int baseSize)
    {
        if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], out var size) && size > 0)
        {
            _scales.Push(size / baseSize);
            return true;
        }

        if (tag.StartsWith("color=") && ReadColor(tag["color=".Length..]) is { } color)
        {
            _colors.Push(color);
            return true;
        }

        return (tag is "/size" && _scales.TryPop(out _)) || (tag is "/color" && _colors.TryPop(out _));
    }
}
