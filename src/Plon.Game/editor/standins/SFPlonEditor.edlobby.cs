namespace Plon.Game;

// Stand-in until the controller's own members land.
public sealed partial class SFPlonEditor
{
    public SFEditorLobby? EditorLobby;
    public SFEditorMusic? EditorMusic;
    public SFEditorEndLevelDialog? EndLevelDialog;

    public void OnNew()
    {
    }

    public void OnLoad()
    {
    }

    public void PlayGame(bool fromLobby, bool usePlayFromHerePoint)
    {
    }

    public void OnEndLevelRetryButtonClicked()
    {
    }

    public void OnEndLevelExitButtonClicked()
    {
    }
}
