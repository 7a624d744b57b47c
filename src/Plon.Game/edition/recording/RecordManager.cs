namespace Plon.Game;

/// <summary>The bridge to the host's screen recorder. This edition's host has none, so its operations do nothing.</summary>
public sealed class RecordManager : HostBridge<RecordManager>
{
    public const string ObjectName = "RecordManager";

    public static RecordManager Instance => FindOrCreate(ObjectName);

    public override void Initialize()
    {
        Log.Info("AdvertManager.Initialize.SubscribeEvents");
        base.Initialize();
    }

    public void StartRecord()
    {
    }

    public void StopRecord()
    {
    }

    public void RecordShare()
    {
    }
}
