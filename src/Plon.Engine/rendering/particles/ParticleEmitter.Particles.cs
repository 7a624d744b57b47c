/*
 * Spawns, moves and paints the particles of an emitter. Spawn stores a particle's state at birth
 * in the list and nothing here updates it afterwards; Fly works out position and velocity from
 * that state and the emitter's clock. Bounds and Draw both go through Fly, so they agree on where
 * a particle is at a given time. Positions are in world space or the owner's space according to
 * WorldSpace, which Spawn, Bounds and Draw must all read alike.
 */
using System.Runtime.InteropServices;

namespace Plon.Engine;

public sealed partial class ParticleEmitter
{
    private const float WobbleRadiansPerSecond = 3;
    private const float SmallestDrag = 0.01f;

    public override Bounds Bounds
    {
        get
        {
            if (_particles.Count == 0)
            {
                return NoBounds;
            }

            Span<Vector3> places = RenderWorld.Current.Points.Take(_particles.Count);
            float largest = 0;
            for (int i = 0; i < places.Length; i++)
            {
                Particle particle = _particles[i];
                places[i] = Fly(particle).Position;
                largest = Math.Max(largest, particle.Size);
            }

            // Width runs linearly from Size to Size * EndScale, so the larger end serves for the
            // whole life: the factor is 1 for an EndScale of 0.5, and 2 for 2.
            Bounds box = Mesh.BoxAround(places, largest * Math.Max(EndScale, 1));
            return WorldSpace ? box : box.Transformed(Owner.LocalToWorld);
        }
    }

    protected internal override void Draw(Batcher batch, Camera camera)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        batch.Use(Material, Sprite?.Texture ?? RenderWorld.Current.Stock.SoftDot, PropertiesIfAny);
        batch.ToWorld = WorldSpace ? Matrix4x4.Identity : Owner.LocalToWorld;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            DrawParticle(batch, particle);
        }
    }

    /// <summary>
    /// A positive age backdates the birth, so particles owed within one step spread along their
    /// path instead of clumping. At MaxParticles the request is dropped, not queued.
    /// </summary>
    private void Spawn(float age)
    {
        if (_particles.Count >= MaxParticles)
        {
            return;
        }

        // The square root spreads particles evenly over the disc: a draw of 0.25 gives half the
        // radius, which encloses a quarter of the area.
        Vector3 position = Area * new Vector3(Either(), Either(), Either()) / 2
            + Towards(Either() * MathF.PI) * Radius * MathF.Sqrt(Chance());
        Vector3 velocity = Towards(float.DegreesToRadians(Direction + Either() * Spread / 2)) * Varied(StartSpeed);
        if (WorldSpace)
        {
            position = Vector3.Transform(position, Owner.LocalToWorld);
            // Only rotation applies to velocity; the full matrix would add the owner's position to
            // it.
            velocity = Vector3.Transform(velocity, Owner.Rotation);
        }

        _particles.Add(new Particle(
            _time - age, Varied(Lifetime), position, velocity, Varied(StartSize), StartColor, Either() * MathF.PI, Either()));
    }

    /// <summary>The closed form of flight under gravity and linear drag.</summary>
    private (Vector3 Position, Vector3 Velocity) Fly(in Particle particle)
    {
        // Subtracting as doubles before narrowing keeps the age precise when the clock has run
        // long.
        float age = (float)(_time - particle.Birth);
        var gravity = new Vector3(Gravity, 0);
        Vector3 start = particle.Position;
        if (Wobble != 0)
        {
            // Subtracting the sine of the phase makes the sway zero at birth, so particles start
            // where they were spawned.
            start.X += Wobble * (MathF.Sin(particle.Phase + age * WobbleRadiansPerSecond) - MathF.Sin(particle.Phase));
        }

        // The general form divides by Drag, so tiny, zero or negative values take the drag-free
        // formula.
        if (Drag < SmallestDrag)
        {
            return (start + particle.Velocity * age + gravity * (age * age / 2), particle.Velocity + gravity * age);
        }

        // Velocity decays towards gravity / Drag: with gravity -10 and drag 2 that is -5, and a
        // particle starting at rest reaches about -3.16 after half a second.
        Vector3 terminal = gravity / Drag;
        Vector3 excess = particle.Velocity - terminal;
        float left = MathF.Exp(-Drag * age);
        return (start + terminal * age + excess * ((1 - left) / Drag), terminal + excess * left);
    }

    private void DrawParticle(Batcher batch, in Particle particle)
    {
        float age = (float)(_time - particle.Birth);
        float life = age / particle.Lifetime;
        (Vector3 centre, Vector3 velocity) = Fly(particle);
        float width = particle.Size * float.Lerp(1, EndScale, life);
        float height = Sprite == null ? width : width * Sprite.Size.Y / Sprite.Size.X;
        // Stretch takes precedence over Spin.
        float angle = Stretch > 0 ? MathF.Atan2(velocity.Y, velocity.X)
            : Spin != 0 ? particle.Phase + float.DegreesToRadians(Spin) * particle.Turn * age
            : 0;

        Vector3 facing = Towards(angle);
        Vector3 right = facing * (width + Stretch * velocity.Length()) / 2;
        Vector3 up = new Vector3(-facing.Y, facing.X, 0) * height / 2;
        Color color = particle.Color * Color.Lerp(Color.White, EndTint, life);
        // With FadeOut 0.5, a particle at life 0.75 has 0.25 / 0.5, half its alpha.
        color = color with { A = color.A * Fade(life, FadeIn) * Fade(1 - life, FadeOut) };
        batch.Quad(
            new Vertex(centre - right - up, Vector2.Zero, color),
            new Vertex(centre + right - up, Vector2.UnitX, color),
            new Vertex(centre + right + up, Vector2.One, color),
            new Vertex(centre - right + up, Vector2.UnitY, color));
    }

    private float Varied(float value) => value * (1 - Variation * Chance());

    /// <summary>
    /// A length of zero means no fade, and avoids dividing by it.
    /// </summary>
    private static float Fade(float progress, float length) => length > 0 ? Math.Clamp(progress / length, 0, 1) : 1;

    private static Vector3 Towards(float radians) => new(MathF.Cos(radians), MathF.Sin(radians), 0);

    private static float Chance() => RenderWorld.Current.ParticleRandom.NextSingle();

    private static float Either() => 2 * Chance() - 1;

    /// <summary>A particle as it was at birth.</summary>
    /// <param name="Phase">A random angle, for spinning and swaying.</param>
    /// <param name="Turn">Its share of the spin, from -1 to 1.</param>
    private readonly record struct Particle(
        double Birth, float Lifetime, Vector3 Position, Vector3 Velocity, float Size, Color Color, float Phase, float Turn);
}
