namespace Plon.Game;

/// <summary>An older link to the social service. Dormant: the game goes through <see cref="SFPlatformAchievementsManager"/>.</summary>
public sealed class SFSocialManager : Component
{
    private bool _googlePlayAuthenticated;

    public Action<bool>? GooglePlayAuthenticatedHandler { get; set; }

    public Action<bool>? FacebookLoggedInHandler { get; set; }

    public Action<bool>? TwitterLoggedInHandler { get; set; }

    public SFProviderState[] ProviderStates { get; set; } = [];

    private Action<bool>? _onLoggedIn { get; set; }

    private static ISocialService? Service => SFPlatformAchievementsManager.Service;

    /// <summary>Does nothing: the service needs no preparing.</summary>
    public void InitializeGooglePlayServices()
    {
    }

    /// <summary>Does nothing: the service's page shows every leaderboard.</summary>
    public void SetDefaultLeaderBoardUI(string leaderboardId)
    {
    }

    public void AuthenticateGooglePlay() => Service?.Authenticate(OnAuthenticated);

    public bool IsGooglePlayAuthenticated() => _googlePlayAuthenticated;

    public void ShowLeaderBoardUI() => Service?.ShowLeaderboardsPage();

    public void PostScore(long score, string leaderboardId)
    {
        if (!_googlePlayAuthenticated)
        {
            SFDebug.Log("trying to post a score without being authenticated");
            return;
        }

        Service?.ReportScore(score, leaderboardId, ok => SFDebug.Log(ok ? "score posted successfully" : "failed to post score"));
    }

    /// <summary>Makes every canvas ignore the player, or gives them back. Unblocking removes each canvas's group.</summary>
    public void BlockInput(bool block)
    {
        foreach (var canvas in Scenes.FindAll<Canvas>())
        {
            var group = canvas.Owner.Get<UiGroup>();
            if (block)
            {
                (group ?? canvas.Owner.Add<UiGroup>()).Interactable = false;
            }
            else if (group != null)
            {
                group.Interactable = true;
                group.Destroy();
            }
        }
    }

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    // The oldest stays, even when several start in the same frame.
    protected override void OnStart()
    {
        if (Scenes.Find<SFSocialManager>() != this)
        {
            Owner.Destroy();
        }
    }

    private void OnAuthenticated(bool success)
    {
        SFDebug.Log("Google Play authentication result=" + success);
        _googlePlayAuthenticated = success;
        GooglePlayAuthenticatedHandler?.Invoke(success);
    }
}
