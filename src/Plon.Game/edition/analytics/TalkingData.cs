/*
 * Logs an event name and passes it on to the host application; with no host set, only the log line
 * remains.
 */
namespace Plon.Game;

/// <summary>Sends named analytics events to the host.</summary>
public sealed class TalkingData : HostBridge<TalkingData>
{
    public const string ObjectName = "TalkingData";

    public static TalkingData Instance => FindOrCreate(ObjectName);

    public void onEvent(string parameters)
    {
        Log.Info("AnalysisManager.onEvent_ANDROID:" + parameters);
        HostLink.Host?.OnEvent(parameters);
    }
}
