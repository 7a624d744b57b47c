namespace Plon.Game;

/// <summary>The crystals won as prizes, which the map counts beside those earned in levels.</summary>
public static class BonusCrystals
{
    public const string Key = "bonusCrystals";

    /// <summary>What every share button earns once the host reports the share.</summary>
    public const int ShareReward = 100;

    public static int Stored => MyDataStore.GetInt(Key);

    public static void Add(int crystals) => MyDataStore.SetInt(Key, Stored + crystals);

    public static void AddShareReward() => Add(ShareReward);
}
