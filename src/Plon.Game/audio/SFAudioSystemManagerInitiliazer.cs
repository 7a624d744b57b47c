namespace Plon.Game;

/// <summary>Hands the authored audio set-up to the three audio managers, which keep the first they are given.</summary>
public sealed class SFAudioSystemManagerInitiliazer : Component
{
    public MixerSnapshot? NormalAudioSnapShot { get; set; }

    public MixerSnapshot? UnderWaterAudioSnapShot { get; set; }

    public required Mixer MasterAudioMixer { get; set; }

    public required MixerGroup MusicMixerGroup { get; set; }

    public required MixerGroup UiMixerGroup { get; set; }

    public required MixerGroup SfxMixerGroup { get; set; }

    /// <summary>Scenes that are not game levels, in which no theme is started.</summary>
    public string[] SpecialLevelNames { get; set; } = [];

    public float FadeOutToLoader { get; set; } = 0.8f;

    public float FadeOutToLevelComplete { get; set; } = 0.8f;

    public SFLevelMusicThemes? LevelMusicThemes { get; set; }

    public SFLevelMusic[] MusicThemes { get; set; } = [];

    public SFEvilLaughManager.SFLaughClip[] EvilLaughClips { get; set; } = [];

    /// <summary>The scenes in which traps laugh.</summary>
    public string[] LevelNames { get; set; } = [];

    /// <summary>Starts the audio now. The store must have been read, for it holds the volumes.</summary>
    public void StartAudio()
    {
        SFAudioMixerGroupManager.Instance.Initialize(MasterAudioMixer, MusicMixerGroup, UiMixerGroup, SfxMixerGroup);
        SFMusicThemeManager.Instance.Initialize(
            SpecialLevelNames,
            LevelMusicThemes,
            MusicThemes,
            NormalAudioSnapShot,
            UnderWaterAudioSnapShot,
            FadeOutToLoader,
            FadeOutToLevelComplete);
        SFEvilLaughManager.Instance.Initialize(EvilLaughClips, LevelNames);
    }

    protected override void OnStart() => StartAudio();
}
