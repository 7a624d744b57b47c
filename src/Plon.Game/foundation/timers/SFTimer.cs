/*
 * Pairs a handler with its due time, measured on the clock that UseRealTime selects.
 */
namespace Plon.Game;

/// <summary>One pending call of <see cref="SFTimerManager"/>.</summary>
internal sealed class SFTimer
{
    public required string Id { get; init; }

    public required float NextTriggerTime { get; init; }

    public required Action? TimerHandler { get; init; }

    public required bool UseRealTime { get; init; }
}
