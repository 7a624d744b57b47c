/*
 * Keeps the latest save callback and conflict resolver in static fields for the On methods to use,
 * so a new request replaces the former one. SaveGame only stores and logs, and LoadGame answers
 * null before it returns.
 */
namespace Plon.Game;

/// <summary>The adapter for another platform's saved games. Dormant: nothing calls it, and it has no native side here.</summary>
public static class SFIOSSaveGame
{
    private static Action<bool>? _onSaved;
    private static Func<byte[], byte[], int>? _resolveConflict;

    public static void SaveGame(string name, byte[] blob, Action<bool>? onSaved)
    {
        _onSaved = onSaved;
        Log.Info("calling IOS save game");
    }

    public static void LoadGame(string name, Action<byte[]?> onLoaded, Func<byte[], byte[], int>? resolveConflict)
    {
        _resolveConflict = resolveConflict;
        onLoaded(null);
    }

    public static void OnNativeSaved(bool result) => _onSaved?.Invoke(result);

    public static void OnNativeLoaded(ReadOnlySpan<byte> blob) => Log.Info($"loaded a saved game of {blob.Length} bytes");

    public static int OnNativeConflict(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        Log.Info($"conflict between saved games of {first.Length} and {second.Length} bytes");
        // With no resolver the answer is 0, which in ConflictResolution means the first blob.
        return _resolveConflict?.Invoke(first.ToArray(), second.ToArray()) ?? 0;
    }
}
