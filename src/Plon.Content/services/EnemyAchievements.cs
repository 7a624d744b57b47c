namespace Plon.Content;

/// <summary>The ids that an enemy's template gives as its achievement, so that smashing it is counted.</summary>
public static class EnemyAchievements
{
    public const string Crawler = "Barky";
    public const string Hopper = "LilStomper";
    public const string Snail = "Exapod";
    public const string Flyer = "Ocopter";
    public const string CannonFrog = "MuzzleFrog";
}
