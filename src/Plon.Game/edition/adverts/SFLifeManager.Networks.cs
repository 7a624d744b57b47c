/*
 * Holds one-shot callback slots around a video preload and runs them from the text of network
 * events. PreloadNextVideo fills the loaded and not-available slots, onAppLovinEventReceived runs
 * the slot that matches, and both paths end in FinishPreloading. ShowPreloadedVideo looks at the
 * type that the loaded callback left behind and starts over if there is none it accepts. The
 * rewarded-video events are separate from this and only halt or resume game time and sound.
 */
namespace Plon.Game;

// Preloading and the advert networks' notifications. The host plays the videos in this edition, so no network calls in.
public sealed partial class SFLifeManager
{
    public Action? OnApplovinVideoLoadedAction;
    public Action? OnApplovinVideoNotAvailableAction;
    public Action? OnApplovinVideoFinishedAction;
    public Action? OnVideoNotAvailableAction;

    private SFVideoType _preloadedVideoType;
    private bool _preloading;
    private Action? _onPreloadFinishedAction;

    public bool IsVideoAvailable() => !_preloading && _preloadedVideoType == SFVideoType.VIDEO_APPLOVIN;

    public void PreloadNextVideo()
    {
        SFDebug.Log("trying to preload applovin video ");
        OnApplovinVideoNotAvailableAction = FinishPreloading;
        OnApplovinVideoLoadedAction = () =>
        {
            _preloadedVideoType = SFVideoType.VIDEO_APPLOVIN;
            FinishPreloading();
        };
    }

    /// <summary>
    /// The tests are independent and case-sensitive, so a text with several markers runs several
    /// slots, in this order. "LOADFAILED" does not contain "LOADED", so a failure never runs the
    /// loaded callback.
    /// </summary>
    public void onAppLovinEventReceived(string eventText)
    {
        SFDebug.Log("received applovinEvent" + eventText);
        if (eventText.Contains("LOADED"))
        {
            RunOnce(ref OnApplovinVideoLoadedAction);
        }

        if (eventText.Contains("HIDDENINTER"))
        {
            RunOnce(ref OnApplovinVideoFinishedAction);
        }

        if (eventText.Contains("LOADFAILED"))
        {
            RunOnce(ref OnApplovinVideoNotAvailableAction);
        }
    }

    public void ShowPreloadedVideo()
    {
        SFDebug.Log($"showing preloaded video.preloading={_preloading} video type={_preloadedVideoType}");
        if (_preloading)
        {
            _onPreloadFinishedAction = RetryUnlessLoaded;
        }
        else
        {
            RetryUnlessLoaded();
        }
    }

    public void PlayVideoVungle()
    {
    }

    public void PlayVideoMinimob()
    {
    }

    public void PreloadNextVideoAndroid()
    {
    }

    public void RewardedVideoAdOpenedEvent() => Suspend(nameof(RewardedVideoAdOpenedEvent), true);

    public void RewardedVideoAdStartedEvent() => Suspend(nameof(RewardedVideoAdStartedEvent), true);

    public void RewardedVideoAdClosedEvent() => Suspend(nameof(RewardedVideoAdClosedEvent), false);

    public void RewardedVideoAdEndedEvent() => Log.Info("RewardedVideoAdEndedEvent");

    public void RewardedVideoAvailabilityChangedEvent(bool available) =>
        Log.Info("RewardedVideo-- AvailabilityChangedEvent: " + available);

    /// <summary>
    /// Sets fixed values instead of counting, so opened followed by started needs just one closed
    /// event to resume. Resuming puts the scale at 1, whatever it was before.
    /// </summary>
    private static void Suspend(string eventName, bool suspended)
    {
        Log.Info(eventName);
        Clock.Scale = suspended ? 0 : 1;
        Sounds.Paused = suspended;
    }

    /// <summary>
    /// The slot is emptied before the call because the action may fill it again: a failed load can
    /// lead through FinishPreloading to PreloadNextVideo, whose new handler would be lost if the
    /// slot were cleared afterwards.
    /// </summary>
    private static void RunOnce(ref Action? slot)
    {
        Action? action = slot;
        slot = null;
        action?.Invoke();
    }

    private void FinishPreloading()
    {
        _preloading = false;
        RunOnce(ref _onPreloadFinishedAction);
    }

    /// <summary>
    /// The unknown and Vungle types count as nothing loaded: the listener is told first, then the
    /// callbacks are set up for another attempt.
    /// </summary>
    private void RetryUnlessLoaded()
    {
        if (_preloadedVideoType is not (SFVideoType.VIDEO_MINIMOB or SFVideoType.VIDEO_APPLOVIN))
        {
            OnVideoNotAvailableAction?.Invoke();
            PreloadNextVideo();
        }
    }
}
