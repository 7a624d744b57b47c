using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>Things that throw or blow the Plon about.</summary>
public static class Launchers
{
    private const float FanArtWidth = 4;

    /// <summary>A pad standing on the origin.</summary>
    public static Template Spring { get; } = new("spring", root =>
    {
        var coil = root.AddSprite("machines/spring-coil", 0, 0.15f, layer: Sorting.Props).Owner;
        var pad = root.AddSprite("machines/spring-pad", 0, 0.65f, order: 2, layer: Sorting.Props).Owner;
        root.AddSprite("machines/spring-base", 0, 0.05f, order: 1, layer: Sorting.Props);
        var arrow = root.AddSprite("machines/arrow");
        (arrow.Color, arrow.Material, arrow.Owner.LocalAngle) = (Color.Clear, Material.Unlit, 90);
        root.AddZone(new Vector2(1.8f, 0.9f), y: 0.45f);

        var animator = root.Add<Animator>();
        var idle = animator.State("Idle", AnimationClip.Looping(1.2f)
            .Eased(Ease.Out)
            .Move(arrow.Owner, (0, 0, 1.2f), (1.2f, 0, 2.2f))
            .Value(alpha => arrow.Color = Caution.WithAlpha(alpha), (0, 0), (0.3f, 0.8f), (1.2f, 0)));
        var launch = animator.State("Launch", new AnimationClip(0.5f)
            .Move(pad, (0, 0, -0.25f), (0.1f, 0, 1), (0.22f, 0, -0.2f), (0.34f, 0, 0.25f), (0.5f, 0, 0))
            .Scale(coil, (0, 1, 0.5f), (0.1f, 0.8f, 3), (0.22f, 1, 0.6f), (0.34f, 1, 1.5f), (0.5f, 1, 1))
            .Event(0, root.AddSound("machine/spring").Play)
            .Event(0, root.AddEffect(Effects.Burst(Caution), y: 0.8f).Play)
            .Event(0.3f, () => animator.ResetTrigger(SFSpring.Activate)));
        idle.GoTo(launch, When.Trigger(SFSpring.Activate));
        launch.Then(idle);
        root.Add(new SFSpring { anim = animator, power = 24 });
    });

    /// <summary>A fan on the origin that blows a column of air along its up direction.</summary>
    public static Template Fan(float width = FanArtWidth, float reach = 10) => new("fan", root =>
    {
        var machine = root.AddChild("machine", 0, 0.05f);
        machine.LocalScale = new Vector3(width / FanArtWidth, 1, 1);
        machine.AddSprite("machines/fan-housing", order: 1, layer: Sorting.Props);
        var blades = machine.AddSprite("machines/fan-blades", 0, 0.44f, layer: Sorting.Props).Owner;

        var wind = FlowDrift.Fan(root.AddChild("air", 0, 0.7f), width, reach);
        root.AddZone(new Vector2(width, reach), y: reach / 2);
        var field = root.Add(new SFForceField
        {
            Force = new Vector2(0, 50),
            LocalForce = true,
            LayerMask = Layers.Player.With(Layers.Mount, Layers.Default),
            Particles = wind,
        });

        var hum = root.AddLoop("machine/fan");
        machine.AddMotion(0.24f, time =>
        {
            blades.LocalScale = new Vector3(field.IsPushing ? MathF.Cos(time / 0.24f * MathF.Tau) : 1, 1, 1);
            hum.Volume = Maths.MoveTowards(hum.Volume, field.IsPushing ? 0.7f : 0, Clock.Delta);
        });
    });

    /// <summary>A box of rising air, centred on the origin, that pushes every body inside it.</summary>
    public static Template ForceField(float width = 6, float height = 6) => new("force field", root =>
    {
        var zone = root.AddZone(new Vector2(width, height));
        var force = root.Add(new AreaForce { Magnitude = 10, Angle = 90 });
        root.AddLoop("machine/force-field", 0.5f);
        AddDrift(root, zone, () => Maths.Direction(force.Angle) * force.Magnitude, FlowDrift.Air);
    });

    /// <summary>Like <see cref="ForceField"/>, but it also sweeps mounts along and a valve can switch it.</summary>
    public static Template Current(float width = 6, float height = 6) => new("current", root =>
    {
        var zone = root.AddZone(new Vector2(width, height));
        var field = root.Add(new SFForceField { Force = new Vector2(20, 0), LayerMask = Layers.Player });
        root.AddLoop("water/current", 0.5f);

        // The push that sweeps the Plon away would not stir a submarine, so that has a field of its own.
        var hullField = root.Add(new SFForceField { LayerMask = LayerMask.Of(Layers.Mount) });
        root.AddChild("hull push").AddMotion(1, _ => hullField.Force = field.IsPushing ? field.Force * Submarine.CurrentFactor : default);
        AddDrift(root, zone, () => field.IsPushing ? field.Force : Vector2.Zero, FlowDrift.Water);
    });

    // The level editor changes the box and the push at any time, so the picture keeps reading them.
    private static void AddDrift(SceneObject root, BoxCollider zone, Func<Vector2> push, Func<SceneObject, FlowDrift.Layers> look)
    {
        var drift = root.AddChild("drift");
        var (near, areaPerNear, far, areaPerFar) = look(drift);
        drift.AddMotion(1, _ =>
        {
            var (direction, area) = (push().Normalized, Math.Abs(zone.Size.X * zone.Size.Y));
            drift.Position2D = root.ToWorld(zone.Offset) - direction;
            near.Area = far.Area = zone.Size.WithZ(0);
            near.Direction = far.Direction = direction.Angle - root.Angle;
            near.Emitting = far.Emitting = direction != Vector2.Zero;
            (near.Rate, far.Rate) = (area / areaPerNear, area / areaPerFar);
        });
    }
}
