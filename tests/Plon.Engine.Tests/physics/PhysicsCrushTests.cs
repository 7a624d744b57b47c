namespace Plon.Engine.Tests;

public sealed class PhysicsCrushTests : PhysicsTest
{
    private const float SlabHeight = 1;

    public static TheoryData<bool, bool> Presses => new()
    {
        // Placed by its object, as an animation does, or moved by the body; onto a ball alone or a stack of two.
        { false, false },
        { true, false },
        { false, true },
        { true, true },
    };

    /// <summary>
    /// A kinematic slab comes down onto balls lying on a line of ground and then grinds down into it. Its infinite mass
    /// would push them through the line, after which the ground itself would push them on down and out of the level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void KinematicSlabNeverPressesABallThroughTheGround(bool movedByBody, bool stacked)
    {
        new SceneObject("ground").Add(new EdgeCollider { Points = [new(-20, 0), new(20, 0)] });
        List<Body> balls = [Ball(0.3f, 0.5f, gravity: 3)];
        if (stacked)
        {
            balls.Add(Ball(0, 1.5f, gravity: 3));
        }

        balls.ForEach(ball => ball.IsBullet = true);
        var slab = Prop("slab", 0, 4, new BoxCollider { Size = new(4, SlabHeight) });
        slab.IsKinematic = true;
        RunSteps(20);

        float lowest = float.MaxValue;
        for (var i = 0; i < 150; i++)
        {
            var to = new Vector2(0, MathF.Max(4 - 0.1f * i, -SlabHeight));
            if (movedByBody)
            {
                slab.MoveTo(to);
            }
            else
            {
                slab.Owner.Position2D = to;
            }

            RunSteps();
            lowest = MathF.Min(lowest, balls.Min(ball => ball.Position.Y));
        }

        Assert.True(lowest >= 0, $"A ball was pressed down to {lowest}.");
    }
}
