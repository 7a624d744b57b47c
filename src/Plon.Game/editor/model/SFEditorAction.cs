namespace Plon.Game;

/// <summary>A command of a placed object, shown as a button, with an optional keyboard shortcut.</summary>
public sealed class SFEditorAction
{
    /// <summary>The key codes of the shortcuts: a letter's code is its lower-case character.</summary>
    public const int DeleteCode = 127;

    public string Name = "";
    public Action OnExecute = () => { };

    /// <summary>0 for no shortcut.</summary>
    public int Code;
    public bool Shift;
    public bool Ctrl;
}
