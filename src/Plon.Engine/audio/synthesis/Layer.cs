namespace Plon.Engine;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Noise,
    Metal,
    Pluck,
}

/// <summary>One line of a patch: an oscillator with its envelope and filters. content/audio/README.md lists the options.</summary>
internal sealed class Layer(ScriptLine line)
{
    /// <summary>How long the two ends of a loop's endless layer overlap.</summary>
    public const float LoopFade = 0.03f;

    public Wave Wave { get; } =
        Enum.TryParse(line.Head, ignoreCase: true, out Wave wave) ? wave : throw line.Error($"'{line.Head}' is not a wave");

    /// <summary>Multiplies the note's frequency. An effect's note is 1 Hz, so there it reads as hertz.</summary>
    public Sweep Pitch { get; } = line.Sweep("pitch") ?? new Sweep(1);

    /// <summary>How long the layer is held; when absent, as long as the note or the loop.</summary>
    public float? Length { get; } = line.Number("len");

    /// <summary>How long the sweeps take; when absent, as long as the layer is held.</summary>
    public float? Glide { get; } = line.Number("glide");

    public float Gain { get; } = line.Number("gain") ?? 1;

    public float? Attack { get; } = line.Number("attack");

    /// <summary>Seconds in which the level covers 99 % of its way to <see cref="Sustain"/>; when absent it stays full.</summary>
    public float? Decay { get; } = line.Number("decay");

    public float Sustain { get; } = line.Number("sustain") ?? 0;

    public float Release { get; } = line.Number("release") ?? LoopFade;

    public float FmRatio { get; } = line.Number("fm") ?? 0;

    public Sweep? FmDepth { get; } = line.Sweep("depth");

    /// <summary>Cents by which two extra oscillators are tuned above and below the first.</summary>
    public float Unison { get; } = line.Number("unison") ?? 0;

    public float Drive { get; } = line.Number("drive") ?? 0;

    public (float Rate, float Depth) Vibrato { get; } = line.Wobble("vibrato");

    public (float Rate, float Depth) Tremolo { get; } = line.Wobble("tremolo");

    public Sweep? LowPass { get; } = line.Sweep("low");

    public Sweep? BandPass { get; } = line.Sweep("band");

    public Sweep? HighPass { get; } = line.Sweep("high");

    public float Resonance { get; } = line.Number("q") ?? Filter.Flat;

    public Vowels? Vowels { get; } = line.Take("vowel") is { } text ? new Vowels(text, line) : null;

    /// <summary>The envelope at a time after the start of a tone that is held for <paramref name="held"/> seconds.</summary>
    public float Level(float time, float held)
    {
        float attack = Attack ?? (Length is null && Decay is null ? LoopFade : 0.002f);
        float level = MathF.Min(time / attack, 1);
        if (Decay is { } decay && time > attack)
        {
            level = Sustain + (1 - Sustain) * MathF.Exp(-4.6f * (time - attack) / decay);
        }

        return level * Math.Clamp(1 - (time - held) / Release, 0, 1);
    }
}
