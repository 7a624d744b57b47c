/*
 * Holds the editor's links to the lobby, music and end-level dialog, with empty handlers beside
 * them; PlayGame returns true whatever its arguments.
 */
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

    public bool PlayGame(bool fromLobby, bool usePlayFromHere) => true;

    public void OnEndLevelRetryButtonClicked()
    {
    }

    public void OnEndLevelExitButtonClicked()
    {
    }
}
