namespace Plon.Desktop;

/// <summary>
/// Stands in for the host application: names the user once the logo has been seen, shows local placeholders for adverts
/// and writes analytics to the log. It never goes online.
/// </summary>
internal sealed class DesktopHost(string user, bool openEditor) : Component, IHostApplication, IUiModeManager
{
    private const float LogoSeconds = 0.9f;

    private RewardAdvert? _advert;
    private AdvertBanner? _banner;

    public IUiModeManager? getSystemService(string name) => name == IUiModeManager.UI_MODE_SERVICE ? this : null;

    // A desktop is never a television.
    public int getCurrentModeType() => IUiModeManager.UI_MODE_TYPE_NORMAL;

    public void ShowRewardAd()
    {
        if (!_advert.Exists())
        {
            _advert = HostOverlay.Open(new RewardAdvert(Answer));
        }
    }

    public void ShowBannerAd() => _banner = _banner.OrNull() ?? AdvertBanner.Open();

    public void OnCloseBannerAd() => _banner.OrNull()?.Owner.DestroyNow();

    public void ShowInterstitial() => Log.Info("Host: there are no interstitial adverts on the desktop.");

    public void OnEvent(string name) => Log.Info($"Analytics: {name}");

    public void onAnalysisEvent(string id, string json) => Log.Info($"Analytics: {id} {json}");

    protected override void OnStart() => StartRoutine(HandOver());

    private static void Answer(bool watched) => HostLink.Send(ChuanShanJia.ObjectName, "OnReward", watched ? "true" : "false");

    private IEnumerable<Wait> HandOver()
    {
        yield return Wait.RealSeconds(LogoSeconds);
        HostLink.Send(LogInSceneViewController.ObjectName, "OnCuid", user);
        if (!openEditor)
        {
            yield break;
        }

        // The start screen boots the game's services, so it must have started before the editor replaces it.
        SFStartScreen? start = null;
        while (Scenes.CurrentName != SFPlonGlobals.MainSceneName || (start = Scenes.Find<SFStartScreen>(includeInactive: true)) is null)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        start.OnEditorButtonClicked();
    }
}
