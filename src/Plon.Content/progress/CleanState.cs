/*
 * Answers the save writer's questions as a fresh profile would, from a small dictionary of the
 * values that differ from the defaults. Register hands the asset registry a factory that runs
 * Save2 over a new instance.
 */
using static Plon.Game.SFPlonGlobals;

namespace Plon.Content;

/// <summary>The progress of a new player, packed by the game's own writer into the blob that resetting unpacks.</summary>
internal sealed class CleanState : ISaveSource
{
    private const string LockedAbility = "-1";

    private readonly Dictionary<string, int> _values = new()
    {
        [PrefIdNumLevels] = LevelNames.Length,
        [GetPrefId(PrefIdLevelUnlocked, 1)] = 1,
    };

    private CleanState()
    {
        foreach (int level in Campaign.Levels)
        {
            // Unique ids are keyed from 0 but the mode flags from 1: level 1 stores its id under 0
            // and its flags under 1. Boss levels get 0 for both survival and time trial.
            _values[GetPrefId(PrefIdLevelUniqueId, level - 1)] = level;
            _values[GetPrefId(PrefIdHasSurvival, level)] = _values[GetPrefId(PrefIdHasTimeTrial, level)] = Campaign.IsBoss(level) ? 0 : 1;
        }
    }

    public static void Register() => Assets.Register(SFPlonSaveGame.CleanState, () => new SFPlonSaveGame().Save2(new CleanState()));

    public int GetInt(string key, int defaultValue) => _values.GetValueOrDefault(key, defaultValue);

    public string GetString(string key) => "";

    public string GetStorable(SFAbility ability) => LockedAbility;
}
