/*
 * ShowMessage spawns the template and sets its text, while OnCreated sets up the timers that fade
 * the message and destroy it, so callers have nothing to clean up.
 */
namespace Plon.Game;

/// <summary>A short localized message that fades in, stays a while, fades out and removes itself, all in game time.</summary>
public sealed class SFInGameMessage : Component
{
    public const string TemplateName = "InGameMessage";

    private const float FadeSeconds = 0.6f;
    /// <summary>
    /// Counted from the start of the fade-out, so it must not be shorter than FadeSeconds or the
    /// message would vanish while still visible.
    /// </summary>
    private const float RemovalSeconds = 0.7f;

    public UiGroup UiCanvasGroup = null!;
    public Label UiText = null!;

    /// <summary>Seconds at full opacity.</summary>
    public float Duration = 3;

    private static SFTimerManager Timers => SFTimerManager.GetInstance();

    public static void ShowMessage(string tag)
    {
        var template = Assets.Load<Template>(TemplateName)
            ?? throw new InvalidOperationException($"There is no template {TemplateName}.");
        template.Spawn().Require<SFInGameMessage>().SetText(tag);
    }

    public void SetText(string tag) => UiText.Text = CTManager.GetLocString(tag);

    protected override void OnCreated()
    {
        Fade(0, 1);
        // With a Duration of 3, the fade-out starts at 3.6 seconds and the object goes at 4.3.
        Timers.AddTimer(Duration + FadeSeconds, () =>
        {
            Fade(1, 0);
            Timers.AddTimer(RemovalSeconds, () => Owner.Destroy());
        });
    }

    private void Fade(float from, float to) =>
        Timers.AddAnimator(from, to, FadeSeconds, alpha => UiCanvasGroup.Alpha = alpha, id: "default");
}
