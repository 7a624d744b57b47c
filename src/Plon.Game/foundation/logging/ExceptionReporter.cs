/*
 * Listens to log entries through OnLogged and keeps a record of each exception in Reports until
 * the limit is reached. Other entries, and any logged while the application quits, are dropped.
 */
namespace Plon.Game;

/// <summary>Assembles a report record for each of the first few exceptions in the log. Nothing receives them yet.</summary>
internal sealed class ExceptionReporter(int limit, bool identifiesPlayer)
{
    public List<Dictionary<string, object>> Reports { get; } = [];

    public void OnLogged(LogEntry entry)
    {
        // The count is tested before adding, so with a limit of 2 the third exception leaves the
        // list at two.
        if (entry.Level != LogLevel.Exception || Reports.Count >= limit || App.IsQuitting)
        {
            return;
        }

        var report = new Dictionary<string, object>
        {
            ["Condition"] = entry.Message,
            ["Stacktrace"] = entry.StackTrace,
            ["DeviceTime"] = Clock.LocalNow.ToString("d/MM/yyyy HH:mm:ss"),
            ["TimeFromStart"] = Clock.RealTime,
            ["DeviceID"] = Environment.MachineName,
            ["GameID"] = SFVantrelServer.GetInstance()?.GameId ?? "",
        };
        if (identifiesPlayer)
        {
            // The key is present even for a player who is not signed in, with an empty name.
            report["UserName"] = SFPlatformAchievementsManager.GetInstance().IsAuthenticated() ? MyDataStore.UserId ?? "" : "";
            report["Version"] = App.Version;
        }

        Reports.Add(report);
    }
}
