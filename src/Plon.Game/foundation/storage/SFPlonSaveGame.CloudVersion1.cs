/*
 * Exchanges version-1 blobs through the gate and keeps the hash of the last one in the store. A
 * load compares the arriving blob's hash with the stored one: a changed blob goes to
 * UnpackVersion1 after a short delay, and otherwise the local progress is saved to the cloud.
 * Until FirstLoadKey is 0, a changed blob must also win ConflictResolution.
 */
using System.Security.Cryptography;

namespace Plon.Game;

// The older cloud exchange, with version-1 blobs and a hash of the last one seen. Its load restores nothing.
public sealed partial class SFPlonSaveGame
{
    private const string HashKey = "lastsavehash";
    private const string FirstLoadKey = "FirstLoad";

    // One hasher for the whole game; the lock keeps it to one blob at a time.
    private static readonly SHA1 _sha = SHA1.Create();

    /// <summary>
    /// A store without this key counts as enabled, since the default is 1.
    /// </summary>
    private static bool IsCloudEnabled => MyDataStore.GetInt(CloudEnabledKey, 1) != 0;

    public static void PerformCloudSave(Action<bool>? onSaveCompleted)
    {
        // On this early return onSaveCompleted is not called.
        if (!IsCloudEnabled || OpenGate("save") is not { } gate)
        {
            return;
        }

        byte[] blob = new SFPlonSaveGame().Save();
        gate.SaveGame(_saveGameName, blob, saved =>
        {
            if (saved)
            {
                MyDataStore.SetInt(FirstLoadKey, 0);
                // Recorded only once the save has succeeded, so that loading this same blob later
                // counts as unchanged.
                MyDataStore.SetString(HashKey, HashOf(blob));
                SFDebug.Log("saved game hashcode=" + HashOf(blob));
            }

            SFDebug.Log("platform save result=" + saved);
            onSaveCompleted?.Invoke(saved);
        });
    }

    public static void PerformCloudLoad()
    {
        if (IsCloudEnabled)
        {
            OpenGate("load")?.LoadGame(_saveGameName, OnCloudLoaded);
        }
    }

    internal static void OnCloudLoaded(bool found, byte[]? data)
    {
        SFDebug.Log("platform load result = " + found);
        if (!found || data is not { Length: > 0 })
        {
            SFDebug.Log("no cloud data found. performing cloud save");
            PerformCloudSave(null);
            return;
        }

        bool shouldLoad = IsWorthLoading(data);
        // Cleared only after IsWorthLoading has read it; the other order would skip the conflict
        // resolution.
        MyDataStore.SetInt(FirstLoadKey, 0);
        if (shouldLoad)
        {
            ShowLoadScreen(true);
            SFTimerManager.GetInstance().AddTimer(UnpackDelay, () => UnpackVersion1(data), useRealTime: true);
        }
        else
        {
            PerformCloudSave(null);
        }
    }

    private static string HashOf(byte[] blob)
    {
        lock (_sha)
        {
            return Convert.ToBase64String(_sha.ComputeHash(blob));
        }
    }

    private static bool IsWorthLoading(byte[] data)
    {
        (string last, string hash) = (MyDataStore.GetString(HashKey), HashOf(data));
        SFDebug.Log($"last save={last} new data={hash} changed={last != hash}");
        // An equal hash gives false at once, and a different one gives true unless this is the
        // first load.
        if (last == hash || MyDataStore.GetInt(FirstLoadKey, 1) != 1)
        {
            return last != hash;
        }

        SFDebug.Log("this is the first time cloud data is loaded on this device. "
            + "Performing conflict resolution to see if local data are better than remote data.");
        // The cloud's blob goes first, so a tie keeps it: two version-1 blobs both carry a gate
        // count of 0.
        bool isCloudBetter = ConflictResolution(data, new SFPlonSaveGame().Save()) == 0;
        SFDebug.Log(isCloudBetter ? "cloud data are better. going ahead with load." : "local data are better. Doing a cloud save.");
        return isCloudBetter;
    }

    private static void UnpackVersion1(byte[] data)
    {
        // Stored before unpacking, so a blob that fails is not tried again when it next arrives.
        MyDataStore.SetString(HashKey, HashOf(data));
        if (!TryUnpack(new SFPlonSaveGame().Load, data))
        {
            PerformCloudSave(null);
        }

        ShowLoadScreen(false);
    }
}
