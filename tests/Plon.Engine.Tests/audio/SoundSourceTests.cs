/*
 * Exercises a sound source with a generated tone, along with clip lookup, score errors and
 * instrument tuning. Timing tests run without an output and watch only IsPlaying and Time. Tests
 * of what is heard call Listen first, which installs a mix and waits for the samples, then Heard,
 * which runs a frame and pulls blocks from that mix by hand. Heard fails without that output, and
 * Listen needs the source to have a clip.
 */
namespace Plon.Engine.Tests;

public sealed class SoundSourceTests : EngineTest
{
    private readonly SoundSource _source;

    public SoundSourceTests() => _source = new SceneObject("Speaker").Add(new SoundSource { Clip = Tone(seconds: 1) });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void WithNoDeviceAClipLastsItsLengthInRealTime(float pitch, float seconds)
    {
        // With game time stopped, the clip can end only if playback follows real time.
        Clock.Scale = 0;
        _source.Pitch = pitch;
        _source.Play();

        // Looks 0.1 s before and 0.1 s after the expected end. At pitch 2 the one-second tone
        // should last 0.5 s, so it is checked at 0.4 and 0.6 s.
        RunSeconds(seconds - 0.1f);
        Assert.True(_source.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void PausingHoldsThePositionAndOnlyTheClipLoops()
    {
        _source.Loop = true;
        _source.Play();
        RunSeconds(1.5f);
        _source.Pause();
        RunSeconds(0.2f);
        Assert.False(_source.IsPlaying);
        _source.Resume();
        // Resume lifts the source's own pause, after which the global one must hold it just as
        // well. The 1.5 s played in a one-second loop leave the position at 0.5, and neither pause
        // of 0.2 s may add to it.
        Sounds.Paused = true;
        RunSeconds(0.2f);
        Assert.Equal(0.5f, _source.Time, 0.02f);

        Sounds.Paused = false;
        // Once the looping clip is removed, only the one-shot keeps the source playing. It ends
        // after 0.5 s although Loop is still set.
        _source.PlayOneShot(Tone(seconds: 0.5f));
        _source.Clip = null;
        Assert.True(_source.IsPlaying);
        RunSeconds(0.6f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndDeactivationSilencesThem()
    {
        _source.Volume = 0.5f;
        Listen();
        _source.PlayOneShot(_source.Clip);
        var one = Heard().X;
        _source.PlayOneShot(_source.Clip);
        // Two tones in phase add up to twice the peak; a one-shot that replaced the other would
        // give a ratio of 1.
        Assert.InRange(Heard().X / one, 1.9f, 2.1f);

        // Covers both halves: the running one-shots fall silent, and Play on an inactive object
        // starts nothing.
        _source.Owner.Active = false;
        _source.Play();
        Assert.False(_source.IsPlaying);
        Assert.Equal(Vector2.Zero, Heard());
    }

    [Fact]
    public void GroupVolumeSnapshotAndDistanceShapeWhatIsHeard()
    {
        var mixer = new Mixer();
        var group = _source.Group = mixer.AddGroup("Effects", "EffectsVolume");
        new SceneObject("Ears").Add<SoundListener>();
        (_source.Loop, _source.Spatial) = (true, true);
        Listen();
        _source.Play();
        var full = Heard().X;

        // The parameter is in decibels: -6 dB is 10^(-6/20), about 0.5. It goes back to 0
        // afterwards so that later ratios still compare with the full level.
        mixer.SetParameter("EffectsVolume", -6);
        Assert.Equal(0.5f, Heard().X / full, 0.02f);
        mixer.SetParameter("EffectsVolume", 0);

        // The cutoff glides for one second, so halfway it must lie well between its ends. After
        // 1.1 s it is at 250 Hz, some two octaves below the 1050 Hz tone, of which only 1 to 10
        // percent may be left.
        new MixerSnapshot(mixer) { LowPass = { [group] = 250 } }.TransitionTo(1);
        RunSeconds(0.5f);
        Assert.InRange(group.LowPass, 1500, 3500);
        RunSeconds(0.6f);
        Assert.InRange(Heard().X / full, 0.01f, 0.1f);
        new MixerSnapshot(mixer).TransitionTo(0);

        _source.Owner.Position = new Vector3(15, 0, 0);
        var fromTheRight = Heard();
        // X is the left ear and Y the right. A source on the right is louder there but still
        // reaches the left ear, and distance lowers both.
        Assert.True(0 < fromTheRight.X && fromTheRight.X < fromTheRight.Y && fromTheRight.Y < full * 0.9f);
        _source.Owner.Position = new Vector3(_source.MaxDistance, 0, 0);
        Assert.Equal(Vector2.Zero, Heard());
    }

    [Theory]
    [InlineData("plon/yodel")]
    [InlineData("nowhere/jump")]
    [InlineData("music/silence")]
    [InlineData("jump")]
    public void AnUnknownNameIsReported(string name) =>
        Assert.Contains(name, Assert.Throws<KeyNotFoundException>(() => Sounds.Clip(name)).Message);

    [Theory]
    [InlineData("lead C5:8 D5:4", "tune:5: bar 1 has 12 steps")]
    [InlineData("lead H5:16", "tune:5: 'H5' is not a note")]
    [InlineData("track bass lead volume=2", "tune:5: unknown option 'volume'")]
    public void AMistakeInAScoreNamesItsLine(string line, string message)
    {
        var instruments = Read("[lead]\nsine");
        // The inserted line is the fifth of the score, after loop, track, [A] and chords, which is
        // why the messages start with tune:5.
        var text = $"loop\ntrack lead\n[A]\nchords C\n{line}\nform A";

        Assert.StartsWith(message, Assert.Throws<FormatException>(() => new Score("tune", text, instruments)).Message);
    }

    [Theory]
    [InlineData("pluck low=900")]
    [InlineData("saw low=900")]
    [InlineData("sine")]
    public void InstrumentsAreInTune(string layer)
    {
        var second = new float[Synth.SampleRate];
        Read($"[lead]\n{layer}")["lead"].AddTo(second, Synth.Frequency(NoteName.ToKey("A5")!.Value), held: 1);
        // The band-pass keeps the fundamental and weakens overtones and noise, which could
        // otherwise add zero crossings and spoil the count.
        new Filter().Apply(second, FilterKind.BandPass, 880, resonance: 5);

        // Counts upward zero crossings in the first half of a one-second buffer. A5 is 880 Hz, so
        // half a second holds 440 cycles, give or take one at the edges.
        var cycles = Enumerable.Range(1, second.Length / 2).Count(i => second[i - 1] < 0 && second[i] >= 0);
        Assert.InRange(cycles, 439, 441);
    }

    private static Dictionary<string, Patch> Read(string text) => Patch.ReadAll("test", text, new Dictionary<string, Patch>());

    // A block of 84 frames holds whole cycles of 1050 Hz, so that overlapping tones are in phase.
    private static SoundClip Tone(float seconds) => new("tone", () => new Effect(Read($"[t] loop={seconds}\nsine pitch=1050")["t"]));

    private void Listen()
    {
        Runtime.Audio.Output = new VoiceMix();
        var samples = _source.Clip!.RequestSamples();
        // Samples become ready in the background, and measuring earlier could catch an unfinished
        // clip. There is no timeout, so a render that never completes hangs the test.
        SpinWait.SpinUntil(() => samples.ReadyFrames == samples.StoredFrames);
    }

    /// <summary>Runs a frame and returns the left and right peaks once the mix has settled.</summary>
    private Vector2 Heard()
    {
        // The frame carries changes made to the source or mixer over to the mix. Of the 40 blocks
        // only the last is measured, which gives volume and filter changes 3360 frames to settle.
        RunFrames();
        var block = new float[84 * 2];
        for (var i = 0; i < 40; i++)
        {
            Runtime.Audio.Output!.Fill(block);
        }

        // Samples are interleaved, so chunks of two are left and right pairs, and the maximum is
        // taken for each channel separately.
        return block.Chunk(2).Select(frame => Vector2.Abs(new Vector2(frame))).Aggregate(Vector2.Max);
    }
}
