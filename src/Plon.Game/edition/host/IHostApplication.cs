namespace Plon.Game;

/// <summary>
/// The application the game runs inside. It owns adverts and analytics and knows the user; it answers later, through
/// <see cref="HostLink.Send"/>.
/// </summary>
public interface IHostApplication
{
    bool IsTelevision { get; }

    /// <summary>Answered once, on a later frame, with "OnReward" to "CSJ" or "OnRewardVideoResult" to "AdvertManager".</summary>
    void ShowRewardAd();

    void ShowBannerAd();

    void OnCloseBannerAd();

    void ShowInterstitial();

    void OnEvent(string name);

    void onAnalysisEvent(string id, string json);
}
