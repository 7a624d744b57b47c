namespace Plon.Engine;

/// <summary>Renders one track of a score in mono, a chunk at a time, starting over when a looping score ends.</summary>
internal sealed class TrackPlayer
{
    /// <summary>How much the strength of notes varies, so that repeated ones do not sound mechanical.</summary>
    private const float Unevenness = 0.1f;

    private readonly (int Frame, Stroke Stroke)[] _cues;
    private readonly List<Tone> _sounding = [];
    private readonly int _loopFrames;
    private int _played;

    public TrackPlayer(Score score, Track track)
    {
        Track = track;
        _loopFrames = score.Loops ? score.Frames : 0;
        float gain = track.MeasureGain();
        var noise = new WhiteNoise(track.Lowest);
        var cues = new List<(int Frame, Stroke Stroke)>();
        foreach (Note note in score.Notes.Where(note => note.Track == track))
        {
            double start = score.TimeOf(note.Step);
            float held = (float)(score.TimeOf(note.Step + note.Steps) - start) * track.Hold;
            float strength = gain * note.Strength * (1 + Unevenness * noise.Next());
            foreach (Stroke stroke in track.Instrument.Strokes(track.Instrument.IsDrum ? 1 : Synth.Frequency(note.Key), held))
            {
                cues.Add((Synth.Frames(start + stroke.Start), stroke with { Gain = stroke.Gain * strength }));
            }
        }

        _cues = [.. cues.OrderBy(cue => cue.Frame)];
    }

    public Track Track { get; }

    /// <summary>Overwrites the chunk, which begins at <paramref name="firstFrame"/> of the piece.</summary>
    public void Fill(Span<float> chunk, int firstFrame)
    {
        chunk.Clear();
        foreach (Tone tone in _sounding)
        {
            tone.AddTo(chunk);
        }

        while (_played < _cues.Length * (_loopFrames > 0 ? 2 : 1))
        {
            (int round, int index) = Math.DivRem(_played, _cues.Length);
            int offset = _cues[index].Frame + round * _loopFrames - firstFrame;
            if (offset >= chunk.Length)
            {
                break;
            }

            // Seeded by the cue, so that the second time round is the same as the first.
            var tone = new Tone(_cues[index].Stroke, seed: index);
            tone.AddTo(chunk[Math.Max(offset, 0)..]);
            _sounding.Add(tone);
            _played++;
        }

        _sounding.RemoveAll(static tone => tone.IsFinished);
    }
}
