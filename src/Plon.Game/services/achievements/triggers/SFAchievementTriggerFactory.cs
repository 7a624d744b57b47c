using static Plon.Game.SFAchievementTriggerType;

namespace Plon.Game;

/// <summary>Makes running triggers from authored ones.</summary>
public static class SFAchievementTriggerFactory
{
    public static SFAchievementTrigger? CreateAchievementTrigger(SFAchievementTriggerItem item)
    {
        var itemId = item.VirtualItemIds is [{ Length: > 0 } only] ? only : null;
        SFAchievementTrigger? trigger = item.TriggerType switch
        {
            VirtualItemUpdatedTrigger => new SFVirtualItemUpdatedAchievementTrigger(item.Score, itemId, item.Consume),
            RecordTrigger => new SFRecordAchievementTrigger(item.Score, item.FishBites),
            LostTrigger => new SFLoseAchievementTrigger(item.Score),
            SurvivalItemAvoidTrigger => new SFSurvivalItemAvoidAchievementTrigger(item.Score, itemId),
            SurvivalItemHitTrigger => new SFSurvivalItemHitAchievementTrigger(item.Score, itemId),
            SurvivalItemBiteTrigger => new SFSurvivalItemBiteAchievementTrigger(item.Score, itemId, item.Lose),
            VirtualItemEquipTrigger => new SFVirtualItemEquipAchievementTrigger(item.Score, item.VirtualItemIds),
            _ => null,
        };
        if (trigger == null)
        {
            SFDebug.LogError("Unimplemented trigger type : " + item.TriggerType);
        }

        return trigger;
    }
}
