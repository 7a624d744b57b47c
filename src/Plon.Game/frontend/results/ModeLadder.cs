namespace Plon.Game;

/// <summary>The order in which a level's modes open, as the map offers them.</summary>
public static class ModeLadder
{
    /// <summary>The mode that the map would let the player go on to from this one, or none.</summary>
    public static SFPlonPlayMode? NextMode(int uniqueId, SFPlonPlayMode mode)
    {
        bool Is(string flag) => WorldModel.IsSet(flag, uniqueId);

        bool hasSurvival = Is(SFPlonGlobals.PrefIdHasSurvival);
        bool hasTimeTrial = Is(SFPlonGlobals.PrefIdHasTimeTrial);
        return mode switch
        {
            SFPlonPlayMode.Normal when !Is(SFPlonGlobals.PrefIdNormalCompleted) => null,
            SFPlonPlayMode.Normal when hasSurvival => SFPlonPlayMode.Survival,
            SFPlonPlayMode.Normal when hasTimeTrial => SFPlonPlayMode.TimeTrial,
            SFPlonPlayMode.Survival when hasTimeTrial && Is(SFPlonGlobals.PrefIdSurvivalCompleted) => SFPlonPlayMode.TimeTrial,
            _ => null,
        };
    }
}
