namespace Plon.Game;

/// <summary>A level's name and par time.</summary>
public sealed class SFLevelInfo : Component
{
    public string LevelName = "The Lab";
    public int BestTime = 100;
}
