/*
 * Checks the shipped sound scripts offline: clips are rendered to sample buffers and measured,
 * with nothing played. Both tests hand clip names to Measure, which renders in parallel and lets
 * Inspect work out levels and note faults in the shared bag. The bag means something only after
 * Measure has returned, so the tests assert on it afterwards. The themes must also match in
 * loudness and, where they loop, be long enough and have enough instruments.
 */
using System.Collections.Concurrent;

namespace Plon.Engine.Tests;

/// <summary>Renders everything under content/audio and measures it.</summary>
public sealed class SoundContentTests : EngineTest
{
    /// <summary>
    /// Filled from several threads at once by Inspect, hence a concurrent collection. xUnit builds
    /// a new instance for each test, so faults don't carry over.
    /// </summary>
    private readonly ConcurrentBag<string> _faults = [];

    [Fact]
    public void EveryEffectIsAudibleCleanAndFreeOfClicks()
    {
        // The query is lazy, so files are read only when Measure enumerates it. A heading jump in
        // a file plon.txt becomes the name plon/jump.
        var names =
            from file in ContentFiles.List("audio/effects", "*.txt")
            from line in ScriptLine.Read(file, ContentFiles.ReadText(file))
            where line.Heading is not null
            select $"{Path.GetFileNameWithoutExtension(file)}/{line.Heading}";

        // This call also fills the fault bag, so it has to come before the next assertion. An
        // empty result fails, or a folder with no effects would pass unnoticed.
        Assert.NotEmpty(Measure(names));
        Assert.True(_faults.IsEmpty, string.Join('\n', _faults));
    }

    [Fact]
    public void ThemesAreCleanEquallyLoudAndLoopSeamlessly()
    {
        var names = ContentFiles.List("audio/music", "*.txt")
            .Select(file => "music/" + Path.GetFileNameWithoutExtension(file))
            .ToArray();

        var levels = Measure(names);

        Assert.True(_faults.IsEmpty, string.Join('\n', _faults));
        // 3 dB is a ratio of about 1.41 between the loudest and the quietest theme. Max throws on
        // an empty set, so finding no themes fails here too.
        Assert.True(levels.Values.Max() - levels.Values.Min() <= 3, string.Join('\n', levels));
        Assert.All(names.Select(Sounds.Clip).Where(clip => clip.Recipe.Loops), clip =>
        {
            // The cast demands that a looping theme is a Score. Distinct makes two tracks with the
            // same instrument count once.
            var instruments = ((Score)clip.Recipe).Notes.Select(note => note.Track.Instrument).Distinct().ToArray();
            Assert.True(clip.Length >= 45, $"{clip} lasts only {clip.Length} s");
            Assert.Contains(instruments, instrument => instrument.IsDrum);
            Assert.True(instruments.Count(instrument => !instrument.IsDrum) >= 3, $"{clip} needs bass, harmony and melody");
        });
    }

    /// <summary>
    /// Amplitude 1 gives 0 dB and 0.5 about -6 dB. Zero gives negative infinity, which passes the
    /// peak check but fails the one for silence.
    /// </summary>
    private static float Decibels(double amplitude) => 20 * (float)Math.Log10(amplitude);

    /// <summary>Notes each clip's faults and returns its RMS level in decibels.</summary>
    private ConcurrentDictionary<string, float> Measure(IEnumerable<string> names)
    {
        var levels = new ConcurrentDictionary<string, float>();
        // The array is built first, so clips are looked up on the calling thread and only
        // rendering and measuring run in parallel.
        Parallel.ForEach([.. names.Select(name => (Name: name, Sounds.Clip(name).Recipe))], clip =>
        {
            var samples = clip.Recipe.CreateBuffer();
            clip.Recipe.Render(samples);
            levels[clip.Name] = Inspect(clip.Name, samples, clip.Recipe.Loops);
        });
        return levels;
    }

    private float Inspect(string name, SampleBuffer samples, bool loops)
    {
        double sum = 0;
        double energy = 0;
        double stepEnergy = 0;
        float peak = 0;
        // Starts at 1 because a step needs the frame before it; frame 0 serves only as that
        // predecessor.
        for (var i = 1; i < samples.StoredFrames; i++)
        {
            var frame = samples[i];
            sum += (frame.X + frame.Y) / 2;
            energy += frame.LengthSquared() / 2;
            stepEnergy += Vector2.DistanceSquared(frame, samples[i - 1]);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        }

        var level = Decibels(Math.Sqrt(energy / samples.StoredFrames));
        // A loop jumps from its last frame to the one Frames before the end: with 10 stored and 8
        // looping, frame 9 is followed by frame 2. A clip that doesn't loop is followed by
        // silence.
        var afterEnd = loops ? samples[samples.StoredFrames - samples.Frames] : Vector2.Zero;
        var seam = Vector2.Distance(samples[samples.StoredFrames - 1], afterEnd);
        Check(Decibels(peak) < -1, $"peaks at {Decibels(peak)} dB");
        Check(level > -55, $"is all but silent at {level} dB");
        Check(Math.Abs(sum / samples.StoredFrames) < 0.002, $"has a DC offset of {sum / samples.StoredFrames}");
        // A loop's seam may be up to six times its RMS step between frames, so busy music is
        // allowed a larger jump: an RMS step of 0.01 allows 0.062. Other clips must end within
        // 0.002 of silence.
        Check(seam < 0.002 + (loops ? 6 * Math.Sqrt(stepEnergy / samples.StoredFrames) : 0), $"jumps by {seam} at its end");
        return level;

        // Collects instead of throwing, so one run lists the faults of all clips. A NaN makes the
        // comparisons it enters false and is therefore reported as well.
        void Check(bool sound, string fault)
        {
            if (!sound)
            {
                _faults.Add($"{name} {fault}");
            }
        }
    }
}
