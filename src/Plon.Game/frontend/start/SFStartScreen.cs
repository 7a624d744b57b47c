using static Plon.Game.SFCallback;

namespace Plon.Game;

/// <summary>The title menu of "main", which also boots the game's services the first time it starts.</summary>
public sealed partial class SFStartScreen : Component
{
    public const string ChineseLanguage = Languages.Chinese;

    public SFMapScreen? MapScreen;

    public SFTheButton? PlayButton;
    public SFTheButton? EditorButton;

    /// <summary>Despite its name it opens the options; the quit button is bound to <see cref="OnExitButtonClicked"/>.</summary>
    public SFTheButton? ExitButton;

    public SFTheButton? OptionsButton;
    public SFTheButton? CreditsButton;

    /// <summary>Switched on by the options button.</summary>
    public SceneObject? OptionsMenu;

    public SceneObject? ControlsMenuWindow;

    /// <summary>Switched on for the play button when no fader has started yet.</summary>
    public SceneObject? ScreenFader;

    public Button? AchievementsButton;
    public Button? LeaderboardsButton;

    public Template? CloudSyncDialog;

    /// <summary>The title in simplified Chinese, and the one for every other language.</summary>
    public Image? ChineseTitle;

    public Label? ChineseTips;
    public SceneObject? TitleRoot;

    /// <summary>Set by the map, to hear when the fade to it starts and ends.</summary>
    public Action? OnFadeOutStarted;

    public Action? OnFadeOutEnded;

    // Kept for the scene's sake; nothing reads them.
    public SFPlonLevelLoader? PlonLevelLoader;
    public Material? LogoParticlesMat;
    public float LogoPartsAlpha = 1;

    private readonly List<Image> _localizationImages = [];

    /// <summary>Shows the Chinese title art for "zh-CN" and the other one for any other language.</summary>
    public void CheckLocSet(string languageId)
    {
        var isChinese = languageId == ChineseLanguage;
        ChineseTitle?.Owner.Active = isChinese;
        ChineseTips?.Owner.Active = isChinese;
        TitleRoot?.Active = !isChinese;
    }

    /// <summary>Of the images made for one language, shows those of the current one.</summary>
    public void OnLanguageChange()
    {
        foreach (var image in _localizationImages)
        {
            image.Owner.Active = image.Owner.Name.Contains(CTManager.CurrentLocSet, StringComparison.Ordinal);
        }
    }

    protected override void OnEnabled()
    {
        OnLanguageChange();
        CTManager.OnLanguageChanged += OnLanguageChange;
        OnControllerConnectionChanged();
        SFEventDelegator.AddListener(SFEventTypes.GameControllerConnectionStateChanged, OnControllerConnectionChanged);
    }

    protected override void OnDisabled()
    {
        CTManager.OnLanguageChanged -= OnLanguageChange;

        // A scene load's clean-up may already have dropped the listener.
        SFCallbackHandler handler = OnControllerConnectionChanged;
        if (SFEventDelegator.HasListener(SFEventTypes.GameControllerConnectionStateChanged, handler))
        {
            SFEventDelegator.RemoveListener(SFEventTypes.GameControllerConnectionStateChanged, OnControllerConnectionChanged);
        }
    }

    protected override void OnFrame()
    {
        if (SFInputManager.Instance.IsNvidiaShield())
        {
            EditorButton?.Owner.Get<Button>()?.Interactable = false;
        }
    }

    protected override void OnSceneLoaded()
    {
        var showMap = SFPlonGlobals.ShowMapScreen;
        SFMusicThemeManager.Instance.StartPlaying(showMap ? 1 : 0);
        if (showMap)
        {
            SFPlonGlobals.ShowMapScreen = false;
            FadeOut();
        }
    }

    // Only asks, as the controls dialog is not shown from here.
    private void OnControllerConnectionChanged() => SFInputManager.Instance.ShowControlsConfigurationDialog();

    private static bool IsLocalized(Image image) => image.Owner.Name.Contains('-', StringComparison.Ordinal);
}
