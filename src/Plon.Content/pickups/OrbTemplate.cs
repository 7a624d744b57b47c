/*
 * Builds the orb and the effect that follows its collection. The root holds the body, the trigger
 * and the SFCollectible; everything visible hangs from the Bobbing child. SFCollectible is handed
 * the sprites, halo and animator, so replacing one of these means passing on its replacement too.
 */
namespace Plon.Content;

/// <summary>The orb that levels are strewn with and enemies spill.</summary>
public static class OrbTemplate
{
    /// <summary>
    /// Measured from the root, which does not bob, so the drawn ball strays up to BobHeight from
    /// the circle's centre.
    /// </summary>
    public const float PickUpRadius = 0.55f;

    private const float BobHeight = 0.11f;
    private const float BobPeriod = 2;

    private static readonly Template CollectEffect = new("Orb collected", root =>
    {
        root.PlaySoundOnSpawn("pickup/orb");
        // PlayOnStart lets the burst go off as the effect spawns, with no call to play it.
        ParticleEmitter burst = root.AddEffect(Effects.Burst(Color.White));
        (burst.Burst, burst.StartSpeed, burst.StartSize, burst.PlayOnStart) = (9, 7, 0.7f, true);
    });

    public static Template Orb { get; } = new("Orb", root =>
    {
        root.Layer = Layers.Orbs;
        // Kinematic and weightless, so the orb hangs where it is placed instead of falling.
        root.Add(new Body { IsKinematic = true, GravityScale = 0, FreezeRotation = true });
        root.Add(new CircleCollider { Radius = PickUpRadius, IsTrigger = true });
        SceneObject bobbing = root.AddChild("Bobbing");
        SpriteView ball = bobbing.AddSprite("progress/orb", layer: Sorting.Collectible);
        // A new material, unlike the shared Material.Unlit on the shine, so what is set on it
        // stays off other sprites.
        ball.Material = new Material(Shader.Load("orb"));
        SpriteView shine = bobbing.AddSprite("progress/orb-shine", order: 1, layer: Sorting.Collectible);
        shine.Material = Material.Unlit;
        root.Add(new SFCollectible
        {
            gfx = ball.Owner,
            ren = ball,
            spec = shine.Owner,
            glow = bobbing.AddEffect(Halo()),
            anim = AddBobbing(root, bobbing),
            collect_effect = CollectEffect,
        });
    });

    private static Animator AddBobbing(SceneObject root, SceneObject bobbing)
    {
        var animator = root.Add<Animator>();
        // The first and last keys match, so the loop closes without a jump: -0.11 at 0 s, 0.11 at
        // 1 s, -0.11 at 2 s.
        animator.State("Idle", AnimationClip.Looping(BobPeriod)
            .Move(bobbing, (0, 0, -BobHeight), (BobPeriod / 2, 0, BobHeight), (BobPeriod, 0, -BobHeight)));
        return animator;
    }

    // Two overlapping puffs of light at a time make the halo breathe.
    private static ParticleEmitter Halo() => new()
    {
        Sprite = Art.Sprite("fx/glow"),
        Material = Material.Additive,
        SortingLayer = Sorting.Collectible,
        SortingOrder = -1,
        Rate = 1.25f,
        Lifetime = 1.6f,
        StartSpeed = 0,
        StartSize = 1.9f,
        EndScale = 1.15f,
        Variation = 0,
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        WorldSpace = false,
        Prewarm = true,
        MaxParticles = 3,
    };
}
