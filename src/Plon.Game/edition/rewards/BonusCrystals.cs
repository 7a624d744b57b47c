namespace Plon.Game;

/// <summary>The crystals won as prizes, which the map counts beside those earned in levels.</summary>
public static class BonusCrystals
{
    public const string Key = "bonusCrystals";

    public static int Stored => MyDataStore.GetInt(Key);

    public static void Add(int crystals) => MyDataStore.SetInt(Key, Stored + crystals);
}
