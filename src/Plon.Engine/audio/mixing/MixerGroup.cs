namespace Plon.Engine;

/// <summary>The volume and the low-pass filter shared by every source that is routed to it.</summary>
public sealed class MixerGroup
{
    /// <summary>The low-pass frequency at which the filter is off.</summary>
    public const float Unfiltered = 20000;

    /// <summary>At this volume and below a group is silent.</summary>
    public const float SilentDecibels = -40;

    private const float LoudestDecibels = 20;

    private float _lowPassFrom = Unfiltered;
    private float _lowPassTo = Unfiltered;
    private double _transitionStart;
    private float _transitionSeconds;

    internal MixerGroup(string name, string volumeParameter)
    {
        Name = name;
        VolumeParameter = volumeParameter;
    }

    public string Name { get; }

    /// <summary>The frequency above which the group is muffled at this moment.</summary>
    public float LowPass
    {
        get
        {
            float elapsed = (float)(Clock.RealTime - _transitionStart);
            return elapsed >= _transitionSeconds
                ? _lowPassTo
                : _lowPassFrom * MathF.Pow(_lowPassTo / _lowPassFrom, elapsed / _transitionSeconds);
        }
    }

    internal string VolumeParameter { get; }

    internal float Decibels { get; set; }

    internal float Gain => Decibels > SilentDecibels ? Synth.Gain(MathF.Min(Decibels, LoudestDecibels)) : 0;

    internal void MoveLowPass(float frequency, float seconds)
    {
        _lowPassFrom = LowPass;
        _lowPassTo = frequency;
        _transitionStart = Clock.RealTime;
        _transitionSeconds = seconds;
    }
}
