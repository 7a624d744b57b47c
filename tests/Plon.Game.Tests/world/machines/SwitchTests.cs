/*
 * Checks that buttons, levers and valves drive the doors, movers, rotators, fans and streams they
 * are linked to. Links are written in level text as an id on the target and a list of ids on the
 * switch; the Plon or a crate then works the switch. The tests read the target's state or whether
 * the Plon gets past, and the last one expects bad links to be refused on loading.
 */
namespace Plon.Game.Tests;

public sealed class SwitchTests
{
    [Fact]
    public void DoorBarsTheWayUntilAButtonOrLeverOpensIt() => Isolated.Run(static () =>
    {
        const string Door = "door 18,1 id=door";
        using var hall = new Hall(Door);
        // Without an opener the roll must fail; otherwise the successes below would prove nothing.
        Assert.False(hall.RollTo(22, seconds: 5));
        foreach (var opener in new[] { "button", "lever" })
        {
            hall.Load($"{Door}\n{opener} 6,1 to=door");
            Assert.True(hall.RollTo(22), opener);
        }
    });

    [Fact]
    public void CrateKeepsAButtonDownAndItsReleaseSendsEveryMoverBack() => Isolated.Run(static () =>
    {
        using var hall = new Hall("button 8,1 to=a,b hold=0.5\ncrate 8,3 lift=2\ndoor 20,1 id=a\nmover 30,2 path=~0,5 run=switched id=b");
        hall.Game.RunSeconds(3);
        Assert.Equal([true, true], Scenes.FindAll<SFMover>().Select(mover => mover.MovesForward));
        Hall.Find<SFCrate>().Owner.Destroy();
        // Just longer than the button's hold of 0.5 seconds, after which both targets must have
        // been sent back.
        hall.Game.RunSeconds(0.6f);
        Assert.Equal([false, false], Scenes.FindAll<SFMover>().Select(mover => mover.MovesForward));
    });

    [Fact]
    public void TimedDoorWaitsForThePlonBeforeItShuts() => Isolated.Run(static () =>
    {
        using var hall = new Hall("lever 6,1 to=door hold=4\ndoor 18,1 height=5 id=door");
        var leaf = Hall.Find<SFMover>().MovedObject!;
        hall.RollTo(10);
        hall.MoveTo(18, 1.3f);
        hall.Game.RunSeconds(6);
        // Six seconds exceed the lever's hold of 4, yet the leaf must stay off the floor while the
        // Plon is beneath it.
        Assert.InRange(leaf.Position.Y, 2, 3.2f);
        Assert.True(hall.RollTo(23));
        hall.Game.RunUntil(() => leaf.Position.Y < 0.01f, 2);
    });

    [Fact]
    public void LeverSendsOnePulseAPushAndTurnsARotatorOneStep() => Isolated.Run(static () =>
    {
        using var hall = new Hall("lever 6,1 to=bridge\nrotator 30,5 id=bridge step=90");
        var heard = new List<bool>();
        var lever = Hall.Find<SFLever>();
        // The listener is added after the existing targets, so the rotator is still driven while
        // the signals are recorded.
        lever.TriggerTargets =
            [.. lever.TriggerTargets!, new SceneObject("listener").Add(new SFButtonTriggerTarget { TriggerHandler = heard.Add })];
        hall.RollTo(10);
        hall.Game.RunSeconds(4);
        Assert.Equal([true, false], heard);
        // The pulse has an on and an off, but only one of them may turn the rotator, or it would
        // stand at 180.
        Assert.Equal(90, Hall.Find<SFRotator>().Owner.Angle, 0.1f);

        // The scene may go while the rotator is turning and the lever's timers are pending.
        Input.Feed.Press(Arena.Left);
        hall.Game.RunUntil(() => heard.Count == 4);
        hall.Load("");
        hall.Game.RunSeconds(3);
    });

    [Fact]
    public void ValveStartsAndStopsFansAndStreams() => Isolated.Run(static () =>
    {
        using var hall = new Hall("valve 6,1 starts=a,b stops=c,d\nfan 20,1 id=a\nacid 30,9 id=b\nfan 40,1 id=c\nacid 50,9 id=d");
        // Gives the x of each running machine, fans first. A fan is asked whether it pushes, while
        // a stream counts as running if the search finds it, so a stopped one must be out of its
        // reach.
        static IEnumerable<float> Running() => Scenes.FindAll<SFForceField>().Where(fan => fan.IsPushing)
            .Concat<Component>(Scenes.FindAll<SFAcid>())
            .Select(running => running.Owner.Position.X);

        Assert.Equal([40, 50], Running());
        Assert.True(hall.RollTo(10));
        // Rolling back crosses the valve again, and that must not swap the machines back.
        Assert.True(hall.RollTo(0));
        Assert.Equal([20, 30], Running());
    });

    /// <summary>
    /// The lambda is static and cannot capture the parameters, so they are handed to Isolated.Run
    /// as arguments.
    /// </summary>
    [Theory]
    [InlineData("lever 6,1 to=x\nbeam 9,1 id=x", "use a button")]
    [InlineData("button 6,1 to=x\nmover 9,1 path=~0,4 id=x", "run=switched")]
    [InlineData("button 6,1 to=x\nspikes 9,1 id=x", "cannot drive")]
    public void LinkThatCouldNotWorkIsReported(string objects, string hint) => Isolated.Run(
        static (string objects, string hint) =>
        {
            using var hall = new Hall("");
            Assert.Contains(hint, Assert.Throws<LevelFormatException>(() => hall.Load(objects)).Message);
        },
        objects,
        hint);
}
