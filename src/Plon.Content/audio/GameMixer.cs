namespace Plon.Content;

/// <summary>The game's mixer. Its groups are siblings, so that the sound volume, which sets three of them, counts once.</summary>
public sealed class GameMixer
{
    private const string AssetName = "MasterAudioMixer";

    // Decibels until the player changes them. Music sits under the effects.
    private const float DefaultMusicVolume = -4;
    private const float DefaultSoundVolume = 0;

    // Hertz above which sound is muffled under water.
    private const float SubmergedMusic = 1100;
    private const float SubmergedEffects = 1600;

    private GameMixer()
    {
        Music = Mixer.AddGroup("Music", SFAudioMixerGroupManager.MusicVolume, DefaultMusicVolume);
        Buttons = Mixer.AddGroup("Sound", SFAudioMixerGroupManager.SoundVolume, DefaultSoundVolume);
        Effects = Mixer.AddGroup("SFX", SFAudioMixerGroupManager.SfxSoundVolume, DefaultSoundVolume);
        Interface = Mixer.AddGroup("UI", SFAudioMixerGroupManager.UiSoundVolume, DefaultSoundVolume);
        Normal = new MixerSnapshot(Mixer);
        UnderWater = new MixerSnapshot(Mixer) { LowPass = { [Music] = SubmergedMusic, [Effects] = SubmergedEffects } };
    }

    /// <summary>The running game's mixer, made on first use.</summary>
    public static GameMixer Current
    {
        get
        {
            if (Assets.Load<GameMixer>(AssetName) is null)
            {
                Assets.Register(AssetName, () => new GameMixer());
            }

            return Assets.Load<GameMixer>(AssetName)!;
        }
    }

    public Mixer Mixer { get; } = new();

    public MixerGroup Music { get; }

    public MixerGroup Buttons { get; }

    public MixerGroup Effects { get; }

    public MixerGroup Interface { get; }

    public MixerSnapshot Normal { get; }

    public MixerSnapshot UnderWater { get; }
}
