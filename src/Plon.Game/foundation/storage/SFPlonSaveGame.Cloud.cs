using static System.Buffers.Binary.BinaryPrimitives;

namespace Plon.Game;

// Exchanging version-2 blobs with the platform's saved games, behind a dialog. This edition's gate never answers.
public sealed partial class SFPlonSaveGame
{
    public const string CloudEnabledKey = "CloudEnabled";

    // The blob's name in the platform's saved games.
    private static readonly string _saveGameName = "plonstate2.dat";

    /// <summary>Lets the dialog be drawn before the unpacking holds up the frame.</summary>
    private const float UnpackDelay = 0.01f;

    private const float DialogTimeout = 5;
    private const string DialogTimer = "cloudSyncDialog";

    private static SceneObject? _cloudSyncDialog;

    public static Template? CloudSyncDialogPrefab { get; set; }

    /// <summary>Which of two blobs to keep, 0 or 1: the one with more open gates, and the first on a tie.</summary>
    public static int ConflictResolution(byte[]? data1, byte[]? data2)
    {
        if (data2 is not { Length: >= sizeof(int) })
        {
            return 0;
        }

        if (data1 is not { Length: >= sizeof(int) })
        {
            return 1;
        }

        SFDebug.LogError("plon varn conflict resolution called");
        (int gates1, int gates2) = (ReadInt32LittleEndian(data1), ReadInt32LittleEndian(data2));
        SFDebug.Log($"got save game conflict. savegame1 numgates={gates1} savegame2 numgates = {gates2}");
        return gates2 > gates1 ? 1 : 0;
    }

    public static void PerformCloudSave2(Action<bool>? onSaveCompleted)
    {
        if (OpenGate("save") is not { } gate)
        {
            return;
        }

        ShowLoadScreen(true);
        gate.SaveGame(_saveGameName, new SFPlonSaveGame().Save2(), saved =>
        {
            ShowLoadScreen(false);
            SFDebug.Log("platform save result=" + saved);
            onSaveCompleted?.Invoke(saved);
        });
    }

    public static void PerformCloudLoad2(Action<bool>? onLoadCompleted)
    {
        if (OpenGate("load") is { } gate)
        {
            ShowLoadScreen(true);
            gate.LoadGame(_saveGameName, (found, data) => OnCloudLoaded2(found, data, onLoadCompleted));
        }
    }

    /// <summary>Shows or removes the sync dialog. Left unanswered, it goes by itself.</summary>
    public static void ShowLoadScreen(bool show)
    {
        SFTimerManager timers = SFTimerManager.GetInstance();
        timers.RemoveTimer(DialogTimer);
        if (!show)
        {
            _cloudSyncDialog?.DestroyNow();
            return;
        }

        _cloudSyncDialog = _cloudSyncDialog.OrNull() ?? CloudSyncDialogPrefab?.Spawn(customise: dialog => dialog.Active = true);
        _cloudSyncDialog?.KeepAcrossScenes();
        timers.AddTimer(DialogTimeout, () => ShowLoadScreen(false), useRealTime: true, DialogTimer);
    }

    internal static void OnCloudLoaded2(bool found, byte[]? data, Action<bool>? onLoadCompleted)
    {
        SFDebug.Log("platform load result = " + found);
        if (found && data is { Length: > 0 })
        {
            SFTimerManager.GetInstance().AddTimer(UnpackDelay, () => Finish(TryUnpack(new SFPlonSaveGame().Load2, data)), useRealTime: true);
        }
        else
        {
            Finish(false);
        }

        void Finish(bool loaded)
        {
            ShowLoadScreen(false);
            onLoadCompleted?.Invoke(loaded);
        }
    }

    /// <summary>The gate, ready for a hand-over, or null while nobody is signed in.</summary>
    private static SFPlatformAchievementsManager? OpenGate(string operation)
    {
        SFPlatformAchievementsManager gate = SFPlatformAchievementsManager.GetInstance();
        gate.ConflictResolutionCallback = ConflictResolution;
        SFDebug.Log(gate.IsAuthenticated() ? $"performing cloud {operation}" : $"cloud user not authenticated yet. ignoring cloud {operation}");
        return gate.IsAuthenticated() ? gate : null;
    }

    // A failed unpacking leaves the local progress as it was, so there is no backup to restore.
    private static bool TryUnpack(Action<byte[]> unpack, byte[] data)
    {
        try
        {
            unpack(data);
        }
        catch (Exception damage) when (damage is IOException or FormatException)
        {
            SFDebug.LogError("The cloud's saved game is unreadable: " + damage.Message);
            return false;
        }

        SFPlonLevelLoader.Load(SFPlonGlobals.MainSceneName);
        return true;
    }
}
