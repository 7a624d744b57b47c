namespace Plon.Engine;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>C/E</c>, and the keys it offers to a track in a given register.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    public static Chord Parse(string text, ScriptLine line)
    {
        string[] halves = text.Split('/');
        int? root = NoteName.ReadLetter(halves[0], out string quality);
        int? bass = NoteName.ReadLetter(halves[^1], out _);
        return root is not null && bass is not null && IntervalsOf(quality) is { } intervals
            ? new Chord(root.Value, bass.Value, intervals)
            : throw line.Error($"'{text}' is not a chord");
    }

    /// <summary>
    /// The chord within the octave that starts at <paramref name="lowest"/>. Keeping every chord in one octave leads the
    /// voices smoothly: common tones stay where they are and the others move by a step or two.
    /// </summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => AtOrAbove(lowest, Root + interval)).Order()];

    /// <summary>A voice of <see cref="Voicing"/>, counted from the bottom and on into the octaves above.</summary>
    public int Voice(int index, int lowest) => Voicing(lowest)[index % Intervals.Length] + 12 * (index / Intervals.Length);

    /// <summary>The bass note (1), or the chord's third, fifth, seventh or octave (3, 5, 7, 8) above it.</summary>
    public int Degree(int degree, int lowest)
    {
        int bass = AtOrAbove(lowest, Bass);
        return degree switch
        {
            1 => bass,
            8 => bass + 12,
            _ => AtOrAbove(bass + 1, Root + (degree / 2 < Intervals.Length ? Intervals[degree / 2] : 10)),
        };
    }

    private static int AtOrAbove(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;

    private static int[]? IntervalsOf(string quality) => quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "sus2" => [0, 2, 7],
        "sus4" => [0, 5, 7],
        "dim" => [0, 3, 6],
        "m7b5" => [0, 3, 6, 10],
        _ => null,
    };
}
