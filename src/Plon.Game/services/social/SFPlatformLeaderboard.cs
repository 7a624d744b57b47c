namespace Plon.Game;

/// <summary>Ties a campaign level to the platform's leaderboard of its time-trial results.</summary>
public sealed class SFPlatformLeaderboard : Component
{
    public string Id = "";
    public string GooglePlayId = "";
    public int LevelId;

    public string GetPlatformId() => GooglePlayId;
}
