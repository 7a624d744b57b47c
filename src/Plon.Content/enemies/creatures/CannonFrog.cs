/*
 * Assembles a frog that hops with one animator and shoots with another, which sits on the cannon
 * itself. Build makes the body and its gait, AddCannon then arms it, and SFMuzzleFrog gets the
 * template for the cannon that flies off. The two machines are tied by the HasCannon flag on the
 * frog's animator, which decides whether the cannon is visible.
 */
namespace Plon.Content;

/// <summary>The frog with a cannon strapped to its back. The first smash knocks the cannon off.</summary>
public static class CannonFrog
{
    public const float Lift = 0.9f;

    public static readonly Template Template = new("Cannon frog", Build);

    /// <summary>
    /// A short-lived effect: the sprite is thrown up and sideways as spinning debris, and the root
    /// removes itself with sound and sparks after 3 seconds.
    /// </summary>
    private static readonly Template LostCannon = new("Lost cannon", root =>
    {
        root.PlaySoundOnSpawn("machine/metal-hit");
        root.AddSprite("enemies/frog/cannon", 0, 0.9f, layer: Sorting.Effects).Owner
            .Add(new Debris { Velocity = new Vector3(4, 9, -1), AngularVelocity = new Vector3(0, 0, -320), GravityScale = 2 });
        root.AddEffect(Effects.Sparks(EnemyEffects.Flame), 0, 0.9f).PlayOnStart = true;
        root.Destroy(3);
    });

    private static void Build(SceneObject root)
    {
        var frog = new Creature(root, EnemyAchievements.CannonFrog);
        // Two points, so the smash that costs the cannon leaves the frog alive for a second one.
        frog.Enemy.HitPoints = 2;
        frog.Enemy.DeathCollectiblesCount = 4;
        frog.AddMotor(speed: 1.2f, Lift);
        frog.AddHull(Lift, -0.3f);
        frog.AddHull(Lift, 0.3f);
        frog.Shadow(-Lift, 3);

        SceneObject[] arms = [frog.FarPart("frog/arm", -0.72f, -0.36f, 0), frog.Part("frog/arm", -0.22f, -0.36f, 6)];
        SceneObject body = frog.Part("frog/body", 0, 0, 4);
        SceneObject throat = frog.Part("frog/throat", -0.76f, -0.22f, 3, body);
        SceneObject leg = frog.Part("frog/hind-leg", 0.72f, -0.27f, 7);
        frog.Eye(-0.6f, 0.5f, 8, body, 1.1f);

        // The trunk is off the ground from 0.1 to 0.52 seconds and peaks at 0.32, just after the
        // hind leg is fully turned at 0.3. The body's first and last keys are equal, so the loop
        // closes without a jump.
        AnimationClip hop = AnimationClip.Looping(0.6f).Stride(arms, 20)
            .Move(frog.Trunk, (0.1f, 0, 0), (0.32f, 0, 0.28f), (0.52f, 0, 0))
            .Turn(leg, (0.1f, 0), (0.3f, 42), (0.55f, 0))
            .Scale(body, (0, 1.05f, 0.93f), (0.25f, 0.97f, 1.05f), (0.6f, 1.05f, 0.93f));
        frog.AddGait(AnimationClip.Looping(0.8f).Throb(throat, 1.5f, 1.6f).Sound(frog.Voice, "enemy/frog-croak", 0.2f), hop);
        // Has to follow AddGait, because AddCannon goes through the animator's states and would
        // miss any added later.
        AddCannon(frog, throat);
        root.Add(new SFMuzzleFrog { effect = LostCannon });
    }

    private static void AddCannon(Creature frog, SceneObject throat)
    {
        SceneObject cannon = frog.Trunk.AddSprite("enemies/frog/cannon", 0.22f, 1, 2).Owner;
        SpriteView heat = cannon.AddGlow(Color.Clear, 2.4f, -1.2f, 0, 9);
        SFProjectileSpawner spawner = Guns.Arm(frog.Root, Munitions.Shot, Creature.Joint(frog.Graphics, "muzzle", -1.6f, 1.05f));

        // The cannon has a machine of its own, so that it can fire in mid-stride.
        var gunnery = spawner.anim = cannon.Add(new Animator { BlendTime = 0.05f });
        // The warning is aimed at the cannon's machine, since the wind-up state is there and not
        // in the frog's gait.
        frog.Root.Require<AttackWarning>().Target = gunnery;
        Guns.AddCycle(
            gunnery,
            idle: AnimationClip.Looping(1.2f).Swing(cannon, -2, 2),
            windUp: frog.Alarm(Guns.Charge(heat), "enemy/frog-wind-up", 0.2f, 1.6f)
                .Scale(cannon, (0, 1, 1), (AttackWarning.Lead, 0.8f, 1.3f)).Scale(throat, (0, 1), (AttackWarning.Lead, 1.7f)),
            fire: Guns.Recoil(cannon, spawner).Sound(frog.Voice, "enemy/frog-shoot"));
        // Sampling in the frog's states, not the cannon's, keeps the check running after the
        // cannon has been switched off.
        foreach (AnimationState state in frog.Animator.States)
        {
            state.Clip.Sample(_ => cannon.Active = frog.Animator.GetBool(SFMuzzleFrog.HasCannon));
        }
    }
}
