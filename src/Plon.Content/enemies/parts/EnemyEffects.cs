/*
 * Makes one-shot effects as templates that fill a root with a sound, particle emitters and a
 * flash. Fire adds an emitter that starts by itself and returns it for the caller to tune;
 * AddCloud builds on that. AddFlash also ends the effect, because its animation destroys the root,
 * so a template without it would stay in the scene. Stream stands apart: it prepares a continuous
 * emitter that a creature's clip switches on and off.
 */
namespace Plon.Content;

/// <summary>Deaths, explosions and hits. Each removes itself.</summary>
public static class EnemyEffects
{
    public static readonly Color Flame = Color.Hex("#ffb347");
    public static readonly Color Danger = Color.Hex("#ff4d26");
    public static readonly Color Soot = Color.Hex("#3b3348c0");
    public static readonly Color Steam = Color.Hex("#e9f1f5a0");

    /// <summary>A creature's end. One that breaks shows two at once.</summary>
    public static readonly Template Splat = new("Splat", root =>
    {
        root.PlaySoundOnSpawn("enemy/die", volume: 0.55f);
        // Its drops fall on past the floor, so like wreckage they sink out of sight into the rock.
        ParticleEmitter drops = Fire(root, Effects.Splash(Danger));
        drops.Spread = 150;
        Wreckage.PaintBehindTheGround(drops.Owner);
        Fire(root, Effects.Burst(Flame)).Burst = 8;
        Fire(root, Effects.Dust(Steam)).Spread = 360;
        AddFlash(root, radius: 1.3f, lifetime: 1.5f);
    });

    public static readonly Template ShotBurst = new("Shot burst", root =>
    {
        root.PlaySoundOnSpawn("enemy/projectile-hit");
        Fire(root, Effects.Sparks(Flame)).Spread = 360;
        AddFlash(root, radius: 0.9f, lifetime: 1);
    });

    public static readonly Template SmallExplosion = Explosion(1.8f, "enemy/explosion-small");

    /// <summary>A fireball that fills the given radius.</summary>
    public static Template Explosion(float radius, string sound = "enemy/explosion") => new("Explosion", root =>
    {
        root.PlaySoundOnSpawn(sound);
        AddCloud(root, Soot, radius, lifetime: 1.2f);
        // The bright cloud is smaller and gone after 0.5 seconds, so the fire dies away inside the
        // soot, which lasts 1.2.
        AddCloud(root, Danger, radius * 0.8f, lifetime: 0.5f).Material = Material.Additive;
        ParticleEmitter sparks = Fire(root, Effects.Sparks(Flame));
        (sparks.Spread, sparks.StartSpeed, sparks.Burst) = (360, radius * 6, 30);
        AddFlash(root, radius, lifetime: 2.5f);
    });

    /// <summary>A stream of particles that waits for <see cref="Motions.Emitting"/>.</summary>
    internal static ParticleEmitter Stream(ParticleEmitter effect, float rate)
    {
        (effect.Burst, effect.Rate, effect.Duration) = (0, rate, 1);
        (effect.Looping, effect.PlayOnStart, effect.Emitting) = (true, true, false);
        // The effect plays from the start with Emitting off, so that one flag is enough to start
        // and stop the flow.
        return effect;
    }

    private static ParticleEmitter Fire(SceneObject root, ParticleEmitter effect)
    {
        effect.PlayOnStart = true;
        return root.AddEffect(effect);
    }

    /// <summary>
    /// Speed and size grow with the radius, so one recipe serves every blast: a radius of 1.8 gives
    /// a speed of 5.04 and a size of 0.81.
    /// </summary>
    private static ParticleEmitter AddCloud(SceneObject root, Color color, float radius, float lifetime)
    {
        ParticleEmitter cloud = Fire(root, Effects.Dust(color));
        (cloud.Spread, cloud.Burst, cloud.Lifetime) = (360, 11, lifetime);
        (cloud.StartSpeed, cloud.StartSize) = (radius * 2.8f, radius * 0.45f);
        return cloud;
    }

    /// <summary>
    /// The star is gone after 0.3 seconds and the glow after 0.5; the rest of the lifetime only
    /// keeps the root alive for its particles. Too short a lifetime would cut them off.
    /// </summary>
    private static void AddFlash(SceneObject root, float radius, float lifetime)
    {
        SpriteView star = root.AddSprite("enemies/weapons/blast", order: 5, layer: Sorting.Effects, scale: radius);
        star.Material = Material.Unlit;
        SpriteView glow = root.AddGlow(Flame, radius * 3, order: 4, layer: Sorting.Effects);
        root.Add<Animator>().State("Flash", new AnimationClip(lifetime).Eased(Ease.Out)
            .Scale(star.Owner, (0, 0.35f), (0.12f, 1), (0.3f, 1.1f))
            .Value(alpha => star.Color = Color.White.WithAlpha(alpha), (0.1f, 1), (0.3f, 0))
            .Value(alpha => glow.Color = Flame.WithAlpha(alpha), (0, 1), (0.5f, 0))
            .Show(star.Owner, (0, true), (0.3f, false))
            .Show(glow.Owner, (0, true), (0.5f, false))
            .AtEnd(() => root.Destroy()));
    }
}
