namespace Plon.Engine;

/// <summary>A clip's samples. A worker appends to it while the mixer may already be playing its beginning.</summary>
/// <param name="channels">1 or 2.</param>
/// <param name="frames">The clip's length.</param>
/// <param name="overlap">
/// Frames of the second time round that are stored after the first. A loop jumps back from their end, so that notes and
/// reverberation ring across the seam.
/// </param>
internal sealed class SampleBuffer(int channels, int frames, int overlap)
{
    private readonly short[] _samples = new short[(frames + overlap) * channels];
    private volatile int _readyFrames;

    public int Channels => channels;

    public int Frames => frames;

    public int StoredFrames => frames + overlap;

    public int ReadyFrames => _readyFrames;

    /// <summary>The left and right samples of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(_samples[frame * channels], _samples[frame * channels + channels - 1]) * (1f / short.MaxValue);

    public void Append(ReadOnlySpan<float> interleaved)
    {
        Span<short> target = _samples.AsSpan(_readyFrames * channels, interleaved.Length);
        for (int i = 0; i < target.Length; i++)
        {
            target[i] = (short)(Math.Clamp(interleaved[i], -1, 1) * short.MaxValue);
        }

        _readyFrames += interleaved.Length / channels;
    }
}
