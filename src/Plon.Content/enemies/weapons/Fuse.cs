namespace Plon.Content;

/// <summary>The countdown that everything explosive shows: ever faster flashes inside a ring that marks the blast.</summary>
internal static class Fuse
{
    public const string Light = "Light";

    /// <summary>A blast hurts when the Plon's middle is in it; the ring is drawn where its skin is by then.</summary>
    private const float PlonRadius = 1;
    private const float RingArtRadius = 2;

    public static float Reach(float blastRadius) => blastRadius - PlonRadius;

    /// <param name="centre">Holds the ring.</param>
    /// <param name="charge">Swells and flashes.</param>
    /// <param name="seconds">The longest it can burn.</param>
    /// <param name="blastRadius">The radius within which the Plon is hurt.</param>
    /// <param name="wick">Whether it sputters and hisses, which nothing does under water.</param>
    public static AnimationClip Burn(SceneObject centre, SceneObject charge, float seconds, float blastRadius, bool wick = true)
    {
        SpriteView ring = centre.AddSprite("enemies/weapons/danger-ring", order: -6, scale: Reach(blastRadius) / RingArtRadius);
        ring.Material = Material.Unlit;
        ring.Owner.Active = false;
        SpriteView flash = charge.AddGlow(Color.Clear, 3, order: 10);
        SoundSource ticker = charge.AddSound();
        AnimationClip clip = new AnimationClip(seconds).Show(ring.Owner, (0, true))
            .Scale(ring.Owner, (0, 0.2f), (0.25f, 1)).Turn(ring.Owner, (0, 0), (seconds, 60));
        if (wick)
        {
            clip.Show(AddWick(charge), (0, true));
        }

        List<(float Time, float Value)> beats = [];
        for (float time = 0, gap = 0.4f; time < seconds; time += gap, gap = MathF.Max(0.12f, gap * 0.82f))
        {
            beats.AddRange([(time, 1), (time + gap * 0.8f, 0)]);
            clip.Sound(ticker, wick ? "enemy/bomb-tick" : "enemy/mine-ping", time);
        }

        return clip.Value(heat => flash.Color = EnemyEffects.Danger.WithAlpha(heat), [.. beats])
            .Scale(charge, [.. beats.Select(beat => (beat.Time, 1 + 0.14f * beat.Value + 0.05f * beat.Time))]);
    }

    private static SceneObject AddWick(SceneObject charge)
    {
        ParticleEmitter sparks = charge.AddEffect(EnemyEffects.Stream(Effects.Sparks(EnemyEffects.Flame), rate: 35), 0.24f, 1.04f);
        (sparks.Emitting, sparks.StartSpeed, sparks.Lifetime) = (true, 5, 0.35f);
        sparks.Owner.AddGlow(EnemyEffects.Flame, 1.2f, order: 10);
        sparks.Owner.AddLoop("enemy/fuse");
        sparks.Owner.Active = false;
        return sparks.Owner;
    }
}
