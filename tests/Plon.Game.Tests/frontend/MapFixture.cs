namespace Plon.Game.Tests;

/// <summary>Opens the campaign map over stored progress, and launches its levels, as a player would.</summary>
internal static class MapFixture
{
    /// <summary>Loads "main" directly and shows its map, as the start screen does when a level returns to it.</summary>
    public static SFMapScreen Open(GameSession game)
    {
        game.LoadScene(SFPlonGlobals.MainSceneName);
        var map = Scenes.Find<SFMapScreen>(includeInactive: true)!;
        map.StartScreen?.Owner.Active = false;
        map.Owner.Active = true;
        game.RunSeconds(1);
        return map;
    }

    /// <summary>Loads "main" directly as a finished level does, and waits for the start screen to fade over to the map.</summary>
    public static SFMapScreen Return(GameSession game)
    {
        SFPlonGlobals.ShowMapScreen = true;
        game.LoadScene(SFPlonGlobals.MainSceneName);
        var map = Scenes.Find<SFMapScreen>(includeInactive: true)!;
        game.RunUntil(() => map.Owner.Active);
        return map;
    }

    /// <summary>Levels before the given one are completed in every mode, it in the normal mode once, and the next is open.</summary>
    public static void StoreProgress(int completed)
    {
        foreach (int level in Enumerable.Range(1, completed))
        {
            int all = level < completed ? 1 : 0;
            string Key(string name) => SFPlonGlobals.GetPrefId(name, level);

            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdLevelUnlocked), 1);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdNumTimesLevelCompleted), 1 + 2 * all);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdNormalCompleted), 1);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdSurvivalCompleted), all);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdTimeTrialCompleted), all);
            MyDataStore.SetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdLevelUnlocked, level + 1), 1);
        }
    }

    /// <summary>
    /// Selects a level, picks a mode, and waits until the loading screen has gone: with the level's scene running, or
    /// still on the map for a level that has no file yet.
    /// </summary>
    public static void Launch(GameSession game, SFMapScreen map, int level, int slot)
    {
        map.OnLevelButtonClicked(map.LevelButtons[level - 1]);
        game.RunSeconds(0.8f);
        map.OnLegClicked(slot);
        game.RunSeconds(0.2f);
        game.RunUntil(() => SFPlonLevelLoader.GetInstance() is not { Loading: true });
    }

    /// <summary>The cut scene is another part's; a stand-in shows where a launch went.</summary>
    public static void RegisterIntro()
    {
        if (!Scenes.Exists(SFMapScreen.IntroScene))
        {
            Scenes.Register(SFMapScreen.IntroScene, static () => new SceneObject("Intro"));
        }
    }

    public static int Modes(SFLevelButton level) => level.ButtonSlots.Count(slot => slot.Children.Count > 0);

    public static bool ModeOpen(SFLevelButton level, int slot) =>
        level.ButtonSlots[slot].Children[0].Require<Button>().Interactable;

    public static bool GearLit(SFLevelButton level, int slot) =>
        level.GearSlots[slot].Children[0].Require<Animator>().GetBool(SFLevelButton.ActiveParameter);
}
