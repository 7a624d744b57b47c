/*
 * Looks up a statement's name in a table of readers and builds the function that plays that move
 * on a pilot. Readers take their options while the route is parsed, but objects named by id are
 * looked up only when the move is played, since they are found in the running scene. That is why
 * an aim travels as a function that yields a Target. For "wait", the condition comes from
 * RouteConditions, which finds its objects through Named as well.
 */
namespace Plon.Workbench;

/// <summary>Turns each statement of a route file into a move of the <see cref="Pilot"/>.</summary>
internal static class RouteMoves
{
    private const float DefaultCollectRadius = 9;

    /// <summary>
    /// Sorted, so that the message about an unknown move lists the names in order.
    /// </summary>
    private static readonly SortedDictionary<string, Func<Statement, Action<Pilot>>> Readers = new()
    {
        ["hard"] = _ => pilot => pilot.Stiffen(1),
        ["middle"] = _ => pilot => pilot.Stiffen(0),
        ["soft"] = _ => pilot => pilot.Stiffen(-1),
        ["roll"] = line => With((X: X(line, "to"), Leaping: line.Flag("leaping")), (pilot, how) => pilot.Roll(how.X, how.Leaping)),
        ["stop"] = line => With(RequiredAim(line), (pilot, aim) => pilot.Stop(aim())),
        ["jump"] = Jump,
        ["land"] = line => With(Aim(line), (pilot, aim) => pilot.Land(aim?.Invoke())),
        ["smash"] = Smash,
        ["attack"] = Attack,
        ["collect"] = line => With(line.Positive("within", DefaultCollectRadius), (pilot, radius) => pilot.Collect(radius)),
        ["swim"] = line => With(line.Points(1), (pilot, points) => Array.ForEach(points, pilot.Swim)),
        ["leap"] = line => With(RequiredAim(line), (pilot, aim) => pilot.LeapOut(aim())),
        ["drive"] = line => With(line.Points(1), (pilot, points) => Array.ForEach(points, pilot.Drive)),
        ["dismount"] = _ => pilot => pilot.Dismount(),
        ["wait"] = Wait,
    };

    public static Action<Pilot> Read(Statement line) => Readers.TryGetValue(line.Name, out var read)
        ? read(line)
        : throw line.Error($"unknown move; there are: {string.Join(", ", Readers.Keys)}");

    /// <summary>The object that the level file gave this id.</summary>
    public static SceneObject Named(string id) =>
        Scenes.FindAll<LevelId>(includeInactive: true).Find(named => named.Id == id)?.Owner
        ?? throw new StuckException($"nothing has id={id}");

    /// <summary>An x coordinate, counted from the statement's origin.</summary>
    public static float X(Statement line, string key) => line.Origin.X + line.Number(key);

    // Options are read now, so that a mistake shows before the level is played.
    private static Action<Pilot> With<T>(T options, Action<Pilot, T> move) => pilot => move(pilot, options);

    private static float JumpFrom(Statement line) => line.Positive("from", Pilot.AttackDistance);

    private static Func<Target> RequiredAim(Statement line) => Aim(line) ?? throw line.Error("needs to=X or on=ID");

    /// <summary>
    /// Gives null when the statement has neither "on" nor "to", which leaves the move without a
    /// target. With "on", "to" is not looked at.
    /// </summary>
    private static Func<Target>? Aim(Statement line)
    {
        if (line.Has("on"))
        {
            (string id, float shift) = (line.Text("on"), line.Number("shift", 0));
            // An id that matches nothing therefore shows as a StuckException during play, not as a
            // mistake in the route when it is read.
            return () => Target.Following(Named(id), shift);
        }

        // The pattern matches whatever the number is; it only names the value, so that x is worked
        // out now and not when the move is played.
        return line.Has("to") && X(line, "to") is var x ? () => Target.At(x) : null;
    }

    // With "vulnerable", a smash at an enemy gives up on the ground once the enemy can no longer be hurt.
    private static Action<Pilot> Smash(Statement line)
    {
        (Func<Target> aim, float from, bool onlyIfVulnerable) = (RequiredAim(line), JumpFrom(line), line.Flag("vulnerable"));
        if (onlyIfVulnerable && !line.Has("on"))
        {
            throw line.Error("'vulnerable' needs on=ID of an enemy");
        }

        return pilot =>
        {
            SFEnemy? enemy = onlyIfVulnerable ? Named(line.Text("on")).GetInChildren<SFEnemy>() : null;
            // The condition is passed as a function, so that it gives the enemy's state at the
            // moment it is asked and not at the start of the move.
            pilot.Smash(aim(), from, enemy == null ? null : () => enemy.CanBeKilled);
        };
    }

    private static Action<Pilot> Jump(Statement line)
    {
        (float? at, Func<Target>? aim, bool lands) = (line.Has("at") ? X(line, "at") : null, Aim(line), !line.Flag("only"));
        return pilot =>
        {
            if (at is { } x)
            {
                // Roll keeps its key held, and without a target neither TakeOff nor ComeDown
                // changes it, so the Plon jumps on in the same direction.
                pilot.Roll(x);
            }

            // Made after the roll, because a Target measures speed from the moment it is created:
            // made earlier, its first speed would be an average over the whole roll.
            Target? target = aim?.Invoke();
            pilot.TakeOff(target);
            // With "only" the move ends in the air, and the next statement takes over from there.
            if (lands)
            {
                pilot.ComeDown(target);
            }
        };
    }

    private static Action<Pilot> Attack(Statement line) => With(
        (Id: line.Text("on", ""), From: JumpFrom(line)),
        (pilot, how) => pilot.Attack(how.Id == "" ? null : Named(how.Id).GetInChildren<SFEnemy>(), how.From));

    private static Action<Pilot> Wait(Statement line)
    {
        Func<Pilot, Func<bool>> begin = RouteConditions.Read(line);
        (Func<Target>? aim, bool keepsKeys) = (Aim(line), line.Flag("rolling"));
        // Until throws once this has run out, so a wait that lasts beyond the default 30 s has to
        // name its own patience.
        float patience = line.Positive("patience", Pilot.Patience);
        // With "rolling", Until gets nothing to do between frames, so keys held by an earlier move
        // stay down and an aim goes unused; Pilot.Wait would let go of them first. In both cases
        // begin runs once, as the move starts.
        return keepsKeys
            ? pilot => pilot.Until(begin(pilot), patience: patience)
            : pilot => pilot.Wait(begin(pilot), aim?.Invoke(), patience);
    }
}
