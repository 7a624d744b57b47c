namespace Plon.Engine;

/// <summary>The game's clips, and what concerns all sound at once.</summary>
public static class Sounds
{
    /// <summary>Holds every source where it is.</summary>
    public static bool Paused
    {
        get => Audio.Paused;
        set => Audio.Paused = value;
    }

    internal static AudioSystem Audio => Runtime.Current.Audio;

    /// <summary>An effect such as "plon/jump" or a theme such as "music/title", from content/audio.</summary>
    /// <exception cref="KeyNotFoundException">There is no sound of that name.</exception>
    public static SoundClip Clip(string name) => Audio.Library.Find(name);

    /// <summary>Sends the sound to the speakers until the result is disposed. Without it all plays on, unheard.</summary>
    public static IDisposable OpenOutput()
    {
        var mix = new VoiceMix();
        var device = new AudioDevice(mix);
        Audio.Output = device.IsOpen ? mix : null;
        return device;
    }
}
