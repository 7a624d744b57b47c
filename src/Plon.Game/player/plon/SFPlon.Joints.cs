/*
 * Builds the springs and wheel joints that hold the balls in a ring. The two membrane methods link
 * neighbours, CreateOpposingJoints links balls across the ring, and CreateSpokes ties each ball to
 * the owner instead. Membrane lengths and opposing anchors are measured from where the balls stand
 * at that moment, so the balls must be in place before these methods run.
 */
namespace Plon.Game;

// The joints that hold the ring together.
public sealed partial class SFPlon
{
    private const float MembraneDamping = 0.5f;
    private const float SimpleMembraneFrequency = 20;
    private const float SpokeDamping = 0.7f;
    private const float SpokeFrequency = 3;

    public float MembraneFrequency = 25;
    public float OpposingFrequency;
    public WheelJoint[] WheelJoints = [];
    public SpringJoint[] MembraneJoints = [];

    /// <summary>
    /// These springs are not recorded in MembraneJoints, so code that walks that array does not
    /// reach them.
    /// </summary>
    public void CreateSimpleMembrane()
    {
        for (int i = 0; i < NumBalls; i++)
        {
            Balls[i].Add(new SpringJoint
            {
                Connected = BallRigs[NextBall(i)],
                Distance = ComputeAnchorDistance(Balls[i], Vector2.Zero, Balls[NextBall(i)], Vector2.Zero),
                Frequency = SimpleMembraneFrequency,
            });
        }
    }

    // Two springs between neighbours, at their facing sides and at their outer sides, so the ring resists bending too.
    private void CreateComplexMembrane()
    {
        // The larger extent of the first ball's collider serves for the whole ring. With no
        // running collider it is 0, and both springs of a pair then join the balls' centres.
        Collider? collider = Balls[0].GetAllInChildren<Collider>().LastOrDefault(found => found.IsRunning);
        float half = collider is null ? 0 : MathF.Max(collider.Bounds.Extents.X, collider.Bounds.Extents.Y);
        MembraneJoints = new SpringJoint[2 * NumBalls];
        for (int i = 0; i < NumBalls; i++)
        {
            // Ball 3 fills slots 6 and 7, the facing spring first. In a ball's own axes the
            // neighbour lies towards -X and the outside towards +Y, which depends on how the balls
            // are turned when the springs are made.
            MembraneJoints[2 * i] = AddMembraneSpring(i, new Vector2(-half, 0), new Vector2(half, 0));
            MembraneJoints[2 * i + 1] = AddMembraneSpring(i, new Vector2(0, half), new Vector2(0, half));
        }
    }

    private SpringJoint AddMembraneSpring(int ball, Vector2 anchor, Vector2 neighbourAnchor) => Balls[ball].Add(new SpringJoint
    {
        Connected = BallRigs[NextBall(ball)],
        Anchor = anchor,
        ConnectedAnchor = neighbourAnchor,
        Distance = ComputeAnchorDistance(Balls[ball], anchor, Balls[NextBall(ball)], neighbourAnchor),
        Frequency = MembraneFrequency,
        DampingRatio = MembraneDamping,
    });

    private void CreateOpposingJoints()
    {
        // One joint serves two balls, so half as many are enough: with 20 balls, ball 3 is tied to
        // ball 13. An odd count would leave the last ball without a partner.
        WheelJoints = new WheelJoint[NumBalls / 2];
        for (int i = 0; i < WheelJoints.Length; i++)
        {
            Body opposite = BallRigs[i + NumBalls / 2];
            WheelJoints[i] = Balls[i].Add(new WheelJoint
            {
                Connected = opposite,
                Anchor = Balls[i].ToLocal(opposite.Owner.Position2D),
                SuspensionAngle = 90,
                Frequency = 1,
                DampingRatio = 0,
            });
        }
    }

    private void CreateSpokes()
    {
        // Wheel joints already on the owner go first, so that a second call does not stack another
        // set of spokes on the old one.
        foreach (WheelJoint old in Owner.GetAll<WheelJoint>())
        {
            old.DestroyNow();
        }

        MembraneJoints = [];
        WheelJoints = new WheelJoint[NumBalls];
        for (int i = 0; i < NumBalls; i++)
        {
            // The suspension axis follows the ball's rest angle, so the spring gives in and out
            // along the spoke.
            WheelJoints[i] = Owner.Add(new WheelJoint
            {
                Connected = BallRigs[i],
                Anchor = RestOffset(i),
                SuspensionAngle = RestAngle(i),
                Frequency = SpokeFrequency,
                DampingRatio = SpokeDamping,
            });
        }
    }

    /// <summary>
    /// Compared in world space, because each anchor is given in the space of its own ball.
    /// </summary>
    private static float ComputeAnchorDistance(SceneObject first, Vector2 firstAnchor, SceneObject second, Vector2 secondAnchor) =>
        Vector2.Distance(first.ToWorld(firstAnchor), second.ToWorld(secondAnchor));
}
