namespace Plon.Content;

/// <summary>The title menu: the lit stage with the title and a living Plon, and a glass panel of buttons beside it.</summary>
public static class StartScreenTemplate
{
    private const float PanelWidth = 360;
    private const float PanelX = 290;
    private const float PanelY = -20;
    private const float RoundButtonHeight = 60;

    public static SFStartScreen Build()
    {
        var root = new SceneObject("StartScreen");
        var start = root.Add<SFStartScreen>();
        StartStage.Build(root);
        var canvas = root.AddChild("Canvas").AddCanvas();
        TitleArt.Build(canvas, start);
        AddMenu(canvas, start);
        start.ScreenFader = SharedInterface.BuildFader();
        start.ScreenFader.Active = false;
        return start;
    }

    private static void AddMenu(Canvas canvas, SFStartScreen start)
    {
        var panel = canvas.AddPanel("Menu", PanelWidth, 0).At(PanelX, PanelY).Owner.Add(new StackLayout
        {
            Vertical = true,
            FitHeight = true,
            Spacing = 12,
            Padding = new Padding(20, 28),
        });

        start.PlayButton = panel.AddButton("PlayButton", Icons.Play, CTKeys.btn_play, style: ButtonStyle.Primary);
        start.OptionsButton = start.ExitButton = panel.AddButton("OptionsButton", Icons.Options, CTKeys.btn_options);
        AddLanguageHint(start.OptionsButton);
        start.CreditsButton = panel.AddButton(
            "CreditsButton", Icons.Credits, CTKeys.btn_credits, onClick: start.OnCreditsMenuButtonClicked);
        start.EditorButton = panel.AddButton("EditorButton", Icons.Editor, CTKeys.btn_editor);
        panel.AddButton("QuitButton", Icons.Exit, CTKeys.btn_exit, onClick: start.OnExitButtonClicked);
        panel.AddDivider(PanelWidth - 60);

        var platform = panel.AddRow(24);
        start.AchievementsButton = platform.AddPlainButton(
            "AchievementsButton", Icons.Trophy, onClick: start.OnAchievementsButtonClicked, height: RoundButtonHeight);
        start.LeaderboardsButton = platform.AddPlainButton(
            "LeaderboardsButton", Icons.Leaderboard, onClick: start.OnLeaderBoardsButtonClicked, height: RoundButtonHeight);
        AddHiddenButtons(platform, start);
        panel.AddNavigation(back: null);
        EaseIn(panel.Owner);
    }

    // Each time the screen is shown, the panel grows into place as it fades in.
    private static void EaseIn(SceneObject panel)
    {
        const float Seconds = 0.35f;
        var group = panel.Add<UiGroup>();
        var clip = new AnimationClip(Seconds).Eased(Ease.OutCubic)
            .Value(alpha => group.Alpha = alpha, (0, 0), (Seconds, 1))
            .Scale(panel, (0, 0.94f), (Seconds, 1));
        panel.Add(new Animator { UnscaledTime = true }).State("Showing", clip);
    }

    /// <summary>
    /// The game opens in Chinese: a language badge on the options button, shown only then, tells those who cannot read it
    /// where the language is chosen.
    /// </summary>
    private static void AddLanguageHint(SFTheButton options)
    {
        const float Size = 34;
        var badge = options.Owner.FindChild("Body")!.Require<UiRect>()
            .AddImage("ui/kit/circle").Named($"LanguageHint-{Languages.Chinese}")
            .Sized(Size + 10, Size + 10).At(Anchor.Right, -14).Tinted(Theme.Accent);
        badge.AddIcon(Icons.Language, Size).Tinted(Theme.Ink);
    }

    // This edition offers no sharing, recording or cloud saves, but the screen keeps their buttons.
    private static void AddHiddenButtons(StackLayout row, SFStartScreen start)
    {
        row.AddPlainButton("ShareButton", Icons.Share, onClick: () => AdvertManager.Instance.Share()).Hidden();
        row.AddPlainButton("RecordButton", Icons.Video, onClick: () => AdvertManager.Instance.StartRecord()).Hidden();
        row.AddPlainButton("CloudSaveButton", Icons.Upload, onClick: start.OnSaveButttonClicked).Hidden();
        row.AddPlainButton("CloudLoadButton", Icons.Download, onClick: start.OnLoadButtonClicked).Hidden();
    }
}
