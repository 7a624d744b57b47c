namespace Plon.Game;

/// <summary>
/// Gives an editor button a key. The keys are recorded for the level files' buttons, but this edition neither acts
/// on them nor shows their hints, and the dialogs' switch to suspend them changes nothing.
/// </summary>
public sealed partial class SFButtonShortcut : Component
{
    /// <summary>The hint label's rectangle, handed over by the editor.</summary>
    public static UiRect? ShortcutText;

    private static readonly List<SFButtonShortcut> _disabledShortcuts = [];

    /// <summary>The platform's key code; 0 for none.</summary>
    public int Code;
    public bool Shift;
    public bool Ctrl;

    private readonly string[] _keyNames = KeyNames();

    public IReadOnlyList<string> Names => _keyNames;

    public static void DisableShortcuts()
    {
    }

    public static void EnableShortcuts()
    {
        _disabledShortcuts.ForEach(shortcut => shortcut.Enabled = true);
        _disabledShortcuts.Clear();
    }

    private static string[] KeyNames() =>
    [
        "backspace", "delete", "tab", "clear", "return", "pause", "escape", "space", "up", "down", "right", "left", "insert",
        "home", "end", "page up", "page down",
        .. Enumerable.Range(1, 15).Select(n => $"f{n}"),
        .. Enumerable.Range(0, 10).Select(n => $"{n}"),
        "!", "\"", "#", "$", "&", "'", "(", ")", "*", "+", ",", "-", ".", "/", ":", ";", "<", "=", ">", "?", "@", "[", "\\", "]", "^", "_", "`",
        .. Enumerable.Range('a', 26).Select(letter => $"{(char)letter}"),
        "numlock", "caps lock", "scroll lock", "right shift", "left shift", "right ctrl", "left ctrl", "right alt", "left alt",
    ];
}
