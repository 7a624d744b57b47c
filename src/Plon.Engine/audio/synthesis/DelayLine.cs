namespace Plon.Engine;

/// <summary>A fixed delay with feedback, from which the echo and the reverberation are built.</summary>
internal sealed class DelayLine(int frames)
{
    // Keeps a dying echo away from denormal numbers, which are very slow.
    private const float Bias = 1e-15f;

    private readonly float[] _samples = new float[frames];
    private int _cursor;
    private float _dulled;

    /// <summary>Returns the delayed sound and feeds it back, a little duller each time round.</summary>
    public float Echo(float input, float feedback, float dullness)
    {
        float output = _samples[_cursor];
        _dulled = output + (_dulled - output) * dullness;
        Push(input + _dulled * feedback);
        return output;
    }

    /// <summary>Smears a sound in time without colouring it.</summary>
    public float Diffuse(float input)
    {
        float delayed = _samples[_cursor];
        float fed = input + delayed * 0.5f;
        Push(fed);
        return delayed - fed * 0.5f;
    }

    private void Push(float sample)
    {
        _samples[_cursor] = sample + Bias;
        _cursor = _cursor + 1 == _samples.Length ? 0 : _cursor + 1;
    }
}
