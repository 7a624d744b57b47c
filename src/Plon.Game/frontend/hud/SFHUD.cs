/*
 * Keeps the level's display in step with the run by polling the Plon and the clock each frame and
 * touching labels when the shown value changes. OnStart must have found the Plon before OnFrame
 * can count orbs. OnFrame does nothing while the controls window is visible; otherwise it handles
 * the pause key, the clocks, the orb counter and the end of the highlights. Controller and boss
 * events arrive through listeners that are added on enabling and removed on disabling. A time
 * trial that runs out ends the level from here.
 */
namespace Plon.Game;

/// <summary>
/// The display over a level: hearts, the orb counter, the clocks, the boss bar, the pause menu, and the on-screen controls
/// that keys act through.
/// </summary>
public sealed partial class SFHUD : Component
{
    public const int InitialHealthSlots = 3;
    public const int MaxHealthSlots = 6;

    private const float HighlightDuration = 5;
    /// <summary>
    /// The counter aims at this share of the level's orbs, cut to a whole number: 12 orbs give a
    /// goal of 9.
    /// </summary>
    private const float OrbGoalShare = 0.8f;

    /// <summary>
    /// Static, so the value carries over from one HUD to the next.
    /// </summary>
    public static int CurrentMaxHealthSlots = InitialHealthSlots;

    public Animator anim = null!;
    public Image[] Hearts = [];
    public Sprite HeartOn = null!;
    public Sprite HeartOff = null!;
    public bool show_hearts;
    public float hearts_time;
    public SceneObject? CollectibleGroup;
    public Label CollectibleText = null!;
    public SceneObject? TimeCountDownObject;
    public Label TimeText = null!;

    /// <summary>Authored with the displays; nothing reads it.</summary>
    public Label? PreloadFont;

    /// <summary>A read-out of the current jump, for tuning levels.</summary>
    public Label? JumpText;

    private SFPlon plon = null!;
    /// <summary>
    /// The orb count last shown, which UpdateOrbCounter compares with the Plon's own.
    /// </summary>
    private int collectible_text;
    private float collect_time;
    private bool collecting;
    /// <summary>
    /// Makes the countdown call ShowFinishMenu once, though the time left stays below zero in later
    /// frames.
    /// </summary>
    private bool _runOutOfTime;
    /// <summary>
    /// Starts at -1, which no running clock shows, so the first update writes its label even at 0.
    /// </summary>
    private int _shownSeconds = -1;
    private int _shownCountdown = -1;

    protected override void OnStart()
    {
        CreateButtonHandler();
        CollectibleGroup?.Active = SFPlonGlobals.PlonPlayMode == SFPlonPlayMode.Normal;
        TimeCountDownObject?.Active = SFPlonGlobals.PlonPlayMode == SFPlonPlayMode.TimeTrial;
        plon = SFPlonGlobals.FindPlon()!;
        SetOnScreenControlsVisibilityState(true, forced: false);
    }

    protected override void OnEnabled()
    {
        SFDebug.Log("HUD enabled");
        SFEventDelegator.MarkAsPermanent(SFEventTypes.GameControllerConnectionStateChanged);
        SFEventDelegator.AddListener(SFEventTypes.GameControllerConnectionStateChanged, SetOnScreenControlsState);
        SubscribeToBoss();
    }

    protected override void OnDisabled()
    {
        SFEventDelegator.RemoveListener(SFEventTypes.GameControllerConnectionStateChanged, SetOnScreenControlsState);
        UnsubscribeFromBoss();
    }

    protected override void OnFrame()
    {
        if (ControlsMenuWindow.IsWindowVisible())
        {
            return;
        }

        UpdatePauseKey();
        UpdateClocks(Clock.Time - SFPlonGlobals.LevelStartTime);
        UpdateOrbCounter();
        // Measured from the latest orb, so collecting another within five seconds keeps the
        // counter up.
        if (collecting && Clock.Time - collect_time > HighlightDuration)
        {
            anim.SetTrigger("collectible_end");
            collecting = false;
        }

        if (show_hearts && Clock.Time - hearts_time > HighlightDuration)
        {
            anim.SetTrigger("hearts_end");
            show_hearts = false;
        }
    }

    /// <summary>Draws attention to the hearts for a few seconds.</summary>
    public void ShowHearts()
    {
        show_hearts = true;
        hearts_time = Clock.Time;
        anim.SetTrigger("hearts");
    }

    private void UpdateClocks(float elapsed)
    {
        if (TimeCountDownObject is { Active: true })
        {
            UpdateCountdown(TimeCountDownObject, elapsed);
        }

        // Compares whole seconds, so the text is built once a second rather than every frame.
        if (_shownSeconds != (int)elapsed)
        {
            _shownSeconds = (int)elapsed;
            TimeText.Text = _shownSeconds.ToString();
        }
    }

    private void UpdateCountdown(SceneObject display, float elapsed)
    {
        float left = SFPlonGlobals.TimeTrialTime - elapsed;
        if (left < 0 && !_runOutOfTime)
        {
            SFDebug.Log($"hudcanvas time trial run out of time deltatime={elapsed} timetrialtime={SFPlonGlobals.TimeTrialTime}");
            _runOutOfTime = true;
            ShowFinishMenu(runOutOfTime: true, null);
        }

        // Cut to whole seconds and held at 0: with 0.5 seconds left the display already reads 0,
        // but the run ends only once the time left drops below zero.
        if (_shownCountdown != Math.Max((int)left, 0))
        {
            _shownCountdown = Math.Max((int)left, 0);
            display.GetInChildren<Label>()!.Text = SFPlonGlobals.FormatTime(_shownCountdown);
        }
    }

    private void UpdateOrbCounter()
    {
        // Follows the count upwards only; a lower count leaves the text as it is. Nothing is
        // written before the first orb, so until then the label keeps its authored text.
        if (collectible_text >= plon.CollectibleCount)
        {
            return;
        }

        if (!collecting)
        {
            anim.SetTrigger("collectible");
            collecting = true;
        }

        // Fires once per update, so two orbs taken in the same frame give one pulse and the text
        // jumps by two.
        anim.SetTrigger("collectible_collect");
        collect_time = Clock.Time;
        collectible_text = plon.CollectibleCount;
        CollectibleText.Text = $"{collectible_text}/{(int)(plon.TotalCollectibleCount * OrbGoalShare)}";
    }
}
