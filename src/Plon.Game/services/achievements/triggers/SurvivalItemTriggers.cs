namespace Plon.Game;

/// <summary>Counts avoided items: those with exactly the given id, or any when there is none.</summary>
public sealed class SFSurvivalItemAvoidAchievementTrigger(float score, string? itemId)
    : SFAchievementTrigger(SFAchievementTriggerType.SurvivalItemAvoidTrigger, score)
{
    private readonly string? _itemId = itemId;

    public bool NotifyItemAvoided(string id) => Report((_itemId == null || _itemId == id) && IncreaseScore(1));
}

/// <summary>Counts hits on items whose id is any part of the given one.</summary>
public sealed class SFSurvivalItemHitAchievementTrigger(float score, string? itemId)
    : SFAchievementTrigger(SFAchievementTriggerType.SurvivalItemHitTrigger, score)
{
    private readonly string? _itemId = itemId;

    public bool NotifyItemHit(string id) => Report((_itemId == null || _itemId.Contains(id)) && IncreaseScore(1));
}

/// <summary>Counts bites of an item, or only the fatal ones.</summary>
public sealed class SFSurvivalItemBiteAchievementTrigger(float score, string? itemId, bool mustKill)
    : SFAchievementTrigger(SFAchievementTriggerType.SurvivalItemBiteTrigger, score)
{
    private readonly string? _itemId = itemId;
    private readonly bool _dead = mustKill;

    public bool NotifyItemBite(string id, bool dead) =>
        Report((dead || !_dead) && (_itemId == null || _itemId == id) && IncreaseScore(1));
}
