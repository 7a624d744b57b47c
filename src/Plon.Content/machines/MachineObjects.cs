/*
 * Fills the object table with the names a level file may use for machines and props. An ordinary
 * entry pairs a template, or a function that builds one from the placement, with a snap rule and
 * often a reader that sets component values on the made object. Custom entries get only the
 * placement and do their own spawning, which suits things sized by two corners or two ends.
 * Options are read from the statement along the way, and one that nothing reads counts as unknown,
 * so each supported option needs a read here.
 */
namespace Plon.Content;

/// <summary>The names of rotors, launchers, valves and props in level files.</summary>
internal sealed class MachineObjects : ILevelObjects
{
    public void AddTo(ObjectTable table)
    {
        AddRotors(table);
        AddLaunchers(table);
        AddProps(table);
    }

    private static void AddRotors(ObjectTable table)
    {
        // Shape and radius are read while the template is built, because they decide its parts.
        // Speed is only a value on the finished component, so the reader sets it afterwards.
        table.Add(
            "spinner",
            place => Rotors.Spinner(place.Line.Choice("shape", RotorShape.Cross), place.Line.Positive("radius", 4)),
            Snap.None,
            (made, place) => made.Require<SFSpinner>().speed = place.Line.Number("speed", -25));
        table.Add(
            "rotator",
            place => Rotors.Rotator(place.Line.Choice("shape", RotorShape.Bar), place.Line.Positive("radius", 4)),
            Snap.None,
            ReadRotator);
        table.Add(
            "cog",
            place => Rotors.Cog(place.Line.Positive("radius", 2)),
            Snap.None,
            (made, place) => made.Require<spin>().speed = place.Line.Number("speed", 20));
        table.Add("seesaw", place => Rotors.SeeSaw(place.Line.Positive("width", 10), place.Line.Positive("tilt", 20)), Snap.Above(2));
        table.Add("flap", place => Rotors.Flap(place.Line.Positive("length", 4)), Snap.Roof with { Lift = 0.8f });
    }

    private static void AddLaunchers(ObjectTable table)
    {
        table.Add("spring", Launchers.Spring, Snap.Slope, ReadSpring);
        table.Add(
            "fan", place => Launchers.Fan(place.Line.Positive("width", 4), place.Line.Positive("reach", 10)), Snap.Slope, ReadFan);
        // The pair is a vector, but AreaForce wants length and direction: force=0,10 becomes
        // magnitude 10 at angle 90, straight up.
        table.AddCustom("field", place =>
        {
            var (force, push) = (SpawnInArea(place, Launchers.ForceField).Require<AreaForce>(), place.Line.Pair("force"));
            (force.Magnitude, force.Angle) = (push.Length(), push.Angle);
        });
        table.AddCustom(
            "current", place => SpawnInArea(place, Launchers.Current).Require<SFForceField>().Force = place.Line.Pair("force"));
        table.Add("valve", Valves.Valve, Snap.Floor, ReadValve);
    }

    private static void AddProps(ObjectTable table)
    {
        table.AddCustom("breakable", place => SpawnInArea(place, Breakables.Masonry));
        // The crate's origin is its centre, so it is lifted by half its size, 1.1, to stand on the
        // ground rather than sink into it.
        table.Add("wooden-crate", Breakables.WoodenCrate, Snap.Slope with { Lift = Breakables.CrateSize / 2 });
        table.Add("weak-bridge", place => Breakables.WeakBridge(place.Line.Positive("width", 6), place.Line.Flag("flip")));
        table.AddCustom("crate", PlaceCrate);
        table.Add("mass-changer", Weights.MassChanger, Snap.Slope, ReadMassChanger);
        table.Add("rope", place => Ropes.Hanging(place.Line.Positive("length", 6), place.Line.Number("deck", 0)), Snap.Roof);
        table.AddCustom("rope-bridge", place =>
        {
            var ends = place.Line.Points(2, 2);
            // The bridge is built from the vector between its ends and spawned at the first, so
            // only the difference counts. Ends at 0,0 and 1,1 are about 1.41 apart and are
            // refused.
            var span = Vector2.Distance(ends[0], ends[1]) >= 2
                ? ends[1] - ends[0]
                : throw place.Line.Error("its ends must be at least 2 apart");
            place.Spawn(Ropes.Bridge(span), ends[0]);
        });
    }

    /// <summary>
    /// Sizes a template to the statement's rectangle and puts it at the centre, since these
    /// templates are built around their origin. Corners 0,0 and 5,1 give a 5 by 1 template at
    /// 2.5,0.5. Both sizes are passed, so the templates' own default sizes play no part.
    /// </summary>
    private static SceneObject SpawnInArea(Placement place, Func<float, float, Template> template)
    {
        var area = place.RequiredArea();
        return place.Spawn(template(area.Width, area.Height), area.Center);
    }

    private static void ReadRotator(SceneObject made, Placement place)
    {
        var rotator = made.Require<SFRotator>();
        // The component's present value serves as the fallback, so a missing option keeps what the
        // template chose. The other readers follow the same pattern.
        rotator.AngleStep = place.Line.Number("step", rotator.AngleStep);
        rotator.Duration = place.Line.Positive("time", rotator.Duration);
    }

    private static void ReadSpring(SceneObject made, Placement place)
    {
        var spring = made.Require<SFSpring>();
        spring.power = place.Line.Positive("power", spring.power);
    }

    private static void ReadFan(SceneObject made, Placement place)
    {
        var field = made.Require<SFForceField>();
        // Only the upward part is set. The fan's field works in local space, so a fan standing on
        // a slope still blows along its own up direction.
        field.Force = new Vector2(0, place.Line.Positive("force", field.Force.Y));
    }

    private static void ReadValve(SceneObject made, Placement place)
    {
        // The component is looked for among the children too, unlike in the other readers, which
        // require it on the made object itself.
        var valve = made.GetInChildren<SFValve>()!;
        // One valve can start some targets and stop others, as the two links are read
        // independently and differ only in the stops argument.
        place.Link("starts", targets => Array.ForEach(targets, target => Valves.Connect(valve, target, stops: false)));
        place.Link("stops", targets => Array.ForEach(targets, target => Valves.Connect(valve, target, stops: true)));
    }

    /// <summary>
    /// Custom because the size decides both the template and the lift, and must be known before the
    /// crate settles: size 3 is lifted by 1.5.
    /// </summary>
    private static void PlaceCrate(Placement place)
    {
        var size = place.Line.Positive("size", Breakables.CrateSize);
        var (position, angle) = place.Settle(place.Line.Points(1, 1)[0], Snap.Slope with { Lift = size / 2 });
        var body = place.Spawn(Weights.Crate(size), position, angle).Require<Body>();
        // The fallback is the mass that Weights.Crate gave a crate of this size.
        body.Mass = place.Line.Positive("mass", body.Mass);
    }

    private static void ReadMassChanger(SceneObject made, Placement place)
    {
        var changer = made.Require<SFMassChanger>();
        // Read without a fallback, since no template value stands in for it here.
        changer.mass = place.Line.Positive("mass");
        // The link asks for bodies, but the changer stores the scene objects that own them.
        place.Link<Body>("to", bodies => changer.items = [.. bodies.Select(body => body.Owner)]);
    }
}
