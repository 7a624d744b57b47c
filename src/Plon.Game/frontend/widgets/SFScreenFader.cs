namespace Plon.Game;

/// <summary>
/// The one black curtain over the whole screen. It survives scene loads and fades in real time, so also during a pause.
/// </summary>
public sealed class SFScreenFader : Component
{
    public Image? _blackImage;
    public Label? _loadingText;
    public UiGroup? _canvasGroup;

    private static SFScreenFader? _instance;

    /// <summary>The fader in use; none before one has started.</summary>
    public static SFScreenFader? GetInstance() => _instance.Exists() ? _instance : null;

    public void FadeOut(float duration, Action? fadeOutFinishedAction = null, bool showLoading = false)
    {
        _loadingText?.Owner.Active = showLoading;
        Owner.Active = true;
        Fade(0, 1, duration, SetOpacity, fadeOutFinishedAction);
    }

    public void FadeIn(float duration, Action? fadeInFinishedAction = null)
    {
        Owner.Active = true;
        SetOpacity(1);
        Fade(1, 0, duration, Clear, fadeInFinishedAction);
    }

    protected override void OnStart()
    {
        if (_instance.Exists())
        {
            Destroy();
            return;
        }

        Owner.SetParent(null);
        Owner.KeepAcrossScenes();
        _instance = this;
        _canvasGroup = Owner.Get<UiGroup>();
        _blackImage = Owner.Get<Image>();
        _loadingText = Owner.GetInChildren<Label>(includeInactive: true);

        // Only the fader in use takes the pointer, and only while it is up: spare ones lie clear and harmless in their scenes.
        _canvasGroup?.BlocksPointer = true;
        Owner.Active = false;
    }

    private static void Fade(float from, float to, float duration, Action<float> step, Action? finished)
    {
        var timers = SFTimerManager.GetInstance();
        timers.AddAnimator(from, to, duration, step, useRealTime: true);
        if (finished is not null)
        {
            timers.AddTimer(duration, finished, useRealTime: true);
        }
    }

    private void SetOpacity(float opacity)
    {
        _blackImage?.Color = Color.Black.WithAlpha(opacity);
        _canvasGroup?.Alpha = opacity;
    }

    private void Clear(float opacity)
    {
        SetOpacity(opacity);
        if (opacity == 0)
        {
            Owner.Active = false;
        }
    }
}
