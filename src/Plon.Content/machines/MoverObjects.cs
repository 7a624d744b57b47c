/*
 * Registers movers, doors, buttons and levers, and turns their statements into component settings.
 * A mover's path and speeds are read once its object is made; a switch reads its timing and then
 * links to its targets. LinkTargets sorts those targets into movers and other receivers, and the
 * button or lever attaches them as far as it has room. The two sides meet in MovesForward: a mover
 * driven by a switch must start with it false, which run=switched provides.
 */
namespace Plon.Content;

/// <summary>The names of movers, doors and the switches that drive them in level files.</summary>
internal sealed class MoverObjects : ILevelObjects
{
    /// <summary>
    /// How a mover travels its path. ReadPath turns each value into flags on SFMover, and Switched
    /// sets none of them, leaving the mover to its switch.
    /// </summary>
    private enum Run
    {
        Shuttle,
        Loop,
        Repeat,
        Switched,
    }

    public void AddTo(ObjectTable table)
    {
        table.Add("mover", Platform, Snap.None, ReadPath);
        table.Add("carrier", Movers.Carrier, Snap.None, ReadPath);
        table.Add("door", Door, Snap.Floor, (made, place) => ReadSpeeds(made.Require<SFMover>(), place.Line));
        table.Add("button", Switches.Button, Snap.Slope, ReadButton);
        table.Add("lever", Switches.Lever, Snap.Slope, ReadLever);
    }

    /// <summary>Sends an object along the statement's path, and lays a rail there.</summary>
    public static void ReadPath(SceneObject made, Placement place)
    {
        var line = place.Line;
        // The object's own place is the first point, so a path of one point is already a complete
        // trip. A missing or empty path is an error.
        Vector2[] path = [place.Position, .. place.Path("path") is { Length: > 0 } rest ? rest : throw line.Error("needs path=x,y")];
        var run = line.Choice("run", Run.Shuttle);
        // Only a shuttle pauses at its points by default, for 1; the other runs pass through
        // unless wait is given.
        var wait = line.Number("wait", run == Run.Shuttle ? 1 : 0);
        // Adds a mover where the template brought none, so objects other than platforms can be
        // sent along a path too.
        var mover = made.GetOrAdd<SFMover>();
        // SFMover keeps its points relative to the object, while the path is in world space, so
        // each point is converted.
        mover.Points = [.. path.Select(point => new SFMoverPoint { Pos = made.ToLocal(point).WithZ(0), WaitTime = wait })];
        (mover.AutoPlay, mover.Looping, mover.JumpToStart) = (run == Run.Shuttle, run == Run.Loop, run == Run.Repeat);
        mover.MovesForward = run != Run.Switched;
        ReadSpeeds(mover, line);
        if (!line.Flag("no-rail"))
        {
            // A loop returns to its start, so the first point is repeated to close the rail: three
            // points draw three stretches. The rail is spawned on its own from world points and
            // does not travel with the object.
            Movers.Rail(mover.Looping ? [.. path, path[0]] : path).Spawn();
        }
    }

    /// <summary>
    /// Kerbs appear only if some point lies more than 1 sideways from the start, so a plain lift
    /// has none. The flag is tested first, and a flat platform skips the path here; ReadPath still
    /// reads it.
    /// </summary>
    private static Template Platform(Placement place) => Movers.Platform(
        place.Line.Positive("width", 5),
        place.Line.Positive("height", MachineParts.DeckThickness),
        kerbs: !place.Line.Flag("flat") && place.Path("path").Any(point => Math.Abs(point.X - place.Position.X) > 1));

    /// <summary>
    /// Without a height, the door fills the clearance measured upwards from its place.
    /// </summary>
    private static Template Door(Placement place) =>
        Movers.Door(place.Line.Positive("height", place.Clearance(Vector2.UnitY)), place.Line.Flag("open"));

    private static void ReadSpeeds(SFMover mover, Statement line)
    {
        mover.Velocity = line.Positive("speed", mover.Velocity);
        // Must follow the line above, because the fallback is the speed just read: speed=4 alone
        // also gives 4 on the way back.
        mover.BackwardsVelocity = line.Positive("back", mover.Velocity);
    }

    private static void ReadButton(SceneObject made, Placement place)
    {
        var button = made.Require<SFButtonTrigger>();
        // The presence of hold turns the automatic reset on, and its value sets the time.
        button.AutoReset = place.Line.Has("hold");
        button.AutoResetTime = place.Line.Positive("hold", button.AutoResetTime);
        LinkTargets(place, (movers, receivers) =>
        {
            button.TargetMover = movers.FirstOrDefault();
            // With movers A, B and C, A is driven directly while B and C each get a relay. A relay
            // sends its mover forward on a press, or back if it was already going forward; a
            // release sends it back.
            button.TargetObjects = [.. receivers, .. movers.Skip(1).Select(mover => Relay(made, mover))];
        });
    }

    private static void ReadLever(SceneObject made, Placement place)
    {
        var lever = made.Require<SFLever>();
        lever.AutoResetTarget = place.Line.Has("hold");
        lever.AutoResetTime = place.Line.Positive("hold", lever.AutoResetTime);
        // Uses the reset time set just above: with hold=3 and no lock, the lever is also disabled
        // for 3. Without hold, the component's own value stays.
        lever.LeverDisableTime = place.Line.Number("lock", lever.AutoResetTarget ? lever.AutoResetTime : lever.LeverDisableTime);
        LinkTargets(place, (movers, receivers) =>
        {
            // The lever has one slot for a mover and, unlike the button, adds no relays, so a
            // second mover is refused instead of being dropped.
            if (movers.Length > 1 || receivers.Any(receiver => receiver.Owner.Get<BlinkingBarrier>() is not null))
            {
                throw place.Line.Error("drives one door or mover and any rotators; use a button for more, or for a barrier");
            }

            (lever.TargetMover, lever.TriggerTargets) = (movers.FirstOrDefault(), receivers);
        });
    }

    private static void LinkTargets(Placement place, Action<SFMover[], SFButtonTriggerTarget[]> connect) => place.Link("to", targets =>
    {
        // Only a mover on the target itself counts, not one on a child. Such a target is left out
        // of the receivers below, so nothing is driven twice.
        SFMover[] movers = [.. targets.Select(target => target.Get<SFMover>()).OfType<SFMover>()];
        // Each run but Switched leaves this true in ReadPath, and such a mover would already be
        // under way before the switch is used.
        if (movers.Any(mover => mover.MovesForward))
        {
            throw place.Line.Error("a mover that it drives needs run=switched");
        }

        // A target without a mover must have a receiver on itself or a child, or the statement
        // fails with that target's name.
        connect(movers, [.. targets.Where(target => target.Get<SFMover>() is null).Select(target =>
            target.GetInChildren<SFButtonTriggerTarget>() ?? throw place.Line.Error($"cannot drive a {target.Name}"))]);
    });

    /// <summary>A button has room for one mover; this drives another in the same way.</summary>
    private static SFButtonTriggerTarget Relay(SceneObject button, SFMover mover) => button.AddChild("relay").Add(
        new SFButtonTriggerTarget { TriggerHandler = pressed => mover.MovesForward = pressed && !mover.MovesForward });
}
