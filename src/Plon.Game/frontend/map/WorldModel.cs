namespace Plon.Game;

/// <summary>A level's entry in the world model.</summary>
public readonly record struct LevelRules(int UniqueId, bool HasSurvival, bool HasTimeTrial, int TimeTrialSecs);

/// <summary>The campaign as the store describes it, so that a level can judge and record a run with no map in its scene.</summary>
public static class WorldModel
{
    private const string MigratedKey = "MigratedData";
    private const float DefaultTimeLimit = 10;

    /// <param name="levels">In order of play.</param>
    public static void Write(IReadOnlyList<LevelRules> levels) => MyDataStore.WriteTogether(() =>
    {
        MyDataStore.SetInt(SFPlonGlobals.PrefIdNumLevels, levels.Count);
        foreach ((int position, LevelRules level) in levels.Index())
        {
            string Key(string name) => SFPlonGlobals.GetPrefId(name, level.UniqueId);

            MyDataStore.SetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdLevelUniqueId, position), level.UniqueId);
            MyDataStore.SetFloat(Key(SFPlonGlobals.PrefIdTimeTrialSecs), level.TimeTrialSecs);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdHasSurvival), level.HasSurvival ? 1 : 0);
            MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdHasTimeTrial), level.HasTimeTrial ? 1 : 0);
            if (position + 1 < levels.Count)
            {
                MyDataStore.SetInt(Key(SFPlonGlobals.PrefIdNextLevel), levels[position + 1].UniqueId);
            }
        }

        if (MyDataStore.GetInt(MigratedKey) == 0)
        {
            MyDataStore.SetInt(MigratedKey, 1);
        }
    });

    /// <summary>Whether one of a level's flags, of the model or of the player's progress, is 1.</summary>
    public static bool IsSet(string flag, int uniqueId) => MyDataStore.GetInt(SFPlonGlobals.GetPrefId(flag, uniqueId)) == 1;

    public static float TimeLimit(int uniqueId) =>
        MyDataStore.GetFloat(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdTimeTrialSecs, uniqueId), DefaultTimeLimit);
}
