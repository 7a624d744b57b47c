/*
 * Loads the skin table once, restores the locks and the worn skin from the store, and then answers
 * lookups by index. Initialize fills _skins and sets _enabled only when the table has entries;
 * otherwise the list stays empty, lookups return null and SetCurrentSkin does nothing. Unlocks and
 * the worn skin are saved by list position, so reordering the table would attach saved data to
 * different skins.
 */
using System.Globalization;

namespace Plon.Game;

/// <summary>Holds the skins for the whole run and remembers which are unlocked and which one is worn.</summary>
public sealed partial class SFSkinManager : SFSingleton<SFSkinManager>
{
    public const string SkinsPrefab = "Skins";
    public const string UnlockedKeyPrefix = "gs_";
    public const string CurrentSkinKey = "gcs";

    private readonly List<SFPlonSkin> _skins = [];
    private bool _initiliazed;
    private bool _enabled;
    private SFPlonSkin? _currentSkin;

    protected override void OnCreated() => Initialize();

    public void Initialize()
    {
        if (_initiliazed)
        {
            SFDebug.Log("Already initialized");
            return;
        }

        // Set before loading, so a failed load is not tried again by a later call.
        _initiliazed = true;
        SceneObject? resource = Assets.Load<SceneObject>(SkinsPrefab);
        SFSkins? table = resource?.Get<SFSkins>();
        if (table is not { Skins.Length: > 0 })
        {
            string fault = resource is null ? "could not be found"
                : table is null ? "contains no plon skins"
                : "contains no plonSkins";
            SFDebug.LogError($"Skins prefab : {SkinsPrefab} {fault}");
            return;
        }

        _skins.AddRange(table.Skins);
        _enabled = true;
        RestorePersistence();
    }

    public void RestorePersistence()
    {
        for (int i = 0; i < _skins.Count; i++)
        {
            // The first skin is unlocked whatever the store says, which gives the fallback below
            // something to return.
            RestoreLock(_skins[i], i == 0 ? bool.TrueString : MyDataStore.GetString(UnlockedKeyPrefix + i));
        }

        // A missing or unreadable value becomes 0. A stored 7 whose skin is locked or gone makes
        // GetSkin return null, and the first skin is worn instead.
        int index = int.TryParse(MyDataStore.GetString(CurrentSkinKey), CultureInfo.InvariantCulture, out int stored) ? stored : 0;
        _currentSkin = GetSkin(index);
        if (_currentSkin is null)
        {
            SFDebug.Log($"Current active skin : {index} is locked. Setting the default as active");
            _currentSkin = GetSkin(0);
        }
    }

    /// <summary>
    /// An index out of range, negative ones included, gives null just as a locked skin does, so
    /// callers can't tell the two apart without ignoreLock.
    /// </summary>
    public SFPlonSkin? GetSkin(int index, bool ignoreLock = false) =>
        _skins.ElementAtOrDefault(index) is { } skin && (ignoreLock || !skin.IsLocked()) ? skin : null;

    /// <summary>
    /// Null until a table has loaded. SFPlon.UpdatePlonSkin asks for this only while it holds no
    /// skin of its own.
    /// </summary>
    public SFPlonSkin? GetCurrentSkin() => _currentSkin;

    public int GetNumberOfSkins() => _skins.Count;

    public int GetUnlockedSkinsCount() => _skins.Count(skin => !skin.IsLocked());

    /// <summary>Chooses the skin that a Plon puts on the next time it applies its skin.</summary>
    public void SetCurrentSkin(SFPlonSkin? skin)
    {
        if (!_enabled)
        {
            return;
        }

        if (skin is null)
        {
            SFDebug.LogError("NULL Skin");
        }
        else if (skin.IsLocked())
        {
            SFDebug.LogError($"Skin : {skin.SkinName} is locked.");
        }
        else
        {
            _currentSkin = skin;
            MyDataStore.SetString(CurrentSkinKey, _skins.IndexOf(skin).ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void RestoreLock(SFPlonSkin skin, string? stored)
    {
        if (string.IsNullOrEmpty(stored))
        {
            SFDebug.Log($"Skin : {skin.SkinName} is locked.");
            // Nothing stored leaves the lock as it was, and a new SFPlonSkin starts locked.
            return;
        }

        // Only text that parses as true unlocks; "False" or unreadable text locks the skin.
        skin.SetLockedState(!(bool.TryParse(stored, out bool unlocked) && unlocked));
        if (unlocked)
        {
            SFDebug.Log($"Skin : {skin.SkinName} is unlocked");
        }
    }
}
