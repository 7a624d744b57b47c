/*
 * Turns a patch into a finished mono clip. The constructor takes the length from the patch's
 * strokes, so Frames is known before any sound is made. Render then builds the dry sound, the room
 * and the high-pass in a scratch array, folds a loop's tail onto its start and appends the scaled
 * clip in one go.
 */
namespace Plon.Engine;

/// <summary>Renders a patch as a sound effect: in mono, with its room, at an even loudness, and seamless if it loops.</summary>
internal sealed class Effect : ISoundRecipe
{
    private const float UsualLoudness = -16;
    private const float PeakCeiling = -2.5f;
    private const float RoomSeconds = 1.1f;
    private const float LowestFrequency = 28;
    private const float DefaultHold = 0.2f;

    private readonly Patch _patch;
    private readonly float _held;
    private readonly int _soundingFrames;

    public Effect(Patch patch)
    {
        _patch = patch;
        _held = patch.LoopLength ?? DefaultHold;
        float end = patch.Strokes(1, _held).Select(stroke => stroke.End).DefaultIfEmpty().Max();
        _soundingFrames = Synth.Frames(end + (patch.Room > 0 ? RoomSeconds * 0.6f : 0.02f));
        Frames = patch.LoopLength is { } loop ? Synth.Frames(loop) : _soundingFrames;
    }

    public int Frames { get; }

    public bool Loops => _patch.LoopLength is not null;

    public SampleBuffer CreateBuffer() => new(channels: 1, Frames, overlap: 0);

    public void Render(SampleBuffer buffer)
    {
        float[] samples = new float[Math.Max(_soundingFrames, Frames)];
        _patch.AddTo(samples, 1, _held);
        AddRoom(samples);
        new Filter().Apply(samples, FilterKind.HighPass, LowestFrequency);

        // What rings on past the end of a loop is heard over its start.
        for (int i = Frames; i < samples.Length; i++)
        {
            // With a loop of 44100 frames, frame 44110 is added to frame 10; the remainder also
            // wraps tails longer than the loop.
            samples[i % Frames] += samples[i];
        }

        Span<float> clip = samples.AsSpan(0, Frames);
        float peak = samples.Take(Frames).Max(MathF.Abs);
        // The lower gain wins, so a spiky clip stays below the usual loudness rather than peaking
        // above -2.5 dB, about 0.75.
        float gain = MathF.Min(Synth.Gain(UsualLoudness + _patch.Level) / Synth.Loudness(clip), Synth.Gain(PeakCeiling) / peak);
        foreach (ref float sample in clip)
        {
            sample *= gain;
        }

        buffer.Append(clip);
    }

    private void AddRoom(Span<float> samples)
    {
        if (_patch.Room <= 0)
        {
            return;
        }

        var reverb = new Reverb(RoomSeconds);
        float fadeFrames = Synth.Frames(0.2);
        for (int i = 0; i < samples.Length; i++)
        {
            // Only the room fades, over the last 8820 frames; the dry sound keeps its level.
            samples[i] += _patch.Room * reverb.Process(samples[i]) * MathF.Min((samples.Length - i) / fadeFrames, 1);
        }
    }
}
