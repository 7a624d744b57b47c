/*
 * Puts together a snake whose hops are shared between the SFFlySnake component and the animation
 * clips. The Moving and WindUp flags choose between idle, wind-up, leap and glide, and the clips
 * act back on the motion: the leap's events call the component, and both airborne clips set the
 * body's sideways speed. The component and body must therefore exist before the clips are built.
 */
namespace Plon.Content;

/// <summary>The winged snake that coils up like a spring and flutters forward in hops.</summary>
public static class FlySnake
{
    public const float Lift = 0.85f;

    public static readonly Template Template = new("Fly snake", Build);

    private static void Build(SceneObject root)
    {
        var snake = new Creature(root, EnemyAchievements.Hopper);
        Body body = snake.AddBody(gravity: 1.2f);
        snake.AddHull(Lift);
        snake.AddHull(0.6f, 0, 0.75f);
        ParticleEmitter puff = snake.Graphics.AddEffect(Effects.Dust(EnemyEffects.Steam), 0.3f, -0.7f);
        var hopper = root.Add(new SFFlySnake { speed = 3.5f, jump_interval = 2.6f, gfx = snake.Graphics, steam_parts = [puff] });
        root.Add<AttackWarning>();

        SceneObject coil = snake.Part("snake/coil", 0, -Lift, 3);
        SceneObject neck = snake.Part("snake/neck", 0, -0.2f, 2);
        SceneObject[] wings =
            [snake.Part("snake/wing", 0.2f, 0.45f, 1, neck), snake.FarPart("snake/wing", 0.1f, 0.55f, 0, neck, 0.85f)];
        wings[1].LocalAngle = 28;
        SceneObject head = snake.Part("snake/head", -0.14f, 1.15f, 5, neck);
        SceneObject jaw = snake.Part("snake/jaw", 0, -0.12f, 4, head);
        snake.Eye(-0.14f, 0.15f, 6, head, 0.85f);

        // Coil and neck reach their tightest pose exactly when the warning's lead time is over.
        const float Coiled = AttackWarning.Lead;
        AnimationState idle = snake.Animator.State("Idle", AnimationClip.Looping(1.3f)
            .Swing(neck, -6, 7).Swing(head, 6, -7).Swing(jaw, 0, 12, 2).Stride(wings, 7));
        AnimationState windUp = snake.Animator.State("WindUp", snake
            .Alarm(new AnimationClip(Creature.WindUpLength), "enemy/snake-hiss", -0.2f, 1.5f)
            .Scale(coil, (0, 1, 1), (Coiled, 1.2f, 0.6f)).Move(neck, (0, 0, 0), (Coiled, 0.1f, -0.42f))
            .Turn(neck, (0, 0), (Coiled, -22))
            .Turn(jaw, (0, 0), (0.3f, 35)).Stride(wings, 14, 9));
        // Plays once for 0.6 seconds, calling Float halfway and at the end, and then passes to the
        // looping glide for as long as Moving holds.
        AnimationState leap = snake.Animator.State("Hop", Flutter(new AnimationClip(0.6f), 2).Sound(snake.Voice, "enemy/snake-hop")
            .Event(0, () => hopper.EmitParts(5)).Event(0.3f, hopper.Float).Event(0.6f, hopper.Float));
        AnimationState glide = snake.Animator.State("Glide", Flutter(AnimationClip.Looping(0.3f), 1));
        // Returns any state to idle once both flags are off, which also covers a wind-up that ends
        // without a hop.
        snake.Animator.AnyState.GoTo(idle, When.False(SFFlySnake.Moving), When.False(AttackWarning.WindUp));
        idle.GoTo(leap, When.True(SFFlySnake.Moving)).GoTo(windUp, When.True(AttackWarning.WindUp));
        windUp.GoTo(leap, When.True(SFFlySnake.Moving));
        leap.Then(glide);
        // Needed besides the rule above, which does not apply if WindUp is already on when the
        // snake lands.
        glide.GoTo(idle, When.False(SFFlySnake.Moving));

        // In the air it flies the way it faces, so a hop that meets a marker doubles back instead of leaving the ledge.
        AnimationClip Flutter(AnimationClip clip, int beats) => clip
            .Swing(wings[0], 25, -55, beats).Swing(wings[1], 15, -60, beats)
            .Scale(coil, (0, 0.8f, 1.15f)).Turn(neck, (0, 18)).Turn(jaw, (0, 30))
            .Sample(time =>
            {
                // The sample at the clip's very end is skipped, so the leap's last frame at 0.6
                // leaves the speed alone.
                if (time < clip.Duration)
                {
                    // The art faces left, hence the minus: with Right.X at 1 and speed 3.5 the
                    // snake moves at -3.5, and turned round at +3.5. Only X is replaced, so
                    // gravity and Float keep control of the height.
                    body.Velocity = body.Velocity with { X = -snake.Graphics.Right.X * hopper.speed };
                }
            });
    }
}
