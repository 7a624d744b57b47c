/*
 * Passes video and banner requests to HostLink.Host; with no host set they are dropped. The
 * outcome arrives later through Receive, and OnReward hands it to the handler waiting in
 * AdvertManager.onRewardVideoResult.
 */
namespace Plon.Game;

/// <summary>Asks the host for videos and the banner, and receives its reward message.</summary>
public sealed class ChuanShanJia : HostBridge<ChuanShanJia>, IHostMessageReceiver
{
    public const string ObjectName = "CSJ";

    public static ChuanShanJia Instance => FindOrCreate(ObjectName);

    public void PreloadVideo() => Log.Info("加载广告");

    public void ShowRewardAd() => HostLink.Host?.ShowRewardAd();

    public void ShowBannerAd() => HostLink.Host?.ShowBannerAd();

    public void OnCloseBannerAd() => HostLink.Host?.OnCloseBannerAd();

    /// <summary>
    /// TryParse ignores case and surrounding blanks, so "True" counts as true; text it can't read
    /// leaves the pending handler uncalled and in place.
    /// </summary>
    public void OnReward(string rewardVerify)
    {
        if (bool.TryParse(rewardVerify, out bool rewarded))
        {
            AdvertManager.Instance.onRewardVideoResult?.Invoke(rewarded);
        }
        else
        {
            Log.Error($"The host's reward message \"{rewardVerify}\" is neither true nor false.");
        }
    }

    bool IHostMessageReceiver.Receive(string method, string payload)
    {
        if (method != nameof(OnReward))
        {
            return false;
        }

        OnReward(payload);
        return true;
    }
}
