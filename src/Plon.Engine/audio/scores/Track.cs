namespace Plon.Engine;

/// <summary>A player in a score: an instrument, its register and its place in the mix.</summary>
internal sealed class Track(ScriptLine line, IReadOnlyDictionary<string, Patch> instruments)
{
    /// <summary>Named after the track's own name, or given alone when the two are the same.</summary>
    public Patch Instrument { get; } =
        instruments.GetValueOrDefault(line.Words[^1]) ?? throw line.Error($"no instrument '{line.Words[^1]}'");

    /// <summary>The bottom of the octave from which the track takes chord tones.</summary>
    public int Lowest { get; } = line.ToKey(line.Take("from") ?? "C5");

    /// <summary>Semitones added to every note.</summary>
    public int Shift { get; } = (int)(line.Number("shift") ?? 0);

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; } = line.Number("hold") ?? 0.92f;

    public float Level { get; } = line.Number("level") ?? 0;

    public float Pan { get; } = line.Number("pan") ?? 0;

    public float Room { get; } = line.Number("room") ?? 0;

    public float Echo { get; } = line.Number("echo") ?? 0;

    /// <summary>The gain that brings the instrument to the track's level, so that levels compare across instruments.</summary>
    public float MeasureGain()
    {
        const float TestSeconds = 0.6f;
        float[] note = new float[Synth.Frames(TestSeconds)];
        Instrument.AddTo(note, Instrument.IsDrum ? 1 : Synth.Frequency(Lowest + 5 + Shift), TestSeconds);
        return Synth.Gain(Level) / Synth.Loudness(note);
    }
}
