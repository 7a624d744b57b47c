namespace Plon.Game;

// Stand-in until the result dialog's own members land.
public sealed partial class SFEditorEndLevelDialog
{
    public void Show(SFEditorLevelInfo info)
    {
    }

    public void Hide()
    {
    }
}
