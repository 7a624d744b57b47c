/*
 * Works out the onsets of one patch line from its options. Onsets is lazy and restarts its noise
 * from the seed on each enumeration, so an effect that measures its strokes first and renders them
 * later gets the same ones both times.
 */
namespace Plon.Engine;

/// <summary>When and how often a line of a patch sounds: once, as a run of notes, or scattered like bubbles and debris.</summary>
internal sealed class Repetition
{
    private readonly float _start;
    private readonly float[] _notes;
    private readonly int _count;
    private readonly Sweep _interval;
    private readonly float _step;
    private readonly float _fade;
    private readonly float _scatter;
    private readonly float _jitter;

    public Repetition(ScriptLine line)
    {
        _start = line.Number("at") ?? 0;
        // Notes become frequencies in hertz, A4 being 440; without them the factor is 1.
        _notes = line.Take("notes") is { } notes ? [.. notes.Split(',').Select(line.ToKey).Select(Synth.Frequency)] : [1];
        _count = (int)(line.Number("repeat") ?? _notes.Length);
        _interval = line.Sweep("every") ?? new Sweep(0);
        _step = line.Number("step") ?? 0;
        _fade = line.Number("fade") ?? 1;
        _scatter = line.Number("scatter") ?? 0;
        _jitter = line.Number("jitter") ?? 0;
    }

    public IEnumerable<(float Start, float Pitch, float Gain)> Onsets(int seed)
    {
        var noise = new WhiteNoise(seed);
        float time = _start;
        for (int i = 0; i < _count; i++)
        {
            float pitch = _notes[i % _notes.Length] * Synth.Ratio(_step * i + _scatter * noise.Next());
            yield return (time + _jitter * MathF.Abs(noise.Next()), pitch, MathF.Pow(_fade, i));
            // The gaps span the whole sweep: four onsets read it at 0, 0.5 and 1. The maximum
            // avoids dividing by zero for two onsets.
            time += _interval.At(i / MathF.Max(_count - 2, 1));
        }
    }
}
