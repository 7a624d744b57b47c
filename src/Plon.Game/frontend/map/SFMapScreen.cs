namespace Plon.Game;

/// <summary>
/// The campaign map: a level button for each level along a path that the walker follows, the unlocking of the next level
/// after one is completed, the choice of a mode and the launch of a level.
/// </summary>
public sealed partial class SFMapScreen : Component
{
    public const string LevelSelectedParameter = "IsLevelSelected";

    public SFStartScreen? StartScreen;
    public Camera? MainCamera;

    /// <summary>Shows what the selected level asks for.</summary>
    public Label? MissionText;

    public SceneObject? NormalButtonTemplate;
    public SceneObject? ChallengeButtonTemplate;
    public SceneObject? SurvivalButtonTemplate;
    public SceneObject? TimeTrialButtonTemplate;
    public SceneObject? MissionGearTemplate;

    public SFTheButton? BackButton;
    public SFTheButton? MapUpgradeButton;
    public Button? NextButton;
    public Button? PrevButton;
    public Label? CrystalCountText;
    public SFSplineWalker? Walker;

    // Panels that others provide; the map works without them.
    public SceneObject? UpgradeDialog;
    public SceneObject? GetCrystals;
    public SceneObject? AddLifeDialogGo;

    public ScrollView? ScrollRect;
    public Vector2 scroll_velocity;

    /// <summary>Set while the camera rests close to a level; the zoom that follows scrolling is off meanwhile.</summary>
    public bool CameraFocus;

    /// <summary>Marks the level that the keys or the pad are on.</summary>
    public SceneObject? FocusRing;

    public SceneObject? StaticObjectsCanvas;
    public SceneObject? ControlsMenuWindow;

    /// <summary>In campaign order: the button at position p has <see cref="SFLevelButton.LevelIndex"/> p + 1.</summary>
    public SFLevelButton[] LevelButtons = [];

    public SFChapter[] Chapters = [];

    public string BossText = "Defeat the boss to unlock the next level";
    public string AllCompletedText = "All modes completed";
    public string NormalModeNotToSurvivalText = "Collect 80% of all blobs to unlock survival mode";
    public string NormalModeOnlyText = "Collect 80% of all blobs to complete the level";
    public string NormalModeCompletedToSurvivalText = "Complete survival mode to unlock time trial";
    public string NormalModeCompletedToTimeTrialText = "Finish within the time limit to complete the level";

    // The camera's depth: at rest it comes in to ZoomedIn, a fast scroll takes it out to ZoomedOut.
    private const float ZoomedIn = -38;
    private const float ZoomedOut = -45;
    private const float ZoomSpeedDivisor = -5;
    private const float ZoomBase = -20;

    private SFLevelButton? _selectedLevelButton;
    private SFScrollRectSnapper? _scrollRectSnapper;
    private SFNavigationScreen? _navigationScreen;
    private float _camZoom;
    private float _oldZpos;
    private int crystalCount;
    private int levelIndex;
    private bool _pendingAnimation;
    private bool _pendingFadeout;
    private bool _buttonsLocked;

    /// <summary>A chapter of the campaign.</summary>
    public sealed class SFChapter : ICopiedWithOwner
    {
        public int NumberOfLevels;
    }

    /// <summary>The level now selected, or none.</summary>
    public SFLevelButton? SelectedLevel => _selectedLevelButton;

    /// <summary>Writes the campaign's levels, their modes, limits and successors into the store.</summary>
    public void SetupWorldModel() => WorldModel.Write(
        [.. LevelButtons.Select(button =>
            new LevelRules(button.UniqueId, button.HasSurvival, button.HasTimeTrial, button.TimeTrialSecs))]);

    protected override void OnCreated()
    {
        _scrollRectSnapper = Owner.GetInChildren<SFScrollRectSnapper>(includeInactive: true);
        _navigationScreen = Owner.Get<SFNavigationScreen>();
        if (StartScreen is { } start)
        {
            start.OnFadeOutStarted = () => SetFadingIn(true);
            start.OnFadeOutEnded = () => SetFadingIn(false);
        }

        // The map first wakes halfway through the start screen's fade to it, after that fade has begun.
        _pendingFadeout = SFScreenFader.GetInstance() is { Owner.Active: true };
    }

    protected override void OnEnabled()
    {
        if (StaticObjectsCanvas is { } canvas)
        {
            canvas.Active = false;
            canvas.Active = true;
        }

        Walker?.OnMapScreenEnabled($"{_launchedStop}:0");
        if (FocusedOnEnable() is { } button)
        {
            JumpTo(button);
            _navigationScreen?.SetDefaultSelectableObjectIndex(button.LevelIndex - 1);
        }

        if (SFPlonGlobals.GainedCrystal)
        {
            SFPlonGlobals.GainedCrystal = false;
            MapUpgradeButton?.PlayGlowEffect();
        }

        OnControllerConnectionChanged();
        SFEventDelegator.AddListener(SFEventTypes.GameControllerConnectionStateChanged, OnControllerConnectionChanged);
    }

    protected override void OnDisabled() =>
        SFEventDelegator.RemoveListener(SFEventTypes.GameControllerConnectionStateChanged, OnControllerConnectionChanged);

    protected override void OnStart()
    {
        SFTutorialScreen.Progress = 0;
        Clock.Scale = 1;
        SFDebug.Log("Start called setting listener for loaderdisabled");
        SFEventDelegator.AddListener(SFEventTypes.LoaderDisabled, OnLoaderDisabled);
        BackButton?.OnClickAction = OnMapBackButtonClicked;
        MapUpgradeButton?.OnClickAction = OnUpgradeButtonClicked;
        _oldZpos = MainCamera?.Owner.LocalPosition.Z ?? 0;
        SetupWorldModel();
        crystalCount = 0;
        int? pendingUnlock = PendingUnlockTarget();
        foreach (SFLevelButton button in LevelButtons)
        {
            SetUpButton(button, pendingUnlock);
        }

        updateCrystalsCount();
        checkUpgradeButton();

        // On the first enable the buttons did not yet answer the navigation's focus, nor could the view scroll.
        if (FocusedOnEnable() is { } focused)
        {
            JumpTo(focused);
            OnLevelButtonFocus(focused);
        }

        FinishUnlockWithoutLoadingScreen();
    }

    protected override void OnFrame()
    {
        if (MapUpgradeButton is { } upgrade && upgrade.Owner.IsActiveInScene
            && SFInputManager.Instance.ExecuteAction(
                SFControlGameAction.ShowUpgradesAndSkinsWindow, true, SFNavigationOrientation.Horizontal) != 0)
        {
            upgrade.OnClicked();
        }

        if (!CameraFocus && MainCamera is { } camera)
        {
            _camZoom = Maths.Clamp(scroll_velocity.Length() / ZoomSpeedDivisor + ZoomBase, ZoomedOut, ZoomedIn);
            Vector3 position = camera.Owner.LocalPosition;
            camera.Owner.LocalPosition = position with { Z = Maths.Lerp(position.Z, _camZoom, Clock.Delta) };
        }

        updateCrystalsCount();
    }

    /// <summary>The controls window is asked for and has nothing further to do here.</summary>
    private void OnControllerConnectionChanged() => SFInputManager.InstanceIfAlive?.ShowControlsConfigurationDialog();

    private void SetFadingIn(bool fading)
    {
        _pendingFadeout = fading;
        UpdateBackButtonState();
    }
}
