/*
 * Save and Save2 differ in where the level count comes from and whether level records are written;
 * both end in Pack. The key lists and key generators here serve the writer and Load2 alike, so
 * their order is part of the blob's format. Values carry no names in the blob, and reordering or
 * extending a list would make existing blobs restore into the wrong keys.
 */
using static Plon.Game.SFPlonGlobals;

namespace Plon.Game;

/// <summary>
/// Packs the campaign's progress from the store into one little-endian blob, and unpacks it again. Version 2 carries
/// everything; version 1 lacks the level records and is never restored. A blob begins with its count of open gates.
/// </summary>
public sealed partial class SFPlonSaveGame
{
    /// <summary>The named resource that holds the blob of a player who has done nothing yet.</summary>
    public const string CleanState = "cleanstate";

    /// <summary>
    /// Marks a level slot without an id, and, where the reader skips missing values, one to leave
    /// untouched.
    /// </summary>
    private const int Missing = -1;

    private static readonly string[] LevelKeys =
    [
        PrefIdLevelUnlocked, PrefIdNumTimesLevelCompleted, PrefIdNormalCompleted, PrefIdHasSurvival,
        PrefIdSurvivalCompleted, PrefIdHasTimeTrial, PrefIdTimeTrialCompleted,
    ];

    private static readonly string[] CompletionKeys = [PrefIdNormalCompleted, PrefIdSurvivalCompleted, PrefIdTimeTrialCompleted];
    private static readonly string[] TutorialKeys = ["tutorialfinished", SFSkinManager.TutorialKey];
    private static readonly string[] AchievementPrefixes = ["AchCollector", "AchSurvivalist", "AchSpeedDemon"];
    private static readonly string[] ItemKinds = [DiscoveryMark.Checkpoint, DiscoveryMark.BlobPod, DiscoveryMark.SecretRoom];

    // No writer ever raised the format's version number.
    private readonly int _version = 0;
    /// <summary>
    /// Written ahead of the item values, so the reader uses the blob's own slot count rather than
    /// this one.
    /// </summary>
    private readonly int _maxNumItems = 15;

    // 24 for a new object, as version 1 counts; a version-2 write takes the count from the store.
    private int _numLevels = 24;
    private int _numGatesOpen;

    public byte[] Save() => Pack(ISaveSource.Store, withLevelRecords: false);

    public byte[] Save2() => Save2(ISaveSource.Store);

    public byte[] Save2(ISaveSource source)
    {
        Log.Info("Saving:");
        // Must precede Pack, which sizes the level, achievement and item sections by it. An unset
        // count gives 0 and leaves all three without values.
        _numLevels = source.GetInt(PrefIdNumLevels, 0);
        return Pack(source, withLevelRecords: true);
    }

    public void Save(string fileName) => Files.WriteBytes(PathOf(fileName), Save2());

    /// <summary>
    /// A refused name throws before anything is packed, read or written.
    /// </summary>
    private static string PathOf(string fileName) => Files.IsPlainName(fileName)
        ? Path.Combine(App.DataFolder, fileName)
        : throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));

    /// <summary>
    /// Runs through all levels of one prefix before the next: 24 levels give AchCollector1 to
    /// AchCollector24, then AchSurvivalist1, 72 keys in all.
    /// </summary>
    private static IEnumerable<string> AchievementKeys(int levels) =>
        from prefix in AchievementPrefixes
        from level in Enumerable.Range(1, levels)
        select prefix + level;

    /// <summary>
    /// The kind changes fastest, then the slot, then the level; 24 levels of 15 slots make 24 * 15
    /// * 3 = 1080 keys.
    /// </summary>
    private static IEnumerable<string> ItemKeys(int levels, int slots) =>
        from level in Enumerable.Range(1, levels)
        from slot in Enumerable.Range(1, slots)
        from kind in ItemKinds
        select DiscoveryMark.Key(kind, level, slot);

    /// <summary>
    /// Ranges from 0 to 4: one for an unlocked value of exactly 1, and one for each non-zero
    /// completion. An unlocked level with only the normal mode completed counts 2.
    /// </summary>
    private static int OpenGates(ISaveSource source, int level) =>
        (source.GetInt(GetPrefId(PrefIdLevelUnlocked, level), 0) == 1 ? 1 : 0)
        + CompletionKeys.Count(key => source.GetInt(GetPrefId(key, level), 0) != 0);

    private byte[] Pack(ISaveSource source, bool withLevelRecords)
    {
        int levels = _numLevels;
        // Empty without level records, which makes the gate count 0 although the level count is
        // still written. Slots are numbered from 0 here, but levels from 1 in the achievement and
        // item keys.
        int[] ids = [.. Enumerable.Range(0, withLevelRecords ? levels : 0).Select(i => source.GetInt(GetPrefId(PrefIdLevelUniqueId, i), Missing))];
        // Summed before writing starts, because the count leads the blob and ConflictResolution
        // reads it from the first four bytes.
        _numGatesOpen = ids.Where(id => id != Missing).Sum(id => OpenGates(source, id));
        using var blob = new MemoryStream();
        using var writer = new BinaryWriter(blob);
        writer.Write(_numGatesOpen);
        writer.Write(_version);
        writer.Write(false);
        writer.Write(levels);
        foreach (int id in ids)
        {
            writer.Write(id);
            WriteValues(id == Missing ? [] : LevelKeys.Select(key => GetPrefId(key, id)));
        }

        WriteValues(TutorialKeys);
        writer.Write("");
        WriteAbilities(writer, source);
        WriteSkins(writer, source);
        writer.Write(levels);
        WriteValues(AchievementKeys(levels));
        writer.Write(_maxNumItems);
        WriteValues(ItemKeys(levels, _maxNumItems));
        return blob.ToArray();

        void WriteValues(IEnumerable<string> keys)
        {
            foreach (string key in keys)
            {
                // A key absent from the source is packed as 0, so restoring the blob sets it to 0.
                writer.Write(source.GetInt(key, 0));
            }
        }
    }

    private static void WriteAbilities(BinaryWriter writer, ISaveSource source)
    {
        IReadOnlyDictionary<int, SFAbility> abilities = SFAbilityManager.Instance.GetAbilities();
        writer.Write(abilities.Count);
        // Sorted so that equal progress packs to equal bytes, whatever the dictionary's order; the
        // version-1 hash comparison depends on that.
        foreach ((int type, SFAbility ability) in abilities.OrderBy(entry => entry.Key))
        {
            writer.Write(type);
            writer.Write(source.GetStorable(ability));
        }
    }

    private static void WriteSkins(BinaryWriter writer, ISaveSource source)
    {
        int skins = SFSkinManager.Instance.GetNumberOfSkins();
        writer.Write(skins);
        for (int i = 0; i < skins; i++)
        {
            // ReadSkins ignores empty text, so the fallback is what lets a restore overwrite a
            // skin unlocked locally.
            writer.Write(TextOr(SFSkinManager.UnlockedKeyPrefix + i, "false"));
        }

        writer.Write(TextOr(SFSkinManager.CurrentSkinKey, "0"));

        string TextOr(string key, string fallback) => source.GetString(key) is { Length: > 0 } text ? text : fallback;
    }
}
