/*
 * Builds the template of an enemy without a walking motor: SFMedussa is given a kinematic body and
 * the animator instead. Its MoveUp flag takes the animation from Sink through a half-second WindUp
 * to Rise, and back to Sink when it clears. Bell and skirt are scaled separately, and the
 * tentacles hang from the skirt so that they follow its pulse.
 */
namespace Plon.Content;

/// <summary>The stinging jellyfish that pulses upwards and drifts down, in water or in air.</summary>
public static class Jellyfish
{
    public static readonly Template Template = new("Jellyfish", Build);

    private static void Build(SceneObject root)
    {
        var jelly = new Creature(root, EnemyAchievements.Flyer);
        jelly.Enemy.DeathCollectiblesCount = 0;
        jelly.AddHull(0.9f, 0, 0.05f);
        jelly.AddHull(0.6f, 0, -0.8f);
        root.Add(new SFMedussa { range = 2.5f, rig = root.Add(new Body { Kind = BodyKind.Kinematic }), anim = jelly.Animator });

        jelly.Graphics.AddGlow(EnemyEffects.Danger.WithAlpha(0.6f), 4.5f);
        SceneObject skirt = Creature.Joint(jelly.Trunk, "skirt", 0, -0.25f);
        // Here i runs from -2 to 2, so five tentacles hang 0.3 apart and shrink outwards: 1.05 in
        // the middle, then 0.94, then 0.83.
        SceneObject[] tentacles = [.. Enumerable.Range(-2, 5).Select(i =>
            jelly.Part("jelly/tentacle", 0.3f * i, 0, 0, skirt, 1.05f - 0.11f * Math.Abs(i)))];
        SceneObject bell = jelly.Part("jelly/bell", 0, 0, 1);
        jelly.Eye(-0.3f, 0.24f, 2, bell, 0.85f, mirrored: true);
        jelly.Eye(0.3f, 0.24f, 2, bell, 0.85f);
        ParticleEmitter stings = jelly.Graphics.AddEffect(Effects.Glow(EnemyEffects.Flame), 0, -1.1f);
        stings.Rate = 6;

        AnimationState sink = jelly.Animator.State("Sink", AnimationClip.Looping(1.8f)
            .Throb(bell, 1.12f, 0.88f).Throb(skirt, 1.2f, 0.85f).Stride(tentacles, 11));
        // Both scales are back at 1 by 0.5 seconds, which is where the throbs of Rise begin, so
        // the change shows no jump.
        AnimationState gather = jelly.Animator.State("WindUp", new AnimationClip(0.5f).Sound(jelly.Voice, "enemy/jelly-sting")
            .Scale(bell, (0, 1, 1), (0.4f, 1.3f, 0.7f), (0.5f, 1, 1)).Scale(skirt, (0, 1, 1), (0.4f, 1.4f, 0.6f), (0.5f, 1, 1)));
        AnimationState rise = jelly.Animator.State("Rise", AnimationClip.Looping(0.7f).Sound(jelly.Voice, "enemy/jelly-pulse")
            .Throb(bell, 0.78f, 1.2f).Throb(skirt, 0.6f, 1.2f).Stride(tentacles, 5, 2));
        sink.GoTo(gather.Then(rise), When.True(SFMedussa.MoveUp));
        rise.GoTo(sink, When.False(SFMedussa.MoveUp));
    }
}
