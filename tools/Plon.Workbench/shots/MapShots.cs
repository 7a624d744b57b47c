namespace Plon.Workbench;

/// <summary>The campaign map, fresh and with progress, at rest and with a level selected.</summary>
internal sealed class MapShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("map", game => ShowMap(game, progress: 0)),
        new("map-progress", game => ShowMap(game, progress: 9)),
        new("map-selected", game =>
        {
            ShowMap(game, progress: 9);
            game.Tap(Key.Return);
            game.RunSeconds(1.5f);
        }),
        new("map-core", game =>
        {
            // From the first level, left goes round to the last one open.
            ShowMap(game, progress: 22);
            game.Tap(Key.LeftArrow);
            game.RunSeconds(1.5f);
        }),
    ];

    /// <summary>Opens the map with the first levels completed in every mode and the next one in normal mode only.</summary>
    public static void ShowMap(GameSession game, int progress)
    {
        StoreProgress(progress);
        game.LoadScene(SFPlonGlobals.MainSceneName);
        var map = Scenes.Find<SFMapScreen>(includeInactive: true)!;
        map.StartScreen?.Owner.Active = false;
        map.Owner.Active = true;
        game.RunSeconds(1.5f);
    }

    public static void StoreProgress(int completed)
    {
        foreach (int level in Enumerable.Range(1, completed))
        {
            bool all = level < completed;
            string Key(string name) => SFPlonGlobals.GetPrefId(name, level);

            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdLevelUnlocked), 1);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdNumTimesLevelCompleted), all ? 3 : 1);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdNormalCompleted), 1);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdSurvivalCompleted), all ? 1 : 0);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdTimeTrialCompleted), all ? 1 : 0);
            MyDataStore.SetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdLevelUnlocked, level + 1), 1);
        }
    }
}
