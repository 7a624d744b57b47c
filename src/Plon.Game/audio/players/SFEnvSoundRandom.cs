/*
 * Each frame compares the clock with the last sound's start plus a random delay, and once that has
 * passed plays a random clip and draws the next delay.
 */
namespace Plon.Game;

/// <summary>Plays ambient sounds at random intervals, pitches and sides.</summary>
public sealed class SFEnvSoundRandom : Component
{
    private float sound_time;
    private float sound_delay;
    private bool _stopped;

    public required SoundSource audsrc { get; set; }

    public SoundClip[] sounds { get; set; } = [];

    public float min_delay { get; set; } = 1;

    public float max_delay { get; set; } = 2;

    public float min_pitch { get; set; } = 0.8f;

    public float max_pitch { get; set; } = 1.2f;

    public float pan_amount { get; set; } = 0.5f;

    /// <summary>Starts no further sounds, for good.</summary>
    public void Stop() => _stopped = true;

    protected override void OnFrame()
    {
        if (_stopped || sounds.Length == 0 || Clock.Time <= sound_time + sound_delay)
        {
            return;
        }

        audsrc.Pitch = Rng.Range(min_pitch, max_pitch);
        audsrc.Pan = Rng.Range(pan_amount, -pan_amount);
        audsrc.PlayOneShot(Rng.Pick(sounds));
        sound_time = Clock.Time;
        // Counted from the sound's start, not its end: one started at 10 with a delay of 1.5 is
        // followed on the first frame after 11.5, even if it is still sounding.
        sound_delay = Rng.Range(min_delay, max_delay);
    }
}
