namespace Plon.Game;

/// <summary>An analytics shell that sends nothing: it only remembers which once-only events have happened.</summary>
public sealed class SFAppMetrica : SFSingleton<SFAppMetrica>
{
    private const string FlagPrefix = "AppMetricaEvent";

    public static bool TrackerInitialized { get; private set; }

    public void InitializeInstallTracker() => TrackerInitialized = true;

    public void ReportFirstLevelCompleted() => SFDebug.Log("tracker reporting first level complete");

    public void ReportEvent(string eventName, bool onceOnly)
    {
        if (onceOnly && MyDataStore.GetInt(FlagPrefix + eventName) == 0)
        {
            MyDataStore.SetInt(FlagPrefix + eventName, 1);
        }
    }
}
