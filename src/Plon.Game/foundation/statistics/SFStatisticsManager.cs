/*
 * Appends player actions to MyDataStore as numbered groups of keys. Initialize brings up
 * SFTimeKeeping first, because RecordAction stamps its totals on each action and relies on its
 * instance. The frame hook only notes whether actions are waiting once a registration is complete.
 */
namespace Plon.Game;

/// <summary>Records the player's actions in the store. Dormant: nothing initialises it, and no data leaves the device.</summary>
public sealed class SFStatisticsManager : Component
{
    private const string CountKey = "NumActions";
    private const float PushInterval = 10;

    private static SFStatisticsManager? _instance;

    private float _lastPushTime;

    // Set once there was something to send to a registered back end; nothing clears it.
    private bool _pushing;

    public static void Initialize()
    {
        SFTimeKeeping.Initialize();
        _instance = new SceneObject("StatisticsManager").Add<SFStatisticsManager>();
    }

    public static SFStatisticsManager? GetInstance() => _instance;

    /// <summary>
    /// The old count numbers the new record: the first action writes ActionType0 and its fellows,
    /// then sets NumActions to 1. Both belong to one held write, so the count never covers half a
    /// record.
    /// </summary>
    public void RecordAction(string action, string actionDataString1, int actionDataInt1, float actionDataFloat1) =>
        MyDataStore.WriteTogether(() =>
        {
            var n = MyDataStore.GetInt(CountKey);
            var time = SFTimeKeeping.GetInstance()!;
            MyDataStore.SetString("ActionType" + n, action);
            MyDataStore.SetFloat("TotalTime" + n, time.TotalTime);
            MyDataStore.SetFloat("TotalTimePlaying" + n, time.TotalTimePlaying);
            // Ticks is a long, too large for SetInt and inexact as a float, hence the text.
            MyDataStore.SetString("TimeStamp" + n, Clock.LocalNow.Ticks.ToString());
            MyDataStore.SetString("ActionDataString1" + n, actionDataString1);
            MyDataStore.SetInt("ActionDataInt1" + n, actionDataInt1);
            MyDataStore.SetFloat("ActionDataFloat1" + n, actionDataFloat1);
            MyDataStore.SetInt(CountKey, n + 1);
        });

    protected override void OnStart()
    {
        var now = Clock.LocalNow;
        SFDebug.Log("long date string=" + now.ToLongDateString());
        SFDebug.Log("long time string=" + now.ToLongTimeString());
        SFDebug.Log("millis filetime=" + now.ToFileTime());
        SFDebug.Log("millis filetime UTC=" + now.ToFileTimeUtc());
        SFDebug.Log("Ticks=" + now.Ticks);
    }

    protected override void OnFrame()
    {
        // Until registration is complete _lastPushTime stays put, so after ten seconds this test
        // repeats every frame.
        if (Clock.Time - _lastPushTime > PushInterval && SFVantrelServer.GetInstance()?.IsRegistrationCompleted() == true)
        {
            _pushing |= MyDataStore.GetInt(CountKey) != 0;
            _lastPushTime = Clock.Time;
        }
    }
}
