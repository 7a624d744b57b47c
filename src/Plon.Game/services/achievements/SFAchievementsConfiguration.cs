namespace Plon.Game;

/// <summary>Sets up the achievement queue. The scene must also hold a concrete <see cref="SFAchievementsManager"/>.</summary>
public sealed class SFAchievementsConfiguration : Component
{
    public int MaxActiveAchievements { get; set; } = 3;

    public bool RequeueAchievements { get; set; }

    /// <summary>Despite its name: when set, nothing new is activated while any achievement is still active.</summary>
    public bool AllowActivationBeforeAllCompletion { get; set; }

    protected override void OnCreated() =>
        SFAchievementsManager.Instance.AwakeManager(AllowActivationBeforeAllCompletion, MaxActiveAchievements, RequeueAchievements);
}
