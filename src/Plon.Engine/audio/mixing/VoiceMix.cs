using System.Collections.Concurrent;

namespace Plon.Engine;

/// <summary>Sums the voices for the device. It runs on the audio thread and touches no game state.</summary>
internal sealed class VoiceMix
{
    public const int BlockFrames = 256;
    private const float Knee = 0.7f;
    private const float Ceiling = 0.89f;

    private readonly ConcurrentQueue<Voice> _arriving = new();
    private readonly List<Voice> _voices = [];
    private volatile bool _isHeld;

    /// <summary>Holds every voice while no frames run to steer them.</summary>
    public bool IsHeld
    {
        get => _isHeld;
        set => _isHeld = value;
    }

    public void Add(Voice voice) => _arriving.Enqueue(voice);

    /// <summary>Overwrites an interleaved stereo block of about <see cref="BlockFrames"/> frames.</summary>
    public void Fill(Span<float> stereo)
    {
        while (_arriving.TryDequeue(out Voice? voice))
        {
            _voices.Add(voice);
        }

        stereo.Clear();
        if (IsHeld)
        {
            return;
        }

        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(stereo))
            {
                _voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in stereo)
        {
            sample = float.IsFinite(sample) ? Synth.Limit(sample, Knee, Ceiling) : 0;
        }
    }
}
