/*
 * Builds the template of a rooted enemy that strikes at intervals. SFStaticEnemy and AttackWarning
 * supply the flags: the animator goes from Idle to WindUp on the warning, to Attack on the attack
 * itself, and back to Idle when that ends. The bite is a separate box that stays in place and is
 * switched on by the Attack clip. Head and stem are moved by separate keys, which have to agree
 * for them to stay joined.
 */
namespace Plon.Content;

/// <summary>The flytrap that dozes in its leaves, then shoots up and snaps.</summary>
public static class SnapPlant
{
    public const float Lift = 0.9f;

    /// <summary>How far the head rises in an attack.</summary>
    private const float Lunge = 2.7f;
    private const float StemLength = 3;
    private const float RestingStem = 0.15f;

    public static readonly Template Template = new("Snap plant", Build);

    private static void Build(SceneObject root)
    {
        var plant = new Creature(root);
        plant.AddHull(1, 0, 0.1f);
        root.Add(new SFStaticEnemy { AttackInterval = 3, AttackDuration = 1.8f });
        root.Add<AttackWarning>();

        // A row of plants keeps its rhythm only if none of them is ever put to sleep.
        plant.Enemy.UseOldCullingSystem = true;
        plant.Enemy.ActivationRange = float.MaxValue;

        SceneObject leaves = plant.Part("plant/leaves", 0, -Lift, 4);
        SceneObject stem = plant.Part("plant/stem", 0, -0.8f, 0, scale: 1);
        // The resting length is 3 * 0.15 = 0.45, which from the stem's foot at -0.8 reaches just
        // to the head joint at -0.35.
        stem.LocalScale = new Vector3(1, RestingStem, 1);
        SceneObject head = Creature.Joint(plant.Trunk, "head", 0, -0.35f);
        SceneObject[] jaws = [plant.Part("plant/jaw", -0.04f, 0, 2, head), plant.Part("plant/jaw", 0.04f, 0, 1, head)];
        jaws[1].Require<SpriteView>().FlipX = true;
        plant.Eye(-0.42f, 0.72f, 3, jaws[0], 0.8f, mirrored: true);
        plant.Eye(0.42f, 0.72f, 3, jaws[1], 0.8f);

        // Centred at 1.95 and 3.5 high, the box spans 0.2 to 3.7, so it catches the Plon beside
        // the raised stem as well as at the jaws.
        SceneObject bite = Creature.Joint(plant.Graphics, "bite", 0, Lunge / 2 + 0.6f);
        bite.Layer = Layers.Default;
        bite.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1.5f, Lunge + 0.8f) });
        bite.Add(new SFTrap { InjureEnemies = false });
        bite.Active = false;

        // A factor on the resting scale that lengthens the stem by Lunge: 1 + 2.7 / 0.45 = 7, so
        // 0.45 grows to 3.15. Taking 0.6 off the factor shortens the stem by 0.27, which is why
        // the keys below pair it with a head 0.25 lower.
        const float Stretched = 1 + Lunge / (StemLength * RestingStem);
        AnimationState doze = plant.Animator.State("Idle", AnimationClip.Looping(2).Swing(head, -7, 7).Throb(head, 1.04f, 0.95f)
            .Swing(jaws[0], 1, 5).Swing(jaws[1], -1, -5));
        AnimationState windUp = plant.Animator.State("WindUp", plant
            .Alarm(new AnimationClip(Creature.WindUpLength), "enemy/plant-wind-up", 0, 1.5f)
            .Swing(head, -9, 9, 10).Scale(head, (0, 1, 1), (AttackWarning.Lead, 1.15f, 0.75f)).Throb(leaves, 1.08f, 1.2f, 8)
            .Turn(jaws[0], (0, 0), (0.5f, 22)).Turn(jaws[1], (0, 0), (0.5f, -22)));
        AnimationState snap = plant.Animator.State("Attack", AnimationClip.Looping(0.45f).Showing(bite)
            .Move(head, (0, 0, Lunge - 0.25f), (0.3f, 0, Lunge - 0.35f), (0.38f, 0, Lunge), (0.45f, 0, Lunge - 0.25f))
            .Scale(stem, (0, 1, Stretched - 0.6f), (0.3f, 1, Stretched - 0.8f), (0.38f, 1, Stretched), (0.45f, 1, Stretched - 0.6f))
            .Turn(jaws[0], (0, 4), (0.28f, 48), (0.38f, 0), (0.45f, 4))
            .Turn(jaws[1], (0, -4), (0.28f, -48), (0.38f, 0), (0.45f, -4))
            .Sound(plant.Voice, "enemy/plant-snap", 0.36f).Event(0.38f, AddSpittle(head).Play));
        plant.Animator.AnyState.GoTo(snap, When.True(SFStaticEnemy.AttackingFlag));
        doze.GoTo(windUp, When.True(AttackWarning.WindUp));
        snap.GoTo(doze, When.False(SFStaticEnemy.AttackingFlag));
    }

    private static ParticleEmitter AddSpittle(SceneObject head)
    {
        ParticleEmitter spittle = head.AddEffect(Effects.Splash(EnemyEffects.Flame), 0, 1.4f);
        (spittle.Burst, spittle.StartSpeed) = (4, 5);
        return spittle;
    }
}
