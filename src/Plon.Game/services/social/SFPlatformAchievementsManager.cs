namespace Plon.Game;

/// <summary>The game's one link to the social service: sign-in, achievement steps, scores and the service's own pages.</summary>
public sealed partial class SFPlatformAchievementsManager : Component
{
    private static SFPlatformAchievementsManager? _achievementsManager;

    public SFPlatformAchievement[] Achievements = [];
    public SFPlatformLeaderboard[] Leaderboards = [];
    public Action? OnAuthenticatedAction;

    private bool _gathered;
#pragma warning disable CS0169 // Kept with the manager's state; nothing reads it.
    private bool _storeStats;
#pragma warning restore CS0169

    /// <summary>Set by the launcher before the first scene loads. Without one nobody is ever signed in.</summary>
    public static ISocialService? Service { get; set; }

    /// <summary>The kept manager, or else a new one that knows no achievements.</summary>
    public static SFPlatformAchievementsManager GetInstance() =>
        _achievementsManager.Exists() ? _achievementsManager : new SceneObject("Object").Add<SFPlatformAchievementsManager>();

    public bool IsAuthenticated() => Service is { IsAuthenticated: true };

    public void SetOnAuthenticatedAction(Action? action)
    {
        OnAuthenticatedAction = action;
        if (IsAuthenticated())
        {
            action?.Invoke();
        }
    }

    public void ShowAchievementsPage() => Service?.ShowAchievementsPage();

    public void ShowLeaderboardsPage() => Service?.ShowLeaderboardsPage();

    public void IncrementAchievement(string achievementId)
    {
        if (Service is not { IsAuthenticated: true } service)
        {
            return;
        }

        SFDebug.Log("incrementing achievement " + achievementId);
        if (!_gathered)
        {
            return;
        }

        if (Array.Find(Achievements, entry => entry.AchievementId == achievementId) is not { } achievement)
        {
            SFDebug.LogError("could not find achievement " + achievementId);
            return;
        }

        // Steps live in memory only, so long achievements carry on from what the service remembers.
        int stored = SFPlatformAchievement.StepsAt(service.GetProgress(achievement.GetPlatformId()), achievement.TotalSteps);
        achievement.CurrentStep = Math.Max(achievement.CurrentStep, stored);
        if (!achievement.IsCompleted())
        {
            achievement.CurrentStep++;
            ReportProgress(service, achievement);
        }
    }

    public void PostScore(SFPlatformLeaderboard leaderboard, long score) =>
        Service?.ReportScore(score, leaderboard.GetPlatformId(), ok => SFDebug.Log("leaderboard score submit result =" + ok));

    /// <summary>This edition keeps no statistics.</summary>
    public void IncrementSteamStat(string statId)
    {
    }

    /// <summary>Progress is reported step by step, so there is never anything to catch up on.</summary>
    public void SyncAchievements()
    {
    }

    protected override void OnCreated() => FirstCopy.Keep(this, ref _achievementsManager);

    protected override void OnStart()
    {
        Achievements = [.. Owner.GetAllInChildren<SFPlatformAchievement>()];
        Leaderboards = [.. Owner.GetAllInChildren<SFPlatformLeaderboard>()];
        _gathered = true;
        if (IsAuthenticated())
        {
            OnAuthenticationResult(true);
        }
        else
        {
            Service?.Authenticate(OnAuthenticationResult);
        }
    }

    private static void ReportProgress(ISocialService service, SFPlatformAchievement achievement)
    {
        string id = achievement.AchievementId;
        double percent = achievement.CurrentStep * 100f / achievement.TotalSteps;
        SFDebug.Log($"reporting progress for {id} step={achievement.CurrentStep}/{achievement.TotalSteps}");
        SFDebug.Log($"report progress for {id} platform id={achievement.GetPlatformId()} progress={percent}");
        service.ReportProgress(achievement.GetPlatformId(), percent, ok => SFDebug.Log("achievement report progress result=" + ok));
    }

    private void OnAuthenticationResult(bool signedIn)
    {
        if (signedIn)
        {
            OnAuthenticatedAction?.Invoke();
        }

        SFDebug.Log("achievements social platform authenticate result=" + signedIn);
    }
}
