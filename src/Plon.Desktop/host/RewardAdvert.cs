/*
 * Counts down in a dialog and tells the callback whether the time ran out. The base class calls
 * Build on opening, Advance in later frames and OnClosed once the overlay is destroyed. The
 * remaining time is the only record of the outcome, however the dialog was closed.
 */
namespace Plon.Desktop;

/// <summary>The placeholder for a rewarded video: a countdown that pays out when it ends and can be cancelled until then.</summary>
internal sealed class RewardAdvert(Action<bool> answer) : HostOverlay
{
    public const float Seconds = 3;

    private const float ContentWidth = 488;

    private float _remaining = Seconds;
    /// <summary>
    /// Starts at 0, so the first ShowProgress sees a difference and writes the opening 3.
    /// </summary>
    private int _shownSeconds;
    private Label _countdown = null!;
    private Image _bar = null!;

    protected override Dialog Build(Canvas canvas)
    {
        Dialog dialog = canvas.AddDialog("Dialog", HostKeys.host_advert, Icons.Video);
        Image screen = dialog.Body.AddWell("Screen", ContentWidth, 230);
        screen.AddRays(Theme.Gold.WithAlpha(0.6f), 220).At(-90, 0);
        screen.AddIcon(Items.Gift, 130).At(-90, 0);
        _countdown = screen.AddTitle(Words.Raw(), 110, 150).Tinted(Theme.Gold).At(110, 0);
        _bar = dialog.Body.AddBar("Progress", ContentWidth);
        dialog.Body.AddParagraph(HostKeys.host_advert_wait, width: ContentWidth);

        StackLayout row = dialog.Body.AddRow();
        row.AddPlainButton("CancelButton", Icons.Close, CTKeys.btn_cancel, Close);
        row.AddIcon(SFInputManager.Instance.HasConnectedControllers() ? "controls/pad-east" : "controls/key-escape", 56);
        ShowProgress();
        return dialog;
    }

    protected override void Advance()
    {
        // Real time, because the open overlay suspends the game's clock.
        _remaining -= Clock.RealDelta;
        ShowProgress();
        if (_remaining <= 0)
        {
            Close();
        }
    }

    /// <summary>
    /// Cancelling with 1.2 seconds left answers false; a close requested by the countdown itself
    /// answers true.
    /// </summary>
    protected override void OnClosed() => answer(_remaining <= 0);

    private void ShowProgress()
    {
        _bar.FillAmount = 1 - _remaining / Seconds;
        // Rounds up, so 2.1 seconds left still reads 3, and 0 appears only when time is up.
        int seconds = (int)MathF.Ceiling(_remaining);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _countdown.Text = $"{seconds}";
        }
    }
}
