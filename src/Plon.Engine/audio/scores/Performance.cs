/*
 * Renders in chunks: each player fills a mono block, both sides add it to their sums, and Flush
 * turns the sums into one channel of the stereo block. Echo, room and rumble filter belong to a
 * side and live across chunks, so chunks must run in order from frame 0 and each rendering needs a
 * new instance.
 */
namespace Plon.Engine;

/// <summary>Plays a score into a buffer: pans its tracks, adds an echo and a room, and keeps the peaks in bounds.</summary>
internal sealed class Performance(Score score)
{
    private const int ChunkFrames = 2048;

    /// <summary>The loudness of a track at level 0, in decibels.</summary>
    private const float TrackLoudness = -21;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.87f;
    private const float EchoFeedback = 0.35f;
    private const float EchoDullness = 0.5f;
    private const float LowestFrequency = 30;

    private readonly TrackPlayer[] _players = [.. score.Tracks.Select(track => new TrackPlayer(score, track))];
    /// <summary>
    /// The echoes differ per side: at 120 beats a minute a step lasts 0.125 s, so the left repeats
    /// after 0.375 s and the right after 0.5 s.
    /// </summary>
    private readonly Side _left = new(score, sign: -1, echoSteps: 3, roomSpread: 0);
    private readonly Side _right = new(score, sign: 1, echoSteps: 4, roomSpread: 29);

    public void Render(SampleBuffer buffer)
    {
        float gain = Synth.Gain(TrackLoudness + score.Level);
        float[] track = new float[ChunkFrames];
        float[] stereo = new float[ChunkFrames * 2];
        for (int frame = 0; frame < buffer.StoredFrames; frame += ChunkFrames)
        {
            foreach (TrackPlayer player in _players)
            {
                player.Fill(track, frame);
                _left.Add(track, player.Track);
                _right.Add(track, player.Track);
            }

            _left.Flush(stereo, channel: 0, gain);
            _right.Flush(stereo, channel: 1, gain);
            // The last chunk is cut to what the buffer still takes: of 5000 frames, the third
            // chunk appends 904, or 1808 samples.
            buffer.Append(stereo.AsSpan(0, Math.Min(ChunkFrames, buffer.StoredFrames - frame) * 2));
        }
    }

    /// <summary>One channel of the mix, with an echo and a room of its own.</summary>
    private sealed class Side(Score score, float sign, int echoSteps, int roomSpread)
    {
        private readonly float[] _dry = new float[ChunkFrames];
        private readonly float[] _toRoom = new float[ChunkFrames];
        private readonly float[] _toEcho = new float[ChunkFrames];
        private readonly DelayLine _echo = new(Synth.Frames(score.StepSeconds * echoSteps));
        private readonly Reverb _room = new(score.RoomSeconds, roomSpread);
        private Filter _rumbleCut;

        public void Add(ReadOnlySpan<float> samples, Track track)
        {
            // Squared, the two shares add up to 2 wherever the track stands: pan 0 gives 1 and 1,
            // pan 0.5 gives about 0.71 and 1.22. Pan must stay within -1 to 1, or one root is NaN.
            // The sends to room and echo are not panned.
            float share = MathF.Sqrt(1 + sign * track.Pan);
            float room = track.Room;
            float echo = track.Echo;
            for (int i = 0; i < ChunkFrames; i++)
            {
                _dry[i] += samples[i] * share;
                _toRoom[i] += samples[i] * room;
                _toEcho[i] += samples[i] * echo;
            }
        }

        public void Flush(Span<float> stereo, int channel, float gain)
        {
            for (int i = 0; i < ChunkFrames; i++)
            {
                _dry[i] += _echo.Echo(_toEcho[i], EchoFeedback, EchoDullness) + _room.Process(_toRoom[i]);
            }

            _rumbleCut.Apply(_dry, FilterKind.HighPass, LowestFrequency);
            for (int i = 0; i < ChunkFrames; i++)
            {
                stereo[i * 2 + channel] = Synth.Limit(_dry[i] * gain, Knee, Ceiling);
            }

            // Add only accumulates, so sums left here would sound again in the next chunk.
            Array.Clear(_dry);
            Array.Clear(_toRoom);
            Array.Clear(_toEcho);
        }
    }
}
