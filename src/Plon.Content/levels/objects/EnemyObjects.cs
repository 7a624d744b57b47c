/*
 * Binds the level-file names of enemies and weapons to templates, snap rules and option readers.
 * The object table settles and spawns the object first and calls its reader afterwards, so a
 * reader can rely on place.Position and on the components the template added. Creature readers all
 * pass through ReadEnemy, those for walking motors through ReadWalker, and the guns share
 * ReadTimetable. Most options that are left out keep the value the template set, and a refused
 * value throws an error made from the statement.
 */
using System.Globalization;

namespace Plon.Content;

/// <summary>The names of the enemies and their weapons in level files.</summary>
internal sealed class EnemyObjects : ILevelObjects
{
    /// <summary>
    /// Reach to either side when "range=" is absent. It must not fall below Clearance, or Beat
    /// would refuse every patrol that relies on it.
    /// </summary>
    private const float DefaultRange = 5;

    /// <summary>A walker needs this much room to either side of where it starts, or it would begin inside a marker.</summary>
    private const float Clearance = 1.5f;

    /// <summary>Shorter gaps would leave less than half a second of warning.</summary>
    private const float ShortestInterval = 0.9f;

    /// <summary>The creatures, in the order that the editor's palette offers them.</summary>
    public static readonly EnemyKind[] Creatures =
    [
        new("crawler", Crawler.Template, Snap.Above(Crawler.Lift), ReadWalker) { Variant = ("spiked", Crawler.Spiked) },
        new("snail", Snail.Template, Snap.Above(Snail.Lift), ReadWalker),
        new("hoover", Hoover.Template, Snap.Above(Hoover.Lift), ReadWalker),
        new("frog", CannonFrog.Template, Snap.Above(CannonFrog.Lift), ReadFrog),
        new("hanger", Hanger.Template, Snap.Roof with { Lift = 1.5f }, ReadHanger),
        new("snake", FlySnake.Template, Snap.Above(FlySnake.Lift), ReadSnake),
        new("jellyfish", Jellyfish.Template, Snap.None, ReadJellyfish),
        new("plant", SnapPlant.Template, Snap.Slope with { Lift = SnapPlant.Lift }, ReadPlant),
        new("kamikaze", Kamikaze.Template, Snap.Above(Kamikaze.Lift), ReadWalker),
    ];

    public void AddTo(ObjectTable table)
    {
        foreach (EnemyKind creature in Creatures)
        {
            // Choose runs once for each statement, so "crawler" with the flag "spiked" gets the
            // variant's template while the next plain "crawler" gets the ordinary one. Names must
            // be unique in the table, as its dictionary throws on a second entry.
            table.Add(creature.Name, creature.Choose, creature.Snap, creature.Read);
        }

        table.Add("turret", Guns.Turret, Snap.Slope with { Lift = Guns.Lift }, ReadGun);
        table.Add("tube", Guns.TorpedoTube, Snap.Slope with { Lift = Guns.Lift }, ReadGun);
        // Takes ReadTimetable rather than ReadGun, so a dropper reads "every" and "delay" but not
        // "aim" or "life".
        table.Add("dropper", Guns.BombDropper, Snap.Roof with { Lift = Guns.Lift - 0.1f }, ReadTimetable);
        table.Add("bomb", Munitions.Bomb, Snap.Above(Munitions.BombLift));
        table.Add("mine", Munitions.Mine, Snap.None);
    }

    private static void ReadEnemy(SceneObject made, Placement place)
    {
        var enemy = made.Require<SFEnemy>();
        enemy.DeathCollectiblesCount = place.Line.Integer("orbs", enemy.DeathCollectiblesCount);
        enemy.HitPoints = place.Line.Integer("hp", enemy.HitPoints);
        // Checks the final values, so a template's own defaults have to pass as well.
        if (enemy.DeathCollectiblesCount < 0 || enemy.HitPoints < 1)
        {
            throw place.Line.Error("needs hp of 1 or more and orbs of 0 or more");
        }
    }

    private static void ReadWalker(SceneObject made, Placement place)
    {
        ReadEnemy(made, place);
        AddPatrol(made, place);
        var motor = made.Require<SFCrawler>();
        motor.StartReversed = place.Line.Flag("right");
        motor.WaitTime = place.Line.Positive("wait", motor.WaitTime);
        // The written speed includes Creature.PushPerStep, while the motor stores it without. The
        // default adds the push and the next line takes it off again, so leaving "speed" out
        // changes nothing. If the push were 1, speed=4 would store 3, and speed=0.5 would store 0
        // instead of a negative velocity.
        float speed = place.Line.Positive("speed", motor.MaxVelocity + Creature.PushPerStep);
        motor.MaxVelocity = MathF.Max(0, speed - Creature.PushPerStep);
    }

    private static void ReadFrog(SceneObject made, Placement place)
    {
        ReadWalker(made, place);
        made.Require<SFProjectileSpawner>().Intervals = ReadIntervals(made, place);
    }

    private static void ReadHanger(SceneObject made, Placement place)
    {
        ReadWalker(made, place);
        // The subtraction binds tighter than ??, so when the cast finds no floor the whole
        // clearance becomes 0 and the default drop below falls back to 1. At height 10 over a
        // floor at 2 the clearance is 8, and the default drop is 7.7 less Hanger.Length.
        float clearance = place.Position.Y - place.Ground.Cast(place.Position, -Vector2.UnitY)?.Point.Y ?? 0;
        made.Require<SFHanger>().distance = place.Line.Positive("drop", MathF.Max(1, clearance - Hanger.Length - 0.3f));

        (Vector2 left, Vector2 right) = Beat(place);
        // The web spans the same beat that AddPatrol used, raised 0.2 above the hanger's position.
        Vector2 toLine = new(0, 0.2f);
        Hanger.SpinWeb(left + toLine, right + toLine, place.Ground);
    }

    private static void ReadSnake(SceneObject made, Placement place)
    {
        ReadEnemy(made, place);
        AddPatrol(made, place);
        var snake = made.Require<SFFlySnake>();
        snake.StartReversed = place.Line.Flag("right");
        // Unlike a walker's, this speed is stored as written, with no push taken off.
        snake.speed = place.Line.Positive("speed", snake.speed);
        snake.jump_interval = place.Line.Positive("every", snake.jump_interval);
    }

    private static void ReadJellyfish(SceneObject made, Placement place)
    {
        ReadEnemy(made, place);
        var jellyfish = made.Require<SFMedussa>();
        jellyfish.range = place.Line.Positive("range", jellyfish.range);
        // Falls back to 0 and not to the component's value, so a delay set in the template is
        // overwritten.
        jellyfish.Delay = place.Line.Number("delay", 0);
    }

    private static void ReadPlant(SceneObject made, Placement place)
    {
        ReadEnemy(made, place);
        var plant = made.Require<SFStaticEnemy>();
        plant.AttackInterval = place.Line.Positive("rest", plant.AttackInterval);
        plant.AttackDuration = place.Line.Positive("bite", plant.AttackDuration);
        plant.Delay = place.Line.Number("delay", 0);
    }

    private static void ReadGun(SceneObject made, Placement place)
    {
        ReadTimetable(made, place);
        // Applied even when "aim" is absent, so a gun always ends at 180 unless the statement says
        // otherwise.
        Guns.Aim(made, place.Line.Number("aim", 180));
        var spawner = made.Require<SFProjectileSpawner>();
        spawner.AutoDestructTime = place.Line.Positive("life", spawner.AutoDestructTime);
    }

    private static void ReadTimetable(SceneObject made, Placement place)
    {
        made.Require<SFProjectileSpawner>().Intervals = ReadIntervals(made, place);
        // The extra component is added only when "delay" is written; without it the spawner is
        // left to its intervals alone.
        if (place.Line.Has("delay"))
        {
            made.Add(new DelayedSpawner { Delay = place.Line.Number("delay") });
        }
    }

    /// <summary>
    /// Without "every" the spawner's present intervals are returned, so assigning the result keeps
    /// the template's timing. Otherwise each entry is parsed with the invariant culture, so "1.5"
    /// reads alike on every machine: every=1.2,0.9 gives two gaps, while every=1.2,0.5 throws.
    /// </summary>
    private static float[] ReadIntervals(SceneObject made, Placement place) => !place.Line.Has("every")
        ? made.Require<SFProjectileSpawner>().Intervals
        :
        [
            .. place.Line.List("every").Select(text =>
                float.TryParse(text, CultureInfo.InvariantCulture, out float gap) && gap >= ShortestInterval
                    ? gap
                    : throw place.Line.Error($"every= takes gaps of {ShortestInterval} seconds or more, not {text}")),
        ];

    /// <summary>The ends of a patrol, from "range=5" (to either side) or "range=2,8" (to the left and to the right).</summary>
    private static (Vector2 Left, Vector2 Right) Beat(Placement place)
    {
        // X is the reach to the left and Y the reach to the right, not a height. A single value
        // fills both, so range=5 becomes (5, 5), and range=2,8 at x=10 runs from 8 to 18.
        Vector2 range =
            place.Line.List("range").Length > 1 ? place.Line.Pair("range") : new Vector2(place.Line.Number("range", DefaultRange));
        return range.X >= Clearance && range.Y >= Clearance
            ? (place.Position - new Vector2(range.X, 0), place.Position + new Vector2(range.Y, 0))
            : throw place.Line.Error($"range= must be {Clearance} or more to either side");
    }

    private static void AddPatrol(SceneObject made, Placement place)
    {
        (Vector2 left, Vector2 right) = Beat(place);
        // Moves each marker out by half its width, so that one centred on its point has its inner
        // edge at the end of the beat.
        var outwards = new Vector2(TurnMarker.Width / 2, 0);
        Template marker = TurnMarker.For(made);
        SceneObject[] ends = [marker.Spawn((left - outwards).WithZ(0)), marker.Spawn((right + outwards).WithZ(0))];
        if (place.Line.Has("on"))
        {
            // The markers do not go through Placement.Spawn, which attaches only the creature to
            // its carrier, so they need a link of their own. It runs after everything is placed,
            // because the carrier may be written later in the level.
            place.Link("on", carriers => Array.ForEach(ends, end => end.SetParent(carriers[0])));
        }
    }
}
