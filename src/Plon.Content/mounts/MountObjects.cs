/*
 * Registers submarine, craft, dock and buoy under the names that level files use. The first two
 * spawn ready-made templates, while the dock takes its size from the placement's area and the buoy
 * from the clearance around it. Callbacks then set values on the finished object.
 */
namespace Plon.Content;

/// <summary>The names of the mounts, and of what goes with them, in level files.</summary>
internal sealed class MountObjects : ILevelObjects
{
    private const float GateThickness = 2;
    private const float LongestGate = 25;

    public void AddTo(ObjectTable table)
    {
        table.Add("submarine", Submarine.Template, Snap.None, (made, place) =>
        {
            var mount = made.Require<SFMount>();
            mount.HorizontalVelocity = place.Line.Positive("speed", mount.HorizontalVelocity);
        });
        table.Add("craft", FlyingCraft.Template, Snap.Above(FlyingCraft.SeatHeight));
        table.AddCustom("dock", place =>
        {
            Rect area = place.RequiredArea();
            place.Spawn(Dock.Create(area.Width, area.Height), area.Center);
        });
        table.Add(
            "buoy",
            place => Buoy.Create(Gate(place, place.Line.Flag("shaft") ? Vector2.UnitX : Vector2.UnitY)),
            Snap.None,
            (made, place) => made.Require<SFCheckPoint>().PersistentId = place.NextPersistentId());
    }

    // From rock to rock, so that nothing slips past.
    private static Rect Gate(Placement place, Vector2 along)
    {
        // A null clearance counts as LongestGate. With clearance 4 above and null below, an
        // upright gate runs from 4 to -25, 2 wide.
        Vector2 Reach(Vector2 direction) => direction * MathF.Min(place.Clearance(direction) ?? LongestGate, LongestGate);
        Vector2 across = along.Perpendicular * GateThickness / 2;
        return Rect.FromCorners(Reach(along) + across, Reach(-along) - across);
    }
}
