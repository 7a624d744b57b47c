namespace Plon.Game;

/// <summary>The stored marks that say a level's checkpoint, pod or secret room has been found at least once.</summary>
public static class DiscoveryMark
{
    public const string Checkpoint = "Chkp";
    public const string BlobPod = "BlobPod";
    public const string SecretRoom = "SecretRoom";

    public static string Key(string kind, int level, int persistentId) => $"{kind}{level}_{persistentId}";

    /// <summary>Whether the mark of the current level is stored already.</summary>
    public static bool IsRecorded(string kind, int persistentId) => IsRecorded(CurrentKey(kind, persistentId));

    /// <summary>Whether the mark under a key from <see cref="CurrentKey"/> is stored already.</summary>
    public static bool IsRecorded(string key) => key != "" && MyDataStore.GetInt(key) == 1;

    /// <summary>Stores the mark for the current level, and says whether it is new.</summary>
    public static bool TryRecord(string kind, int persistentId) => TryRecord(CurrentKey(kind, persistentId));

    /// <summary>Stores the mark under a key from <see cref="CurrentKey"/>, and says whether it is new.</summary>
    public static bool TryRecord(string key)
    {
        if (key == "" || MyDataStore.GetInt(key) == 1)
        {
            return false;
        }

        MyDataStore.SetInt(key, 1);
        return true;
    }

    /// <summary>
    /// The current level's key for the object, or empty for an object without an id and in a try-out, where the level
    /// index is still that of the level played before.
    /// </summary>
    public static string CurrentKey(string kind, int persistentId) =>
        persistentId >= 0 && !AdvertManager.Instance.isDemo ? Key(kind, SFPlonGlobals.LevelIndex, persistentId) : "";
}
