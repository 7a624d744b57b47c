/*
 * Builds the flying craft as nested objects, so that separate motions do not overwrite each other:
 * the root carries the mount, "bank" tilts, and "hull" below it holds the cabin, the cockpit and
 * the jets. All that burns hangs under "engine", which starts inactive and is switched by the
 * callback given to AddCockpit. The running state that AddCockpit returns then serves as the level
 * pose from which AddBanking leans the craft.
 */
namespace Plon.Content;

/// <summary>A saucer on two jets that climbs by itself and is steered left and right. Its seat is the origin.</summary>
public static class FlyingCraft
{
    /// <summary>How far its seat is above the ground that it stands on.</summary>
    public const float SeatHeight = 1.85f;

    private const float BankAngle = 13;
    private const float JetSpacing = 1.75f;
    private const float FlickerTime = 0.16f;

    private static readonly Color Flame = Color.Hex("#8fe9ff");
    private static readonly Vector2[] Roof = [new(2.3f, 0), new(1.25f, 1.25f), new(0.45f, 1.72f), new(-0.45f, 1.72f), new(-1.25f, 1.25f), new(-2.3f, 0)];
    /// <summary>
    /// Starts and ends where the roof does, at 2.3 either side, so the two outlines close without a
    /// gap. Its lowest edge, at -1.75, stays 0.1 above the ground when the seat is at SeatHeight.
    /// </summary>
    private static readonly Vector2[] Keel = [new(-2.3f, 0), new(-2.5f, -0.7f), new(-1.8f, -1.75f), new(1.8f, -1.75f), new(2.5f, -0.7f), new(2.3f, 0)];

    public static Template Template { get; } = new("craft", root =>
    {
        // The drag sets the rate of climb, which leaves the speed limit free for dodging sideways.
        SFMount mount = root.AddMount(new Body { Mass = 12, Drag = 4 }, "mount/craft", Roof, Keel);
        // Dock offers to let the rider leave only a mount of this type.
        mount.Type = SFMount.SFMountType.Enterprise;
        (mount.HorizontalAccelaration, mount.VerticalAccelaration, mount.MaxVelocity) = (30000, 29700, 8);

        SceneObject bank = root.AddChild("bank");
        SceneObject hull = bank.AddChild("hull");
        SceneObject cabin = hull.AddSprite("mounts/cabin").Owner;
        SceneObject body = hull.AddFrontPart("craft-hull", order: 1);
        SceneObject engine = hull.AddChild("engine");
        SceneObject[] jets = [AddJet(hull, engine, -JetSpacing), AddJet(hull, engine, JetSpacing)];
        engine.AddLight(Flame, range: 8, y: -2.5f);
        engine.Active = false;

        var animator = root.Add<Animator>();
        (SceneObject canopy, AnimationState running) = hull.AddCockpit(animator, on => engine.Active = on);
        AddBanking(animator, running, bank);
        mount.break_parts = [body, canopy, .. jets];
        // Taking the engine takes the flames, exhaust and light with it, since they are its
        // children.
        mount.destroy_parts = [cabin, engine, mount.MountedCollider.Owner];
    });

    /// <summary>
    /// Splits a jet in two: the flame and exhaust go under the engine, to be switched with it,
    /// while the casing goes on the hull and is returned as a part that can break off.
    /// </summary>
    private static SceneObject AddJet(SceneObject hull, SceneObject engine, float x)
    {
        SpriteView flame = engine.AddSprite("mounts/craft-flame", x, -1.7f);
        flame.Material = Material.Additive;
        // One sine cycle fits FlickerTime exactly, so the motion repeats smoothly. Adding x shifts
        // the phase: at -1.75 and 1.75 the jets are 3.5 radians apart, about half a cycle, so one
        // flame stretches while the other shrinks.
        flame.Owner.AddMotion(FlickerTime, time =>
            flame.Owner.LocalScale = new Vector3(1, 1 + 0.15f * MathF.Sin(time / FlickerTime * MathF.Tau + x), 1));
        ParticleEmitter exhaust = engine.AddEffect(Effects.Smoke(Flame.WithAlpha(0.25f)), x, -2.4f);
        (exhaust.Direction, exhaust.StartSpeed, exhaust.Rate, exhaust.Lifetime, exhaust.StartSize) = (-90, 4, 16, 0.7f, 0.6f);
        return hull.AddFrontPart("craft-jet", x, -1);
    }

    // The triggers are named after the side that lifts: flying left is "TurnRight".
    private static void AddBanking(Animator animator, AnimationState level, SceneObject bank)
    {
        AnimationState leftward = animator.State("Leftward", AnimationClip.Looping(1).Turn(bank, (0, BankAngle)));
        AnimationState rightward = animator.State("Rightward", AnimationClip.Looping(1).Turn(bank, (0, -BankAngle)));
        // Each banking clip holds a single angle, so the blend between states is what makes the
        // craft lean gradually.
        animator.BlendTime = 0.25f;
        level.GoTo(leftward, When.Trigger("TurnRight"));
        level.GoTo(rightward, When.Trigger("TurnLeft"));
        // The two sides lead straight to each other, so reversing the steering does not have to
        // pass through level first.
        leftward.GoTo(rightward, When.Trigger("TurnLeft"));
        rightward.GoTo(leftward, When.Trigger("TurnRight"));
        leftward.GoTo(level, When.Trigger("Close"));
        rightward.GoTo(level, When.Trigger("Close"));
    }
}
