namespace Plon.Game;

/// <summary>
/// The application the game runs inside. It owns adverts and analytics and knows the user; it answers later, through
/// <see cref="HostLink.Send"/>.
/// </summary>
public interface IHostApplication
{
    /// <summary>
    /// The host's service of that name, or none; the game asks only for <see cref="IUiModeManager.UI_MODE_SERVICE"/>.
    /// </summary>
    IUiModeManager? getSystemService(string name);

    /// <summary>Answered once, on a later frame, with "OnReward" to "CSJ" or "OnRewardVideoResult" to "AdvertManager".</summary>
    void ShowRewardAd();

    void ShowBannerAd();

    void OnCloseBannerAd();

    void ShowInterstitial();

    void OnEvent(string name);

    void onAnalysisEvent(string id, string json);
}
