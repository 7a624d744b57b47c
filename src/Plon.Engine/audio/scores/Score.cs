/*
 * Parses the whole text in its constructor, top to bottom, so tracks and sections must be defined
 * above the lines that use them. Section lines are only stored at first; a form line expands them
 * through Phrase into notes and advances the running step count, from which the length follows.
 * Rendering is left to a Performance, which reads the finished score.
 */
namespace Plon.Engine;

/// <summary>A piece of music, read from the text that content/audio/README.md describes.</summary>
internal sealed class Score : ISoundRecipe
{
    private const int StepsPerBeat = 4;

    /// <summary>Long enough for the last notes, their echoes and the room to die away.</summary>
    private const float RingSeconds = 5;

    private readonly Dictionary<string, Track> _tracks = [];
    private readonly Dictionary<string, Section> _sections = [];
    private readonly List<Note> _notes = [];
    private readonly int _stepsPerBar;
    private readonly float _swing;
    private Section? _section;
    private int _steps;

    public Score(string file, string text, IReadOnlyDictionary<string, Patch> instruments)
    {
        ScriptLine[] lines = [.. ScriptLine.Read(file, text)];
        ScriptLine header = lines is [{ Head: "loop" or "once" }, ..]
            ? lines[0]
            : throw new FormatException($"{file}: a score starts with 'loop' or 'once'");
        Loops = header.Head == "loop";
        // Four steps make a beat, so the default tempo of 120 gives 0.125 s.
        StepSeconds = 60.0 / StepsPerBeat / (header.Number("tempo") ?? 120);
        Level = header.Number("level") ?? 0;
        RoomSeconds = header.Number("room") ?? 1.8f;
        _stepsPerBar = (int)(header.Number("bar") ?? 16);
        _swing = header.Number("swing") ?? 0;
        header.RejectUnread();

        foreach (ScriptLine line in lines.Skip(1))
        {
            Read(line, instruments);
            line.RejectUnread();
        }

        // Also reached when the form names only sections with neither chords nor track lines,
        // which add no steps.
        if (_steps == 0)
        {
            throw header.Error("the score has no 'form' line");
        }
    }

    public bool Loops { get; }

    public double StepSeconds { get; }

    /// <summary>Decibels that bring this piece to the loudness of the others.</summary>
    public float Level { get; }

    public float RoomSeconds { get; }

    public IReadOnlyCollection<Track> Tracks => _tracks.Values;

    public IReadOnlyList<Note> Notes => _notes;

    /// <summary>
    /// A loop ends exactly on its last step so that the next round falls in time: 512 steps of
    /// 0.125 s make 64 s, while a piece played once gets 69 s.
    /// </summary>
    public int Frames => Synth.Frames(_steps * StepSeconds + (Loops ? 0 : RingSeconds));

    /// <summary>The time of a step. Swing stretches the first half of each beat and shortens the second.</summary>
    public double TimeOf(int step) => (step + _swing * (2 - Math.Abs(step % StepsPerBeat - 2))) * StepSeconds;

    /// <summary>
    /// The overlap holds the start of a loop's second round, and a voice jumps back by Frames once
    /// it has played it. It is capped at the length of the piece, so a 3 s loop overlaps by 3 s.
    /// </summary>
    public SampleBuffer CreateBuffer() => new(channels: 2, Frames, overlap: Loops ? Math.Min(Synth.Frames(RingSeconds), Frames) : 0);

    public void Render(SampleBuffer buffer) => new Performance(this).Render(buffer);

    private void Read(ScriptLine line, IReadOnlyDictionary<string, Patch> instruments)
    {
        if (line.Heading is { } name)
        {
            // The copy is taken now, so later changes to the model don't reach it. Transposition
            // is not inherited: without its own "up" it is 0.
            Section? model = line.Take("like") is { } other ? FindSection(other, line) : null;
            _sections[name] = _section = new Section(model, (int)(line.Number("up") ?? 0));
        }
        else if (line.Head == "track")
        {
            _tracks[line.Word(1)] = new Track(line, instruments);
        }
        else if (line.Head == "form")
        {
            // Expands at once, with the sections as they stand here. Repeated names and further
            // form lines append more music.
            Array.ForEach(line.Words[1..], section => Append(FindSection(section, line)));
        }
        else if (_section is not null && line.Head == "chords")
        {
            _section.SetChords(line);
        }
        else if (_section is not null && _tracks.ContainsKey(line.Head))
        {
            _section.SetLine(line);
        }
        else
        {
            throw line.Error($"'{line.Head}' is not a track, or stands outside a section");
        }
    }

    private Section FindSection(string name, ScriptLine line) =>
        _sections.GetValueOrDefault(name) ?? throw line.Error($"no section '{name}'");

    private void Append(Section section)
    {
        foreach ((string track, ScriptLine line) in section.Lines)
        {
            List<Note> notes = new Phrase(line, _tracks[track], section, _stepsPerBar).ReadNotes();
            // Moves the notes from section time to score time: after 8 bars of 16 steps, step 4
            // becomes 132. The count advances only after the last line, since the tracks play side
            // by side. The list therefore runs track by track within a section, not in order of
            // time.
            _notes.AddRange(notes.Select(note => note with { Step = note.Step + _steps }));
        }

        _steps += section.BarCount * _stepsPerBar;
    }
}
