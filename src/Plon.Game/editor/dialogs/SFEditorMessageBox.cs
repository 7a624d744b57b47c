namespace Plon.Game;

/// <summary>
/// The editor's one message box: OK with an optional Cancel, or Yes, No and Cancel (answered as 0, 1 and 2). A second
/// question while one is open replaces it.
/// </summary>
public sealed partial class SFEditorMessageBox : Component
{
    public Label? MessageText;

    /// <summary>The whole box; active while it is open.</summary>
    public SceneObject? MessageBoxCanvas;
    public SceneObject? OkButton;
    public SceneObject? CancelButton;
    public SceneObject? OkCancelButtons;
    public SceneObject? YesNoCancelButtons;

    private Action<bool>? _action;
    private Action<int>? _yesNoCancelAction;

    public bool IsOpen => MessageBoxCanvas.Exists() && MessageBoxCanvas.Active;

    /// <summary>Asks with OK (and Cancel when wanted), or with Yes, No and Cancel when that handler is given.</summary>
    public void ShowMessage(string message, Action<bool>? action, bool showCancelButton, Action<int>? yesNoCancelAction)
    {
        SFButtonShortcut.DisableShortcuts();
        _yesNoCancelAction = yesNoCancelAction;
        YesNoCancelButtons?.Active = yesNoCancelAction is not null;
        OkCancelButtons?.Active = yesNoCancelAction is null;
        MessageText?.Text = message;
        MessageBoxCanvas?.Active = true;
        _action = action;
        CancelButton?.Active = showCancelButton;
    }

    /// <summary>Closes before answering, so that a handler may ask the next question.</summary>
    public void OnOkButtonClicked(bool ok)
    {
        SFButtonShortcut.EnableShortcuts();
        MessageBoxCanvas?.Active = false;
        _action?.Invoke(ok);
    }

    public void OnYesButtonClicked(int result)
    {
        SFButtonShortcut.EnableShortcuts();
        MessageBoxCanvas?.Active = false;
        _yesNoCancelAction?.Invoke(result);
    }
}
