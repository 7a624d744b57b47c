/*
 * Gives a Plon its materials, its glow, its particle emitters and the templates for its jump
 * splash and death blob. AddTo creates the materials first, because the emitters pick them up from
 * the Plon as they are built. It also reads CenterObject and meshRenderer, which must be set
 * beforehand. Drops and Bubbles make the two kinds of emitter, and Add hangs them on the Plon or
 * on a template's root.
 */
namespace Plon.Content;

/// <summary>The Plon's glow, and the drops and bubbles it throws. The game tints their materials with the jelly's colours.</summary>
internal static class PlonEffects
{
    private static readonly Vector2 DropGravity = new(0, -22);

    public static void AddTo(SFPlon plon)
    {
        // The game's tints are faint and half transparent; these colours bring them up to strength.
        plon.BlobParts = Material.Unlit.Copy();
        // Set on a copy, since a change to Material.Unlit itself would reach the other sprites
        // that use it.
        plon.BlobParts.Color = new Color(1.35f, 1.35f, 1.35f, 1.8f);
        plon.Bubbles = Material.Unlit.Copy();
        plon.BlobDead = new Material(Shader.Load("plon-blob"));
        plon.JumpEffect = new Template("Jump splash", root => BuildJumpSplash(root, plon));
        plon.pref_deadplon = new Template("Death blob", root => BuildDeathBlob(root, plon));
        AddGlow(plon);

        SceneObject centre = plon.CenterObject;
        plon.ImpactParticle = Add(centre, "Impact", Drops(plon, burst: 16, size: 0.3f, speed: 10));
        // The burst is 0, so playing this releases no burst of its own, unlike the impact and
        // death emitters.
        plon.jump_particles = Add(centre, "Smash spray", Drops(plon, burst: 0, size: 0.18f, speed: 17));
        plon.DeathParticle = Add(centre, "Death", Drops(plon, burst: 60, size: 0.6f, speed: 14, lifetime: 1.2f));
        // These three start with Emitting off and show nothing until other code turns them on.
        plon.move_particles = Add(centre, "Wake", Bubbles(plon, rate: 26, size: 0.3f, rise: 0.5f));
        plon.water_bubbles = Add(centre, "Breath", Bubbles(plon, rate: 6, size: 0.32f, rise: 4));
        plon.water_bubbles2 = Add(centre, "Plunge", Bubbles(plon, rate: 70, size: 0.5f, rise: 6));
    }

    /// <summary>
    /// Call it after AddTo, which sets the BlobParts material that the puffs take. Burst and speed
    /// are both 0, so the caller has to drive the returned emitter.
    /// </summary>
    public static ParticleEmitter AddStepPuffs(SceneObject ball, SFPlon plon)
    {
        // At the bottom of the ring a ball's right points backwards, so a forward speed kicks the drop behind the Plon.
        ParticleEmitter puffs = Drops(plon, burst: 0, size: 0.26f, speed: 0);
        (puffs.Direction, puffs.Spread, puffs.Radius) = (0, 70, 0.1f);
        return Add(ball, "Puffs", puffs);
    }

    private static void AddGlow(SFPlon plon)
    {
        SceneObject glow = plon.Owner.AddChild("Glow");
        plon.BlobGlow = glow.Add(new SpriteView
        {
            Sprite = Art.Sprite("plon/skins/glow_round"),
            Material = Material.Additive.Copy(),
            SortingLayer = Sorting.Player,
            SortingOrder = -2,
        });
        plon.BlobGlow.Material.Color = new Color(2.2f, 2.2f, 2.2f);
        // The order of -2 above keeps the glow behind the emitters, which Add puts at -1.
        glow.Add(new SFBlobGlow { CenterObject = plon.CenterObject, PlonTransform = plon.Owner, Renderer = plon.meshRenderer });
        glow.Add<SFGlowEffect>();
    }

    private static void BuildJumpSplash(SceneObject root, SFPlon plon)
    {
        // Unlike the Plon's own emitters, this one plays on start, since it comes with a freshly
        // spawned splash. A radius of 0 and a flat area 1.6 wide spread the drops along a line
        // instead of a disc.
        ParticleEmitter drops = Drops(plon, burst: 9, size: 0.24f, speed: 7, lifetime: 0.45f);
        (drops.PlayOnStart, drops.Spread, drops.Radius, drops.Area) = (true, 150, 0, new Vector3(1.6f, 0, 0));
        Add(root, "Drops", drops);

        SpriteView ripple = root.AddSprite("plon/effects/ring", y: -0.3f, order: -1, layer: Sorting.Player);
        // Shared with the eye trails and created by PlonFace.AddTo, which must therefore have run
        // before this builder does.
        ripple.Material = plon.EyeTrail;
        root.Add<Animator>().State("Spread", new AnimationClip(0.4f)
            .Eased(Ease.Out)
            .Scale(ripple.Owner, (0, 1.5f, 0.3f), (0.4f, 5, 0.9f))
            .Value(alpha => ripple.Color = Color.White.WithAlpha(alpha), (0, 0.9f), (0.4f, 0)));
    }

    private static void BuildDeathBlob(SceneObject root, SFPlon plon)
    {
        root.Layer = Layers.DeadEnemies;
        root.Add(new Body { GravityScale = 2, FreezeRotation = true });
        root.Add(new CircleCollider { Radius = 0.28f });
        SpriteView blob = root.AddSprite("plon/effects/droplet", layer: Sorting.Player, scale: 0.8f);
        blob.Material = plon.BlobDead;
        // Width and height change in opposite directions, so the area hardly varies: 1.1 × 0.88 is
        // 0.97 and 0.94 × 1.04 is 0.98.
        root.Add<Animator>().State("Wobble", AnimationClip.Looping(0.5f)
            .Scale(blob.Owner, (0, 1.1f, 0.88f), (0.25f, 0.94f, 1.04f), (0.5f, 1.1f, 0.88f)));
    }

    /// <summary>
    /// One-shot drops that wait to be played. Over the default 0.6 s gravity alone pulls a drop
    /// down about 4 units (22 × 0.6² / 2).
    /// </summary>
    private static ParticleEmitter Drops(SFPlon plon, int burst, float size, float speed, float lifetime = 0.6f) => new()
    {
        Sprite = Art.Sprite("plon/effects/droplet"),
        Material = plon.BlobParts,
        PlayOnStart = false,
        Looping = false,
        Burst = burst,
        Radius = 0.9f,
        Lifetime = lifetime,
        StartSpeed = speed,
        StartSize = size,
        EndScale = 0.3f,
        FadeOut = 0.3f,
        Gravity = DropGravity,
    };

    /// <summary>
    /// The rise is an upward acceleration, not a speed: over the 1 s lifetime a rise of 6 lifts a
    /// bubble 3 units, and 0.5 only a quarter of a unit.
    /// </summary>
    private static ParticleEmitter Bubbles(SFPlon plon, float rate, float size, float rise) => new()
    {
        Sprite = Art.Sprite("plon/effects/bubble"),
        Material = plon.Bubbles,
        Emitting = false,
        Rate = rate,
        Radius = 1,
        Lifetime = 1,
        StartSpeed = 0.8f,
        StartSize = size,
        Wobble = 0.08f,
        Gravity = new Vector2(0, rise),
    };

    /// <summary>
    /// Overwrites the emitter's sorting, so a layer or order set by the caller is lost.
    /// </summary>
    private static ParticleEmitter Add(SceneObject parent, string name, ParticleEmitter emitter)
    {
        emitter.SortingLayer = Sorting.Player;
        emitter.SortingOrder = -1;
        return parent.AddChild(name).Add(emitter);
    }
}
