/*
 * Builds a shuttling platform, an invisible carrier, a sliding door and the rail that marks a
 * route. The platform and the door each pair an SFMover with an Animator, handed over as
 * ExtraAnimator, whose states change on the number in SFMover.MoveState. FollowMoveState wires
 * those changes by position, so the order in which states are passed ties looks and sounds to the
 * motion. The platform has its Body on the root, while the door gives one to a separate leaf, so
 * that the frame, lamp and dust stay put.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>Doors and moving platforms.</summary>
public static class Movers
{
    private const float DoorWidth = 1.5f;
    private const float KerbHalfWidth = 0.4f;

    /// <summary>A deck centred on the origin that shuttles to the right and back until it is given another path.</summary>
    /// <remarks>The Plon brakes against the world, so without kerbs it rolls off the back of a deck that moves sideways.</remarks>
    public static Template Platform(float width = 5, float height = DeckThickness, bool kerbs = true) => new("mover", root =>
    {
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.AddDeck(new Vector2(width, height)).Material = new PhysicsMaterial(1);
        if (kerbs)
        {
            // The kerbs end flush with the deck: at width 5 their middles lie at -2.1 and 2.1, and
            // 0.4 more reaches the edge at 2.5.
            AddKerb(root, KerbHalfWidth - width / 2, height / 2);
            AddKerb(root, width / 2 - KerbHalfWidth, height / 2);
        }

        var motor = root.AddChild("motor", 0, -height / 2);
        var wheel = motor.AddSprite("machines/hub", order: -1, scale: 0.8f).Owner;
        var animator = motor.Add<Animator>();
        var standing = animator.State("Standing", new AnimationClip(0.1f));
        // Each loop makes half a turn and starts again from 0, so the hub must look the same
        // upside down or it will jump.
        var forward = animator.State("Forward", AnimationClip.Looping(1).Eased(Ease.Linear).Turn(wheel, (0, 0), (1, -180)));
        var backward = animator.State("Backward", AnimationClip.Looping(1).Eased(Ease.Linear).Turn(wheel, (0, 0), (1, 180)));
        FollowMoveState(standing, forward, backward);

        root.AddLoop("machine/mover", playsByItself: false);
        root.Add(new SFMover
        {
            Points = [new() { WaitTime = 1 }, new() { Pos = new Vector3(6, 0, 0), WaitTime = 1 }],
            AutoPlay = true,
            ExtraAnimator = [animator],
            AnimationSpeedMultiplier = 0.4f,
        });
    });

    /// <summary>Nothing to see: it carries whatever is hung on it.</summary>
    public static Template Carrier { get; } = new("carrier", root => root.Add(new Body { Kind = BodyKind.Kinematic }));

    /// <summary>A shutter standing on the origin that slides up by its height when its mover is reversed.</summary>
    public static Template Door(float height = 5, bool startsOpen = false) => new("door", root =>
    {
        // The first point is shut and the second is open: 4.5 up for a height of 5, which leaves
        // the foot of the leaf 0.5 below the top.
        SFMoverPoint[] points = [new(), new() { Pos = new Vector3(0, height - 0.5f, 0) }];
        var leaf = AddLeaf(root, height);
        leaf.LocalPosition = points[startsOpen ? 1 : 0].Pos;
        root.AddLoop("machine/mover", playsByItself: false);

        var frame = root.AddSprite("machines/door-frame", 0, height - 0.1f).Owner;
        var setLamp = frame.AddLamp(startsOpen ? Go : Caution, 0, -0.02f, order: 1);
        var dust = root.AddEffect(Effects.Dust(Grit.WithAlpha(0.5f)));
        var sound = frame.AddSound("machine/door");
        AnimationClip Sliding(bool opens) =>
            new AnimationClip(0.1f).Event(0, () => setLamp(opens ? Go : Caution)).Event(0, sound.Play).Event(0, dust.Play);

        var animator = frame.Add<Animator>();
        // No transition leads back here. Beginning in Stopping instead would play the shutting
        // sound as soon as the door appears.
        var still = animator.State("Still", new AnimationClip(0.1f));
        var stopping = animator.State("Stopping", new AnimationClip(0.1f).Event(0, frame.AddSound("machine/door-shut").Play));
        // Forward means towards the second point, which is the shut one if the door starts open.
        // The flag is therefore negated for one state and not the other, to keep the lamp true to
        // the motion.
        var (forward, backward) = (animator.State("Forward", Sliding(!startsOpen)), animator.State("Backward", Sliding(startsOpen)));
        FollowMoveState(stopping, forward, backward);
        still.GoTo(forward, When.Equal(SFMover.MoveState, 1));
        // Swapping the points makes the first one match where the leaf was placed above, whichever
        // way the door starts.
        var mover = root.Add(new SFMover
        {
            MovedObject = leaf,
            Points = startsOpen ? [points[1], points[0]] : points,
            MovesForward = false,
            Velocity = 5,
            ExtraAnimator = [animator],
        });

        // Hung on the leaf, so the zone travels with its foot, covering from 0.5 below it to 0.3
        // above.
        var sensor = leaf.AddChild("sensor");
        sensor.AddZone(new Vector2(DoorWidth, 0.8f), y: -0.1f);
        sensor.Add(new DoorSensor { Mover = mover, ClosesForward = startsOpen });
    });

    /// <summary>The track that shows where something will travel, through points relative to the origin.</summary>
    public static Template Rail(IReadOnlyList<Vector2> points) => new("rail", root =>
    {
        for (var i = 0; i < points.Count; i++)
        {
            root.AddSprite("machines/hub", points[i].X, points[i].Y, -4, Sorting.Props, scale: 0.4f).Color = Color.Hex("#7f93a8");
            // The first point has no predecessor, so n points give n hubs and n - 1 rails, and an
            // empty list draws nothing.
            if (i > 0)
            {
                var (middle, span) = ((points[i] + points[i - 1]) / 2, points[i] - points[i - 1]);
                root.AddTiled("machines/rail", new Vector2(span.Length(), 0.28f), middle.X, middle.Y, -5, Sorting.Props)
                    .Owner.Angle = span.Angle;
            }
        }
    });

    private static void AddKerb(SceneObject deck, float x, float y) => deck.AddSprite("machines/kerb", x, y, order: -1).Owner.Add(
        new PolygonCollider { Paths = [[new(-KerbHalfWidth, 0), new(KerbHalfWidth, 0), new(0.1f, 0.55f), new(-0.1f, 0.55f)]] });

    private static SceneObject AddLeaf(SceneObject root, float height)
    {
        const float Half = DoorWidth / 2;
        var leaf = root.AddChild("leaf");
        leaf.Add(new Body { Kind = BodyKind.Kinematic });
        leaf.AddTiled("machines/door", new Vector2(1.6f, height + 0.2f), y: -0.05f, layer: Sorting.Props);
        // The foot is a wedge that rises 0.55 from its tip to either side. With no friction, it
        // tends to push aside what it comes down on.
        leaf.Add(new PolygonCollider
        {
            Paths = [[new(0, 0), new(Half, 0.55f), new(Half, height), new(-Half, height), new(-Half, 0.55f)]],
            Material = new PhysicsMaterial(0),
        });
        return leaf;
    }

    /// <summary>Links the states for standing, moving forward and moving backward.</summary>
    private static void FollowMoveState(params AnimationState[] states)
    {
        foreach (var from in states)
        {
            // A state's index is the MoveState value that leads to it. Given standing, forward and
            // backward, forward gets a transition to standing on 0 and to backward on 2, but none
            // to itself.
            foreach (var (value, to) in states.Index().Where(state => state.Item != from))
            {
                from.GoTo(to, When.Equal(SFMover.MoveState, value));
            }
        }
    }
}
