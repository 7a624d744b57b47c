namespace Plon.Game;

/// <summary>The platform's social service. Its answers arrive on the main loop.</summary>
public interface ISocialService
{
    bool IsAuthenticated { get; }

    /// <summary>The signed-in player's name; empty before the sign-in.</summary>
    string UserName { get; }

    void Authenticate(Action<bool> onResult);

    /// <summary>The best percentage ever reported for an achievement by the signed-in player; 0 when there is none.</summary>
    double GetProgress(string achievementId);

    void ReportProgress(string achievementId, double percent, Action<bool> onResult);

    void ReportScore(long score, string leaderboardId, Action<bool> onResult);

    void ShowAchievementsPage();

    void ShowLeaderboardsPage();
}
