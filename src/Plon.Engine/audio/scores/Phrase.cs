/*
 * Walks a track's line bar by bar over the whole section, moving a step counter and emitting notes
 * timed from the section's start. Drum bars are grids with one character to a step; other bars
 * hold tokens resolved against the chord at the current step. The counter and the note list are
 * not reset, so an instance serves one ReadNotes call.
 */
namespace Plon.Engine;

/// <summary>A note of a score, timed in steps. A drum's key is ignored.</summary>
internal readonly record struct Note(Track Track, int Step, int Steps, int Key, float Strength);

/// <summary>Turns one track's line into notes. A line shorter than its section repeats, following the chords.</summary>
internal sealed class Phrase(ScriptLine line, Track track, Section section, int stepsPerBar)
{
    private const float Accent = 1.3f;
    private const float Ghost = 0.45f;

    private readonly List<Note> _notes = [];
    private int _step;
    /// <summary>
    /// Carries over from token to token and across bars: after "1:2 3 5" all three notes last 2
    /// steps.
    /// </summary>
    private int _noteSteps = 4;

    public List<Note> ReadNotes()
    {
        string[] bars = string.Join(' ', line.Words.Skip(1)).Split('|', StringSplitOptions.TrimEntries);
        if (section.BarCount == 0 || section.BarCount % bars.Length != 0)
        {
            throw line.Error($"{bars.Length} bars do not fit the section's {section.BarCount} bars of chords");
        }

        string bar = "";
        for (int index = 0; index < section.BarCount; index++)
        {
            // "%" repeats the text of the bar before, not its notes, so chord-based tokens follow
            // the new chords. As the very first bar it stays empty and fails the step count below.
            bar = bars[index % bars.Length] == "%" ? bar : bars[index % bars.Length];
            ReadBar(bar);
            if (_step != (index + 1) * stepsPerBar)
            {
                throw line.Error($"bar {index + 1} has {_step - index * stepsPerBar} steps, not {stepsPerBar}");
            }
        }

        return _notes;
    }

    private void ReadBar(string bar)
    {
        // Alone in a bar, "-" rests for the whole bar, for drums too. Among other tokens it rests
        // for the current note length.
        if (bar == "-")
        {
            _step += stepsPerBar;
            return;
        }

        foreach (string token in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (track.Instrument.IsDrum)
            {
                ReadGrid(token);
            }
            else
            {
                ReadNote(token);
            }
        }
    }

    private void ReadGrid(string grid)
    {
        foreach (char mark in grid)
        {
            if (mark != '.')
            {
                float strength = mark switch
                {
                    'X' => Accent,
                    'x' => 1,
                    'o' => Ghost,
                    _ => throw line.Error($"'{mark}' is not a drum stroke"),
                };
                _notes.Add(new Note(track, _step, 1, 0, strength));
            }

            _step++;
        }
    }

    private void ReadNote(string token)
    {
        string[] halves = token.TrimEnd('!').Split(':');
        _noteSteps = halves.Length > 1 ? (int)line.ToNumber(halves[1]) : _noteSteps;
        int[] keys = KeysOf(halves[0], section.ChordAt(_step, stepsPerBar));
        // Dividing by the root keeps a chord's summed squares equal to a single note's: four keys
        // get 0.5 each. A rest has no keys, so its infinite strength goes unused.
        float strength = (token.EndsWith('!') ? Accent : 1) / MathF.Sqrt(keys.Length);
        foreach (int key in keys)
        {
            _notes.Add(new Note(track, _step, _noteSteps, key + track.Shift + section.Transposition, strength));
        }

        _step += _noteSteps;
    }

    /// <summary>
    /// For "&gt;", the chord is the one where the next token starts, so ReadNote must set the
    /// length first and advance the step afterwards. At step 12 with length 4 and 16 steps to a
    /// bar, it gives the key a semitone below the next bar's bass.
    /// </summary>
    private int[] KeysOf(string name, Chord chord) => name switch
    {
        "-" => [],
        "*" => chord.Voicing(track.Lowest),
        "1" or "3" or "5" or "7" or "8" => [chord.Degree(name[0] - '0', track.Lowest)],
        [>= 'a' and <= 'h'] => [chord.Voice(name[0] - 'a', track.Lowest)],
        ">" => [section.ChordAt(_step + _noteSteps, stepsPerBar).Degree(1, track.Lowest) - 1],
        _ => [line.ToKey(name)],
    };
}
