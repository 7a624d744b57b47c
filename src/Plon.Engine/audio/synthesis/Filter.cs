/*
 * Filters samples in place, one block per call. Apply derives its coefficients once from the
 * frequency and resonance, then leaves its two state values in the struct, so a sound cut into
 * blocks must go through the same variable, not a copy, to join without a jump.
 */
namespace Plon.Engine;

internal enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal struct Filter
{
    public const float Flat = 0.707f;

    // Keeps a silent filter away from denormal numbers, which are very slow.
    private const float Bias = 1e-15f;

    private float _band;
    private float _low;

    public void Apply(Span<float> samples, FilterKind kind, float frequency, float resonance = Flat)
    {
        // The clamp, about 9 Hz to 20.7 kHz, keeps the tangent clear of its pole at half the
        // sample rate.
        float tuning = MathF.Tan(MathF.PI * Math.Clamp(frequency / Synth.SampleRate, 0.0002f, 0.47f));
        float damping = 1 / resonance;
        float scale = 1 / (1 + tuning * (tuning + damping));
        float bandState = _band;
        float lowState = _low;
        foreach (ref float sample in samples)
        {
            float band = scale * (bandState + tuning * (sample + Bias - lowState));
            float low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => damping * band,
                _ => sample - damping * band - low,
            };
        }

        _band = bandState;
        _low = lowState;
    }
}
