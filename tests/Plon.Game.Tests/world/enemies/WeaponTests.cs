/*
 * Exercises guns, charges and a suicidal enemy against the Plon and checks when they fire, warn
 * and hurt. Most tests load one hall again for each case, place or roll the Plon, then run the
 * game for a time or until a condition holds. Timing is read from Clock.Time, and the hits
 * themselves through the EnemyHall helpers.
 */
namespace Plon.Game.Tests;

public sealed class WeaponTests
{
    [Fact]
    public void GunsWarnAndThenHurtThroughZonesInTheWay() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        foreach (string gun in new[] { "turret 12,1", "tube -9,1 aim=0", "turret 0,8 snap=roof aim=270", "dropper 2.5,8" })
        {
            hall.Load($"{gun}\ncamera -4,0 6,9");
            // The wait starts at a WindUp animation and ends at the first missile or bomb, so one
            // check serves guns with either kind of shot.
            Assert.True(hall.WarningBefore(() => Scenes.Find<Missile>() is not null || Scenes.Find<SFBomb>() is not null) >= 0.5f, gun);
            Assert.True(hall.IsHurtWithin(2.5f), gun);
            hall.Game.RunFrames(2);
            Assert.Null(Scenes.Find<Missile>());
        }
    });

    [Fact]
    public void ASpawnerKeepsToItsTimetable() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        float start = Clock.Time;
        List<float> local = Shots([3, 2], global: false);
        List<float> global = Shots([3, 2], global: true);
        List<float>[] never = [Shots([], global: true), Shots([0, 0], global: false)];
        hall.Game.RunSeconds(14);

        // The intervals 3 and 2 are taken in turn and repeat: 3, 3+2=5, 8, 10, 13. The next shot,
        // at 15, falls outside the 14 seconds run.
        Assert.Equal([3f, 5, 8, 10, 13], local.Select(time => MathF.Round(time - start, 1)));
        // Global shots follow the clock and not the spawner's birth, so their count depends on the
        // phase. Two 5-second cycles give 4 shots, and the remaining 4 seconds hold 1 or 2 more.
        Assert.InRange(global.Count, 5, 6);
        Assert.All(global, time => Assert.True(MathF.Round(time, 1) % 5 is 0 or 3));
        Assert.All(never, Assert.Empty);

        // Returns a list that is still empty; the template's callback adds to it as shots are
        // spawned, so read it after running the game.
        static List<float> Shots(float[] intervals, bool global)
        {
            List<float> times = [];
            var shot = new Template("Shot", _ => times.Add(Clock.Time));
            new SceneObject("Gun").Add(new SFProjectileSpawner { SpawnablePrefab = shot, Intervals = intervals, GlobalTiming = global });
            return times;
        }
    });

    [Fact]
    public void AShotBurstsWhenItsTimeIsUpAndATorpedoJustGoes() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        foreach (var (gun, burst) in new[] { ("turret", "Shot burst"), ("tube", null) })
        {
            hall.Load($"{gun} 12,1 aim=0 life=1 delay=1");
            Assert.False(hall.Game.TryRunUntil(() => Scenes.Find<Missile>() is not null, 3.3f));
            hall.Game.RunUntil(() => Scenes.Find<Missile>() is not null, 0.5f);
            hall.Game.RunUntil(() => Scenes.Find<Missile>() is null, 1.1f);
            Assert.Equal(burst, (Scenes.FindObject("Shot burst") ?? Scenes.FindObject("Explosion"))?.Name);
        }
    });

    [Fact]
    public void BombsAndMinesWaitForThePlonAndHurtOnlyWithinTheirBlast() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        foreach (var (charge, flees) in new[] { ("bomb 10,1", false), ("bomb 10,1", true), ("mine 10,2", false), ("mine 10,2", true) })
        {
            hall.Load($"{charge}\nplant 13,1 rest=60\nplant 18,1 rest=60");
            hall.Game.RunSeconds(3);
            var bomb = Hall.Find<SFBomb>();
            hall.MoveTo(7, 1.4f);
            Assert.False(hall.IsHurtWithin(0.4f));
            Assert.True(!flees || hall.RollTo(3));
            hall.Game.RunUntil(() => !bomb.Exists(), 2.5f);
            Assert.Equal(!flees, hall.IsHurt());
            // The plants stand 3 and 8 units from the charge, and exactly one may die, which
            // bounds the blast from both sides.
            Assert.Single(Scenes.FindAll<SFEnemy>(), enemy => enemy.dead);
            hall.Game.RunUntil(() => Scenes.FindObject("Explosion") is null, 3);
        }
    });

    [Fact]
    public void AKamikazeExplodesTwoSecondsAfterItSeesThePlon() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        foreach (bool flees in new[] { false, true })
        {
            hall.Load("kamikaze 12,1 range=1.6");
            var kamikaze = Hall.Find<SFEnemy>();
            hall.MoveTo(8.4f, 1.4f);
            hall.Game.RunFrames(3);
            // Three frames in view must be enough to set it off: moving away to x = 2 spares the
            // Plon but does not change the countdown.
            hall.MoveTo(flees ? 2 : 8.4f, 1.4f);
            Assert.InRange(hall.WarningBefore(() => kamikaze.dead), 1.8f, 2.1f);
            Assert.Equal(!flees, hall.IsHurt());
        }
    });
}
