namespace Plon.Game;

/// <summary>Waits in the start-up scene for the host to name the user, then opens that user's store and loads the menu.</summary>
public sealed class LogInSceneViewController : Component, IHostMessageReceiver
{
    /// <summary>The name of the scene object to which the host sends "OnCuid".</summary>
    public const string ObjectName = "LogInSceneViewController";

    private const float SavePeriod = 2;

    public static LogInSceneViewController? instance;

    /// <summary>The user's id; empty until the hand-over, before which nothing may touch the store.</summary>
    public string cuid = "";

    public static LogInSceneViewController? Instance => instance;

    /// <summary>Started at the hand-over: after the store has been read and before the menu asks for its music.</summary>
    public SFAudioSystemManagerInitiliazer? Audio { get; set; }

    public void OnCuid(string cuid)
    {
        if (this.cuid.Length > 0)
        {
            Log.Warning("The host named a user a second time; ignored.");
            return;
        }

        if (!Files.IsPlainName(cuid))
        {
            Log.Error($"The user id \"{cuid}\" is not a plain folder name.");
            return;
        }

        this.cuid = cuid;
        MyDataStore.UserId = cuid;
        MyDataStore.Read();
        PlayerNotices.TellHowProgressLoaded();
        Audio?.StartAudio();
        InvokeRepeating(SaveData, 0, SavePeriod);
        Scenes.Load(SFPlonGlobals.MainSceneName);
    }

    public void SaveData() => MyDataStore.Save();

    bool IHostMessageReceiver.Receive(string method, string payload)
    {
        if (method != nameof(OnCuid))
        {
            return false;
        }

        OnCuid(payload);
        return true;
    }

    protected override void OnCreated() => FirstCopy.Keep(this, ref instance);
}
