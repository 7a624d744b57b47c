namespace Plon.Game;

/// <summary>An overlay that explains a menu. Any screen can show one by the name of its object.</summary>
public sealed partial class SFTutorial : Component
{
    private const string FinishedKey = "tutorialfinished";
    private const float FadeDuration = 0.5f;

    private static readonly List<SFTutorial> _tutorials = [];

    public Canvas UiCanvas = null!;
    public UiGroup UiGroup = null!;
    public bool DismissOnTap;
    public bool IsLastTutorial;
    public bool FadeOut = true;

    private Action<bool>? _onFinishedAction;

    public static bool IsTutorialActive() => _tutorials.Exists(tutorial => tutorial.UiCanvas.Owner.Active);

    /// <summary>Unless forced, does nothing once the player has been through the last tutorial.</summary>
    public static void ShowTutorial(string tutorialId, Action<bool>? onFinished = null, float delay = 0, bool force = false)
    {
        if (!force && MyDataStore.GetInt(FinishedKey) == 1)
        {
            return;
        }

        if (_tutorials.Find(tutorial => tutorial.Owner.Name == tutorialId) is not { } wanted)
        {
            SFDebug.LogError($"Tutorial with tutorial id {tutorialId} was not found !!!! please check!");
            onFinished?.Invoke(false);
            return;
        }

        wanted.OthersOnShow().FindAll(other => other.UiGroup.Alpha == 1).ForEach(other => other.Hide(deactivateCanvas: false));
        SFTimerManager.GetInstance().AddTimer(delay, useRealTime: true, timerHandler: () =>
        {
            if (wanted.Exists())
            {
                wanted._onFinishedAction = onFinished;
                wanted.Show();
                wanted.OthersOnShow().ForEach(other => other.UiCanvas.Owner.Active = false);
            }
        });
    }

    public void Show()
    {
        UiCanvas.Owner.Active = true;
        SFTimerManager.GetInstance().AddAnimator(0, 1, FadeDuration, alpha => UiGroup.Alpha = alpha, useRealTime: true);
        MyDataStore.SetInt(Owner.Name, 1);
    }

    public void Hide(bool deactivateCanvas)
    {
        if (IsLastTutorial)
        {
            MyDataStore.SetInt(FinishedKey, 1);
        }

        SFTimerManager.GetInstance().AddAnimator(
            1, 0, FadeDuration, alpha => UiGroup.Alpha = FadeOut ? alpha : UiGroup.Alpha, useRealTime: true, endHandler: () =>
            {
                UiCanvas.Owner.Active &= !deactivateCanvas;
                _onFinishedAction?.Invoke(true);
            });
    }

    protected override void OnStart()
    {
        UiCanvas.Owner.Active = false;
        _tutorials.Add(this);
    }

    protected override void OnDestroyed() => _tutorials.Remove(this);

    private List<SFTutorial> OthersOnShow() => _tutorials.FindAll(other => other != this && other.UiCanvas.Owner.Active);
}
