namespace Plon.Game;

// Stand-in until the message box's own members land.
public sealed partial class SFEditorMessageBox : Component
{
    public void ShowMessage(string message, Action<bool>? action, bool showCancelButton, Action<int>? yesNoCancelAction)
    {
    }
}
