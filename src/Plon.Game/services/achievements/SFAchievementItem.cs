namespace Plon.Game;

/// <summary>An authored achievement of the queue; it stands under the object tagged "Achievements".</summary>
public sealed class SFAchievementItem : Component
{
    public Sprite? Icon { get; set; }

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public string Id { get; set; } = "";

    public SFAchievementTriggerItem Trigger { get; set; } = new();

    public SFRewardItem Reward { get; set; } = new("", 0);

    public bool ResetOnReload { get; set; }

    /// <summary>The achievement that takes this one's place, ahead of the queue.</summary>
    public string NextAchievementID { get; set; } = "";
}
