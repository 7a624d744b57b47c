namespace Plon.Game;

// The respawn record. It is class-wide so that it survives the reload after a death.
public sealed partial class SFCheckPoint
{
    private const int NoLevel = -1;

    private static Vector3 _lastCheckPointPos;
    private static int _lastCheckPointLevelId = NoLevel;
    private static int _lastCheckPointCollectibleCount;
    private static List<int> _lastCheckPointAliveCollectibles = [];
    private static List<int> _lastCheckPointAliveEnemies = [];
    private static string? _lastCheckPointFogSettings;
    private static string? _lastCheckPointPostSettings;
    private static int? _lastCheckPointId;
    private static bool _plonMounted;

    public static int GetLastCheckPointLevelId() => _lastCheckPointLevelId;

    public static void ClearCheckPoints()
    {
        _lastCheckPointLevelId = NoLevel;
        _lastCheckPointId = null;
        _plonMounted = false;
    }

    /// <summary>If the record is of the current level, hands it out, restores the look and resumes the level's clock.</summary>
    public static bool GetSpawnPosition(
        ref Vector3 position, ref int collectibleCount, ref List<int> aliveCollectibles, ref List<int> aliveEnemies, ref bool plonMounted)
    {
        if (_lastCheckPointLevelId != SFPlonGlobals.LevelIndex)
        {
            return false;
        }

        (position, collectibleCount, plonMounted) = (_lastCheckPointPos, _lastCheckPointCollectibleCount, _plonMounted);
        (aliveCollectibles, aliveEnemies) = (_lastCheckPointAliveCollectibles, _lastCheckPointAliveEnemies);
        SFTimerManager.GetInstance().ExecuteNextTick(RestoreLook);
        SFPlonGlobals.LevelStartTime = Clock.Time - SFPlonGlobals.LastDeathTime;
        return true;
    }

    // The level's default fog and post settings apply themselves as they start, in whatever order the level made them, so
    // the recorded zones go on only once everything loaded with the scene has started.
    private static void RestoreLook()
    {
        ZonesWithId<SFFogSettings>(_lastCheckPointFogSettings).ForEach(zone => zone.ApplyFog());
        ZonesWithId<SFPostSettings>(_lastCheckPointPostSettings).ForEach(zone => zone.ApplyPostSettingsInstant());
    }

    private static List<T> ZonesWithId<T>(string? id)
        where T : Component => Scenes.FindAll<T>().FindAll(zone => id != null && zone.Owner.Get<SFUniqueId>()?.UniqueId == id);

    private void Record(SFPlon plon)
    {
        _lastCheckPointId = UniqueId;
        _lastCheckPointPos = SpawnPosition.Position;
        _lastCheckPointLevelId = SFPlonGlobals.LevelIndex;
        _lastCheckPointCollectibleCount = plon.CollectibleCount;
        _lastCheckPointAliveCollectibles =
        [
            .. Scenes.FindAll<SFGiftBox>().Select(box => box.UniqueId),
            .. Scenes.FindAll<SFHeartCollectible>().Select(heart => heart.UniqueId),
            .. SFPlonGlobals.Collectibles.Where(orb => orb.Exists() && !orb.IsCollected()).Select(orb => orb.UniqueId),
        ];
        _lastCheckPointAliveEnemies = [.. SFPlonGlobals.Enemies.Where(enemy => enemy.Exists() && !enemy.dead).Select(enemy => enemy.UniqueId)];
        _lastCheckPointFogSettings = SFFogSettings.LastAppliedFogSettingsId;
        _lastCheckPointPostSettings = SFPostSettings.LastAppliedPostSettingsId;
        Log.Info("SFPlonGlobals.LevelIndex = " + SFPlonGlobals.LevelIndex);
    }
}
