/*
 * Produces a layer's wave without envelope or filters. The constructor fixes the partials, their
 * starting phases and, for a pluck, the string; Fill then picks string, noise or periodic waves
 * for each block. Phases are kept in turns and carried from call to call, so blocks must be filled
 * in order, and frequency and FM depth stay constant within a block.
 */
namespace Plon.Engine;

/// <summary>Generates a layer's raw wave, a block at a time.</summary>
internal sealed class Oscillator
{
    private const int TableSize = 4096;

    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    // The modes of a struck plate: no two are in tune, which is what makes it clang.
    private static readonly float[] MetalModes = [1, 1.59f, 2.32f, 2.76f, 4.07f, 5.4f];

    private readonly Layer _layer;
    private readonly float[] _ratios;
    private readonly float[] _phases;
    private readonly PluckedString? _string;
    private WhiteNoise _noise;
    private float _modulatorPhase;

    public Oscillator(Layer layer, float frequency, int seed)
    {
        _layer = layer;
        _noise = new WhiteNoise(seed);
        float detune = Synth.Ratio(layer.Unison / 100);
        // Metal uses its own ratios and ignores unison. A unison of 12 cents gives 1, 1.007 and
        // 0.993.
        _ratios = layer.Wave == Wave.Metal ? MetalModes : layer.Unison > 0 ? [1, detune, 1 / detune] : [1];
        _phases = new float[_ratios.Length];
        for (int i = 1; i < _phases.Length; i++)
        {
            _phases[i] = MathF.Abs(_noise.Next()) * 0.99f;
        }

        // A string takes its pitch once, from the start of the sweep; Fill ignores the frequency
        // for it.
        _string = layer.Wave == Wave.Pluck ? new PluckedString(frequency * layer.Pitch.At(0), seed) : null;
    }

    /// <summary>The sine of an angle given in turns.</summary>
    public static float Sine(float turns) => SineTable[(int)(turns * TableSize) & (TableSize - 1)];

    public void Fill(Span<float> block, float frequency, float fmDepth)
    {
        if (_string is not null)
        {
            _string.Fill(block);
        }
        else if (_layer.Wave == Wave.Noise)
        {
            // A narrower band lets less noise through; this makes up for it.
            float gain = _layer.BandPass is null ? 1 : MathF.Sqrt(_layer.Resonance / Filter.Flat);
            foreach (ref float sample in block)
            {
                sample = _noise.Next() * gain;
            }
        }
        else
        {
            FillPeriodic(block, frequency / Synth.SampleRate, fmDepth / MathF.Tau);
        }
    }

    private void FillPeriodic(Span<float> block, float step, float fmTurns)
    {
        block.Clear();
        float modulatorStep = step * _layer.FmRatio;
        for (int part = 0; part < _ratios.Length; part++)
        {
            float partStep = step * _ratios[part];
            // Parts from 0.45 of the sample rate up, 19845 Hz, are left out, as they come too
            // close to aliasing.
            if (partStep < 0.45f)
            {
                // A lone part has gain 1; three get 0.63, 0.53 and 0.45.
                AddPart(block, ref _phases[part], partStep, modulatorStep, fmTurns, 1 / (_ratios.Length * 0.3f + 0.7f + part * 0.3f));
            }
        }

        // The parts all read the same modulator phase, so it may advance only after the last one.
        _modulatorPhase = (_modulatorPhase + modulatorStep * block.Length) % 1;
    }

    private void AddPart(Span<float> block, ref float storedPhase, float step, float modulatorStep, float fmTurns, float gain)
    {
        Wave wave = _layer.Wave;
        float phase = storedPhase;
        for (int i = 0; i < block.Length; i++)
        {
            block[i] += gain * wave switch
            {
                Wave.Saw => Saw(phase, step),
                Wave.Square => Pulse(phase, step, 0.5f),
                Wave.Pulse => Pulse(phase, step, 0.22f),
                Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
                _ => Sine(phase + fmTurns * Sine(_modulatorPhase + modulatorStep * i)),
            };
            phase += step;
            // One subtraction is enough, since FillPeriodic lets through only steps below 0.45.
            phase -= phase >= 1 ? 1 : 0;
        }

        storedPhase = phase;
    }

    /// <summary>
    /// Subtracting two sawteeth cancels their slopes and leaves two flat levels that average zero:
    /// for width 0.22, -0.44 during 78 % of the period and 1.56 during the rest.
    /// </summary>
    private static float Pulse(float phase, float step, float width) =>
        Saw(phase, step) - Saw(phase + width - (phase + width >= 1 ? 1 : 0), step);

    /// <summary>A sawtooth whose jump is rounded over two samples, so that high notes do not alias.</summary>
    private static float Saw(float phase, float step)
    {
        float value = 2 * phase - 1;
        // Both sides of the jump bend to meet at 0: at phase 0, near is 1 and lifts -1 to 0.
        if (phase < step)
        {
            float near = 1 - phase / step;
            return value + near * near;
        }

        if (phase > 1 - step)
        {
            float near = 1 - (1 - phase) / step;
            return value - near * near;
        }

        return value;
    }
}
