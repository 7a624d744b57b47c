namespace Plon.Game;

/// <summary>Ties one of the game's achievement ids to the platform's, and counts its steps.</summary>
public sealed class SFPlatformAchievement : Component
{
    public string AchievementId = "";
    public string GooglePlayId = "";
    public int CurrentStep;
    public int TotalSteps = 1;

    public bool IsCompleted() => CurrentStep == TotalSteps;

    public string GetPlatformId() => GooglePlayId;

    /// <summary>The number of steps that a reported percentage stands for; only 100 stands for all of them.</summary>
    public static int StepsAt(double percent, int totalSteps) =>
        percent >= 100 ? totalSteps : Math.Clamp((int)Math.Round(percent * totalSteps / 100), 0, totalSteps - 1);
}
