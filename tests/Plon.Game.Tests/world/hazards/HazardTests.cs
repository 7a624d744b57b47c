/*
 * Checks when traps, streams, presses, beams and lasers are live and what they do to the Plon and
 * to enemies. Each test describes its hazards in level text, lets time pass, and then reads either
 * the Plon's health or the hazard's own collider, animator or end point. The waits follow from the
 * delays and cycles in that text, so the two must be changed together.
 */
namespace Plon.Game.Tests;

public sealed class HazardTests
{
    [Fact]
    public void EveryHazardCostsAHeartOrKillsOutright() => Isolated.Run(static () =>
    {
        (string Objects, bool Kills)[] cases =
        [
            ("spikes 7,1", false), ("saw 7,1", false), ("acid 9,9 pause=0", false), ("beam 7,1", false), ("electric-arc 7,1", false),
            ("laser 7,8 angle=-90 speed=0", false), ("spikes 7,1 deadly", true), ("kill 6,0 9,1", true),
        ];
        using var hall = new Hall("");
        foreach (var (objects, kills) in cases)
        {
            hall.Load(objects);
            hall.Game.RunSeconds(1);
            var health = hall.Plon.Health;
            Input.Feed.Press(Arena.Right);
            Assert.True(hall.Game.TryRunUntil(() => hall.Plon.IsDead() || hall.Plon.Health < health, 4), objects);
            // Read in the frame that ended the wait: a plain hazard must take health and leave the
            // Plon alive, a deadly one must have killed it by then.
            Assert.True(kills == hall.Plon.IsDead(), objects);
        }
    });

    [Fact]
    public void TrapHurtsAgainOnlyOnceTheBlinkingEndsAndKillsOnlyEnemiesThatAllowIt() => Isolated.Run(static () =>
    {
        // A width of 56 about x = 32 spans 4 to 60, which puts the Plon at 28 and both enemies
        // over the same spikes.
        using var hall = new Hall("spikes 32,1 width=56");
        var (frail, tough) = (DropEnemy(56, killable: true), DropEnemy(58, killable: false));
        hall.MoveTo(28, 2);
        hall.Game.RunSeconds(2.3f);
        Assert.Equal((1, false), (hall.Plon.Health, hall.Plon.IsDead()));
        Assert.Equal((true, false), (frail.dead, tough.dead));
        hall.Game.RunUntil(hall.Plon.IsDead, 1);
    });

    [Fact]
    public void AcidHurtsOnlyWhereItHasFallenAndUntilItHasThinnedOut() => Isolated.Run(static () =>
    {
        using var hall = new Hall("acid 9,9 length=8 delay=1 pour=3 pause=2");
        var zone = Hall.Find<SFAcid>().col;
        Assert.False(zone.Enabled);
        hall.Game.RunSeconds(1.5f);
        // With a delay of 1, half a second of falling has passed, and 4 of the 8 units are
        // covered.
        Assert.Equal(4, zone.Size.Y, 0.3f);
        hall.Game.RunSeconds(2.5f);
        // Four seconds in, delay and pour are over: the stream has its full length but is already
        // narrower than its full 1.6.
        Assert.True(zone is { Enabled: true, Size: { X: > 0.6f and < 1, Y: 8 } });
        hall.Game.RunSeconds(0.7f);
        Assert.False(zone.Enabled);

        // Frames of a sixteenth of a second bring the width to exactly 0.
        hall.Game.RunUntil(() => zone.Enabled && zone.Size.X == 1.6f);
        // These 64 frames make 4 seconds from full width, enough to pass through zero width and
        // end in the pause.
        for (var i = 0; i < 16 * 4; i++)
        {
            hall.Game.Runtime.RunFrame(1f / 16);
        }

        Assert.False(zone.Enabled);
    });

    [Fact]
    public void PressCrushesWhatIsUnderItAndRisesEvenWithALongDelay() => Isolated.Run(static () =>
    {
        using var hall = new Hall("press 10,1 delay=9.5");
        var press = Hall.Find<SFPressa>().Owner.Require<Animator>();
        hall.Game.RunUntil(() => press.StateName == "Landed");
        hall.Game.RunUntil(() => press.StateName == "Raised");
        // The Plon goes under only after a whole stroke, so the Down state awaited next starts a
        // fresh one. It must survive the first 0.45 seconds of that and die within the next 0.3.
        hall.MoveTo(10, 1.3f);
        hall.Game.RunUntil(() => press.StateName == "Down");
        hall.Game.RunSeconds(0.45f);
        Assert.False(hall.Plon.IsDead());
        hall.Game.RunUntil(hall.Plon.IsDead, 0.3f);
    });

    [Fact]
    public void DropPlatformHoldsFallsAndComesBackWhole() => Isolated.Run(static () =>
    {
        using var hall = new Hall("drop 10,5");
        // The second visit uses the same platform without a reload, so it passes only if the
        // platform is back in place and bears the Plon again.
        for (var visit = 0; visit < 2; visit++)
        {
            hall.MoveTo(10, 6.8f);
            hall.Game.RunSeconds(0.7f);
            Assert.True(hall.Position.Y > 6);
            hall.Game.RunSeconds(5);
            Assert.True(hall.Position.Y < 2);
            Assert.Equal("Whole", Hall.Find<SFDeadDrop>().anim.StateName);
        }
    });

    [Fact]
    public void BarrierBlinksOnItsCycleAndAButtonSwitchesItOff() => Isolated.Run(static () =>
    {
        using var hall = new Hall("beam 10,1 blink=1,2 delay=0.5");
        var zone = Hall.Find<SFBeam>().Owner.Require<BoxCollider>();
        // The waits add up to 0.8, 1.2, 2.8, 3.2 and 4.2 seconds, closing in on the switch-on near
        // 1 and the switch-off near 3.
        foreach (var (wait, shown) in new[] { (0.8f, false), (0.4f, true), (1.6f, true), (0.4f, false), (1f, true) })
        {
            hall.Game.RunSeconds(wait);
            Assert.Equal(shown, zone.Enabled);
        }

        hall.Load("button 5,1 to=fence hold=2\nelectric-arc 10,1 id=fence");
        var health = hall.Plon.Health;
        Assert.True(hall.RollTo(14));
        Assert.Equal(health, hall.Plon.Health);
        hall.Game.RunUntil(() => Hall.Find<SFButtonTriggerTarget>().Owner.Require<SFElectricity>().IsShown, 2);
    });

    [Fact]
    public void LaserEndsAtCoverButNotAtThePlonOrAZone() => Isolated.Run(static () =>
    {
        using var hall = new Hall("laser 20,1.5 angle=180 speed=0\ncrate 10,1\nspring 15,1");
        var laser = Hall.Find<SFRotatingLaser>();
        // The beam runs left from x = 20, passes the spring at 15 and stops at the crate's near
        // side. With the crate gone it reaches -12, and the Plon on the way does not shorten it.
        Assert.Equal(11.1f, laser.end_point.Position.X, 0.05f);
        Assert.True(hall.Plon.Flawless);

        Hall.Find<SFCrate>().Owner.Destroy();
        hall.Game.RunFrames(5);
        Assert.Equal(-12, laser.end_point.Position.X, 0.05f);
        Assert.False(hall.Plon.Flawless);
    });

    /// <summary>
    /// Builds a bare enemy above the floor at x. Two of them differ only in place and in
    /// CanBeKilledByTrap, so a different fate comes from that flag.
    /// </summary>
    private static SFEnemy DropEnemy(float x, bool killable) => new Template("enemy", root =>
    {
        root.Layer = Layers.Enemies;
        root.Add<CircleCollider>();
        root.Add<Body>();
        root.Add(new SFEnemy { CanBeKilledByTrap = killable, DeathCollectiblesCount = 0 });
    }).Spawn(new Vector3(x, 2, 0)).Require<SFEnemy>();
}
