namespace Plon.Game;

// Cross-fades between the two sources, and ducking.
public sealed partial class SFMusicThemeManager
{
    private const float StartDelay = 0.5f;
    private const float FadeInSeconds = 2;
    private const float ClipFadeOutSeconds = 0.3f;
    private const float DuckedVolume = 0.1f;
    private const float DuckSeconds = 1;
    private const float RaiseSeconds = 2;
    private const string _musicTimerId = "musicTimer_";
    private const string FadeOutId = "stopPlaying";

    private readonly List<string> _activeTimers = [];
    private int _timerIndex;

    private SoundSource? PlayingSource =>
        _audioSourceMain.IsPlaying ? _audioSourceMain : _audioSourceSecondary.IsPlaying ? _audioSourceSecondary : null;

    /// <summary>Cross-fades to the given theme, or else to the scene's theme of that index (-1 for its default).</summary>
    public void StartPlaying(int themeIndex, SFMusicTheme? levelTheme = null)
    {
        var target = HandOver(FadeOutToLoader);
        if (IsSpecialScene)
        {
            SFDebug.LogWarning(Scenes.CurrentName
                + " is not an actual game level.Check if we should add an entry in AudioManagerInitializer prefab.");
            return;
        }

        if ((levelTheme ?? ChooseTheme(themeIndex)) is not { } theme)
        {
            return;
        }

        target.Loop = theme.Loopable;
        target.Volume = 0;
        target.Enabled = false;
        StartAfterDelay(target, theme.Clip, theme.Loopable);
        if (levelTheme is not null || SceneMusic is not { UseFadeEffects: false })
        {
            Animate(target, 1, FadeInSeconds, NextTimerId(), volume => target.Volume = volume);
        }
        else
        {
            target.Volume = 1;
        }

        _currentPlayingMusicTheme = theme;
    }

    /// <summary>Cross-fades to a clip, which comes in at full volume.</summary>
    public void PlayClip(SoundClip clip, bool looped) => StartAfterDelay(HandOver(ClipFadeOutSeconds), clip, looped);

    public void StopPlaying(bool useFadeOutEffects, float fadeOutEffectDelay)
    {
        ForgetRestart();
        Stop(_audioSourceMain, useFadeOutEffects, fadeOutEffectDelay);
        Stop(_audioSourceSecondary, useFadeOutEffects, fadeOutEffectDelay);
    }

    public void LowerVolume()
    {
        _lowVolume = true;
        Duck(_audioSourceMain);
        Duck(_audioSourceSecondary);
    }

    public void RaiseVolume()
    {
        _lowVolume = false;
        Raise(_audioSourceMain);
        Raise(_audioSourceSecondary);
    }

    private static void Animate(SoundSource source, float volume, float seconds, string id, Action<float> step) =>
        SFTimerManager.GetInstance().AddAnimator(source.Volume, volume, seconds, step, id: id, useRealTime: true);

    /// <summary>Fades out the source that plays and returns the other one.</summary>
    private SoundSource HandOver(float fadeSeconds)
    {
        ForgetRestart();
        var leaving = PlayingSource;
        Stop(leaving, fade: true, fadeSeconds);
        return leaving == _audioSourceMain ? _audioSourceSecondary : _audioSourceMain;
    }

    private void StartAfterDelay(SoundSource target, SoundClip clip, bool looped)
    {
        // A fade-out left over from the source's last piece would stop the new one.
        SFTimerManager.GetInstance().StopAnimator(FadeOutIdOf(target));
        target.Clip = clip;
        SFTimerManager.GetInstance().AddTimer(StartDelay, Start, useRealTime: true, NextTimerId());

        void Start()
        {
            target.Loop = looped;
            target.Enabled = true;
            target.Volume = _lowVolume ? DuckedVolume : 1;
            target.Play();

            // The options switch this object off with the music; when it comes back on, so does the theme.
            ForgetRestart();
            target.PlayOnEnable = looped;
        }
    }

    private void ForgetRestart() => _audioSourceMain.PlayOnEnable = _audioSourceSecondary.PlayOnEnable = false;

    private void Stop(SoundSource? source, bool fade, float seconds)
    {
        if (source is not { IsPlaying: true })
        {
            return;
        }

        if (_currentPlayingMusicTheme is { } theme)
        {
            SFDebug.Log($"Stop playing : {theme.Clip} play until end : {theme.PlayUntilEnd}");
            if (fade && theme.PlayUntilEnd)
            {
                return;
            }
        }

        if (fade && SceneMusic is not { UseFadeEffects: false })
        {
            FadeOut(source, seconds);
            return;
        }

        SFDebug.Log("Stop playing without fade out effects.");
        source.Volume = 0;
        source.Stop();
    }

    private void FadeOut(SoundSource source, float seconds)
    {
        SFTimerManager.GetInstance().StopAnimator(FadeOutIdOf(source));
        Animate(source, 0, seconds, FadeOutIdOf(source), volume =>
        {
            source.Volume = volume;
            if (volume == 0)
            {
                SFDebug.Log("Stop playing with fade out effects.");
                source.Stop();
            }
        });
    }

    // A duck and a raise may run together, so each moves the volume only in its own direction.
    private void Duck(SoundSource? source)
    {
        if (source is { IsPlaying: true })
        {
            Animate(source, DuckedVolume, DuckSeconds, NextTimerId(), volume => source.Volume = MathF.Min(source.Volume, volume));
        }
    }

    private void Raise(SoundSource? source)
    {
        if (source is { IsPlaying: true })
        {
            Animate(source, 1, RaiseSeconds, NextTimerId(), volume => source.Volume = MathF.Max(source.Volume, volume));
        }
    }

    private string NextTimerId() => _musicTimerId + _timerIndex++;

    // One for each source: if they shared it, the fade-out that got cancelled would leave its theme looping.
    private string FadeOutIdOf(SoundSource source) => source == _audioSourceMain ? FadeOutId : FadeOutId + "Secondary";
}
