namespace Plon.Game;

/// <summary>The way to a rewarded video, the share gate, and the state of the current run through a level.</summary>
public sealed class AdvertManager : HostBridge<AdvertManager>, IHostMessageReceiver
{
    public const string ObjectName = "AdvertManager";

    private const float ShortestSharedRun = 3;
    private const float LongestSharedRun = 600;

    /// <summary>A continue offer is open.</summary>
    public bool isWatchVideo;

    /// <summary>The run is a try-out earned by a video, and records no progress.</summary>
    public bool isDemo;

    /// <summary>Continues left in the run.</summary>
    public int lifeTimes;

    public float startTime;
    public float endTime;

    /// <summary>The one pending video handler. A new request replaces it, and a handler begins by emptying the slot.</summary>
    public Action<bool>? onRewardVideoResult = static _ => { };

    public Action? onShareResult;

    public static AdvertManager Instance => FindOrCreate(ObjectName);

    /// <param name="videoID">The placement, which the host has no use for.</param>
    public void ShowRewardVideo(string videoID)
    {
        Log.Info("AdvertManager.ShowRewardVideo");
        ChuanShanJia.Instance.ShowRewardAd();
    }

    public void OnRewardVideoResult(string result) => onRewardVideoResult?.Invoke(result == "true");

    public void ShowInterstitial() => HostLink.Host?.ShowInterstitial();

    public void StartRecord() => startTime = Clock.Time;

    public void StopRecord() => endTime = Clock.Time;

    /// <summary>This edition shares nothing; it only reports a run that would be too short or too long to share.</summary>
    public void Share()
    {
        if (endTime - startTime is not (> ShortestSharedRun and < LongestSharedRun))
        {
            Log.Error("不能分享");
        }
    }

    public void ShareReward()
    {
        onShareResult?.Invoke();
        onShareResult = null;
    }

    public IEnumerable<Wait> TestRewardVideo()
    {
        yield return Wait.RealSeconds(1);
        Log.Info("Test reward video ended closed");
        OnRewardVideoResult("true");
    }

    public IEnumerable<Wait> TestIntestitial()
    {
        yield return Wait.RealSeconds(5);
    }

    bool IHostMessageReceiver.Receive(string method, string payload)
    {
        switch (method)
        {
            case nameof(OnRewardVideoResult):
                OnRewardVideoResult(payload);
                return true;
            case nameof(ShareReward):
                ShareReward();
                return true;
            default:
                return false;
        }
    }
}
