using System.Text.Json.Nodes;

namespace Plon.Game;

/// <summary>Sends analytics events that carry data, and switches the music off while it is all but muted.</summary>
public sealed class AnalysisManager : HostBridge<AnalysisManager>
{
    public const string ObjectName = "AnalysisManager";

    private const string MusicObjectName = "(singleton) SFMusicThemeManager";
    private const float InaudibleDecibels = -40;

    /// <summary>The music manager's object, kept because a search no longer finds it once it is switched off.</summary>
    public SceneObject? sfMusicThemeManager;

    public static AnalysisManager Instance => FindOrCreate(ObjectName);

    public override void Initialize()
    {
        Log.Info("AnalysisManager.Initialize.SubscribeEvents");
        base.Initialize();
    }

    public void onEvent(string eventid, JsonNode? json = null) =>
        HostLink.Host?.onAnalysisEvent(eventid, json?.ToJsonString() ?? "{}");

    public void DelayedExecution()
    {
        if (Scenes.FindObject(MusicObjectName) is { } music)
        {
            sfMusicThemeManager = music;
            music.Active = SFAudioMixerGroupManager.Instance.GetMusicVolume() > InaudibleDecibels;
        }
    }
}
