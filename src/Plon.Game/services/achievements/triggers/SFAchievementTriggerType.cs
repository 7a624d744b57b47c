namespace Plon.Game;

/// <summary>The kinds of event that an achievement of the queue can count.</summary>
public enum SFAchievementTriggerType
{
    VirtualItemUpdatedTrigger,
    RecordTrigger,
    LostTrigger,
    SurvivalItemAvoidTrigger,
    SurvivalItemHitTrigger,
    SurvivalItemBiteTrigger,
    VirtualItemEquipTrigger,
}
