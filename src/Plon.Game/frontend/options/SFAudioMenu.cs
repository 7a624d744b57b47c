/*
 * Connects the two volume sliders to the audio mixer manager while the panel is open. Enabling
 * loads the current volumes into the sliders and subscribes to them; each change is applied at
 * once, and disabling unsubscribes and stores the result.
 */
namespace Plon.Game;

/// <summary>The two volume sliders, in decibels. The volumes are stored when the panel closes.</summary>
public sealed class SFAudioMenu : Component
{
    /// <summary>At or below this the music is not merely quiet but switched off.</summary>
    public const float MusicOffVolume = -40;

    public SceneObject OptionsMenu = null!;
    public SFTheButton BackButton = null!;
    public Slider MusicSlider = null!;
    public Slider SoundSlider = null!;

    private SFAudioMixerGroupManager? _audioMixerGroupManager;

    public void OnBackButtonClickAction() => SFOptionsMenu.SwitchLater(this, Owner, OptionsMenu);

    protected override void OnEnabled()
    {
        _audioMixerGroupManager = SFAudioMixerGroupManager.Instance;
        // Set silently, so that loading the volumes is not taken for a change made by the player.
        MusicSlider.SetSilently(_audioMixerGroupManager.GetMusicVolume());
        SoundSlider.SetSilently(_audioMixerGroupManager.GetSoundVolume());
        MusicSlider.Changed += OnMusicValueChanged;
        SoundSlider.Changed += OnSoundValueChanged;
        BackButton.OnClickAction = OnBackButtonClickAction;
    }

    protected override void OnDisabled()
    {
        // Pairs with the subscription in OnEnabled; otherwise each reopening would add another
        // handler.
        MusicSlider.Changed -= OnMusicValueChanged;
        SoundSlider.Changed -= OnSoundValueChanged;
        _audioMixerGroupManager?.StoreVolumes();
    }

    private void OnMusicValueChanged(float value)
    {
        _audioMixerGroupManager?.SetMusicVolume(value);
        // The comparison is strict: -40 switches the music off, while -39 keeps it on.
        AnalysisManager.Instance.sfMusicThemeManager?.Active = value > MusicOffVolume;
        Log.Info("OnMusicvalueEnd:" + _audioMixerGroupManager?.GetMusicVolume());
    }

    private void OnSoundValueChanged(float value)
    {
        _audioMixerGroupManager?.SetSoundVolume(value);
        Log.Info("OnSoundvalueEnd:" + _audioMixerGroupManager?.GetSoundVolume());
    }
}
