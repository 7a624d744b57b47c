namespace Plon.Engine;

/// <summary>A named stack of layers: an instrument, a drum or a sound effect.</summary>
internal sealed class Patch
{
    private readonly List<Part> _parts = [];

    private Patch(ScriptLine heading)
    {
        IsDrum = heading.Words.Contains("drum");
        LoopLength = heading.Number("loop");
        Level = heading.Number("level") ?? 0;
        Room = heading.Number("room") ?? 0;
    }

    /// <summary>A drum has no pitch, and a score plays it from a grid.</summary>
    public bool IsDrum { get; }

    /// <summary>Seconds after which an effect that is made to loop joins its own start.</summary>
    public float? LoopLength { get; }

    /// <summary>An effect's loudness in decibels, relative to the usual one.</summary>
    public float Level { get; }

    /// <summary>How much reverberation an effect has.</summary>
    public float Room { get; }

    /// <summary>Reads a file of patches. Its <c>play</c> lines may use the given instruments.</summary>
    public static Dictionary<string, Patch> ReadAll(string file, string text, IReadOnlyDictionary<string, Patch> instruments)
    {
        var patches = new Dictionary<string, Patch>();
        Patch? patch = null;
        foreach (ScriptLine line in ScriptLine.Read(file, text))
        {
            if (line.Heading is { } name)
            {
                patch = new Patch(line);
                if (!patches.TryAdd(name, patch))
                {
                    throw line.Error($"'{name}' is defined twice");
                }
            }
            else
            {
                (patch ?? throw line.Error("a [name] must come first")).AddPart(line, instruments);
            }

            line.RejectUnread();
        }

        return patches;
    }

    /// <summary>Everything that sounds when the patch is played at a frequency and held for some seconds.</summary>
    public IEnumerable<Stroke> Strokes(float frequency, float held) =>
        from index in Enumerable.Range(0, _parts.Count)
        let part = _parts[index]
        from onset in part.Repetition.Onsets(seed: index + 1)
        from stroke in part.Sound(frequency * onset.Pitch, held)
        select stroke with { Start = stroke.Start + onset.Start, Gain = stroke.Gain * onset.Gain };

    /// <summary>Adds the whole patch, dry, to a buffer; what does not fit is cut off.</summary>
    public void AddTo(Span<float> output, float frequency, float held)
    {
        int seed = 0;
        foreach (Stroke stroke in Strokes(frequency, held))
        {
            new Tone(stroke, ++seed).AddTo(output[Math.Min(Synth.Frames(stroke.Start), output.Length)..]);
        }
    }

    private void AddPart(ScriptLine line, IReadOnlyDictionary<string, Patch> instruments)
    {
        var repetition = new Repetition(line);
        if (line.Head == "play")
        {
            Patch instrument = instruments.GetValueOrDefault(line.Word(1)) ?? throw line.Error($"no instrument '{line.Word(1)}'");
            float length = line.Number("len") ?? 0.2f;
            float gain = line.Number("gain") ?? 1;
            _parts.Add(new Part(repetition, (frequency, _) =>
                instrument.Strokes(frequency, length).Select(stroke => stroke with { Gain = stroke.Gain * gain })));
        }
        else
        {
            var layer = new Layer(line);
            _parts.Add(new Part(repetition, (frequency, held) =>
                [new Stroke(layer, 0, frequency, layer.Length ?? held, layer.Gain)]));
        }
    }

    private sealed record Part(Repetition Repetition, Func<float, float, IEnumerable<Stroke>> Sound);
}
