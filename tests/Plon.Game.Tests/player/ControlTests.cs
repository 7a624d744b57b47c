/*
 * Checks steering by touch and the loss of control when a time trial runs out, both read from the
 * HUD and from where the Plon ends up.
 */
namespace Plon.Game.Tests;

public class ControlTests
{
    [Fact]
    public void FingersSteerAndStiffenThePlon() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        SFHUD hud = arena.Plon.HUD;
        Input.Feed.BeginTouch(1, hud.RightButton.Area.LocalToScreen(Vector2.Zero));
        // Lands 1.2 radii below the pad's centre, so outside its circle, while the first finger
        // keeps steering.
        Input.Feed.BeginTouch(2, hud.VirtualPadLeft.Owner.Position2D - new Vector2(0, 1.2f * hud.VirtualPadLeft.Radius));
        arena.Game.RunSeconds(2);
        Assert.Equal(Arena.Soft, arena.Plon.plon_state);
        Assert.InRange(arena.Position.X, 4, 9);
    });

    [Fact]
    public void TheCountdownEndsATimeTrialAndTakesTheControlsAway() => Isolated.Run(static () =>
    {
        (SFPlonGlobals.PlonPlayMode, SFPlonGlobals.TimeTrialTime) = (SFPlonPlayMode.TimeTrial, 3);
        using var arena = new Arena();
        Assert.False(arena.Plon.HUD.IsFinished);

        arena.Game.RunSeconds(2.2f);
        Assert.Equal((true, true), (arena.Plon.HUD.IsFinished, arena.Plon.HUD.runOutOfTime));
        arena.Game.Hold(Arena.Right, 1);
        // With working controls a second of Right would carry the Plon away from its start.
        Assert.InRange(arena.Position.X, -1, 1);
    });
}
