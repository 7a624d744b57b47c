namespace Plon.Engine;

/// <summary>Reads note names such as <c>F#4</c> and <c>Bb2</c>. C4 is key 60.</summary>
internal static class NoteName
{
    private const string Letters = "C_D_EF_G_A_B";

    public static int? ToKey(string text) =>
        ReadLetter(text, out string rest) is { } semitone && rest is [>= '0' and <= '9']
            ? semitone + 12 * (rest[0] - '0' + 1)
            : null;

    /// <summary>The semitones above C of the letter and accidental that the text starts with.</summary>
    public static int? ReadLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
        {
            return null;
        }

        int accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(text[0]) + accidental;
    }
}
