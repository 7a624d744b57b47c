/*
 * Answers the game's social calls from a SocialRecord in the user's folder. Authenticate starts a
 * routine that opens the record, and that record's presence is what counts as being signed in.
 * Until then progress reads as 0, reports answer false and the pages do not open.
 */
namespace Plon.Desktop;

/// <summary>Stands in for the platform's social service: signs in whoever the host names, and keeps their bests on disk.</summary>
internal sealed class LocalSocialService : Component, ISocialService
{
    private SocialRecord? _record;

    public bool IsAuthenticated => _record is not null;

    public string UserName => IsAuthenticated ? MyDataStore.UserId! : "";

    public void Authenticate(Action<bool> onResult) => StartRoutine(SignIn(onResult));

    public double GetProgress(string achievementId) => _record?.Progress.GetValueOrDefault(achievementId) ?? 0;

    public void ReportProgress(string achievementId, double percent, Action<bool> onResult) =>
        onResult(_record?.KeepBestProgress(achievementId, percent) ?? false);

    public void ReportScore(long score, string leaderboardId, Action<bool> onResult) =>
        onResult(_record?.KeepBestTime(leaderboardId, score) ?? false);

    public void ShowAchievementsPage() => Show(record => new AchievementsPage(record));

    public void ShowLeaderboardsPage() => Show(record => new LeaderboardsPage(record));

    private void Show(Func<SocialRecord, SocialPage> createPage)
    {
        // One social page at a time: a second request is ignored while any is open.
        if (_record is not null && Scenes.Find<SocialPage>() is null)
        {
            HostOverlay.Open(createPage(_record));
        }
    }

    private IEnumerable<Wait> SignIn(Action<bool> onResult)
    {
        // The folder is the user's own, so nothing is opened before the user is known.
        while (MyDataStore.UserId is null)
        {
            yield return Wait.Frame;
        }

        // A record already open is kept, so signing in again loses nothing. If opening failed, the
        // result is false and a later call tries again.
        _record ??= SocialRecord.Open(MyDataStore.FolderName);
        onResult(IsAuthenticated);
    }
}
