/*
 * Tests the two rides, submarine and craft, in halls built from short level texts: boarding,
 * steering, currents, slopes, damage, checkpoints and leaving. The submarine tests share the
 * flooded course and the Board helper, which rolls the Plon right until it is mounted. From there
 * they run the game for set times, or let a Pilot steer, and compare positions.
 */
using Plon.Workbench;

namespace Plon.Game.Tests;

public class MountTests
{
    private const string Flooded = "water -13,-1 61,22\nsubmarine 6,2\n";

    [Fact]
    public void TheSubmarineWaitsThenCruisesRisesAndIsCarriedByCurrents() => Isolated.Run(static () =>
    {
        using var hall = new Hall(Flooded + "current 30,0 60,20 force=0,-20", roof: 20);
        SFMount submarine = Board(hall);
        // Holding jump for the first second must not move the submarine, as it is still waiting.
        hall.Game.Hold(Arena.Jump, 1);
        Assert.Equal(new Vector2(6, 2), submarine.Owner.Position2D);

        hall.Game.RunSeconds(0.7f);
        AssertMoves(6, 0);
        Input.Feed.Press(Arena.Jump);
        AssertMoves(4.5f, 5);
        Input.Feed.Release(Arena.Jump);
        // This point lies inside the current, which starts at x = 30, so the next second shows the
        // downward push.
        new Pilot(hall.Game).Drive(new Vector2(32, 12));
        Assert.Equal(12, hall.Position.Y, 0.6f);
        AssertMoves(6, -2.5f);

        void AssertMoves(float x, float y)
        {
            Vector2 before = hall.Position;
            hall.Game.RunSeconds(1);
            Assert.InRange(Vector2.Distance(hall.Position - before, new Vector2(x, y)), 0, 0.4f);
        }
    });

    [Fact]
    public void TheSubmarinesHullRidesUpASlopeWithoutSinkingIntoIt() => Isolated.Run(static () =>
    {
        // A 30° ramp; the painted belly reaches about 2.45 below the seat, measured upright from such a slope.
        const float Rise = 0.577f;
        const float BellyBelowSeat = 2.4f;
        using var hall = new Hall(Flooded + "island 20,0 40,0 40,11.54", roof: 20);
        SFMount submarine = Board(hall);
        hall.Game.RunUntil(() => submarine.Owner.Position2D.X > 30);

        Vector2 seat = submarine.Owner.Position2D;
        // The ramp's height below the seat is taken off. At x = 30 the rock is at 5.77, so the
        // seat must be between 8.17 and 8.47.
        Assert.InRange(seat.Y - Rise * (seat.X - 20), BellyBelowSeat, BellyBelowSeat + 0.3f);
    });

    [Fact]
    public void TheCraftIsBoardedFromAFallSteeredAndLeftOnlyInADock() => Isolated.Run(static () =>
    {
        using var hall = new Hall("craft 6,1\nblock 20,30 40,32\ndock 22,34 36,40", roof: 40);
        var pilot = new Pilot(hall.Game);
        hall.MoveTo(7, 25);
        pilot.Drive(new Vector2(12, 15));
        Assert.Equal(12, hall.Position.X, 0.5f);

        hall.Game.Tap(Arena.Smash);
        pilot.Drive(new Vector2(12, 34));
        // The smash was tapped outside the dock, so the Plon must still be riding after the climb.
        Assert.NotNull(hall.Plon.GetMount());

        Assert.True(hall.RollTo(27));
        pilot.Dismount();
        Assert.Equal(33.3f, hall.Position.Y, 0.6f);
        Assert.True(hall.RollTo(36));
        Assert.Null(Hall.Find<SFMount>().GetRider());
    });

    [Fact]
    public void HazardsHurtTheRiderAndADeathRestoresTheRideAtItsCheckpoint() => Isolated.Run(static () =>
    {
        const string Course = Flooded + "buoy 16,6\nsaw 30,2";
        using var hall = new Hall(Course, roof: 20);
        SFMount submarine = Board(hall);
        hall.Game.RunUntil(() => !hall.Plon.Flawless);
        hall.Game.RunSeconds(0.2f);
        Assert.Same(submarine, hall.Plon.GetMount());
        Assert.True(submarine.break_parts[0].Require<SpriteView>().Color.A < 0.9f);

        hall.Plon.Die(dismember: true);
        hall.Game.RunSeconds(0.5f);
        Assert.All(submarine.break_parts, piece => Assert.Null(piece.Parent));

        // The same course is loaded again after the death, so the mount found below is a new one,
        // placed at the buoy.
        hall.Load(Course, roof: 20);
        Assert.Same(Hall.Find<SFMount>(), hall.Plon.GetMount());
        Assert.InRange(Vector2.Distance(hall.Position, new Vector2(16, 6)), 0, 0.3f);
        hall.Game.RunSeconds(3);
        // From the buoy at x = 16 this is 12 units, or 2 s at the cruising speed of 6, which
        // leaves about 1 s of waiting.
        Assert.InRange(Vector2.Distance(hall.Position, new Vector2(28, 6)), 0, 1);
    });

    private static SFMount Board(Hall hall)
    {
        Input.Feed.Press(Arena.Right);
        hall.Game.RunUntil(() => hall.Plon.GetMount() != null);
        Input.Feed.Release(Arena.Right);
        return hall.Plon.GetMount()!;
    }
}
