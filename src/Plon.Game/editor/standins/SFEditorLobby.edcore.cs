namespace Plon.Game;

// Stand-in until the lobby's own members land.
public sealed partial class SFEditorLobby
{
    public SFLevelPropertiesDialog? PropertiesDialog;

    public void UpdateLocalLevelList(bool downloadedOnly)
    {
    }

    public void SetSelectedLevelById(string id)
    {
    }
}
