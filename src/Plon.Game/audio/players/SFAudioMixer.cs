/*
 * Plays clips through the source on its own object, which OnStart finds and routes to the mixer's
 * "Sound" group.
 */
namespace Plon.Game;

/// <summary>A scene's outlet for the sounds of its buttons.</summary>
public sealed class SFAudioMixer : Component
{
    private SoundSource? _audioSource;

    public required Mixer audioMixer { get; set; }

    public MixerGroup? SoundGroup { get; set; }

    public MixerGroup? MusicGroup { get; set; }

    public void PlayAudioClip(SoundClip clip) => _audioSource?.PlayOneShot(clip);

    public void SetMusicVolume(float decibels) => audioMixer.SetParameter(SFAudioMixerGroupManager.MusicVolume, decibels);

    /// <summary>
    /// Sets this one parameter and stores nothing, unlike the group manager's SetSoundVolume, which
    /// also sets the effects and UI volumes.
    /// </summary>
    public void SetSoundVolume(float decibels) => audioMixer.SetParameter(SFAudioMixerGroupManager.SoundVolume, decibels);

    protected override void OnStart()
    {
        _audioSource = Owner.Require<SoundSource>();
        _audioSource.Group = audioMixer.FindGroup("Sound");
    }
}
