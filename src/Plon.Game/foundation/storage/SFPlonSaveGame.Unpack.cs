/*
 * Load2 walks one reader through the blob in exactly the order in which Pack wrote it, so a field
 * added or moved there must change here too. The counts of levels, abilities, skins and item slots
 * come from the blob itself. Store values are set along the way inside WriteTogether, while
 * abilities are only collected and then applied at the end.
 */
namespace Plon.Game;

// Reading a blob back. It ends in one write of the store; a blob that ends early changes nothing at all.
public sealed partial class SFPlonSaveGame
{
    /// <exception cref="EndOfStreamException">The header is incomplete.</exception>
    public void Load(byte[] data) => ReadHeader(new BinaryReader(new MemoryStream(data)));

    public void Load(string fileName)
    {
        Log.Info("Loading:" + fileName);
        // A missing file is passed over without an exception, and the progress stays as it is.
        if (Files.Exists(PathOf(fileName)))
        {
            Load2(Files.ReadBytes(PathOf(fileName)));
        }
    }

    /// <exception cref="IOException">The blob is incomplete or damaged.</exception>
    public void Load2(byte[] data)
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        List<(SFAbility Ability, string Storable)> abilities = [];
        MyDataStore.WriteTogether(() =>
        {
            // The header is read first, as an argument, and yields the number of level records
            // that follow.
            ReadLevels(reader, ReadHeader(reader));
            ReadValues(reader, TutorialKeys);
            // Steps over the string that Pack writes here; without this read every later field
            // would be misaligned.
            reader.ReadString();
            // ReadAbilities is lazy, so it must be drained here, before ReadSkins reads on from
            // the same reader.
            abilities.AddRange(ReadAbilities(reader));
            ReadSkins(reader);
            int levels = ReadCount(reader);
            ReadValues(reader, AchievementKeys(levels), skipMissing: true);
            ReadValues(reader, ItemKeys(levels, ReadCount(reader)), skipMissing: true);

            // The store can take its changes back and the managers cannot, so they come last.
            foreach ((SFAbility ability, string storable) in abilities)
            {
                ability.RestoreFromStorable(storable);
                MyDataStore.SetString(ability.GetName(), ability.GetStorable());
            }

            SFSkinManager.InstanceIfAlive?.RestorePersistence();
        });
    }

    /// <summary>Returns the number of levels.</summary>
    private static int ReadHeader(BinaryReader reader)
    {
        SFDebug.Log("Load file: num gates open=" + reader.ReadInt32());
        _ = (Version: reader.ReadInt32(), Flag: reader.ReadBoolean());
        return ReadCount(reader);
    }

    /// <summary>
    /// Zero is allowed. A negative count becomes an IOException, which TryUnpack catches, unlike
    /// the range error Enumerable.Range would throw.
    /// </summary>
    private static int ReadCount(BinaryReader reader) =>
        reader.ReadInt32() is >= 0 and var count ? count : throw new IOException("The saved game holds a negative count.");

    private static void ReadValues(BinaryReader reader, IEnumerable<string> keys, bool skipMissing = false)
    {
        foreach (string key in keys)
        {
            // The value is consumed even when it is not stored: with skipMissing, 3, -1, 0 sets
            // the first and third keys and leaves the second alone.
            if (reader.ReadInt32() is var value && !(skipMissing && value == Missing))
            {
                MyDataStore.SetInt(key, value);
            }
        }
    }

    private static void ReadLevels(BinaryReader reader, int count)
    {
        for (int i = 0; i < count; i++)
        {
            int id = reader.ReadInt32();
            // An id of -1 has no values after it; any other id is followed by seven, one for each
            // of LevelKeys.
            ReadValues(reader, id == Missing ? [] : LevelKeys.Select(key => SFPlonGlobals.GetPrefId(key, id)));
        }
    }

    private static IEnumerable<(SFAbility, string)> ReadAbilities(BinaryReader reader)
    {
        SFAbilityManager.Instance.Initialize();
        for (int i = 0, count = ReadCount(reader); i < count; i++)
        {
            (var type, string storable) = ((SFAbilityTypes)reader.ReadInt32(), reader.ReadString());
            // The storable has already been read, so an unknown ability is skipped without
            // shifting the next one.
            if (SFAbilityManager.Instance.GetAbility(type) is { } ability)
            {
                yield return (ability, storable);
            }
            else
            {
                SFDebug.LogError($"ability {i} not found!");
            }
        }
    }

    private static void ReadSkins(BinaryReader reader)
    {
        // A count of 2 means three strings: the flags of skins 0 and 1, then the current skin.
        IEnumerable<string> flags = Enumerable.Range(0, ReadCount(reader)).Select(i => SFSkinManager.UnlockedKeyPrefix + i);
        foreach (string key in flags.Append(SFSkinManager.CurrentSkinKey))
        {
            if (reader.ReadString() is { Length: > 0 } text)
            {
                MyDataStore.SetString(key, text);
            }
        }
    }
}
