/*
 * Keeps the started overlays in a static list, where ShowTutorial and HideTutorial look one up by
 * the name of its owner object. ShowTutorial fades out the other opaque overlays, waits for the
 * delay and then runs Show, which fades the overlay in and notes the time. Hide, reached by name,
 * from a tap seen in OnFrame or from the next arrow, fades it out and then releases focus and runs
 * the callbacks. Fades and the delay run on real time, while the minimum show time counts game
 * time.
 */
namespace Plon.Game;

/// <summary>An overlay that explains a menu. Any screen can show one by the name of its object.</summary>
public sealed partial class SFTutorial : Component
{
    public const string FinishedKey = "tutorialfinished";
    public const string HandStateParameter = "handstate";

    private const float FadeDuration = 0.5f;

    private static readonly List<SFTutorial> _tutorials = [];

    public SFHandState HandState = SFHandState.Tap;
    public Canvas UiCanvas = null!;
    public UiGroup UiGroup = null!;
    public Animator? HandAnimator;
    public bool DismissOnTap;
    public bool DeactivateOnDismiss;
    public bool IsLastTutorial;
    public bool FadeOut = true;
    public Action? TutorialStartAction;
    public Action? TutorialEndAction;
    public Label? ArrowText;
    public SFNavigationScreen? NavigationScreen;
    public int DefaultSelectedObjectIndex;

    private Action<bool>? _onFinishedAction;
    private float _showStartTime;
    private bool _hiding;

    public static bool IsTutorialActive() => _tutorials.Exists(tutorial => tutorial.UiCanvas.Owner.Active);

    /// <summary>Unless forced, does nothing once the player has been through the last tutorial.</summary>
    public static void ShowTutorial(string tutorialId, Action<bool>? onFinished = null, float delay = 0, bool force = false)
    {
        if (!force && MyDataStore.GetInt(FinishedKey) == 1)
        {
            return;
        }

        if (Find(tutorialId) is not { } wanted)
        {
            onFinished?.Invoke(false);
            return;
        }

        // Overlays still in mid-fade are skipped here; the timer below switches off whichever
        // canvases are still active.
        wanted.OthersOnShow().FindAll(other => other.UiGroup.Alpha == 1).ForEach(other => other.Hide(deactivateCanvas: false));
        SFTimerManager.GetInstance().AddTimer(delay, useRealTime: true, timerHandler: () =>
        {
            // The overlay may have been destroyed during the delay.
            if (wanted.Exists())
            {
                // Each showing replaces the callback, so Hide reports to the latest caller only.
                wanted._onFinishedAction = onFinished;
                wanted.Show();
                wanted.OthersOnShow().ForEach(other => other.UiCanvas.Owner.Active = false);
            }
        });
    }

    public static void HideTutorial(string tutorialId) => Find(tutorialId)?.Hide(deactivateCanvas: true);

    public void Show()
    {
        if (SFInputManager.Instance.IsNvidiaShield())
        {
            UseShieldTexts();
        }

        ArrowText?.Owner.Active = false;
        UiCanvas.Owner.Active = true;
        // Hide leaves this flag set after its fade, so without the reset a second showing could
        // not be dismissed.
        _hiding = false;
        SFTimerManager.GetInstance().AddAnimator(0, 1, FadeDuration, alpha => UiGroup.Alpha = alpha, useRealTime: true);
        // The object's name is both the tutorial id and the saved key, so renaming the object
        // changes both.
        MyDataStore.SetInt(Owner.Name, 1);
        if (HandState == SFHandState.Tap && HandAnimator.Exists())
        {
            HandAnimator.SetInteger(HandStateParameter, 1);
        }

        _showStartTime = Clock.Time;
        TutorialStartAction?.Invoke();
        if (!SFInputManager.Instance.IsNvidiaShield())
        {
            NavigationScreen?.LockFocus(DefaultSelectedObjectIndex);
        }
    }

    /// <summary>Fades the overlay out once, however many taps and arrows ask for it in the meantime.</summary>
    public void Hide(bool deactivateCanvas)
    {
        if (_hiding)
        {
            return;
        }

        _hiding = true;
        if (IsLastTutorial)
        {
            MyDataStore.SetInt(FinishedKey, 1);
        }

        // With FadeOut off, alpha is assigned to itself and the animator merely delays the end
        // handler by FadeDuration.
        SFTimerManager.GetInstance().AddAnimator(
            1, 0, FadeDuration, alpha => UiGroup.Alpha = FadeOut ? alpha : UiGroup.Alpha, useRealTime: true, endHandler: () =>
            {
                if (!this.Exists())
                {
                    return;
                }

                NavigationScreen?.ReleaseFocus();
                // Can only switch the canvas off; with deactivateCanvas false it stays as it is,
                // and IsTutorialActive still counts it.
                UiCanvas.Owner.Active &= !deactivateCanvas;
                _onFinishedAction?.Invoke(true);
                TutorialEndAction?.Invoke();
            });
    }

    public void OnClick(PointerEvent pointer) => SFDebug.Log("data=" + pointer.Position);

    protected override void OnStart()
    {
        UiCanvas.Owner.Active = false;
        _tutorials.Add(this);
        if (SFInputManager.Instance.IsNvidiaShield() && HandAnimator.Exists())
        {
            HandAnimator.Owner.Destroy();
        }
    }

    protected override void OnFrame()
    {
        // A tap counts only after the fade-in is complete: shown at game time 10, the overlay
        // ignores taps until 12. With FadeOut off alpha stays at 1, so further taps get through
        // here and the flag in Hide stops them.
        if (DismissOnTap && UiCanvas.Owner.Active && UiGroup.Alpha >= 1 && Clock.Time - _showStartTime >= MinimumShowTime && IsTapped())
        {
            Hide(DeactivateOnDismiss);
        }
    }

    protected override void OnDestroyed()
    {
        // Needed when the overlay dies while shown, since Hide's end handler returns early for a
        // destroyed object.
        NavigationScreen?.ReleaseFocus();
        _tutorials.Remove(this);
    }

    private static SFTutorial? Find(string tutorialId)
    {
        if (_tutorials.Find(tutorial => tutorial.Owner.Name == tutorialId) is { } found)
        {
            return found;
        }

        SFDebug.LogError($"Tutorial with tutorial id {tutorialId} was not found !!!! please check!");
        return null;
    }

    private List<SFTutorial> OthersOnShow() => _tutorials.FindAll(other => other != this && other.UiCanvas.Owner.Active);
}
