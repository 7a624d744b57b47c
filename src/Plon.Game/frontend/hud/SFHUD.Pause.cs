/*
 * Runs the pause menu by slowing the clock to a stop and back while the menu animates. The pause
 * key, read once a frame, and the buttons meet in the same two click handlers, which also hide or
 * restore the boss bar, switch the HUD's pointer input and broadcast the new state. Paused says
 * which way the key goes, and PauseMenuAnimationIsPlaying turns clicks away while a change is
 * under way. Resuming ends in a timer callback, not in the click.
 */
namespace Plon.Game;

// The pause menu. Time stands still while it shows, so all of its timing runs on real time.
public sealed partial class SFHUD
{
    private const float PauseFall = 0.4f;
    private const float ResumeRise = 0.3f;
    private const float MenuShowDelay = 0.2f;
    private const float MenuHideDelay = 1;
    private const string VisibleParameter = "IsVisible";
    private const string TimeScaleAnimation = "default";

    public SceneObject PauseMenu = null!;
    public Label FinalCollectiblesText = null!;
    public Label DeathCountText = null!;
    public Label FinalTimeText = null!;

    /// <summary>Authored beside the pause menu; nothing reads it.</summary>
    public SceneObject? FinishMenu;

    /// <summary>The pause button, which goes with the touch controls.</summary>
    public SceneObject? PauseImage;

    /// <summary>The tutorial zones switch the pause off while they speak.</summary>
    public bool DisablePause;

    /// <summary>
    /// Set at the pause click but cleared only in OnPauseMenuHidden, so a key pressed during the
    /// resume still goes to the resume handler, which ignores it.
    /// </summary>
    public bool Paused { get; private set; }

    public bool PauseMenuAnimationIsPlaying { get; private set; }

    private static SFTimerManager Timers => SFTimerManager.GetInstance();

    public void OnPauseButtonClicked()
    {
        if (DisablePause || PauseMenuAnimationIsPlaying || _finished)
        {
            return;
        }

        PauseMenu.Get<SFNavigationScreen>()?.Enabled = true;
        Paused = PauseMenuAnimationIsPlaying = true;
        UpdateHealthBarActiveState(false);
        SetHudInteractive(false);
        FinalCollectiblesText.Text = $"{plon.CollectibleCount}/{plon.TotalCollectibleCount}";
        FinalTimeText.Text = SFPlonGlobals.FormatTime(Clock.Time - SFPlonGlobals.LevelStartTime);
        DeathCountText.Text = SFPlonGlobals.DeathCount.ToString();
        ShowHearts();
        // Real time is needed here, since an animation on the game clock would slow itself down as
        // the scale falls. Reaching zero after 0.4 seconds also unlocks the resume button.
        Timers.AddAnimator(
            1, 0, PauseFall, SetTimeScale, id: TimeScaleAnimation, useRealTime: true, endHandler: () => PauseMenuAnimationIsPlaying = false);
        PauseMenu.Active = true;
        Timers.AddTimer(MenuShowDelay, () => PauseMenuAnimator?.SetBool(VisibleParameter, true), useRealTime: true);
        SFMusicThemeManager.Instance.LowerVolume();
        SFEventDelegator.Broadcast(SFEventTypes.OnGameStateChanged, true);
    }

    public void OnResumeButtonClicked()
    {
        if (PauseMenuAnimationIsPlaying)
        {
            return;
        }

        SFDebug.LogError("返回");
        PauseMenu.Get<SFNavigationScreen>()?.Enabled = false;
        PauseMenuAnimationIsPlaying = true;
        UpdateHealthBarActiveState(true);
        SetHudInteractive(true);
        PauseMenuAnimator?.SetBool(VisibleParameter, false);
        // The game is back at full speed after 0.3 seconds, while the menu has the whole second to
        // animate out before it is deactivated. Pausing again is refused until then.
        Timers.AddTimer(MenuHideDelay, OnPauseMenuHidden, useRealTime: true);
        Timers.AddAnimator(0, 1, ResumeRise, SetTimeScale, id: TimeScaleAnimation, useRealTime: true);
        SFDebug.Log("OnResumeButtonclicked");
        SFMusicThemeManager.Instance.RaiseVolume();
        SFEventDelegator.Broadcast(SFEventTypes.OnGameStateChanged, false);
    }

    /// <summary>The event at the end of the menu's show animation.</summary>
    public void OnPauseMenuAnimationFinished() => PauseMenuAnimationIsPlaying = false;

    /// <summary>Quits the application.</summary>
    public void OnQuitButtonClicked()
    {
        Clock.Scale = 1;
        App.Quit();
    }

    /// <summary>
    /// Goes through OrNull because the delayed call in OnPauseButtonClicked may come after the menu
    /// is gone.
    /// </summary>
    private Animator? PauseMenuAnimator => PauseMenu.OrNull()?.Get<Animator>();

    private void UpdatePauseKey()
    {
        if (SFInputManager.Instance.ExecuteAction(SFControlGameAction.ChangeGameState, navigationScreen: true) == 0)
        {
            return;
        }

        if (Paused)
        {
            OnResumeButtonClicked();
        }
        else
        {
            OnPauseButtonClicked();
        }
    }

    /// <summary>
    /// Ends the hearts highlight that the pause began. Clearing show_hearts with the trigger keeps
    /// OnFrame from firing "hearts_end" a second time.
    /// </summary>
    private void OnPauseMenuHidden()
    {
        if (!this.Exists())
        {
            return;
        }

        PauseMenu.Active = false;
        Paused = false;
        anim.SetTrigger("hearts_end");
        PauseMenuAnimationIsPlaying = false;
        show_hearts = false;
    }

    // The timers outlive the level, which may have been left while the time was changing.
    private void SetTimeScale(float scale)
    {
        if (this.Exists())
        {
            Clock.Scale = scale;
        }
    }

    /// <summary>
    /// Also used by the controls window, which locks the HUD in the same way while it is open.
    /// </summary>
    private void SetHudInteractive(bool interactive)
    {
        UiGroup group = Owner.Require<UiGroup>();
        group.Interactable = group.BlocksPointer = interactive;
    }
}
