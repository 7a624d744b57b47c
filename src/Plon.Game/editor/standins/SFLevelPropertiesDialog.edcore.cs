namespace Plon.Game;

// Stand-in until the properties dialog's own members land.
public sealed partial class SFLevelPropertiesDialog : Component
{
    public Action<bool>? OnFinished;

    public void SetLevelInfo(SFEditorLevelInfo info)
    {
    }
}
