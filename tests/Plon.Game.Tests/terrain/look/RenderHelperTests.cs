/*
 * Tests two effects that run beside the game's own rules: particles on unscaled time, and a lens
 * flare tied to a glow. Each test builds its scene objects inside Isolated.Run, steps the Runtime
 * by fixed frame lengths and then reads the components' state.
 */
namespace Plon.Game.Tests;

public sealed class RenderHelperTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 10)]
    public void UnscaledParticlesKeepRealTimeWhateverTheScale(float timeScale, int ordinaryCount) => Isolated.Run(
        static (float timeScale, int ordinaryCount) =>
        {
            using var runtime = new Runtime();
            Clock.Scale = timeScale;
            // The first emitter is the ordinary one; the second gets the unscaled component, and a
            // child under it shows that the effect reaches descendants.
            ParticleEmitter[] emitters = [Emitter(null), Emitter(null)];
            ParticleEmitter child = Emitter(emitters[1].Owner);
            emitters[1].Owner.Add<SFUnscaledTimeParticle>();

            // 21 frames of 0.05 s make 1.05 s, so a rate of 10 gives 10 particles, and the
            // lifetime of 9 outlasts the run.
            for (int frame = 0; frame < 21; frame++)
            {
                runtime.RunFrame(0.05f);
            }

            Assert.Equal(ordinaryCount, emitters[0].ParticleCount);
            Assert.InRange(emitters[1].ParticleCount, 9, 10);
            Assert.Equal(emitters[1].ParticleCount, child.ParticleCount);

            static ParticleEmitter Emitter(SceneObject? parent) =>
                new SceneObject("particles", parent).Add(new ParticleEmitter { Rate = 10, Lifetime = 9 });
        },
        timeScale,
        ordinaryCount);

    [Fact]
    public void AFlareFollowsItsGlowWithoutNegativeLight() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var lamp = new SceneObject("lamp");
        SFFlare flare = lamp.Add(new SFFlare
        {
            flare = lamp.Add<LensFlare>(),
            source_light = lamp.Add(new Light { Intensity = 2 }),
            parentGlow = lamp.Add(new SpriteView { Color = new Color(-1, 0.5f, 1, 0.2f) }),
            multiplier = 2,
        });

        runtime.RunFrame(0.02f);

        // The glow's red of -1 is cut to 0.
        Assert.Equal(new Color(0, 0.5f, 1), flare.source_light.Color);
        Assert.Equal(new Color(0, 0.25f, 0.5f, 0.5f), flare.flare.Color);
    });
}
