/*
 * Drops creatures into a small test hall from one-line descriptions and measures how they move,
 * attack and die. A description gives a name, a place and options, such as "snail 14,1 range=5",
 * and loading another one lets a single test go through several creatures. Hall moves the Plon,
 * smashes it onto enemies and reports hurts, the span of a value over some seconds, or the warning
 * before an event. Two tests go through the whole list of creatures, and the rest each pin the
 * behaviour of one or a few kinds.
 */
namespace Plon.Game.Tests;

public sealed class CreatureTests
{
    // Where a creature needs more than its name and a place to wait quietly for the Plon.
    private static readonly Dictionary<string, string> Quietly = new()
    {
        ["frog"] = "14,1 hp=1 every=60",
        ["hanger"] = "14,1.9 snap=none drop=0.1",
        ["snake"] = "14,1 every=600",
        ["jellyfish"] = "14,1.5 delay=60",
        ["plant"] = "14,1 rest=60",
    };

    [Fact]
    public void EveryCreatureHurtsOnTouchAndGivesUpItsOrbsToASmash() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        int splatsSeen = 0;
        // A creature without an entry above gets just the place, and one with an entry gets its
        // options too: "snake 14,1 every=600".
        foreach (string creature in EnemyObjects.Creatures.Select(kind => $"{kind.Name} {Quietly.GetValueOrDefault(kind.Name, "14,1")}"))
        {
            hall.Load(creature, EnemyHall.HighRoof);
            Input.Feed.Press(Arena.Right);
            Assert.True(hall.IsHurtWithin(4), creature);

            // Loaded afresh because the touch has already hurt the Plon, and the smash must be
            // shown to cost nothing.
            hall.Load($"{creature} orbs=3", EnemyHall.HighRoof);
            var enemy = Hall.Find<SFEnemy>();
            hall.SmashOnto(enemy, height: 6);
            Assert.True(enemy.dead && !hall.IsHurt(), creature);
            // Pieces of the body must rank below the default sorting layer, so that they do not
            // cover what is drawn there.
            Assert.All(Scenes.FindAll<Debris>().SelectMany(piece => piece.Owner.GetAllInChildren<Drawable>(true)), view =>
                Assert.True(SortingLayers.RankOf(view.SortingLayer) < SortingLayers.RankOf(Sorting.Default), creature));
            // Picks the emitters of the splat whose particles fall, by their downward gravity and
            // the name of their parent.
            ParticleEmitter[] fallingDrops = [.. Scenes.FindAll<ParticleEmitter>()
                .Where(effect => effect.Gravity.Y < 0 && effect.Owner.Parent?.Name == EnemyEffects.Splat.Name)];
            Assert.All(fallingDrops, drops =>
                Assert.True(SortingLayers.RankOf(drops.SortingLayer) < SortingLayers.RankOf(Sorting.Default), creature));
            // A creature may have no such drops, and a check over an empty list passes, so they
            // are counted for the final check that some were seen.
            splatsSeen += fallingDrops.Length;
            Assert.Equal(3, Scenes.FindAll<SFCollectible>().Count());
            hall.MoveTo(3, 1.4f);
            Assert.True(hall.Game.TryRunUntil(() => hall.Plon.CollectibleCount == 3, 4), creature);
            Assert.True(hall.Game.TryRunUntil(() => !enemy.Exists(), 8), creature);
        }

        Assert.True(splatsSeen > 0);
    });

    [Fact]
    public void EveryTemplateRunsWithItsDefaults() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        Template[] templates =
        [
            .. EnemyObjects.Creatures.SelectMany(kind => kind.Templates),
            Guns.Turret, Guns.TorpedoTube, Guns.BombDropper, Munitions.Bomb, Munitions.Mine,
        ];
        // Placed two units apart from x = 30, so that they start clear of one another.
        SceneObject[] made = [.. templates.Select((template, i) => template.Spawn(new Vector3(30 + i * 2, 3, 0)))];
        hall.Game.RunSeconds(5);
        // After five seconds, a height between -1 and 10 means that nothing has dropped through
        // the floor or flown away.
        Assert.All(made, one => Assert.InRange(one.Position.Y, -1, 10));
    });

    [Fact]
    public void OverlappingPatrolsKeepToTheirOwnRanges() => Isolated.Run(static () =>
    {
        // Ranges count from the starting place: 12 with 2,6 gives 10 to 18, 14 with 3 gives 11 to
        // 17, and 13 with 4 gives 9 to 17. They overlap, so a walker that turned back on meeting
        // another would miss its ends.
        using var hall = new Hall("crawler 12,1 range=2,6\ncrawler 14,1 range=3 right spiked\nsnake 13,1 range=4");
        foreach (var (name, left, right) in new[] { ("Crawler", 10, 18), ("Spiked crawler", 11, 17), ("Fly snake", 9, 17) })
        {
            SceneObject walker = Scenes.FindObject(name)!;
            (float least, float most) = hall.Span(() => walker.Position.X, 20);
            Assert.InRange(least, left, left + 1.5f);
            Assert.InRange(most, right - 1.5f, right);
        }
    });

    [Fact]
    public void WalkersClimbASlope() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        foreach (string name in new[] { "crawler", "snail", "hoover", "frog", "kamikaze" })
        {
            // The ground rises from 0.1 at x = 12 to 5.7 at x = 24, about 25 degrees. At 18 its
            // surface is at 2.9, so the walker starts above it.
            hall.Load($"island 12,-1! 12,0.1! 24,5.7! 24,-1!\n{name} 18,5 range=3", EnemyHall.HighRoof);
            SceneObject walker = Hall.Find<SFCrawler>().Owner;
            (float least, float most) = hall.Span(() => walker.Position.X, 12);
            // A range of 3 around 18 is 15 to 21. Coming within 1.5 of both ends shows that it
            // gets up the slope as well as down.
            Assert.True(least is > 15 and < 16.5f && most is > 19.5f and < 21, $"{name} went from {least} to {most}");
        }
    });

    [Fact]
    public void ASpikedCrawlerHurtsThePlonThatSmashesIt() => Isolated.Run(static () =>
    {
        using var hall = new Hall("crawler 12,1 spiked");
        var enemy = Hall.Find<SFEnemy>();
        hall.SmashOnto(enemy);
        Assert.True(hall.IsHurt() && !enemy.dead);
    });

    [Fact]
    public void ASnailRollsWithinItsRangeAndIsSafeUntilItStops() => Isolated.Run(static () =>
    {
        using var hall = new Hall("snail 14,1 range=5");
        var snail = Hall.Find<SFEnemy>();
        Body body = snail.Owner.Require<Body>();
        hall.MoveTo(6, 1.4f);
        // The roll counts as begun above a speed of 2, which the walk measured at the end does not
        // exceed; the warning before it must last between 0.5 and 1 s.
        Assert.InRange(hall.WarningBefore(() => MathF.Abs(body.Velocity.X) > 2), 0.5f, 1);
        Assert.False(snail.CanBeKilled);
        Assert.InRange(hall.Span(() => MathF.Abs(body.Velocity.X), 2).Most, 7, 12);
        (float least, float most) = hall.Span(() => snail.Owner.Position.X, 6);
        // A range of 5 around 14 is 9 to 19. After these six seconds the roll is over, so the
        // snail can be killed again.
        Assert.True(least > 9 && most < 19 && snail.CanBeKilled);
        // The difference of angles ignores whole turns, so a snail that has rolled round several
        // times passes if it ends upright.
        Assert.InRange(Maths.DeltaAngle(0, snail.Owner.Angle), -1, 1);
        Assert.InRange(hall.Span(() => MathF.Abs(body.Velocity.X), 1).Most, 0.5f, 2);
    });

    [Fact]
    public void AHooverPullsThePlonInFromEitherSideButCanBeOutrun() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        // Two mirrored cases, each with the Plon 7 units in front of the hoover: to the left as it
        // faces by default, and to the right.
        foreach (var (hoover, start) in new[] { ("hoover 24,1", 17f), ("hoover 20,1 right", 27f) })
        {
            hall.Load(hoover);
            hall.MoveTo(start, 1.3f);
            Assert.InRange(hall.WarningBefore(() => MathF.Abs(hall.Position.X - start) > 0.3f), 0.5f, 1.2f);
            Assert.True(hall.IsHurtWithin(2), hoover);
        }

        hall.Load("hoover 7,1");
        hall.Game.RunSeconds(0.4f);
        Input.Feed.Press(Arena.Left);
        Assert.False(hall.IsHurtWithin(2));
        Assert.InRange(hall.Position.X, -4, -1);
    });

    [Fact]
    public void AHooverThatTurnsInMidAttackStillSucksAfterwards() => Isolated.Run(static () =>
    {
        using var hall = new Hall("hoover 9,1 range=8");
        var hoover = Hall.Find<SFHoover>();
        hall.MoveTo(20, 1.4f);
        // The turn is forced from outside in order to catch the hoover in the middle of an attack.
        Hall.Find<SFCrawler>().ChangeDirection();
        hall.MoveTo(25, 1.4f);
        // Waiting for the pull to go off and then on again makes sure that the speed below comes
        // from a new attack, not the interrupted one.
        hall.Game.RunUntil(() => !hoover.HooverEffector.Enabled);
        hall.Game.RunUntil(() => hoover.HooverEffector.Enabled);
        hall.Game.RunSeconds(1.5f);
        // The Plon stands to the right of the hoover's whole range, 1 to 17, so being sucked in
        // means moving left.
        Assert.True(hall.Plon.GetAverageVelocity().X < -1);
    });

    [Fact]
    public void AFrogShootsUntilASmashKnocksItsCannonOff() => Isolated.Run(static () =>
    {
        using var hall = new Hall("frog 14,1", EnemyHall.HighRoof);
        Assert.True(hall.WarningBefore(() => Scenes.Find<SFProjectile>() is not null) >= 0.5f);
        Assert.True(hall.IsHurtWithin(2));

        // Loaded without hp=1, unlike the quiet frog above, so the first smash takes only the
        // cannon and the second kills.
        hall.Load("frog 14,1", EnemyHall.HighRoof);
        var frog = Hall.Find<SFEnemy>();
        hall.SmashOnto(frog);
        hall.MoveTo(0, 1.4f);
        // For five seconds the frog must neither die nor shoot; either one would end the wait
        // early and fail the check.
        Assert.False(hall.Game.TryRunUntil(() => frog.dead || Scenes.Find<SFProjectile>() is not null, 5));
        hall.SmashOnto(frog, height: 4);
        Assert.True(frog.dead);
    });

    [Fact]
    public void AHangerDropsOnThePlonAndClimbsBack() => Isolated.Run(static () =>
    {
        using var hall = new Hall("hanger 7.5,5 range=9");
        SceneObject hanger = Hall.Find<SFHanger>().Owner;
        float line = hanger.Position.Y;
        Assert.True(hall.WarningBefore(() => hanger.Position.Y < line - 0.1f) >= 0.5f);
        hall.MoveTo(hanger.Position.X, 1.4f);
        Assert.True(hall.IsHurtWithin(1.5f));
        // Moving the Plon far away leaves the hanger nothing to drop on while it climbs back to
        // its line.
        hall.MoveTo(-8, 1.4f);
        hall.Game.RunSeconds(4);
        Assert.Equal(line, hanger.Position.Y, 0.01f);
        // Some sideways speed shows that it has gone back to its patrol and is not just hanging at
        // the right height.
        Assert.NotEqual(0, hall.Span(() => MathF.Abs(hanger.Require<Body>().Velocity.X), 1).Most);
    });

    [Fact]
    public void SnakesAndJellyfishMoveAsFarAsPromised() => Isolated.Run(static () =>
    {
        using var hall = new Hall("snake 14,1 range=8\njellyfish -8,5");
        SceneObject snake = Hall.Find<SFFlySnake>().Owner;
        SceneObject jellyfish = Hall.Find<SFMedussa>().Owner;
        (float least, float most) = hall.Span(() => jellyfish.Position.Y, 12);
        Assert.InRange(least, 2.2f, 2.5f);
        Assert.InRange(most, 7.2f, 7.7f);
        // The lift is taken off so that the height is measured from the snake's resting level.
        Assert.InRange(hall.Span(() => snake.Position.Y - FlySnake.Lift, 3).Most, 1.6f, 2.2f);
        // The warning has to be timed from rest; starting in the middle of a leap would make it
        // too short.
        hall.Game.RunUntil(() => snake.Require<Animator>().StateName == "Idle");
        Assert.True(hall.WarningBefore(() => snake.Position.Y > 1) >= 0.5f);
    });

    [Fact]
    public void APlantBitesWhatIsAboveItOnlyDuringItsAttack() => Isolated.Run(static () =>
    {
        using var hall = new Hall("plant 10,1");
        var plant = Hall.Find<SFEnemy>();
        hall.MoveTo(10, 4.4f);
        Assert.False(hall.IsHurtWithin(0.1f));
        // The Plon waits out of reach while the warning is timed. The plant cannot be killed
        // during its attack, so losing CanBeKilled marks the start of the bite.
        hall.MoveTo(0, 1.4f);
        Assert.True(hall.WarningBefore(() => !plant.CanBeKilled) >= 0.5f);
        hall.MoveTo(10, 4.4f);
        // The same spot that was harmless for 0.1 s before must now hurt within 0.1 s.
        Assert.True(hall.IsHurtWithin(0.1f));
        hall.Game.RunUntil(() => plant.CanBeKilled, 2);
    });
}
