namespace Plon.Engine;

/// <summary>A passage of a score: its chords, one or more to a bar, and a line for each track that plays in it.</summary>
internal sealed class Section
{
    private readonly Dictionary<string, ScriptLine> _lines;
    private Chord[][] _bars;

    /// <summary>Starts an empty section, or a variation of an earlier one.</summary>
    public Section(Section? model, int transposition)
    {
        _lines = model is null ? [] : new(model._lines);
        _bars = model?._bars ?? [];
        Transposition = transposition;
    }

    public int Transposition { get; }

    public int BarCount => _bars.Length;

    public IReadOnlyDictionary<string, ScriptLine> Lines => _lines;

    public void SetChords(ScriptLine line) =>
        _bars = [.. line.Words.Skip(1).Select(bar => bar.Split(',').Select(chord => Chord.Parse(chord, line)).ToArray())];

    public void SetLine(ScriptLine line)
    {
        switch (line.Word(1))
        {
            case "off":
                _lines.Remove(line.Head);
                break;
            case "doubles":
                _lines[line.Head] = _lines.GetValueOrDefault(line.Word(2)) ?? throw line.Error($"'{line.Word(2)}' is silent here");
                break;
            default:
                _lines[line.Head] = line;
                break;
        }
    }

    /// <summary>The chord at a step counted from the section's start.</summary>
    public Chord ChordAt(int step, int stepsPerBar)
    {
        Chord[] bar = _bars[step / stepsPerBar % _bars.Length];
        return bar[step % stepsPerBar * bar.Length / stepsPerBar];
    }
}
