namespace Plon.Engine;

/// <summary>How a voice is to sound: its left and right gain, its speed (0 holds it) and its low-pass frequency.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Speed, float LowPass, bool Loop);

/// <summary>A read head on a clip's samples. The main thread steers it; the audio thread mixes it.</summary>
internal sealed class Voice(SampleBuffer samples, VoiceSettings initial)
{
    private readonly Lock _gate = new();
    private VoiceSettings _settings = initial;
    private volatile bool _stopping;
    private Vector2 _gain = initial.Speed > 0 ? initial.Gain : Vector2.Zero;
    private float _speed = initial.Speed;
    private double _position;
    private Filter _leftFilter;
    private Filter _rightFilter;

    public VoiceSettings Settings
    {
        get
        {
            lock (_gate)
            {
                return _settings;
            }
        }

        set
        {
            lock (_gate)
            {
                _settings = value;
            }
        }
    }

    public void Stop() => _stopping = true;

    /// <summary>Adds its next frames to an interleaved block; false when it has nothing more to play.</summary>
    public bool AddTo(Span<float> stereo)
    {
        bool stopping = _stopping;
        VoiceSettings settings = Settings;
        int frames = stereo.Length / 2;

        // Stopping and pausing fade out over one block, as a sudden cut would click.
        bool held = stopping || settings.Speed <= 0;
        Vector2 target = held ? Vector2.Zero : settings.Gain;
        _speed = held ? _speed : settings.Speed;
        if (samples.ReadyFrames < Math.Min(_position + frames * _speed + 2, samples.StoredFrames))
        {
            return !stopping;
        }

        if (target != Vector2.Zero || _gain != Vector2.Zero)
        {
            Mix(stereo, settings, target);
        }
        else if (!held)
        {
            Move(frames * _speed, settings.Loop);
        }

        return !stopping && (settings.Loop || _position < samples.StoredFrames);
    }

    private void Mix(Span<float> stereo, VoiceSettings settings, Vector2 target)
    {
        int frames = stereo.Length / 2;
        Span<float> left = stackalloc float[frames];
        Span<float> right = stackalloc float[frames];
        Vector2 slope = (target - _gain) / frames;
        for (int i = 0; i < frames; i++)
        {
            Vector2 frame = Read(settings.Loop) * (_gain + slope * i);
            (left[i], right[i]) = (frame.X, frame.Y);
            Move(_speed, settings.Loop);
        }

        _gain = target;
        if (settings.LowPass < MixerGroup.Unfiltered)
        {
            _leftFilter.Apply(left, FilterKind.LowPass, settings.LowPass);
            _rightFilter.Apply(right, FilterKind.LowPass, settings.LowPass);
        }

        for (int i = 0; i < frames; i++)
        {
            stereo[i * 2] += left[i];
            stereo[i * 2 + 1] += right[i];
        }
    }

    private Vector2 Read(bool loop)
    {
        int index = (int)_position;
        if (index >= samples.StoredFrames)
        {
            return Vector2.Zero;
        }

        int next = index + 1 < samples.StoredFrames ? index + 1 : loop ? index + 1 - samples.Frames : index;
        Vector2 frame = Vector2.Lerp(samples[index], samples[next], (float)(_position - index));

        // A looping theme that is played only once fades away over what is stored of its second round.
        bool pastEnd = !loop && index >= samples.Frames;
        return pastEnd ? frame * (samples.StoredFrames - index) / (samples.StoredFrames - samples.Frames) : frame;
    }

    private void Move(double frames, bool loop)
    {
        _position += frames;
        while (loop && _position >= samples.StoredFrames)
        {
            _position -= samples.Frames;
        }
    }
}
