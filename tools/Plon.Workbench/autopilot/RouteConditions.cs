/*
 * Turns the options of a "wait" statement into a test that says when the waiting is over. This
 * happens in stages: Read checks the options while the route is parsed, the function it returns is
 * called when the wait begins and sets up the state of that one wait, and the resulting test is
 * asked before each frame. A time is looked for first, then an area, and only then conditions on
 * position, motion or an enemy's guard.
 */
namespace Plon.Workbench;

/// <summary>What a route's "wait" can wait for. Each reader gives a function that begins the wait and returns its test.</summary>
internal static class RouteConditions
{
    private const float NoticeableSpeed = 0.3f;

    public static Func<Pilot, Func<bool>> Read(Statement line)
    {
        if (line.Has("for"))
        {
            float seconds = line.Positive("for");
            // The deadline is set when the wait begins, not when the route is read: for=2 begun at
            // clock time 10 holds from 12 on.
            return _ => Reaching(Clock.Time + seconds);
        }

        return line.Area() is { } area ? Passing(area, line.Flag("clear")) : Watching(line);
    }

    private static Func<bool> Reaching(float time) => () => Clock.Time >= time;

    // Timed hazards are crossed best just after they have gone by.
    private static Func<Pilot, Func<bool>> Passing(Rect area, bool isClearEnough) => _ =>
    {
        // Without "clear", something harmful must first be seen in the area: empty, occupied,
        // empty gives false, false, true. With it, an area that is empty at the start is enough.
        bool hasComeBy = isClearEnough;
        return () =>
        {
            bool isThere = Hazards.AnyWithin(area);
            hasComeBy |= isThere;
            return hasComeBy && !isThere;
        };
    };

    private static Func<Pilot, Func<bool>> Watching(Statement line)
    {
        string id = line.Text("watch", "");
        // Tests is an iterator and reads its options only when enumerated. The list forces that
        // now, before Route.Parse calls RejectUnread on the statement.
        List<Func<Vector2, Vector2, bool>> tests = [.. Tests(line)];
        bool? guarded = Guard(line);
        if (tests.Count == 0 && guarded == null)
        {
            throw line.Error("needs for=SECONDS, an area, or something to watch for, such as above=Y");
        }

        if (guarded != null && id == "")
        {
            throw line.Error("'armoured' and 'vulnerable' need watch=ID of an enemy");
        }

        bool isAnew = line.Flag("anew");
        return pilot =>
        {
            // Ids are looked up as the wait begins, because the objects belong to the running
            // level. The check above ensures that named is set whenever guarded is.
            SceneObject? named = id == "" ? null : RouteMoves.Named(id);
            Target? watched = named == null ? null : Target.Following(named);
            SFEnemy? enemy = guarded == null ? null
                : named!.GetInChildren<SFEnemy>() ?? throw new StuckException($"{id} is not an enemy");
            // Without watch=ID the tests look at the Plon itself. They must all hold in the same
            // frame, and an empty list holds by itself, so a guard can stand alone. "armoured"
            // needs CanBeKilled to be false, "vulnerable" needs it to be true.
            bool Holds() => (watched?.Position ?? pilot.Position, watched?.Velocity ?? pilot.Velocity) is var (position, velocity)
                && tests.TrueForAll(test => test(position, velocity))
                && (enemy == null || enemy.CanBeKilled != guarded);
            return isAnew ? Anew(Holds) : Holds;
        };
    }

    // With "anew", what already holds when the wait begins is let go: only its next beginning counts.
    private static Func<bool> Anew(Func<bool> holds)
    {
        // If the condition does not hold at the start, its first beginning counts; if it does, it
        // must fail once before it can count.
        bool hasFailed = !holds();
        return () =>
        {
            bool now = holds();
            hasFailed |= !now;
            return hasFailed && now;
        };
    }

    // An enemy that cannot be smashed just now shows it, as a snail does by hiding in its shell.
    private static bool? Guard(Statement line) => (line.Flag("armoured"), line.Flag("vulnerable")) switch
    {
        (true, true) => throw line.Error("'armoured' and 'vulnerable' exclude each other"),
        (true, false) => true,
        (false, true) => false,
        _ => null,
    };

    private static IEnumerable<Func<Vector2, Vector2, bool>> Tests(Statement line)
    {
        (string Bound, string Motion, Vector2 Way)[] ways =
        [
            ("above", "rising", Vector2.UnitY), ("below", "falling", -Vector2.UnitY),
            ("right-of", "rightward", Vector2.UnitX), ("left-of", "leftward", -Vector2.UnitX),
        ];
        foreach ((string bound, string motion, Vector2 way) in ways)
        {
            if (line.Has(bound))
            {
                // The number goes into both coordinates, and the dot product with the direction
                // picks the one that matters. With origin (10, 2), above=3 gives (13, 5) and tests
                // y > 5.
                Vector2 limit = line.Origin + new Vector2(line.Number(bound));
                yield return (position, _) => Vector2.Dot(position - limit, way) > 0;
            }

            if (line.Flag(motion))
            {
                yield return (_, velocity) => Vector2.Dot(velocity, way) > NoticeableSpeed;
            }
        }
    }
}
