namespace Plon.Engine;

/// <summary>A string: a burst of noise that circles in a delay one period long and loses its treble on each round.</summary>
internal sealed class PluckedString
{
    private readonly float[] _delay;
    private readonly float _fineTuning;
    private int _cursor;
    private float _previous;
    private float _tunerIn;
    private float _tunerOut;

    public PluckedString(float frequency, int seed)
    {
        // Averaging delays by half a sample; an all-pass supplies the fraction that whole samples cannot.
        float period = Synth.SampleRate / Math.Clamp(frequency, 20, 8000) - 0.5f;
        _delay = new float[(int)(period - 0.2f)];
        float fraction = period - _delay.Length;
        _fineTuning = (1 - fraction) / (1 + fraction);

        // A sawtooth under the noise gives every pluck the same firm fundamental.
        var noise = new WhiteNoise(seed);
        for (int i = 0; i < _delay.Length; i++)
        {
            _delay[i] = 0.35f * noise.Next() + 0.7f * (2 * (i + 0.5f) / _delay.Length - 1);
        }
    }

    public void Fill(Span<float> block)
    {
        foreach (ref float sample in block)
        {
            sample = _delay[_cursor];
            float averaged = (sample + _previous) * 0.499f;
            _previous = sample;
            _tunerOut = _fineTuning * (averaged - _tunerOut) + _tunerIn;
            _tunerIn = averaged;
            _delay[_cursor] = _tunerOut;
            _cursor = _cursor + 1 == _delay.Length ? 0 : _cursor + 1;
        }
    }
}
