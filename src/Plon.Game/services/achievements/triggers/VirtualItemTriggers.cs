namespace Plon.Game;

/// <summary>Counts how much of an item is gained, or how much is spent.</summary>
public sealed class SFVirtualItemUpdatedAchievementTrigger(float score, string? virtualItemId, bool consume)
    : SFAchievementTrigger(SFAchievementTriggerType.VirtualItemUpdatedTrigger, score)
{
    private readonly string? _virtualItemId = virtualItemId;
    private readonly bool _consume = consume;

    public bool NotifyVirtualItemUpdated(string id, int quantity) => Report(
        (_virtualItemId == null || _virtualItemId == id)
        && (_consume ? quantity < 0 : quantity > 0)
        && IncreaseScore(MathF.Abs(quantity)));
}

/// <summary>Counts each listed item the first time it is equipped; without a list, every change of equipment.</summary>
public sealed class SFVirtualItemEquipAchievementTrigger(float score, IReadOnlyList<string> virtualItemIds)
    : SFAchievementTrigger(SFAchievementTriggerType.VirtualItemEquipTrigger, score)
{
    private readonly IReadOnlyList<string>? _virtualItemIds = virtualItemIds.Count > 0 ? virtualItemIds : null;
    private readonly HashSet<string> equippedItems = [];

    public bool NotifyVirtualItemEquiped(IEnumerable<string> ids)
    {
        var newItems = _virtualItemIds == null ? 1 : ids.Where(_virtualItemIds.Contains).Count(equippedItems.Add);
        for (var i = 0; i < newItems; i++)
        {
            IncreaseScore(1);
        }

        return Report(newItems > 0);
    }
}
