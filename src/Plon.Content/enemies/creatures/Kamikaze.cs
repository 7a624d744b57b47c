/*
 * Builds the template of a walker that turns into a running bomb. Two animators work side by side:
 * the creature's own goes from its gait through WindUp to Attack, or to Dazed at death, while a
 * second one on Graphics burns the fuse. The first sets off the second with Fuse.Light, which both
 * WindUp and Dazed send. SFKamikazee holds the bomb, the blast radius and the timer lengths that
 * the fuse animation reads.
 */
namespace Plon.Content;

/// <summary>The grinning imp that carries a bomb, lights it at the sight of the Plon and runs amok.</summary>
public static class Kamikaze
{
    public const float Lift = 0.9f;

    private const float BlastRadius = 4.5f;
    /// <summary>
    /// Assigned straight to MaxVelocity, so it has to take off the push that AddMotor subtracts by
    /// itself: the cap is 3, the run 3.6.
    /// </summary>
    private const float PanicSpeed = 3.6f - Creature.PushPerStep;

    private static readonly Vector2 Sight = new(10, 6);

    public static readonly Template Template = new("Kamikaze", Build);

    private static void Build(SceneObject root)
    {
        var imp = new Creature(root);

        // Its explosion spills nothing, so any orbs it held could be lost for good.
        imp.Enemy.DeathCollectiblesCount = 0;
        imp.Enemy.die_effect = null;
        imp.Voice.Clip = Sounds.Clip("enemy/die");
        SFCrawler motor = imp.AddMotor(speed: 2, Lift, "enemy/kamikaze-run");
        motor.WaitTime = 0.3f;
        imp.AddHull(Lift);
        imp.AddHull(0.6f, 0, 1);
        imp.Shadow(-Lift, 2);
        Creature.AddZone(root, Sight);

        SceneObject[] legs = [imp.FarPart("kamikaze/leg", -0.18f, -0.44f, 0), imp.Part("kamikaze/leg", 0.2f, -0.44f, 1)];
        // Added as a plain sprite, since Part would list the bomb among the creature's
        // break_parts.
        SceneObject bomb = imp.Trunk.AddSprite("enemies/weapons/bomb", 0.2f, 1.05f, 2, scale: 1.1f).Owner;
        SceneObject body = imp.Part("kamikaze/body", 0, 0, 4);
        imp.Eye(-0.42f, 0.14f, 5, body, 0.7f, mirrored: true);
        imp.Eye(-0.02f, 0.18f, 6, body, 0.95f);

        var kamikaze = root.Add(new SFKamikazee
        {
            anim = imp.Animator,
            bomb = bomb,
            ExplosionRadius = BlastRadius,
            explosion = EnemyEffects.Explosion(Fuse.Reach(BlastRadius)),
        });

        // The fuse burns on whether its bearer is running or lying dazed.
        var fuse = imp.Graphics.Add<Animator>();
        // Lit has no way out, so the second trigger, sent when an imp with a burning fuse is
        // dazed, does not start the burn again.
        fuse.State("Unlit").GoTo(
            fuse.State("Lit", Fuse.Burn(imp.Graphics, bomb, kamikaze.ExplosionTimer + kamikaze.AddExtraTimeOnDeath, BlastRadius)),
            When.Trigger(Fuse.Light));

        imp.AddGait(
            idle: AnimationClip.Looping(0.6f).Throb(body, 1.06f, 0.92f).Bob(bomb, 0, -0.08f),
            walk: AnimationClip.Looping(0.55f).Stride(legs, 32).Bob(body, 0, 0.06f, 2).Swing(bomb, -7, 7));
        AnimationState start = imp.Animator.State("WindUp", imp.Alarm(new AnimationClip(0.5f), "enemy/kamikaze-alert", -0.9f, 1.2f)
            .Event(0, () => fuse.SetTrigger(Fuse.Light)).Bob(imp.Trunk, 0, 0.6f).Stride(legs, 45, 2)
            .AtEnd(() => motor.MaxVelocity = PanicSpeed));
        AnimationState run = imp.Animator.State("Attack", AnimationClip.Looping(0.22f)
            .Stride(legs, 50).Swing(imp.Trunk, 6, 14).Swing(bomb, -12, 12));
        AnimationState dazed = imp.Animator.State("Dazed", new AnimationClip(0.4f).Sound(imp.Voice, "enemy/squash")
            .Event(0, () => fuse.SetTrigger(Fuse.Light)).Eased(Ease.OutBack)
            .Scale(body, (0, 1, 1), (0.15f, 1.4f, 0.55f)).Move(body, (0, 0, 0), (0.15f, 0, -0.6f))
            .Move(bomb, (0, 0, 0), (0.3f, 0.2f, -0.85f))
            .Turn(legs[0], (0, 0), (0.2f, -80)).Turn(legs[1], (0, 0), (0.2f, 80)));
        // Runs after the last state is added, or that state would miss these transitions. Dazed is
        // left out so that neither trigger can restart it or get the imp up again.
        foreach (AnimationState state in imp.Animator.States.Where(state => state != dazed))
        {
            state.GoTo(dazed, When.Trigger(Creature.OnDeath)).GoTo(start, When.Trigger(SFKamikazee.Attack));
        }

        start.Then(run);
    }
}
