using System.Text;

namespace Plon.Engine;

/// <summary>
/// Where a line may end: after a space or a hyphen, and between the characters of scripts written without spaces.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；！？）」』】》〉”’…ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    private const string NeverLast = "（「『【《〈“‘(";

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (after.Value == ' ' || IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
        {
            return false;
        }

        return before.Value is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    // Kana, ideographs and their punctuation. Korean is left out: it has spaces.
    private static bool IsUnspaced(Rune character) =>
        character.Value is (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);
}
