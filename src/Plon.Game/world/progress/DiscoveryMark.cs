namespace Plon.Game;

/// <summary>The stored marks that say a level's checkpoint, pod or secret room has been found at least once.</summary>
public static class DiscoveryMark
{
    public const string Checkpoint = "Chkp";
    public const string BlobPod = "BlobPod";
    public const string SecretRoom = "SecretRoom";

    public static string Key(string kind, int level, int persistentId) => $"{kind}{level}_{persistentId}";

    /// <summary>Stores the mark for the current level, and says whether it is new.</summary>
    public static bool TryRecord(string kind, int persistentId)
    {
        // In a try-out the level index is still that of the level played before.
        var key = Key(kind, SFPlonGlobals.LevelIndex, persistentId);
        if (persistentId < 0 || AdvertManager.Instance.isDemo || MyDataStore.GetInt(key) == 1)
        {
            return false;
        }

        MyDataStore.SetInt(key, 1);
        return true;
    }
}
