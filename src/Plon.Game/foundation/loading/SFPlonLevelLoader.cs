namespace Plon.Game;

/// <summary>
/// The loading screen. Its animator's "IsVisible" drives a show animation that ends in <see cref="OnStartLoading"/>
/// and a hide animation that ends in <see cref="OnLoadCompletedAnimationFinished"/>.
/// </summary>
public sealed class SFPlonLevelLoader : Component
{
    public const string VisibleParameter = "IsVisible";

    private const float DeactivationDelay = 0.7f;
    private const string DeactivationTimer = "deactivateLoadingScreen";

    private static SFPlonLevelLoader? _instance;

    public Image FillImage = null!;
    public Image LampImage = null!;
    public Image PatchImage = null!;
    public Sprite[] RandomPatches = [];

    private Animator _animator = null!;
    private string _levelToLoad = "";
    private Action? _onLoadCompletedAction;
    private bool _waitForPlon;

    /// <summary>True from <see cref="LoadLevel"/> until the hide animation has ended.</summary>
    public bool Loading { get; private set; }

    public static SFPlonLevelLoader? GetInstance() => _instance.OrNull();

    /// <summary>Changes scene behind the loading screen, or directly where there is none.</summary>
    public static void Load(string levelName, Action? onLoadCompletedAction = null, bool waitForPlon = false)
    {
        if (GetInstance() is { } loader)
        {
            loader.LoadLevel(levelName, onLoadCompletedAction, waitForPlon);
        }
        else
        {
            Scenes.Load(SFLevelLoader.SceneOf(levelName) ?? levelName);
        }
    }

    /// <param name="levelName">A scene name, or a campaign level's number.</param>
    /// <param name="onLoadCompletedAction">Runs when the screen has hidden again.</param>
    /// <param name="waitForPlon">Keeps the screen up until the new scene's Plon has built itself.</param>
    public void LoadLevel(string levelName, Action? onLoadCompletedAction = null, bool waitForPlon = false)
    {
        Owner.GetInChildren<SFTipsManager>()?.ChangeTip();
        _waitForPlon = waitForPlon;
        if (SFTimerManager.GetInstance().RemoveTimer(DeactivationTimer))
        {
            // The screen is still active from the last load, so it is not enabled again.
            Prepare();
        }

        Owner.Active = true;
        Loading = true;
        _onLoadCompletedAction += onLoadCompletedAction;
        FillImage.FillAmount = 0;
        LampImage.Color = Color.White.WithAlpha(0);
        _levelToLoad = levelName;
        _animator.SetBool(VisibleParameter, true);
    }

    public void AddLoadCompletedAction(Action action) => _onLoadCompletedAction += action;

    public void PlonFinishedLoading()
    {
        if (_waitForPlon)
        {
            Hide();
        }
    }

    public void OnStartLoading()
    {
        var loader = SFLevelLoader.Instance;
        loader.ResetState();
        if (SFLevelLoader.SceneOf(_levelToLoad) == null)
        {
            SFDebug.LogError($"There is no level \"{_levelToLoad}\" to load.");
            _onLoadCompletedAction = null;
            Hide();
            return;
        }

        StartRoutine(loader.LoadLevelAsync(_levelToLoad, allowSceneActivation: true, _waitForPlon ? null : Hide, null, additive: false));
    }

    public void OnLoadCompletedAnimationFinished()
    {
        // Another load may have been asked for while the screen was hiding; it shows again at once.
        if (_animator.GetBool(VisibleParameter))
        {
            return;
        }

        Loading = false;
        SFTimerManager.GetInstance().AddTimer(DeactivationDelay, () => Owner.Active = false, useRealTime: true, DeactivationTimer);
        PatchImage.Owner.Active = false;
        var completed = _onLoadCompletedAction;
        _onLoadCompletedAction = null;
        completed?.Invoke();
        SFPlonGlobals.LevelStartTime = Clock.Time;
        SFMusicThemeManager.Instance.NotifyLevelWasLoaded();
    }

    protected override void OnEnabled()
    {
        SFEventDelegator.Broadcast(SFEventTypes.LoaderEnabled);
        Prepare();
    }

    protected override void OnStart()
    {
        if (!FirstCopy.Keep(this, ref _instance))
        {
            return;
        }

        _animator = Owner.Require<Animator>();

        // It had to be active once to get here; from now on it is active only around a load.
        Owner.Active = false;
    }

    protected override void OnDisabled()
    {
        if (!App.IsQuitting)
        {
            SFEventDelegator.Broadcast(SFEventTypes.LoaderDisabled);
        }
    }

    private void Prepare()
    {
        PatchImage.Sprite = Rng.Pick(RandomPatches);
        PatchImage.Owner.Active = true;

        // Before the screen has registered there is no music, and no store to read its volume from.
        if (_instance == this)
        {
            var music = SFMusicThemeManager.Instance;
            music.StopPlaying(true, music.FadeOutToLevelComplete);
        }
    }

    private void Hide() => _animator.SetBool(VisibleParameter, false);
}
