namespace Plon.Content;

/// <summary>One-line ways to give an object its sound, routed so that the player's volume settings apply to it.</summary>
public static class SoundBuilders
{
    /// <summary>A positional source, silent until it is played. One that only plays one-shots needs no clip.</summary>
    public static SoundSource AddSound(this SceneObject owner, string? clip = null, float volume = 1) =>
        owner.Add(Positional(clip, volume));

    /// <summary>A positional source that loops.</summary>
    public static SoundSource AddLoop(this SceneObject owner, string clip, float volume = 1, bool playsByItself = true) =>
        owner.Add(Positional(clip, volume, loop: true, playsByItself));

    /// <summary>A positional source that plays once whenever its object appears.</summary>
    public static SoundSource PlaySoundOnSpawn(this SceneObject owner, string clip, float volume = 1) =>
        owner.Add(Positional(clip, volume, playsByItself: true));

    /// <summary>An effects source that sounds the same wherever it is.</summary>
    public static SoundSource AddFlatSound(this SceneObject owner, string? clip = null, float volume = 1) =>
        owner.Add(Flat(clip, volume, GameMixer.Current.Effects));

    public static SoundSource AddUiSound(this SceneObject owner, string? clip = null, float volume = 1) =>
        owner.Add(Flat(clip, volume, GameMixer.Current.Interface));

    public static SoundSource AddMusicSource(this SceneObject owner) =>
        owner.Add(new SoundSource { Group = GameMixer.Current.Music, Loop = true });

    /// <summary>A player for the clips that animation events name. A positional one waits while the game is paused.</summary>
    public static SFPlaySound AddSoundPlayer(this SceneObject owner, bool flat = false) =>
        owner.Add(new SFPlaySound { isSound2D = flat, PauseAnimationAudioOnGamePause = !flat });

    /// <summary>Makes a button click. The scene needs one <see cref="AddClickOutput"/>.</summary>
    public static SFButtonClickSound AddClickSound(this SceneObject button, string clip = "ui/click") =>
        button.Add(new SFButtonClickSound { ClickSound = Sounds.Clip(clip) });

    public static SFAudioMixer AddClickOutput(this SceneObject owner)
    {
        var mixer = GameMixer.Current;
        owner.Add<SoundSource>();
        return owner.Add(new SFAudioMixer { audioMixer = mixer.Mixer, SoundGroup = mixer.Buttons, MusicGroup = mixer.Music });
    }

    /// <summary>A level's background: a looping bed and far-off events, both of which the level's end silences.</summary>
    public static SFEnvSoundRandom AddAmbience(this SceneObject owner, string place)
    {
        owner.Tag = "SceneAudioEffect";
        var bed = Flat("ambience/" + place, 1, GameMixer.Current.Effects);
        bed.Loop = bed.PlayOnEnable = true;
        owner.Add(bed);
        return owner.Add(new SFEnvSoundRandom
        {
            audsrc = owner.AddChild("Events").AddFlatSound(),
            sounds = [.. EventsOf(place).Select(name => Sounds.Clip("ambience/" + name))],
            min_delay = 4,
            max_delay = 10,
        });
    }

    private static string[] EventsOf(string place) => place switch
    {
        "laboratory" => ["computer", "clank", "drip"],
        "waterworks" => ["pipe-groan", "drip", "clank"],
        "overgrowth" => ["bird", "cricket", "drip"],
        "core" => ["spark", "rumble", "clank", "computer"],
        "cave" => ["drip", "rumble", "cricket"],
        _ => ["pipe-groan", "rumble"],
    };

    private static SoundSource Flat(string? clip, float volume, MixerGroup group) =>
        new() { Clip = clip is null ? null : Sounds.Clip(clip), Volume = volume, Group = group };

    private static SoundSource Positional(string? clip, float volume, bool loop = false, bool playsByItself = false)
    {
        var source = Flat(clip, volume, GameMixer.Current.Effects);
        (source.Spatial, source.Loop, source.PlayOnEnable) = (true, loop, playsByItself);
        return source;
    }
}
