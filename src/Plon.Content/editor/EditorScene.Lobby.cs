/*
 * Builds the level lobby and then the editor's dialogs. BuildLobby makes the canvas and the
 * SFEditorLobby component, links lobby and editor both ways, and passes canvas and lobby to the
 * helpers for the list, the details and the bottom bar. The helpers store parts in the lobby's
 * fields and bind the buttons to its methods, so the lobby has to exist before they run. The
 * interface size button takes another path: it is returned up to AddLobbyAndDialogs, which gives
 * it to AddDialogs together with the lobby.
 */
namespace Plon.Content;

// The lobby: the player's levels on the left, the one selected on the right, and the way in and out along the bottom.
public static partial class EditorScene
{
    private const float ListPanelWidth = 430;
    private const float DetailsPanelWidth = 500;
    private const float PanelHeight = 500;
    private const float PanelInset = 26;
    private const float RowHeight = 60;
    private const float ThumbnailWidth = 288;
    private const float ThumbnailHeight = 203;
    /// <summary>
    /// Three commands with gaps of 10 take 3 * 142 + 2 * 10 = 446 of the 448 in DetailsWidth, so
    /// there is no room to widen them while three share a row.
    /// </summary>
    private const float CommandWidth = 142;
    private const float BarWidth = 72;
    private const float DetailsWidth = DetailsPanelWidth - 2 * PanelInset;

    // The two panels side by side fit the narrowest screen, 960 wide.
    private const float PanelGap = 16;
    /// <summary>
    /// 430 + 16 + 500 = 946, which leaves 14 of the 960. Both panels are placed from this total, so
    /// the pair stays centred when a width or the gap changes.
    /// </summary>
    private const float PanelsWidth = ListPanelWidth + PanelGap + DetailsPanelWidth;
    private const float TabWidth = 122;
    private const float TabHeight = 48;

    /// <summary>
    /// A partial void method may go without a body: if this one were removed, calls to it would
    /// drop out with no error and the lobby would not be built.
    /// </summary>
    static partial void AddLobbyAndDialogs(SFPlonEditor editor)
    {
        var (lobby, scaleButton) = BuildLobby(editor);
        AddDialogs(editor, lobby, scaleButton);
    }

    private static (SFEditorLobby Lobby, Button ScaleButton) BuildLobby(SFPlonEditor editor)
    {
        Canvas canvas = Kit.Screen("EditorLobby");
        canvas.AddImage("loading/backdrop").Stretched();
        canvas.AddShade().Tinted(Color.White.WithAlpha(0.55f));
        canvas.Owner.Add<SFTouchBlocker>();
        SFEditorLobby lobby = canvas.Owner.Add(new SFEditorLobby { PlonEditor = editor });
        editor.EditorLobby = lobby;
        // AddBanner returns a part inside the banner, so the placing is done on the parent, which
        // carries the whole.
        canvas.AddBanner(CTKeys.btn_editor, Icons.Editor, 460).Owner.Parent!.Require<UiRect>().Floating().At(Anchor.Top, 0, -58);
        AddLevelList(canvas, lobby);
        AddDetails(canvas, lobby);
        return (lobby, AddBottomBar(canvas, lobby));
    }

    private static void AddLevelList(Canvas canvas, SFEditorLobby lobby)
    {
        // The centre lies at (430 - 946) / 2 = -258, so the panel spans -473 to -43 from the
        // middle of the screen.
        UiRect panel = canvas.AddPanel("LevelsPanel", ListPanelWidth, PanelHeight)
            .Floating().At(Anchor.Center, (ListPanelWidth - PanelsWidth) / 2, -10);
        StackLayout column = panel.AddColumn(14, ListPanelWidth - 2 * PanelInset).At(Anchor.Top, 0, -PanelInset);

        StackLayout tabs = column.AddRow(8);
        var modes = tabs.Owner.Add<ToggleSet>();
        // The tabs share the one set, which makes them alternatives to each other.
        Toggle Tab(string name, string icon, string key, Action<bool> changed) =>
            tabs.AddToggleButton(name, icon, key, changed, modes, TabHeight).Wide(TabWidth);
        lobby.LocalLevelsButton = Tab("LocalLevelsButton", Icons.Folder, CTKeys.editor_btn_my_levels, lobby.OnLocalButtonChanged);
        // The text keys don't follow the tabs' names: editor_btn_local labels the downloaded
        // levels, while the LocalLevelsButton above uses editor_btn_my_levels. This tab is also
        // the one that the lobby gets no reference to.
        Tab("DownloadedLevelsButton", Icons.Download, CTKeys.editor_btn_local, lobby.OnDownloadedButtonChanged);
        lobby.RemoteLevelsButton = Tab("RemoteLevelsButton", Icons.Share, CTKeys.editor_btn_community, lobby.OnRemoteButtonChanged);

        // A narrow tab shrinks its word rather than break it.
        foreach (var tab in tabs.Owner.Children)
        {
            // The loop expects a label in each child of the row and fails on a child without one,
            // so keep other things out of the row until it has run.
            tab.GetInChildren<Label>()!.Wrap = false;
        }

        // No Tab call sets a starting state, so the tab that is lit at first is chosen here, once
        // the three are in the set.
        lobby.LocalLevelsButton.SetSilently(true);

        // The height is what the inset and the tabs leave: 500 - 2 * 26 - 62 = 386. The 62 is
        // TabHeight, 48, and the column's gap, 14; a change to either has to be repeated here.
        ScrollView list = column.AddScrollList("LevelList", ListPanelWidth - 2 * PanelInset, PanelHeight - 2 * PanelInset - 62, spacing: 8);
        lobby.ScrollRect = list;
        lobby.LevelInfoTemplate = AddRowTemplate(list.Content, list.Content.Owner.Add<ToggleSet>());

        // The lobby lights the first while the list can still go down and the second while it can still go up.
        lobby.ScrollUpArrow = panel.AddIcon(Icons.Down, 30).Floating().At(Anchor.Bottom, 0, 6);
        // The field's name is the reverse of its picture: ScrollDownArrow is the Up icon at the
        // top. The offset of 84 passes the inset and the tabs, 26 + 48 = 74, so the arrow stands
        // at the head of the list.
        lobby.ScrollDownArrow = panel.AddIcon(Icons.Up, 30).Floating().At(Anchor.Top, 0, -84);
    }

    /// <summary>A row: the level's name, a mark once downloaded, and the bars of shared levels.</summary>
    private static SceneObject AddRowTemplate(Component content, ToggleSet rows)
    {
        Toggle row = content.AddToggleButton("LevelRow", Icons.Flag, Words.Raw(), set: rows, height: RowHeight);
        // The parts of a row carry names from SFEditorLobby's constants, so a row can be filled by
        // looking them up. The name ends at 62% of the width, which keeps a long one out of the
        // mark and the bars at the right.
        row.Caption().Named(SFEditorLobby.NameChild).Aligned(Anchor.Left).Area.AnchorMax = new Vector2(0.62f, 1);
        row.Owner.Add<SFToggleable>();
        Image downloaded = row.AddIcon(Icons.Download, 28).Named(SFEditorLobby.DownloadedChild).Tinted(Theme.Accent);
        // -72 - 34 = -106 puts the mark further in than the bars, which hang 18 from the edge and
        // are 72 wide. Mark and bars start hidden, so an untouched row shows just its name.
        downloaded.At(Anchor.Right, -BarWidth - 34).Owner.Active = false;
        AddRowBar(row, SFEditorLobby.RatingChild, Theme.Gold, 10);
        AddRowBar(row, SFEditorLobby.DifficultyChild, Theme.Danger, -10);
        return row.Owner;
    }

    private static void AddRowBar(Component row, string name, Color colour, float y)
    {
        // AddBar returns the coloured part, which takes the tint; place and visibility belong to
        // its parent, the whole bar. At heights 10 and -10 two bars of 12 leave 8 between them.
        Image bar = row.AddBar(name, BarWidth, 12).Tinted(colour);
        bar.Owner.Parent!.Require<UiRect>().At(Anchor.Right, -18, y).Owner.Active = false;
    }

    private static void AddDetails(Canvas canvas, SFEditorLobby lobby)
    {
        // The centre lies at (946 - 500) / 2 = 223, so the panel spans -27 to 473 and begins
        // PanelGap after the list's edge at -43.
        UiRect panel = canvas.AddPanel("DetailsPanel", DetailsPanelWidth, PanelHeight)
            .Floating().At(Anchor.Center, (PanelsWidth - DetailsPanelWidth) / 2, -10);
        StackLayout details = panel.AddColumn(10).At(Anchor.Top, 0, -PanelInset);
        lobby.DetailsParent = details.Owner;
        // The hint for an empty list shares the panel with the details. The lobby gets the owners
        // of both, and the hint starts hidden so that they don't overlap.
        StackLayout empty = panel.AddColumn(18).At(Anchor.Center);
        empty.AddIcon(Icons.Editor, 120).Tinted(Theme.Accent.WithAlpha(0.6f));
        empty.AddParagraph(CTKeys.editor_lobby_empty, 28, 420).Alignment = Anchor.Center;
        lobby.EmptyListHint = empty.Owner;
        empty.Owner.Active = false;

        Image well = details.AddWell("Thumbnail", ThumbnailWidth, ThumbnailHeight);
        lobby.ThumbnailImage = well.AddImage("ui/kit/card").Named("Picture").Stretched(6);
        // Added after the picture in the same well, so it lies over it. It starts visible, as no
        // picture is loaded here.
        var none = well.AddColumn(4).At(Anchor.Center);
        none.AddIcon(Icons.Camera, 48).Tinted(Theme.SoftText);
        none.AddLabel(CTKeys.editor_lobby_no_picture, 22, 280).Tinted(Theme.SoftText);
        lobby.NoThumbnailMark = none.Owner;

        lobby.LevelNameText = details.AddTitle(Words.Raw(), 36, DetailsWidth);
        lobby.AuthorText = details.AddLabel(Words.Raw(), 22, DetailsWidth).Tinted(Theme.SoftText);
        lobby.LevelDescText = details.AddParagraph(Words.Raw(), 22, DetailsWidth);
        lobby.StatusText = details.AddLabel(Words.Raw(), 22, DetailsWidth).Tinted(Theme.Gold);
        lobby.StatusText.Owner.Active = false;

        StackLayout commands = details.AddRow(10);
        lobby.EditButton = Command(commands, "EditButton", Icons.Brush, CTKeys.editor_btn_edit, lobby.OnEditButtonClicked, ButtonStyle.Primary);
        lobby.PlayButton = Command(commands, "PlayButton", Icons.Play, CTKeys.editor_btn_play, lobby.OnPlayButtonClicked);
        lobby.DeleteButton =
            Command(commands, "DeleteButton", Icons.Trash, CTKeys.editor_btn_delete, lobby.OnDeleteButtonClicked, ButtonStyle.Danger);

        StackLayout sharing = details.AddRow(10);
        lobby.UploadButton = Command(sharing, "UploadButton", Icons.Upload, CTKeys.editor_btn_upload, lobby.OnUploadButtonClicked, ButtonStyle.Ghost);
        lobby.DownloadButton =
            Command(sharing, "DownloadButton", Icons.Download, CTKeys.editor_btn_download, lobby.OnDownloadButtonClicked, ButtonStyle.Ghost);
        lobby.RateButton = Command(sharing, "RateButton", Icons.Star, CTKeys.editor_btn_rate, lobby.OnRateButtonClicked, ButtonStyle.Ghost);
        lobby.RemoveButton = Command(sharing, "RemoveButton", Icons.Close, CTKeys.editor_btn_remove, lobby.OnRemoveButtonClicked, ButtonStyle.Ghost);
        lobby.PropsButton = Command(sharing, "PropsButton", Icons.Sliders, CTKeys.editor_btn_config, () => { }, ButtonStyle.Ghost);
    }

    /// <summary>
    /// Returns the scene object and not the button, because the lobby's command fields hold objects
    /// that can be switched on and off whole.
    /// </summary>
    private static SceneObject Command(Component row, string name, string icon, string key, Action onClick, ButtonStyle style = ButtonStyle.Normal) =>
        row.AddPlainButton(name, icon, key, onClick, style, 52).Wide(CommandWidth).Owner;

    /// <summary>Returns the button of the interface size, which the dialogs wire.</summary>
    private static Button AddBottomBar(Canvas canvas, SFEditorLobby lobby)
    {
        canvas.AddPlainButton("ExitButton", Icons.Back, CTKeys.editor_btn_exit, lobby.OnExitButtonClicked)
            .Wide(200).Floating().At(Anchor.BottomLeft, 24, 28);
        Button create = canvas.AddPlainButton("NewLevelButton", Icons.Plus, CTKeys.editor_btn_new, lobby.OnNewButtonClicked, ButtonStyle.Primary);
        lobby.NewLevelButton = create.Wide(300).Floating().At(Anchor.Bottom, 0, 28).Owner;

        // Sharing shows the player's name where New stands otherwise.
        StackLayout user = canvas.AddRow(8).At(Anchor.Bottom, 0, 34);
        user.AddIcon(Icons.Plon, 40);
        lobby.UserNameText = user.AddLabel(Words.Raw(), 24, 150).Aligned(Anchor.Left);
        user.AddPlainButton("ChangeNameButton", Icons.Brush, onClick: lobby.OnChangeNameButtonClicked, style: ButtonStyle.Ghost, height: 52);
        lobby.UserNamePanel = user.Owner;
        user.Owner.Active = false;

        StackLayout right = canvas.AddRow(10).At(Anchor.BottomRight, -24, 28);
        // Paging has a row of its own inside the right one, so that PagingControls covers both
        // arrows and the page number at once and leaves the sort and size buttons alone.
        StackLayout paging = right.AddRow(8);
        paging.AddPlainButton("PrevPageButton", Icons.Left, onClick: lobby.OnPrevPageButtonClicked, height: 52);
        lobby.PageText = paging.AddLabel(Words.Raw("1"), 24, 48);
        paging.AddPlainButton("NextPageButton", Icons.Right, onClick: lobby.OnNextPageButtonClicked, height: 52);
        lobby.PagingControls = paging.Owner;
        lobby.SortButton = right.AddPlainButton("SortButton", Icons.Sliders, onClick: lobby.OnSortButtonClicked, height: 64).Owner;
        return right.AddPlainButton("UiScaleButton", Icons.Scale, height: 64);
    }
}
