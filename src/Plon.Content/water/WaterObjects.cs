/*
 * Registers pools and waterfalls with the level's object table, turning each placed line into a
 * template from Water or Waterfall.
 */
namespace Plon.Content;

/// <summary>The names of pools and waterfalls in level files.</summary>
internal sealed class WaterObjects : ILevelObjects
{
    public void AddTo(ObjectTable table)
    {
        table.AddCustom("water", place =>
        {
            Rect area = place.RequiredArea();
            // The pool grows right and down from its origin, hence the area's left edge and top.
            place.Spawn(Water.Pool(area.Width, area.Height, place.Line.Colour("color", Water.Clear)), new Vector2(area.X, area.Max.Y));
        });
        table.Add("waterfall", ReadWaterfall, Snap.Roof);
    }

    private static Template ReadWaterfall(Placement place)
    {
        Statement line = place.Line;
        // "to" counts from the line's origin: at y 12 with origin 2, to=3 gives a fall of 7.
        // Without it the clearance below decides, and finding none counts as 0, which is refused.
        float height = line.Has("to") ? place.Position.Y - line.Origin.Y - line.Number("to") : place.Clearance(-Vector2.UnitY) ?? 0;
        return height > 0
            ? Waterfall.Create(
                line.Positive("width", 3), height, line.Positive("pour", 1.5f), line.Number("pause", 1.5f), line.Number("delay", 0))
            : throw line.Error("has nowhere to fall: to= is the height at which it ends");
    }
}
