namespace Plon.Content;

/// <summary>What the submarine and the flying craft share: a round cockpit about the origin, under a glass canopy on a hinge.</summary>
internal static class MountParts
{
    /// <summary>In the Plon's sorting layer, and in front of it.</summary>
    public const int FrontOrder = 20;

    private const float CockpitRadius = 1.42f;
    private const int CockpitSegments = 6;
    private const float BoardingRadius = 2;
    private const float OpenAngle = 75;

    private static readonly Vector2 Hinge = new(-1.62f, -0.2f);

    private static Template Explosion { get; } = new("mount explosion", root =>
    {
        ParticleEmitter smoke = root.AddEffect(Effects.Dust(Color.Hex("#ffb070")));
        (smoke.Burst, smoke.Spread, smoke.StartSpeed, smoke.StartSize, smoke.PlayOnStart) = (18, 360, 10, 2, true);
        ParticleEmitter sparks = root.AddEffect(Effects.Sparks(MachineParts.Heat));
        (sparks.Burst, sparks.Spread, sparks.PlayOnStart) = (40, 360, true);
        root.PlaySoundOnSpawn("mount/destroyed");
    });

    /// <summary>Makes an object a mount. Each outline runs anticlockwise round half of the hull, from one side to the other.</summary>
    public static SFMount AddMount(this SceneObject root, Body body, string engineSound, Vector2[] roof, Vector2[] keel)
    {
        root.Add(new CircleCollider { IsTrigger = true, Radius = BoardingRadius });
        (body.Kind, body.FreezeRotation, body.CanSleep) = (BodyKind.Kinematic, true, false);
        root.Add(body);
        root.AddLoop(engineSound, 0.6f).Enabled = false;
        PolygonCollider lid = AddShell(root, "roof", Layers.Mount, roof, endAngle: 180);
        lid.Owner.Active = false;
        return root.Add(new SFMount
        {
            AttachPoint = root.AddChild("seat"),
            MountedCollider = AddShell(root, "keel", Layers.IgnorePlon, keel, endAngle: 360),
            UpCollider = lid,
            DestroyEffect = Explosion,
        });
    }

    public static SceneObject AddFrontPart(this SceneObject parent, string art, float x = 0, float y = 0, int order = 0) =>
        parent.AddSprite("mounts/" + art, x, y, FrontOrder + order, Sorting.Player).Owner;

    /// <summary>Adds the canopy and the states that open and shut it.</summary>
    /// <param name="power">Told whenever the engine starts or stops.</param>
    /// <returns>The canopy, and the state in which the mount is under way.</returns>
    public static (SceneObject Canopy, AnimationState Running) AddCockpit(this SceneObject hull, Animator animator, Action<bool> power)
    {
        SceneObject canopy = hull.AddFrontPart("canopy", Hinge.X, Hinge.Y, order: -1);
        SpriteView arrow = hull.AddSprite("machines/arrow", 0.4f, 1.3f, order: 3);
        (arrow.Color, arrow.Material, arrow.Owner.LocalAngle) = (MachineParts.Caution, Material.Unlit, -90);

        AnimationState waiting = animator.State("Waiting", AnimationClip.Looping(2)
            .Turn(canopy, (0, OpenAngle), (1, OpenAngle + 4), (2, OpenAngle))
            .Move(hull, (0, 0, 0), (1, 0, 0.12f), (2, 0, 0))
            .Move(arrow.Owner, (0, 0, 0), (0.5f, 0, 0.5f), (1, 0, 0), (1.5f, 0, 0.5f), (2, 0, 0)));
        AnimationState closing = animator.State("Closing", new AnimationClip(1.2f)
            .Turn(canopy, (0, OpenAngle), (0.25f, OpenAngle + 8), (0.6f, 0), (0.7f, 6), (0.8f, 0))
            .Move(hull, (0, 0, 0), (0.15f, 0, -0.2f), (0.4f, 0, 0), (0.9f, 0, 0), (1, 0.05f, 0), (1.1f, -0.05f, 0), (1.2f, 0, 0))
            .Event(0, () => arrow.Enabled = false)
            .Event(0, hull.AddSound("mount/board").Play)
            .Event(0.8f, () => power(true)));
        AnimationState running = animator.State("Running", new AnimationClip(0));
        AnimationState opening = animator.State("Opening", new AnimationClip(0.5f)
            .Eased(Ease.OutBack).Turn(canopy, (0, 0), (0.5f, OpenAngle))
            .Event(0, hull.AddSound("mount/leave").Play)
            .Event(0, () => power(false)));
        waiting.GoTo(closing, When.Trigger("Close"));
        closing.Then(running);
        animator.AnyState.GoTo(opening, When.Trigger("Open"));
        return (canopy, running);
    }

    // Half of the hull, hollowed out for the rider. It is smooth, so that walls turn the mount aside instead of holding it.
    private static PolygonCollider AddShell(SceneObject root, string name, int layer, Vector2[] outline, float endAngle)
    {
        SceneObject shell = root.AddChild(name);
        shell.Layer = layer;
        IEnumerable<Vector2> hollow = Enumerable.Range(0, CockpitSegments + 1)
            .Select(i => Maths.Direction(endAngle - 180f * i / CockpitSegments) * CockpitRadius);
        return shell.Add(new PolygonCollider { Paths = [[.. outline, .. hollow]], Material = new PhysicsMaterial(0) });
    }
}
