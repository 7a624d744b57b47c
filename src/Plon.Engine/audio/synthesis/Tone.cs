/*
 * Renders one stroke and mixes it into the caller's buffer. AddTo works in blocks of at most 32
 * frames: Generate fills a block from the oscillator and shapes it with drive, vowels and filters,
 * then LevelAt gives the loudness to ramp towards. Oscillator, filters, frame count and level
 * carry over between calls, so one Tone must be given its buffers in playing order.
 */
namespace Plon.Engine;

/// <summary>A layer sounded once: when it starts, at which frequency, for how many seconds and how loud.</summary>
internal readonly record struct Stroke(Layer Layer, float Start, float Frequency, float Held, float Gain)
{
    public float End => Start + Held + Layer.Release;
}

/// <summary>A stroke being rendered. It keeps its state, so that long notes can be made piece by piece.</summary>
internal sealed class Tone(Stroke stroke, int seed)
{
    // Envelopes and sweeps are evaluated once a block; the level is interpolated within it.
    private const int BlockFrames = 32;

    private readonly Layer _layer = stroke.Layer;
    private readonly Oscillator _oscillator = new(stroke.Layer, stroke.Frequency, seed);
    private readonly Filter[] _formants = stroke.Layer.Vowels is null ? [] : new Filter[Vowels.FormantCount];
    private readonly int _frames = Synth.Frames(stroke.Held + stroke.Layer.Release);
    private Filter _lowPass;
    private Filter _bandPass;
    private Filter _highPass;
    private int _frame;
    private float _level;

    public bool IsFinished => _frame >= _frames;

    /// <summary>Adds the tone's next samples to what the output holds.</summary>
    public void AddTo(Span<float> output)
    {
        Span<float> scratch = stackalloc float[BlockFrames];
        // The end is tested only between blocks, so _frame may pass _frames. An output of 100
        // frames gives blocks of 32, 32, 32 and 4.
        for (int offset = 0; offset < output.Length && !IsFinished; offset += BlockFrames)
        {
            Span<float> block = scratch[..Math.Min(BlockFrames, output.Length - offset)];
            Generate(block, (float)_frame / Synth.SampleRate);
            _frame += block.Length;

            // _frame has already moved on, so this aims at the level at the block's end. Starting
            // from the last level reached, 0 at first, keeps the loudness from jumping between
            // blocks.
            float slope = (LevelAt((float)_frame / Synth.SampleRate) - _level) / block.Length;
            for (int i = 0; i < block.Length; i++)
            {
                output[offset + i] += block[i] * (_level + slope * i);
            }

            _level += slope * block.Length;
        }
    }

    private float LevelAt(float time)
    {
        (float rate, float depth) = _layer.Tremolo;
        return stroke.Gain * _layer.Level(time, stroke.Held) * (1 - depth * (0.5f - 0.5f * Oscillator.Sine(time * rate)));
    }

    private void Generate(Span<float> block, float time)
    {
        // Without a glide, progress passes 1 during the release: for a note held 0.5 s it is 1.5
        // at 0.75 s.
        float progress = time / (_layer.Glide ?? stroke.Held);
        (float rate, float depth) = _layer.Vibrato;
        float vibrato = depth == 0 ? 1 : Synth.Ratio(depth * Oscillator.Sine(time * rate));
        _oscillator.Fill(block, stroke.Frequency * _layer.Pitch.At(progress) * vibrato, _layer.FmDepth?.At(progress) ?? 0);

        if (_layer.Drive > 0)
        {
            foreach (ref float sample in block)
            {
                // Raises quiet samples but leaves -1, 0 and 1 in place: with a Drive of 1, 0.5
                // becomes 1 / 1.5, about 0.67.
                sample = sample * (1 + _layer.Drive) / (1 + _layer.Drive * MathF.Abs(sample));
            }
        }

        _layer.Vowels?.Apply(block, _formants, progress);
        Apply(ref _lowPass, FilterKind.LowPass, _layer.LowPass, block, progress);
        Apply(ref _bandPass, FilterKind.BandPass, _layer.BandPass, block, progress);
        Apply(ref _highPass, FilterKind.HighPass, _layer.HighPass, block, progress);
    }

    /// <summary>
    /// Takes the filter by reference because it is a struct whose state must stay in the field for
    /// the next block.
    /// </summary>
    private void Apply(ref Filter filter, FilterKind kind, Sweep? frequency, Span<float> block, float progress)
    {
        if (frequency is not null)
        {
            filter.Apply(block, kind, frequency.At(progress), _layer.Resonance);
        }
    }
}
