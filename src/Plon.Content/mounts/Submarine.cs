namespace Plon.Content;

/// <summary>A small yellow submarine that cruises to the right; jump takes it up and smash down. Its seat is the origin.</summary>
public static class Submarine
{
    /// <summary>Makes a current carry the hull about half as fast as it does a swimmer.</summary>
    public const float CurrentFactor = 0.55f * Mass;

    /// <summary>So heavy that the rider's weight does not take it off its depth.</summary>
    private const float Mass = 1000;
    private const float ClimbForce = 18000 * Mass;
    private const float ScrewTurn = 0.22f;

    private static readonly Vector2[] Roof = [new(2.5f, 0), new(1.2f, 1.35f), new(0.45f, 1.72f), new(-0.6f, 1.72f), new(-2.6f, 0)];
    // Traced round the belly of the hull's art, so that the hull rests on the ground instead of sinking into slopes.
    private static readonly Vector2[] Keel =
    [
        new(-2.6f, 0), new(-2.6f, -0.8f), new(-2.35f, -1.08f), new(-2.05f, -1.3f), new(-1.65f, -1.5f), new(-1.15f, -1.66f),
        new(-0.6f, -1.76f), new(0.6f, -1.76f), new(1.25f, -1.65f), new(1.75f, -1.46f), new(2.16f, -1.19f), new(2.44f, -0.85f),
        new(2.55f, -0.42f), new(2.55f, 0),
    ];

    public static Template Template { get; } = new("submarine", root =>
    {
        SFMount mount = root.AddMount(new Body { Mass = Mass }, "mount/submarine", Roof, Keel);
        mount.Type = SFMount.SFMountType.SubMarine;
        (mount.HorizontalVelocity, mount.HorizontalDesseleration, mount.VerticalForce) = (6, 1.5f, ClimbForce);

        mount.Gfx = root.AddChild("pitch");
        SceneObject hull = mount.Gfx.AddChild("hull");
        SceneObject cabin = hull.AddSprite("mounts/cabin").Owner;
        SceneObject tail = hull.AddSprite("mounts/submarine-tail", -2.2f, -0.55f, order: 1).Owner;
        SceneObject screw = hull.AddSprite("mounts/submarine-screw", -3.02f, -0.55f).Owner;
        SceneObject periscope = hull.AddSprite("mounts/submarine-periscope", -1.85f, 0.2f, order: -1).Owner;
        SceneObject body = hull.AddFrontPart("submarine-hull");
        SceneObject engine = AddEngine(hull, screw);

        mount.bubbles = hull.AddEffect(Effects.Bubbles(Water.Foam), -3.2f, -0.55f);
        (mount.bubbles.Emitting, mount.bubbles.Rate, mount.bubbles.Lifetime) = (false, 26, 1.1f);
        (mount.bubbles.Direction, mount.bubbles.Spread, mount.bubbles.Gravity) = (180, 50, new Vector2(0, 2));

        (SceneObject canopy, _) = hull.AddCockpit(root.Add<Animator>(), on => engine.Active = on);
        mount.break_parts = [body, tail, screw, periscope, canopy];
        mount.destroy_parts = [cabin, engine, mount.bubbles.Owner, mount.MountedCollider.Owner];
    });

    // What runs only with a rider aboard: the headlamp and the screw.
    private static SceneObject AddEngine(SceneObject hull, SceneObject screw)
    {
        SceneObject engine = hull.AddChild("engine", 2.3f, -0.42f);
        engine.AddSprite("mounts/headlight", layer: Sorting.Props, order: 110).Material = Material.Additive;
        engine.AddLight(MachineParts.Heat, range: 8, x: 2);
        engine.AddMotion(ScrewTurn, time => screw.LocalScale = new Vector3(1, MathF.Cos(time / ScrewTurn * MathF.Tau), 1));
        engine.PlaySoundOnSpawn("mount/sonar");
        engine.Active = false;
        return engine;
    }
}
