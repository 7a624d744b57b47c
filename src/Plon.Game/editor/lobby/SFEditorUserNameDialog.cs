/*
 * Asks for a user name and checks its length when OK is pressed. The dialog closes whatever the
 * answer; a name too short also brings up a message, and both that and a cancel report false to
 * OnNameChangedAction.
 */
namespace Plon.Game;

/// <summary>The name shown beside shared levels. This edition checks its length and stores nothing.</summary>
public sealed partial class SFEditorUserNameDialog : Component
{
    public const string UserNameKey = "UserName";

    /// <summary>A name needs more than this many characters.</summary>
    public const int ShortestRefused = 3;

    public SceneObject? UiCanvas;
    public TextField? UserNameField;
    public Action<bool>? OnNameChangedAction;

    /// <summary>
    /// Three characters are refused and four pass; spaces count too.
    /// </summary>
    public static bool ValidateUserName(string name) => name.Length > ShortestRefused;

    public void Show()
    {
        string stored = MyDataStore.GetString(UserNameKey);
        // With no stored name the field keeps its present text.
        if (stored != "")
        {
            UserNameField?.Text = stored;
        }

        UiCanvas?.Active = true;
    }

    public void OnOkButtonClicked(bool ok)
    {
        UiCanvas?.Active = false;
        string name = UserNameField?.Text ?? "";
        if (ok && ValidateUserName(name))
        {
            return;
        }

        if (ok)
        {
            Scenes.Find<SFEditorMessageBox>(includeInactive: true)
                ?.ShowMessage(CTManager.GetLocString(CTKeys.editor_txt_usernameshort), null, showCancelButton: false, null);
        }

        OnNameChangedAction?.Invoke(false);
    }
}
