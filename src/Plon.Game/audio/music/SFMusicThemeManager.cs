/*
 * Turns game events into calls that cross-fade, duck or stop music on two sources, so that one
 * piece can fade out on one while the next starts on the other. OnCreated makes both sources and
 * has to run before Initialize, which routes them to the music group. Initialize takes effect once
 * and files the scenes' themes by scene name. After that the Notify methods look at the current
 * scene's name to decide what to play, and ChooseTheme settles which theme a normal start gets.
 */
namespace Plon.Game;

/// <summary>
/// Plays all music. The rest of the game reports what happens; this chooses the theme, the volume and the mixer's snapshot.
/// All its timing is in real time, so fades go on while the game is paused.
/// </summary>
public sealed partial class SFMusicThemeManager : SFSingleton<SFMusicThemeManager>
{
    private const string EditorSceneName = "editor";
    private const int DefaultTheme = -1;
    private const float SnapshotSeconds = 0.3f;

    private readonly Dictionary<string, SFLevelMusic> _levelMusic = [];
    private SoundSource _audioSourceMain = null!;
    private SoundSource _audioSourceSecondary = null!;
    private MixerSnapshot? _normalAudioSnapShot;
    private MixerSnapshot? _underWaterAudioSnapShot;
    private string[] _specialLevelNames = [];
    private SFLevelMusicThemes? _levelMusicThemes;
    private SFMusicTheme? _currentPlayingMusicTheme;
    private bool _initiliazed;
    /// <summary>
    /// Read when a delayed start fires, so a piece that begins while the music is lowered comes in
    /// at the ducked volume.
    /// </summary>
    private bool _lowVolume;

    public float FadeOutToLoader { get; private set; } = 0.8f;

    public float FadeOutToLevelComplete { get; private set; } = 0.8f;

    private bool IsSpecialScene => _specialLevelNames.Contains(Scenes.CurrentName);

    /// <summary>
    /// Null for a scene without an entry, which then counts as using fades.
    /// </summary>
    private SFLevelMusic? SceneMusic => _levelMusic.GetValueOrDefault(Scenes.CurrentName);

    public void Initialize(
        string[] specialLevelNames,
        SFLevelMusicThemes? levelMusicThemes,
        SFLevelMusic[] levelMusic,
        MixerSnapshot? normalAudioSnapShot,
        MixerSnapshot? underWaterAudioSnapShot,
        float fadeOutToLoader,
        float fadeOutToLevelComplete)
    {
        if (_initiliazed)
        {
            return;
        }

        _initiliazed = true;
        _specialLevelNames = specialLevelNames;
        _levelMusicThemes = levelMusicThemes;
        _normalAudioSnapShot = normalAudioSnapShot;
        _underWaterAudioSnapShot = underWaterAudioSnapShot;
        FadeOutToLoader = fadeOutToLoader;
        FadeOutToLevelComplete = fadeOutToLevelComplete;
        foreach (var entry in levelMusic)
        {
            // If two entries name the same scene, the later one wins.
            _levelMusic[entry.LevelName] = entry;
        }

        // The mixer may not have had its groups yet when the sources were made.
        RouteSources();
    }

    public void NotifyLevelWasLoaded()
    {
        // Without this, music lowered in the last level would make the new theme start ducked.
        _lowVolume = false;
        _activeTimers.Clear();
        if (Scenes.CurrentName == EditorSceneName)
        {
            // Stopping without a fade also silences a theme marked PlayUntilEnd, which a fading
            // stop would leave playing.
            StopPlaying(useFadeOutEffects: false, 0);
        }
        else if (Scenes.CurrentName != SFPlonGlobals.MainSceneName)
        {
            StartPlaying(DefaultTheme);
        }
    }

    public void NotifyLevelEnd(bool bossLevel)
    {
        if (_levelMusicThemes is null)
        {
            return;
        }

        // A boss level loops the end theme whatever its Loopable says, and changes nothing if
        // there is none. Other levels respect Loopable, and without an end theme StartPlaying
        // falls back to the scene's own choice.
        if (bossLevel)
        {
            PlayLooped(_levelMusicThemes.EndLevelTheme);
        }
        else
        {
            StartPlaying(DefaultTheme, _levelMusicThemes.EndLevelTheme);
        }
    }

    public void PlayCreditsTheme() => PlayLooped(_levelMusicThemes?.CreditsTheme);

    public void NotifyPlonDied()
    {
        if (IsSpecialScene)
        {
            SFDebug.Log(Scenes.CurrentName
                + " is not an actual game level. At this case we will restart the music theme from the begining.");
        }
        else
        {
            // Lowers only what plays now and leaves _lowVolume alone, so a theme started later is
            // not ducked.
            Duck(PlayingSource);
        }
    }

    public void NotifyPlonRespawned()
    {
        // The Plon may have died under water, so the normal snapshot is brought back whatever the
        // scene.
        SetWaterState(false);
        if (IsSpecialScene)
        {
            SFDebug.Log(Scenes.CurrentName + " is not an actual game level. Restarting the music theme.");
            NotifyLevelWasLoaded();
        }
        else
        {
            Raise(PlayingSource);
        }
    }

    public void SetWaterState(bool inWater)
    {
        SFDebug.Log("In water : " + inWater);
        (inWater ? _underWaterAudioSnapShot : _normalAudioSnapShot)?.TransitionTo(SnapshotSeconds);
    }

    protected override void OnCreated()
    {
        _audioSourceMain = Owner.Add<SoundSource>();
        _audioSourceSecondary = Owner.Add<SoundSource>();
        RouteSources();
    }

    // A game over or a try-out's exit can leave a level from under water without saying so.
    protected override void OnSceneLoaded()
    {
        if (Scenes.CurrentName == SFPlonGlobals.MainSceneName)
        {
            SetWaterState(false);
        }
    }

    private void RouteSources() =>
        _audioSourceMain.Group = _audioSourceSecondary.Group = SFAudioMixerGroupManager.Instance.GetMusicMixerGroup();

    private void PlayLooped(SFMusicTheme? theme)
    {
        if (theme is not null)
        {
            PlayClip(theme.Clip, looped: true);
        }
    }

    private SFMusicTheme? ChooseTheme(int themeIndex)
    {
        var theme = SFPlonGlobals.PlonPlayMode == SFPlonPlayMode.TimeTrial
            ? _levelMusicThemes?.TimeTrialTheme
            : SceneMusic?.GetMusicTheme(themeIndex);
        // Reached by a time trial without its theme and by a scene without themes. An index of -1
        // is out of range, so GetMusicTheme has already answered it with the scene's first theme.
        // The result may still be null, and then StartPlaying starts nothing.
        return theme ?? _levelMusicThemes?.SelectRandomNormalTheme();
    }
}
