namespace Plon.Game;

/// <summary>The progress that a save blob is packed from: normally the store, but the clean blob has a source of its own.</summary>
public interface ISaveSource
{
    static ISaveSource Store { get; } = new StoreSource();

    int GetInt(string key, int defaultValue);

    string GetString(string key);

    string GetStorable(SFAbility ability);

    private sealed class StoreSource : ISaveSource
    {
        public int GetInt(string key, int defaultValue) => MyDataStore.GetInt(key, defaultValue);

        public string GetString(string key) => MyDataStore.GetString(key);

        public string GetStorable(SFAbility ability) => ability.GetStorable();
    }
}
