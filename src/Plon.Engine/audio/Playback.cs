namespace Plon.Engine;

/// <summary>One playing of a clip. It keeps time by the frame clock, and steers a voice if there is a device.</summary>
internal sealed class Playback(SoundClip clip, float volume, bool mayLoop)
{
    private Voice? _voice;

    public float Position { get; private set; }

    /// <summary>Moves on by a frame; false once the clip has ended. The voice, a little behind, finishes by itself.</summary>
    public bool Advance(float seconds, VoiceSettings source)
    {
        VoiceSettings settings = source with { Gain = source.Gain * volume, Loop = source.Loop && mayLoop };
        if (_voice is not null)
        {
            _voice.Settings = settings;
        }
        else if (Sounds.Audio.Output is { } output)
        {
            // Started here and not at once, so that a pitch or position set just after the call to play still counts.
            _voice = new Voice(clip.RequestSamples(), settings);
            output.Add(_voice);
        }

        Position += seconds * settings.Speed;
        if (settings.Loop)
        {
            Position %= clip.Length;
        }

        return Position < clip.Length;
    }

    public void Stop() => _voice?.Stop();
}
