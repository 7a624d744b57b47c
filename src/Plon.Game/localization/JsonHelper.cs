/*
 * Walks the text once, character by character, and breaks and indents lines at the brackets and
 * commas that stand outside strings. The input is not checked as JSON.
 */
using System.Text;

namespace Plon.Game;

/// <summary>A pretty-printer for language files. It only adds white space, and never inside a string.</summary>
public static class JsonHelper
{
    private const int IndentWidth = 4;

    public static string FormatJson(string text)
    {
        var output = new StringBuilder();
        var (depth, quoted, escaped) = (0, false, false);
        foreach (var character in text)
        {
            // Reads the escape flag that the previous character left, so it must run before the
            // next line: in \" the quote leaves the string open, while in \\" it closes it.
            quoted ^= character == '"' && !escaped;
            escaped = character == '\\' && !escaped;
            _ = character switch
            {
                _ when quoted => output.Append(character),
                '{' or '[' => NewLine(output.Append(character), ++depth),
                '}' or ']' => NewLine(output, --depth).Append(character),
                ',' => NewLine(output.Append(character), depth),
                ':' => output.Append(": "),
                _ => output.Append(character),
            };
        }

        return output.ToString();
    }

    private static StringBuilder NewLine(StringBuilder output, int depth) =>
        output.Append('\n').Append(' ', IndentWidth * Math.Max(0, depth));
}
