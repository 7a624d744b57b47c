namespace Plon.Engine;

/// <summary>The audio state of one runtime.</summary>
internal sealed class AudioSystem
{
    public SoundLibrary Library { get; } = new();

    /// <summary>The enabled listeners; the newest is the one that hears.</summary>
    public List<SoundListener> Listeners { get; } = [];

    public bool Paused { get; set; }

    /// <summary>The mix that a device is playing. Null when there is none: then nothing is synthesised.</summary>
    public VoiceMix? Output { get; set; }
}
