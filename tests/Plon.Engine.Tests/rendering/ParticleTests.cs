/*
 * Tests how many particles an emitter holds over time and when it starts, stops and removes
 * itself. Each test builds its emitter, lets frames or seconds pass and reads ParticleCount.
 */
namespace Plon.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(1f / 20)]
    [InlineData(1f / 240)]
    public void KeepsItsRateAtAnyFrameRate(float frameLength)
    {
        ParticleEmitter emitter = new SceneObject("smoke").Add(new ParticleEmitter { Rate = 50, Lifetime = 1, Variation = 0 });

        RunFrames(Maths.RoundToInt(3 / frameLength), frameLength);
        // Fifty a second living one second each settle at 50. At 240 frames a second a frame owes
        // about 0.2 of a particle, so fractions must carry over.
        Assert.InRange(emitter.ParticleCount, 49, 51);

        emitter.Emitting = false;
        RunSeconds(1.1f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void AOneShotPlaysWithItsChildrenAndThenRemovesItself()
    {
        var owner = new SceneObject("pop");
        ParticleEmitter pop = owner.Add(
            new ParticleEmitter { Burst = 5, Looping = false, Duration = 0, PlayOnStart = false, DestroyWhenDone = true });
        ParticleEmitter child = owner.AddChild("more").Add(
            new ParticleEmitter { Burst = 500, MaxParticles = 9, PlayOnStart = false });
        // Neither emitter plays on start, and the wait must not count as being done, or the object
        // would be gone before Play.
        RunSeconds(2);

        pop.Play();
        // Read without a frame in between: Play bursts at once, reaches the child too, and
        // MaxParticles cuts 500 to 9.
        Assert.Equal((5, 9), (pop.ParticleCount, child.ParticleCount));

        RunSeconds(1.1f);
        Assert.False(owner.Exists());
    }

    [Fact]
    public void StoppingBeforeTheFirstFrameCancelsPlayOnStart()
    {
        ParticleEmitter emitter = new SceneObject("steam").Add(new ParticleEmitter { Rate = 50 });

        emitter.Stop();
        RunSeconds(0.5f);

        Assert.Equal(0, emitter.ParticleCount);
    }
}
