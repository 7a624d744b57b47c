namespace Plon.Game;

/// <summary>The overlay that covers the wait for an advert. The first copy stays for the whole run.</summary>
public sealed class SFAdLoadingScreenDialog : Component
{
    private static SFAdLoadingScreenDialog? _instance;

    public Canvas UiCanvas = null!;

    public static SFAdLoadingScreenDialog? GetInstance() => _instance;

    public void Show(bool show) => UiCanvas.Owner.Active = show;

    protected override void OnStart() => FirstCopy.Keep(this, ref _instance);
}
