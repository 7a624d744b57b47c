using System.Globalization;

namespace Plon.Game;

/// <summary>Holds the mixer and its groups, and keeps the player's two volumes (in decibels) in the store.</summary>
public sealed class SFAudioMixerGroupManager : SFSingleton<SFAudioMixerGroupManager>
{
    // The mixer's parameters. The first two are also the keys in the store.
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    public const string SfxSoundVolume = "SFXSoundVolume";
    public const string UiSoundVolume = "UISoundVolume";

    private const float LowestStoredVolume = -1000;

    private Mixer? _masterAudioMixer;
    private MixerGroup? _musicMixerGroup;
    private MixerGroup? _uiMixerGroup;
    private MixerGroup? _sfxMixerGroup;
    private bool _initiliazed;

    public void Initialize(Mixer masterAudioMixer, MixerGroup musicMixerGroup, MixerGroup uiMixerGroup, MixerGroup sFxMixerGroup)
    {
        if (_initiliazed)
        {
            return;
        }

        _masterAudioMixer = masterAudioMixer;
        _musicMixerGroup = musicMixerGroup;
        _uiMixerGroup = uiMixerGroup;
        _sfxMixerGroup = sFxMixerGroup;
        _initiliazed = true;
        RestoreVolumes();
        if (!AnalysisManager.Instance.sfMusicThemeManager.Exists())
        {
            // The music switch searches for the music manager's object, which therefore has to exist.
            _ = SFMusicThemeManager.Instance;
            AnalysisManager.Instance.DelayedExecution();
        }
    }

    public MixerGroup? GetMusicMixerGroup() => _musicMixerGroup;

    public MixerGroup? GetUiMixerGroup() => _uiMixerGroup;

    public MixerGroup? GetSfxMixerGroup() => _sfxMixerGroup;

    public float GetMusicVolume() => _masterAudioMixer?.GetParameter(MusicVolume) ?? 0;

    public float GetSoundVolume() => _masterAudioMixer?.GetParameter(SoundVolume) ?? 0;

    /// <summary>Stores nothing: the options menu does when it closes.</summary>
    public void SetMusicVolume(float musicVolume) => _masterAudioMixer?.SetParameter(MusicVolume, musicVolume);

    public void SetSoundVolume(float soundVolume)
    {
        ApplySoundVolume(soundVolume);
        StoreVolumes();
    }

    public void StoreVolumes()
    {
        MyDataStore.SetString(MusicVolume, GetMusicVolume().ToString(CultureInfo.InvariantCulture));
        MyDataStore.SetString(SoundVolume, GetSoundVolume().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A stored volume, which may have been written with a decimal comma.</summary>
    private static float? ReadVolume(string key) =>
        float.TryParse(MyDataStore.GetString(key).Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var volume)
        && float.IsFinite(volume)
            ? volume
            : null;

    private void RestoreVolumes()
    {
        var music = ReadVolume(MusicVolume);
        if (MyDataStore.GetString(MusicVolume) != "")
        {
            Log.Error("musicVolume:" + (music ?? 0));
        }

        if (music > LowestStoredVolume)
        {
            SetMusicVolume(music.Value);
        }

        if (ReadVolume(SoundVolume) is > LowestStoredVolume and var sound)
        {
            ApplySoundVolume(sound);
        }
    }

    private void ApplySoundVolume(float volume)
    {
        _masterAudioMixer?.SetParameter(SoundVolume, volume);
        _masterAudioMixer?.SetParameter(SfxSoundVolume, volume);
        _masterAudioMixer?.SetParameter(UiSoundVolume, volume);
    }
}
