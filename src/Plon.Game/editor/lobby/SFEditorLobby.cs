namespace Plon.Game;

/// <summary>
/// The editor's first screen: the player's level files, the details and picture of the one selected, and what can be
/// done with it. It swaps itself and the editing view behind the screen fader. The sharing surface is inert in this
/// edition: only the player's own levels on this device are real.
/// </summary>
public sealed partial class SFEditorLobby : Component
{
    public const string BackEndGameId = "PlonBallVarn";

    public List<SFEditorLevelInfo> Levels = [];

    /// <summary>The first row of the list, which the others copy.</summary>
    public SceneObject? LevelInfoTemplate;
    public ScrollView? ScrollRect;
    public SFLevelPropertiesDialog? PropertiesDialog;
    public Label? LevelNameText;
    public Label? LevelDescText;
    public Label? AuthorText;

    /// <summary>The controller, whose object is the editing view.</summary>
    public SFPlonEditor? PlonEditor;
    public SceneObject? DownloadButton;
    public SceneObject? UploadButton;
    public SceneObject? PropsButton;
    public SceneObject? PlayButton;
    public SceneObject? EditButton;
    public SceneObject? DeleteButton;
    public SceneObject? NewLevelButton;
    public SceneObject? RateButton;
    public Toggle? LocalLevelsButton;
    public Toggle? RemoteLevelsButton;
    public Image? ThumbnailImage;

    /// <summary>Shown over a black thumbnail: the level has no picture yet.</summary>
    public SceneObject? NoThumbnailMark;
    public SceneObject? DetailsParent;
    public SceneObject? UserNamePanel;
    public SceneObject? PagingControls;
    public Label? PageText;
    public Label? UserNameText;
    public Image? ScrollDownArrow;
    public Image? ScrollUpArrow;
    public SFEditorSortingDialog? SortingDialog;
    public SceneObject? SortButton;
    public SceneObject? RemoveButton;
    public Label? StatusText;
    public SFEditorMessageBox? MessageBox;
    public SFEditorUserNameDialog? UserNameDialog;
    public SFRateDialog? RateDialog;

    /// <summary>Shown while the list is empty, to say what to do first.</summary>
    public SceneObject? EmptyListHint;

    public bool _allowRemoteRequest = true;
    public int _selectedLevel = -1;
    public int _currentPage;
    public Dictionary<string, SFPair<int, string>> _status = [];
    public bool _remoteList;

    public SFEditorLevelInfo? SelectedLevel => _selectedLevel >= 0 && _selectedLevel < Levels.Count ? Levels[_selectedLevel] : null;

    protected override void OnStart()
    {
        SFAppMetrica.Instance.ReportEvent("OpenedEditor", onceOnly: true);
        if (SFVantrelServer.GetInstance() is { } server)
        {
            (server.GameId, server.GameKey) = (BackEndGameId, BackEndSettings.GameKey);
        }

        PlonEditor?.Owner.Active = false;
        PropertiesDialog?.Owner.Active = false;
        UpdateLocalLevelList(false);
        string userName = MyDataStore.GetString(SFEditorUserNameDialog.UserNameKey);
        UserNameText?.Text = userName != "" ? userName : "Not set yet...";
        PagingControls?.Active = false;
        SortButton?.Active = false;
    }

    protected override void OnFrame()
    {
        // A list that fits has nowhere to go, whatever its position says.
        float position = ScrollRect?.Position.Y ?? 1;
        bool scrolls = ScrollRect is { } list && list.Content.Rect.Height > list.View.Rect.Height;
        ScrollUpArrow?.Color = Color.White.WithAlpha(scrolls && position > 0 ? 1 : 0);
        ScrollDownArrow?.Color = Color.White.WithAlpha(scrolls && position < 1 ? 1 : 0);

        // Once for each press: held, it would leave again from the start screen's editor the moment it came back.
        if (SFInputManager.InstanceIfAlive?.ExecuteAction(SFControlGameAction.BackDeselect, navigationScreen: true) > 0 && !IsAsking)
        {
            OnExitButtonClicked();
        }
    }

    /// <summary>A dialog of the lobby is open, and the back key belongs to it.</summary>
    private bool IsAsking =>
        MessageBox?.IsOpen == true || IsOpen(UserNameDialog?.UiCanvas) || IsOpen(SortingDialog?.UiCanvas) || IsOpen(RateDialog?.MainCanvas);

    private static bool IsOpen(SceneObject? canvas) => canvas.Exists() && canvas.IsActiveInScene;
}
