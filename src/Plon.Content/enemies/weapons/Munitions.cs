/*
 * Builds the templates of two kinds of munition. Shots and torpedoes get a moving projectile and,
 * from AddWarhead, a body, a trigger zone and a trap. Bombs and mines get an SFBomb from
 * AddCharge, whose animator idles until the Fuse.Light trigger, burns and then explodes. The lit
 * bomb sets that trigger as it is built, while the bomb and the mine leave it to AddTripwire.
 */
namespace Plon.Content;

/// <summary>What is fired, dropped and left lying in wait. Whatever flies points left.</summary>
public static class Munitions
{
    /// <summary>
    /// Also the radius of the bomb's collider, so a bomb whose middle is this far above the ground
    /// just rests on it.
    /// </summary>
    public const float BombLift = 0.62f;

    /// <summary>
    /// The full radius of harm, measured to the Plon's middle. Fuse.Reach takes 1 off for what is
    /// drawn, so the ring and the explosion of a bomb have a radius of 3.
    /// </summary>
    private const float BombRadius = 4;
    private const float BombFuse = 2.2f;
    private const float MineRadius = 4.2f;
    private const float MineFuse = 1.3f;

    public static readonly Template Shot = new("Shot", root =>
    {
        root.Add(new SFProjectile { StartVelocity = new Vector2(-8, 0), ExplosionPrefab = EnemyEffects.ShotBurst });
        // The zone is a trigger and its filter ignores other triggers, so a shot meets walls and
        // bodies but not another shot.
        AddWarhead(root, new CircleCollider { Radius = 0.32f, IsTrigger = true, TriggerFilter = IsSolid });
        root.AddGlow(EnemyEffects.Danger, 2.4f);
        SpriteView ball = root.AddSprite("enemies/weapons/shot");
        ball.Material = Material.Unlit;
        ParticleEmitter embers = root.AddEffect(EnemyEffects.Stream(Effects.Burst(EnemyEffects.Flame), rate: 18));
        (embers.Emitting, embers.StartSpeed, embers.StartSize, embers.Lifetime) = (true, 1.5f, 0.5f, 0.35f);
        root.Add<Animator>().State("Fly", AnimationClip.Looping(0.16f).Throb(ball.Owner, 1.18f, 0.9f));
    });

    public static readonly Template Torpedo = new("Torpedo", root =>
    {
        root.Add(new SFTorpedo
        {
            StartVelocity = new Vector2(-6, 0),
            ExplosionPrefab = EnemyEffects.SmallExplosion,
            ExplosionDuration = 1.5f,
        });
        AddWarhead(root, new BoxCollider { Size = new Vector2(1.8f, 0.55f), IsTrigger = true, TriggerFilter = IsSolid });
        root.AddLoop("enemy/torpedo-run", volume: 0.6f);
        root.AddGlow(EnemyEffects.Danger, 2.2f, -0.75f);
        SceneObject hull = root.AddSprite("enemies/weapons/torpedo", order: -3).Owner;
        // A child of the hull, so it follows the hull's swing while its own fast squash in height
        // passes for spinning.
        SceneObject propeller = hull.AddSprite("enemies/weapons/propeller", 1.04f, order: -4).Owner;
        root.AddEffect(Effects.Bubbles(Color.White), 1.2f).Rate = 12;
        root.Add<Animator>().State("Run", AnimationClip.Looping(0.6f).Swing(hull, -3, 3).Throb(propeller, 1, 0.2f, 5));
    });

    /// <summary>A bomb whose fuse is already burning.</summary>
    public static readonly Template LitBomb = new("Lit bomb", root => AddBomb(root).SetTrigger(Fuse.Light));

    /// <summary>A bomb that lies still until the Plon comes close. It can be pushed.</summary>
    public static readonly Template Bomb = new("Bomb", root => AddTripwire(root, AddBomb(root), radius: 2));

    /// <summary>Floats where it is put, stings on touch and goes off soon after anyone comes close.</summary>
    public static readonly Template Mine = new("Mine", root =>
    {
        // This small zone is for the sting on touch; the wider one that lights the fuse is the
        // tripwire's.
        root.Add(new CircleCollider { Radius = 0.95f, IsTrigger = true });
        root.Add(new SFTrap { InjureEnemies = false });
        // Everything visible hangs on this joint, so the bobbing moves the picture and leaves the
        // colliders on the root where they are.
        SceneObject buoy = Creature.Joint(root, "buoy");
        SceneObject chain = buoy.AddSprite("enemies/weapons/chain", 0, -0.9f, -1).Owner;
        SceneObject shell = buoy.AddSprite("enemies/weapons/mine").Owner;
        SceneObject lamp = shell.AddGlow(EnemyEffects.Danger, 2, order: 1).Owner;
        buoy.AddGlow(EnemyEffects.Danger.WithAlpha(0.45f), 4.5f, order: -2);
        Animator animator = AddCharge(
            root,
            MineRadius,
            idle: AnimationClip.Looping(3).Bob(buoy, 0, 0.25f).Swing(shell, -6, 6).Swing(chain, 9, -9).Throb(lamp, 0.3f, 0.3f, 2),
            burn: Fuse.Burn(root, shell, MineFuse, MineRadius, wick: false));
        // The fuse is lit at 2.6, well inside the blast radius of 4.2, which leaves the Plon 1.3 s
        // to get out.
        AddTripwire(root, animator, radius: 2.6f);
    });

    /// <summary>Missiles pass through water and other zones.</summary>
    private static bool IsSolid(Collider other) => !other.IsTrigger;

    /// <summary>
    /// The body is kinematic so that gravity and knocks do not bend the flight; the projectile
    /// component gives the speed.
    /// </summary>
    private static void AddWarhead(SceneObject root, Collider zone)
    {
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Add(zone);
        root.Add(new SFTrap { InjureEnemies = false });
    }

    private static Animator AddBomb(SceneObject root)
    {
        root.Add(new Body { Mass = 1.5f, GravityScale = 2, AngularDrag = 4 });
        // Solid, unlike the mine's collider, so that the bomb can lie on the ground and be pushed.
        root.Add(new CircleCollider { Radius = BombLift });
        SceneObject shell = root.AddSprite("enemies/weapons/bomb").Owner;
        SceneObject glow = root.AddGlow(EnemyEffects.Danger.WithAlpha(0.6f), 2.8f).Owner;
        AnimationClip idle = AnimationClip.Looping(1.5f).Throb(glow, 0.7f, 0.7f);
        return AddCharge(root, BombRadius, idle, Fuse.Burn(root, shell, BombFuse, BombRadius));
    }

    /// <summary>
    /// The radius must be the one that the burn clip was made with, or the ring would not match the
    /// blast.
    /// </summary>
    private static Animator AddCharge(SceneObject root, float radius, AnimationClip idle, AnimationClip burn)
    {
        // Made before the animator, whose burn clip calls Explode at its end. The blast hurts
        // enemies too, unlike the traps in this class.
        var bomb = root.Add(new SFBomb
        {
            ExplosionRadius = radius,
            explosion = EnemyEffects.Explosion(Fuse.Reach(radius)),
            InjureEnemies = true,
        });
        var animator = root.Add<Animator>();
        // Nothing leads out of Burn, so a fuse once lit cannot be put out, and a second Light does
        // not start the countdown again.
        animator.State("Idle", idle).GoTo(animator.State("Burn", burn.AtEnd(bomb.Explode)), When.Trigger(Fuse.Light));
        return animator;
    }

    /// <summary>
    /// The zone is a child object of its own, so its notifier is kept apart from the colliders and
    /// the trap on the root.
    /// </summary>
    private static void AddTripwire(SceneObject root, Animator fuse, float radius)
    {
        SceneObject zone = root.AddChild("tripwire");
        zone.Add(new CircleCollider
        {
            Radius = radius,
            IsTrigger = true,
            TriggerFilter = other => IsSolid(other) && other.FindPlonOrRider() is not null,
        });
        // Each entry sets the trigger again, which does no harm because only Idle answers to it.
        zone.Add(new SFCollisionNotifier { TriggerEnterHandler = _ => fuse.SetTrigger(Fuse.Light) });
    }
}
