/*
 * Registers the hazards a level file can name, and turns the options on a level line into settings
 * on what was made. Most entries pair a template, built from sizes on the line, with a reader that
 * runs on the made object; the kill zone, beam and arc instead spawn themselves, because their
 * place and size come from an area or from points. The readers build on one another: ReadLaser
 * calls ReadBlinking, which calls ReadTrap. Options left out mostly fall back to the value the
 * template already set.
 */
namespace Plon.Content;

/// <summary>The hazards' names in level files.</summary>
internal sealed class HazardObjects : ILevelObjects
{
    /// <summary>How far an acid nozzle's mouth is below the roof it hangs from.</summary>
    private const float NozzleHeight = 1.5f;

    public void AddTo(ObjectTable table)
    {
        table.Add("spikes", place => Traps.Spikes(place.Line.Positive("width", 4)), Snap.Slope, ReadTrap);
        table.Add("saw", place => Traps.Saw(place.Line.Positive("radius", 1.5f)), Snap.None, ReadSaw);
        table.AddCustom("kill", PlaceKillZone);
        table.Add("acid", Acid, Snap.Roof with { Lift = NozzleHeight }, ReadAcid);
        // A press with no "gap" is fitted to the height found at its place, so its housing meets
        // the roof.
        table.Add("press", place => Press.Create(place.Line.Positive("gap", Headroom(place))), Snap.Floor, ReadPress);
        table.Add("drop", place => DropPlatform.Create(place.Line.Positive("width", 4), place.Line.Positive("hold", 0.8f)));
        table.AddCustom("beam", place => PlaceBarrier(place, Barriers.Beam));
        table.AddCustom("electric-arc", place => PlaceBarrier(place, Barriers.Arc));
        table.Add("laser", Barriers.Laser(), Snap.None, ReadLaser);
    }

    private static void ReadTrap(SceneObject made, Placement place)
    {
        // The trap may sit on a child, as with the acid's flow or the laser's turret. Any template
        // passed here must contain one, or the next lines fail on null.
        var trap = made.GetInChildren<SFTrap>()!;
        // Without the flag the template's own injure and dismember settings stand. InjureEnemies,
        // in contrast, is overwritten either way.
        if (place.Line.Flag("deadly"))
        {
            (trap.InjurePlon, trap.DismemberPlon) = (false, true);
        }

        trap.InjureEnemies = !place.Line.Flag("spare-enemies");
    }

    private static void ReadSaw(SceneObject made, Placement place)
    {
        ReadTrap(made, place);
        if (place.Line.Has("path"))
        {
            MoverObjects.ReadPath(made, place);
        }
    }

    private static void PlaceKillZone(Placement place)
    {
        var area = place.RequiredArea();
        ReadTrap(place.Spawn(Traps.KillZone(area.Width, area.Height, place.Line.Flag("hidden"), place.Level.Header.Pit), area.Center), place);
    }

    /// <summary>
    /// Unless the line gives a length, the stream takes the clear distance straight down from its
    /// place, so the drain lands on whatever is below.
    /// </summary>
    private static Template Acid(Placement place) =>
        AcidStream.Create(place.Line.Positive("length", place.Clearance(-Vector2.UnitY)), place.Line.Positive("width", 1.6f));

    private static void ReadAcid(SceneObject made, Placement place)
    {
        ReadTrap(made, place);
        var acid = made.GetInChildren<SFAcid>()!;
        acid.duration = place.Line.Positive("pour", acid.duration);
        acid.interval = place.Line.Number("pause", acid.interval);
        acid.delay = place.Line.Number("delay", 0);
    }

    /// <summary>
    /// With 10 clear above, the gap is 6.4. If no clearance is found the subtraction keeps the
    /// null, and no gap is suggested.
    /// </summary>
    private static float? Headroom(Placement place) => place.Clearance(Vector2.UnitY) - Press.MachineHeight;

    private static void ReadPress(SceneObject made, Placement place)
    {
        // ReadTrap is not used for a press, whose teeth are set up by the template; this reads the
        // timing alone.
        var press = made.Require<SFPressa>();
        press.WaitTimeUp = place.Line.Positive("up", press.WaitTimeUp);
        press.WaitTimeDown = place.Line.Positive("down", press.WaitTimeDown);
        press.Delay = place.Line.Number("delay", 0);
    }

    /// <summary>Between two points, or from floor to roof at one.</summary>
    private static void PlaceBarrier(Placement place, Func<float, Template> template)
    {
        var points = place.Line.Points(1, 2);
        // A single point is first settled on the floor and the span then runs straight up from
        // there. Finding no roof gives a span of 0, which the length check below refuses.
        var from = points.Length == 2 ? points[0] : place.Settle(points[0], Snap.Floor).Position;
        var span = points.Length == 2 ? points[1] - from : new Vector2(0, place.Clearance(Vector2.UnitY) ?? 0);
        // The minimum also keeps the zones from vanishing: at length 2 a beam's zone is still 0.8
        // wide and an arc's 0.2.
        if (span.Length() < 2)
        {
            throw place.Line.Error("its ends must be at least 2 apart");
        }

        // Templates run along x, so the span's length sizes one and its angle turns it: from (0,
        // 0) to (3, 4) makes a barrier 5 long, tilted about 53 degrees.
        ReadBlinking(place.Spawn(template(span.Length()), from, span.Angle), place);
    }

    private static void ReadBlinking(SceneObject made, Placement place)
    {
        ReadTrap(made, place);
        var barrier = made.GetInChildren<BlinkingBarrier>()!;
        barrier.Delay = place.Line.Number("delay", 0);
        if (place.Line.Has("blink"))
        {
            var blink = place.Line.Pair("blink");
            // Both times must be above 0, so a pair such as 2 and 0 is an error in the level.
            // Without "blink" the barrier's intervals are left as they were.
            barrier.Intervals = blink is { X: > 0, Y: > 0 }
                ? [blink.X, blink.Y]
                : throw place.Line.Error("'blink' takes two times above 0");
        }
    }

    private static void ReadLaser(SceneObject made, Placement place)
    {
        ReadBlinking(made, place);
        var turning = made.GetInChildren<spin>()!;
        turning.speed = place.Line.Number("speed", turning.speed);
        if (place.Line.Has("sweep") && turning.speed != 0)
        {
            // Turns an angle into the time it takes: a sweep of 90 at speed 30 gives 3. Abs keeps
            // the time positive when the laser turns the other way, and the check above avoids
            // dividing by a speed of 0.
            turning.ChangeTimer = place.Line.Positive("sweep") / Math.Abs(turning.speed);
        }
    }
}
