namespace Plon.Workbench;

/// <summary>How the autopilot fared in a level.</summary>
public sealed record PlayResult(int Level, RunKind Run, bool GoalMet, float Time, int Limit, int Orbs, int TotalOrbs, int HeartsLost)
{
    /// <summary>Why the goal was missed, one line for each reason.</summary>
    public IReadOnlyList<string> Problems { get; init; } = [];

    public IReadOnlyList<Vector2> Trace { get; init; } = [];

    public override string ToString() => string.Join(
        Environment.NewLine,
        [
            .. Problems,
            $"level={Level} mode={Run.ToString().ToLowerInvariant()} goal={(GoalMet ? "met" : "missed")} time={Time:0.0} "
                + $"limit={Limit} orbs={Orbs}/{TotalOrbs} hearts-lost={HeartsLost}",
        ]);
}
