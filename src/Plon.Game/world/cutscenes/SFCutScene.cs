namespace Plon.Game;

/// <summary>
/// Runs a cut scene: its animation, a skip button that a tap brings up, and the scene that follows. The first cut scene
/// ever shown marks the intro as seen; from then on only the credits play, and any other cut scene goes straight back to
/// the map.
/// </summary>
public sealed partial class SFCutScene : Component
{
    public const string IntroSeenKey = "intro";
    public const string EndingParameter = "Ending";

    private const float BlackSeconds = 0.4f;
    private const float SkipShownSeconds = 3;
    private const float SkipFadeSeconds = 0.5f;

    /// <summary>The crystals that open the great gate at the end.</summary>
    private const int GoodEndingCrystals = 18;

    public SoundClip? GoodEndingClip;
    public SoundClip? BadEndingClip;
    public SceneObject[] DisableObjectsOnBadEnding = [];
    public string LevelNameToReturn = SFPlonGlobals.MainSceneName;
    public bool CanSkipped = true;

    /// <summary>Seconds from the start before a tap brings up the skip button.</summary>
    public float SkipDelay;

    /// <summary>Keeps the loading screen up until the next level's Plon has started.</summary>
    public bool WaitForPlon;

    private bool _viewed = true;
    private SFTheButton? _skipButton;
    private UiGroup? _canvasGroup;
    private Animator? _animator;
    private float _startTime;
    private bool _isBadEnding;

    private bool IsCredits => Scenes.CurrentName == SFStartScreen.CreditsSceneName;

    private string TimerId => Owner.Name;

    /// <summary>A tap on the screen: brings up the skip button for a while.</summary>
    public void Touch()
    {
        if (!CanSkipped || Clock.Time - _startTime < SkipDelay || _skipButton is null || !_viewed || _skipButton.Owner.Active)
        {
            return;
        }

        _skipButton.Owner.Active = true;
        SFTimerManager.GetInstance().AddTimer(SkipShownSeconds, FadeSkipButton, id: TimerId);
    }

    public void OnSkipButtonClicked()
    {
        foreach (var source in Scenes.FindAll<SoundSource>().Where(source => source.IsPlaying))
        {
            source.Stop();
        }

        OnIntroFinished();
    }

    /// <summary>Ends the cut scene, after the bad ending's last word when there was one.</summary>
    public void OnIntroFinished()
    {
        if (_isBadEnding)
        {
            SFTutorial.ShowTutorial("TutorialBadEnding", _ => LoadNextLevel(), force: true);
        }
        else
        {
            LoadNextLevel();
        }
    }

    protected override void OnEnabled()
    {
        _animator = Owner.Get<Animator>();
        SFMusicThemeManager.Instance.StopPlaying(useFadeOutEffects: true, SFMusicThemeManager.Instance.FadeOutToLevelComplete);
        FindSkipButton();
        if (ReturnAtOnceWhenSeen())
        {
            return;
        }

        TalkingData.Instance.onEvent("NewPlayer");
        SFPlonGlobals.SkipCutScene = false;
        HoldOnBlack();
    }

    protected override void OnStart() => _startTime = Clock.Time;

    protected override void OnDisabled()
    {
        if (CanSkipped && SFTimerManager.GetInstance() is { } timers)
        {
            timers.RemoveTimer(TimerId);
            timers.StopAnimator(TimerId);
        }
    }

    private void FindSkipButton()
    {
        var button = Owner.GetInChildren<SFTheButton>(includeInactive: true) ?? Scenes.Find<SFTheButton>(includeInactive: true);
        button?.Owner.Active = false;
        CanSkipped |= SFPlonGlobals.SkipCutScene;
        if (CanSkipped && button is not null && _viewed)
        {
            _skipButton = button;
            button.OnClickAction = OnSkipButtonClicked;
            _canvasGroup = button.Owner.Get<UiGroup>();
        }
        else
        {
            _skipButton = null;
        }
    }

    /// <summary>After the first showing, every cut scene but the credits goes straight back to the map.</summary>
    private bool ReturnAtOnceWhenSeen()
    {
        var seen = MyDataStore.GetInt(IntroSeenKey);
        Log.Error($"tag:{seen} sceneName:{Scenes.CurrentName}");
        MyDataStore.SetInt(IntroSeenKey, 1);
        if (seen == 0 || IsCredits)
        {
            return false;
        }

        SFPlonGlobals.ShowMapScreen = true;
        Scenes.Load(SFPlonGlobals.MainSceneName);
        return true;
    }

    // A moment of black, so that the scene does not begin under the last frame of the one before.
    private void HoldOnBlack()
    {
        _animator?.Enabled = false;
        Camera.Main?.Background = Color.Black;
        SFTimerManager.GetInstance().AddTimer(BlackSeconds, () => _animator.OrNull()?.Enabled = true, useRealTime: true);
    }

    private void FadeSkipButton()
    {
        if (_canvasGroup is not { } group)
        {
            return;
        }

        SFTimerManager.GetInstance().AddAnimator(1, 0, SkipFadeSeconds, alpha =>
        {
            group.Alpha = alpha;
            if (alpha == 0)
            {
                group.Owner.Active = false;
                group.Alpha = 1;
            }
        }, id: TimerId);
    }

    private void LoadNextLevel()
    {
        SFPlonGlobals.ShowMapScreen = LevelNameToReturn == SFPlonGlobals.MainSceneName && !IsCredits;
        if (SFPlonLevelLoader.GetInstance() is { } loader)
        {
            loader.LoadLevel(LevelNameToReturn, waitForPlon: WaitForPlon);
        }
        else
        {
            Scenes.Load(LevelNameToReturn);
        }
    }
}
