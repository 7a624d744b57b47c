namespace Plon.Game;

/// <summary>Makes an enemy a pod with a captive specimen, which counts once in a saved game however often it is opened.</summary>
public sealed class SFBlobPod : Component
{
    /// <summary>The pod's number within its level; a pod below 0 never counts.</summary>
    public int PersistentId = -1;

    /// <summary>The pod's key in the store.</summary>
    public string UniqueId = "";

    protected override void OnStart()
    {
        if (PersistentId >= 0)
        {
            UniqueId = DiscoveryMark.Key(DiscoveryMark.BlobPod, SFPlonGlobals.LevelIndex, PersistentId);
        }
    }

    internal void RecordOpened()
    {
        if (!DiscoveryMark.TryRecord(DiscoveryMark.BlobPod, PersistentId))
        {
            return;
        }

        var platform = SFPlatformAchievementsManager.GetInstance();
        platform.IncrementSteamStat("StatBlobPods");
        platform.IncrementAchievement("Blobpods");
    }
}
