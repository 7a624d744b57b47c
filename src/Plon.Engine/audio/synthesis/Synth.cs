namespace Plon.Engine;

/// <summary>The sample rate and the unit conversions that the synthesiser and the mixer share.</summary>
internal static class Synth
{
    public const int SampleRate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The frequency ratio of an interval.</summary>
    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The frequency of a key, where 69 is the A at 440 Hz.</summary>
    public static float Frequency(int key) => 440 * Ratio(key - 69);

    /// <summary>Leaves a sample alone up to <paramref name="knee"/>, then bends it to stay under the ceiling.</summary>
    public static float Limit(float sample, float knee, float ceiling)
    {
        float excess = MathF.Abs(sample) - knee;
        float room = ceiling - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + room * excess / (room + excess), sample);
    }

    /// <summary>The RMS level of the loudest tenth of a second, which follows the ear better than the peak does.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        const int Window = SampleRate / 10;
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i >= Window ? samples[i - Window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }

        return MathF.Max((float)Math.Sqrt(loudest / Window), 1e-6f);
    }
}
