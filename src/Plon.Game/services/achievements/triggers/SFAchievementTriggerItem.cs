namespace Plon.Game;

/// <summary>A trigger as it is authored. Each kind reads only the members it needs.</summary>
public sealed record SFAchievementTriggerItem
{
    public SFAchievementTriggerType TriggerType { get; init; }

    /// <summary>The score that completes the achievement.</summary>
    public float Score { get; init; }

    /// <summary>The items that count; none means any.</summary>
    public IReadOnlyList<string> VirtualItemIds { get; init; } = [];

    public bool Consume { get; init; }

    public int FishBites { get; init; }

    public bool Lose { get; init; }
}
