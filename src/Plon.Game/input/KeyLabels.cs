using System.Text;

namespace Plon.Game;

/// <summary>
/// How a keyboard key is named to the player: "Up Arrow" and "Left Shift" rather than the names in code. The words are
/// joined by a no-break space, so that a hint never wraps in the middle of a key's name.
/// </summary>
public static class KeyLabels
{
    private const char NoBreakSpace = '\u00a0';

    public static string Of(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)key).ToString(),
        Key.Minus or Key.LeftBracket or Key.RightBracket => ((char)key).ToString(),
        Key.Return => "Enter",
        Key.Escape => "Esc",
        Key.LeftControl => $"Left{NoBreakSpace}Ctrl",
        Key.RightControl => $"Right{NoBreakSpace}Ctrl",
        _ => SpacedWords(key.ToString()),
    };

    /// <summary>"UpArrow" becomes "Up Arrow"; a single letter or "F11" stays as it is.</summary>
    private static string SpacedWords(string name)
    {
        var label = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && char.IsLower(name[i - 1]))
            {
                label.Append(NoBreakSpace);
            }

            label.Append(name[i]);
        }

        return label.ToString();
    }
}
