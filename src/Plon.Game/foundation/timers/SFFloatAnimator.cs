namespace Plon.Game;

/// <summary>One running animation of <see cref="SFTimerManager"/>.</summary>
internal sealed class SFFloatAnimator
{
    public required string Id { get; init; }

    public required float StartVal { get; set; }

    public required float EndVal { get; set; }

    public required float StartTime { get; set; }

    public required float Duration { get; init; }

    public required Action<float>? Handler { get; init; }

    public required Action? EndHandler { get; init; }

    public required bool UseRealTime { get; init; }

    public required bool PingPongEffect { get; init; }

    /// <summary>Ended or stopped. The list is swept after the walk, so handlers may stop any animator at any time.</summary>
    public bool IsOver { get; set; }
}
