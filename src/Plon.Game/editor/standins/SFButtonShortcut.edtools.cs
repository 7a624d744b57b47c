namespace Plon.Game;

// Stand-in until the shortcut's own members land.
public sealed partial class SFButtonShortcut
{
    public int Code;
    public bool Shift;
    public bool Ctrl;
}
