namespace Plon.Game;

/// <summary>How a run stood at the moment it ended. The store and the panels both judge it from here, so they always agree.</summary>
/// <param name="BeatBoss">The run was ended by a boss's death.</param>
public sealed record LevelRun(
    int LevelId, SFPlonPlayMode Mode, int Orbs, int TotalOrbs, bool Flawless, float Seconds, float TimeLimit, bool BeatBoss, bool RanOutOfTime)
{
    private const int OrbGoalPercent = 80;
    private const float SpeedDemonMargin = 10;

    public int OrbGoal => TotalOrbs * OrbGoalPercent / 100;

    public bool GoalMet => Mode switch
    {
        SFPlonPlayMode.Normal => BeatBoss ? Flawless : Orbs >= OrbGoal,
        SFPlonPlayMode.Survival => true,
        SFPlonPlayMode.TimeTrial => !RanOutOfTime && Seconds <= TimeLimit,
        _ => false,
    };

    /// <summary>Whether the run was good enough for its mode's achievements.</summary>
    public bool Excelled => Mode switch
    {
        SFPlonPlayMode.Normal => Orbs >= TotalOrbs,
        SFPlonPlayMode.Survival => Flawless,
        SFPlonPlayMode.TimeTrial => !RanOutOfTime && TimeLimit - Seconds > SpeedDemonMargin,
        _ => false,
    };

    public static LevelRun EndingNow(SFPlon plon, bool beatBoss, bool ranOutOfTime) => new(
        SFPlonGlobals.LevelIndex,
        SFPlonGlobals.PlonPlayMode,
        plon.CollectibleCount,
        plon.TotalCollectibleCount,
        plon.Flawless,
        Clock.Time - SFPlonGlobals.LevelStartTime,
        WorldModel.TimeLimit(SFPlonGlobals.LevelIndex),
        beatBoss,
        ranOutOfTime);
}
