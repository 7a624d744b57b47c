/*
 * Builds the template of a walker that curls up and rolls when it attacks. SFSnail holds the sight
 * zone, the dust and the saw sound, and its Attacking flag moves the animator from idle or walk to
 * WindUp; Roll follows by itself and lasts until the flag clears. The last pose of WindUp is the
 * pose that Roll holds, so the two clips must be changed together.
 */
namespace Plon.Content;

/// <summary>The snail that pulls in its head, puts out spikes and bowls along its beat.</summary>
public static class Snail
{
    public const float Lift = 1;

    /// <summary>Holds the roll to a speed that can be jumped.</summary>
    private const float RollDrag = 3;

    /// <summary>Lower than its shell, or it would notice a smash coming and be safe before the blow.</summary>
    private static readonly Vector2 Sight = new(14, 0.8f);

    public static readonly Template Template = new("Snail", Build);

    private static void Build(SceneObject root)
    {
        var snail = new Creature(root, EnemyAchievements.Snail);
        snail.AddMotor(speed: 1.2f, Lift, "enemy/snail-slide").WaitTime = 0.6f;
        // AddMotor has to come first, as it adds the body that is looked up here.
        root.Require<Body>().Drag = RollDrag;
        snail.AddHull(Lift);
        SceneObject shadow = snail.Shadow(-Lift, 3.2f);

        SceneObject foot = snail.Part("snail/foot", 0, 0, 3);
        // The stalks are children of the foot and carry the eyes, so shrinking the foot pulls in
        // the whole head.
        SceneObject[] stalks =
            [snail.Part("snail/stalk", -1.28f, 0.02f, 1, foot), snail.Part("snail/stalk", -0.98f, 0.06f, 2, foot)];
        (stalks[0].LocalAngle, stalks[1].LocalAngle) = (22, 2);
        snail.Eye(0, 0.62f, 4, stalks[0], 0.85f, mirrored: true);
        snail.Eye(0, 0.66f, 5, stalks[1], 0.95f);
        SceneObject shell = snail.Part("snail/shell", 0.15f, 0.05f, 8);
        // At rest the spikes are 0.6 of their size and drawn behind the shell. The clips multiply
        // that, so a factor of 1.67 brings them to about full size.
        SceneObject spikes = snail.Part("snail/spikes", 0, 0, 7, shell, 0.6f);

        ParticleEmitter dust = root.AddEffect(EnemyEffects.Stream(Effects.Dust(EnemyEffects.Steam), rate: 24), 0, 0.2f - Lift);
        (dust.StartSpeed, dust.StartSize, dust.Spread) = (1, 0.5f, 360);
        root.Add(new SFSnail
        {
            ActivationTrigger = Creature.AddZone(root, Sight, new Vector2(0, -0.4f)),
            dust = dust.Owner,
            attackloop = root.AddLoop("hazard/saw", volume: 0.6f, playsByItself: false),
        });
        snail.Enemy.OnDeath += dust.Stop;

        const float Hidden = SFSnail.WindUpTime;
        (AnimationState idle, AnimationState walk) = snail.AddGait(
            idle: AnimationClip.Looping(0.8f).Stride(stalks, 16).Throb(foot, 0.97f, 1.04f),
            walk: AnimationClip.Looping(1.1f).Stride(stalks, 8).Throb(foot, 1.12f, 0.97f).Swing(shell, -5, 5)
                .Bob(shell, 0.06f, 0.04f));
        AnimationState hide = snail.Animator.State("WindUp", snail.Alarm(new AnimationClip(Hidden), "enemy/snail-hide", 0, 1.5f)
            .Scale(foot, (0, 1), (0.12f, 1.1f), (0.35f, 0.3f))
            .Scale(spikes, (0.25f, 1), (0.4f, 1.9f), (0.5f, 1.67f))
            .Move(shell, (0, 0, 0), (0.2f, -0.1f, 0.35f), (0.4f, -0.15f, -0.05f))
            .Turn(shell, (0.2f, 0), (Hidden, -60)));
        AnimationState roll = snail.Animator.State("Roll", AnimationClip.Looping(0.3f).Emitting(dust)
            .Scale(foot, (0, 0.3f)).Scale(spikes, (0, 1.67f)).Move(shell, (0, -0.15f, -0.05f)).Turn(shell, (0, -60))
            .Show(shadow, (0, false), (0.3f, true)));
        idle.GoTo(hide, When.True(SFSnail.Attacking));
        walk.GoTo(hide, When.True(SFSnail.Attacking));
        // Then gives back hide, so the sound sits at the very end of the wind-up and plays once,
        // not with each round of the looping roll.
        hide.Then(roll).Clip.Sound(snail.Voice, "enemy/snail-attack", Hidden);
        roll.GoTo(idle, When.False(SFSnail.Attacking));
    }
}
