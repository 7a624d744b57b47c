namespace Plon.Game;

// The gate to cloud saves. This edition has none: a well-formed request is accepted and never answered.
public sealed partial class SFPlatformAchievementsManager
{
    /// <summary>Chooses between two save blobs: 1 for the second, otherwise the first.</summary>
    public delegate int SFConflictResolutionDelegate(byte[] first, byte[] second);

    public SFConflictResolutionDelegate? ConflictResolutionCallback;

    public void SaveGame(string fileName, byte[] data, Action<bool>? onSaved)
    {
        if (ConflictResolutionCallback is null)
        {
            SFDebug.LogError("you can not save without first specifying a conflict resolution callback");
            onSaved?.Invoke(false);
        }
    }

    public void LoadGame(string fileName, Action<bool, byte[]?>? onLoaded)
    {
        if (ConflictResolutionCallback is null)
        {
            SFDebug.LogError("you can't load a game without first specifying a conflict resolution callback");
            onLoaded?.Invoke(false, null);
        }
    }
}
