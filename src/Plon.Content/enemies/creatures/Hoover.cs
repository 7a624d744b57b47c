/*
 * Builds the template of a walking enemy that drags the Plon towards itself. Build assembles the
 * body, the sprites and a force field, then hands the field to SFHoover; the animator follows that
 * component's IsAttacking flag from idle or walk through WindUp, Suck and Cough back to idle. The
 * Suck clip drives both the field's mask and the drawn draught, so the pull and its picture share
 * one clock. The parts must exist before the clips that animate them.
 */
namespace Plon.Content;

/// <summary>The vacuum cleaner that stops, draws breath and sucks the Plon into its teeth.</summary>
public static class Hoover
{
    public const float Lift = 1.1f;

    /// <summary>
    /// Length of the field, which with its offset of -Reach / 2 - 1 runs from x = -10 to x = -1,
    /// ahead of the nozzle. PlaceGust scales the gusts' path by it too.
    /// </summary>
    private const float Reach = 9;

    /// <summary>The force on each of the Plon's balls.</summary>
    private const float Suction = 14;
    private const float BreathTime = 0.65f;

    public static readonly Template Template = new("Hoover", Build);

    private static void Build(SceneObject root)
    {
        var hoover = new Creature(root);
        hoover.AddMotor(speed: 1.8f, Lift, "machine/mover");
        hoover.AddHull(Lift, 0.1f);
        hoover.Shadow(-Lift, 3.2f);

        SceneObject bag = hoover.Part("hoover/bag", 0.85f, 0.05f, 0);
        SceneObject nozzle = hoover.Part("hoover/nozzle", -0.45f, -0.2f, 1);
        SceneObject tank = hoover.Part("hoover/tank", 0.2f, 0, 2);
        hoover.Eye(-0.24f, 0.33f, 3, tank, 1.2f);
        SceneObject[] wheels = [hoover.Part("hoover/wheel", -0.25f, -0.81f, 4), hoover.Part("hoover/wheel", 0.7f, -0.81f, 4)];

        // The motor's direction is −1 while it faces left, where the Plon has to be pulled to the right.
        SceneObject field = Creature.AddZone(hoover.Graphics, new Vector2(Reach, 3.4f), new Vector2(-Reach / 2 - 1, 0.6f));
        AreaForce pull = field.Add(new AreaForce { Magnitude = Suction, Angle = 180, Mask = LayerMask.None });
        root.Add(new SFHoover
        {
            HooverEffector = pull,
            AudSource = hoover.Voice,
            AttackSound = Sounds.Clip("enemy/hoover-wind-up"),
        });

        AnimationClip drive = AnimationClip.Looping(0.8f).Bob(tank, 0, 0.04f, 3).Swing(nozzle, 9, -3)
            .Swing(bag, 6, -6).Eased(Ease.Linear);
        // The wheels join the clip after it is made, which works because Turn changes the clip
        // itself. A turn of 360 degrees over the clip's 0.8 seconds ends where it began, so the
        // loop shows no seam.
        Array.ForEach(wheels, wheel => drive.Turn(wheel, (0, 0), (0.8f, 360)));
        (AnimationState idle, AnimationState walk) =
            hoover.AddGait(AnimationClip.Looping(0.7f).Throb(bag, 0.85f, 0.85f).Swing(nozzle, 0, -14), drive);
        AnimationState breathe = hoover.Animator.State("WindUp", hoover
            .Alarm(new AnimationClip(BreathTime), "enemy/pop", 0.2f, 1.4f)
            .Scale(nozzle, (0, 1, 1), (0.45f, 0.7f, 0.75f), (BreathTime, 1.15f, 1.4f))
            .Scale(bag, (0, 1), (0.45f, 0.5f), (BreathTime, 1))
            .Turn(tank, (0, 0), (0.45f, -14), (BreathTime, 0)));
        AnimationState suck = hoover.Animator.State("Suck", Suck(hoover, pull).Bob(tank, 0.05f, 0.02f, 4)
            .Scale(nozzle, (0, 1.15f, 1.4f), (0.2f, 1.2f, 1.28f), (0.4f, 1.15f, 1.4f))
            .Scale(bag, (0, 1.35f), (0.2f, 1.5f), (0.4f, 1.35f)));
        AnimationState cough = hoover.Animator.State("Cough", new AnimationClip(0.5f).Sound(hoover.Voice, "enemy/hoover-stop")
            .Event(0, hoover.Graphics.AddEffect(Effects.Dust(EnemyEffects.Soot), -1.6f, -0.2f).Play).Throb(tank, 1.1f, 0.9f, 2));
        idle.GoTo(breathe, When.True(SFHoover.IsAttacking));
        walk.GoTo(breathe, When.True(SFHoover.IsAttacking));
        breathe.Then(suck);
        // Then gives back cough rather than idle, so the end of an attack leads through the cough
        // first.
        suck.GoTo(cough.Then(idle), When.False(SFHoover.IsAttacking));
    }

    /// <summary>The field is on from the start of the attack, but takes hold only once the warning has been given.</summary>
    private static AnimationClip Suck(Creature hoover, AreaForce pull)
    {
        SceneObject draught = Creature.Joint(hoover.Graphics, "draught", -1.6f, -0.2f);
        draught.AddLoop("enemy/hoover-suck");
        AnimationClip clip = AnimationClip.Looping(0.4f);
        for (int i = 0; i < 3; i++)
        {
            SpriteView gust = draught.AddSprite("enemies/hoover/gust", layer: Sorting.Effects);
            gust.Material = Material.Unlit;
            // A copy for each gust: the lambdas would otherwise share the loop's i, which is 3
            // once the loop is done.
            int place = i;
            // The gusts start at 1, 2/3 and 1/3, and each ends the loop where the next one began.
            // The one that reaches 0 jumps back to 1 unseen, since PlaceGust makes both ends
            // transparent.
            clip.Sample(time => PlaceGust(gust, 1 - (place + time / clip.Duration) / 3));
        }

        draught.Active = false;
        return clip.Showing(draught).Switch(mask => pull.Mask = mask, (0, Layers.Player), (clip.Duration, LayerMask.None));
    }

    /// <summary>Puts a gust somewhere between the mouth (0) and the end of the field (1).</summary>
    private static void PlaceGust(SpriteView gust, float distance)
    {
        gust.Owner.LocalPosition = new Vector3(-distance * (Reach - 2), distance * 0.7f, 0);
        gust.Owner.LocalScale = new Vector3(0.3f + distance, 0.35f + distance * 1.1f, 1);
        gust.Color = Color.White.WithAlpha(MathF.Sin(distance * MathF.PI));
    }
}
