namespace Plon.Game;

/// <summary>Keeps the books after a rewarded video has paid out, and carries the extra-hearts bonus between levels.</summary>
public sealed partial class SFLifeManager : SFSingleton<SFLifeManager>
{
    private const string VideosWatchedKey = "NumVideosWatched";

    private static readonly int[] VideoMilestones = [1, 5, 10, 15, 20, 40, 80];

    public Action<bool>? VideoRewardCompletedAction;

    /// <summary>Hearts added at every level start. Once raised it stays for the rest of the run.</summary>
    public int mAddLife;

    public bool ShowGameOverScreen;
    public string HasSeenRewardVideoOnLevel = "";

    public int AddLifeLookAds
    {
        get => mAddLife;
        set => mAddLife = value;
    }

    public bool IsActive() => true;

    /// <summary>For callers whose video has already been watched: counts it and reports success at once.</summary>
    public void PlayRewardVideo(Action<bool>? callback, string placement)
    {
        Log.Info("PlayRewardVideo");
        VideoRewardCompletedAction = callback;
        PlayVideo(placement);
    }

    public void PlayVideo(string placement)
    {
        if (SFAdLoadingScreenDialog.GetInstance() is var overlay && overlay.Exists())
        {
            overlay.Show(false);
        }

        int watched = MyDataStore.GetInt(VideosWatchedKey) + 1;
        if (VideoMilestones.Contains(watched))
        {
            SFAppMetrica.Instance.ReportEvent(watched == 1 ? "Watched1Video" : $"Watched{watched}Videos", onceOnly: true);
        }

        MyDataStore.SetInt(VideosWatchedKey, watched);
        VideoRewardCompletedAction?.Invoke(true);
        Log.Info("Editor - Rewarded Video");
    }

    protected override void OnApplicationPause(bool paused) => Log.Info("Application State is: " + paused);

    protected override void OnDestroyed()
    {
        // Unlike the other managers, this one may be created again.
    }
}
