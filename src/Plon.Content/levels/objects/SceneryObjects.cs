/*
 * Builds templates for hand-placed scenery from the options of each statement, since art, text and
 * size differ from one to the next. The table settles the position before it calls these
 * factories, so they may read place.Position. Landmarks and signs then pass through KeepInView,
 * which reserves their area against automatic scenery.
 */
namespace Plon.Content;

/// <summary>The statements for scenery placed by hand.</summary>
internal sealed class SceneryObjects : ILevelObjects
{
    private const float StemOverlap = 0.6f;

    public void AddTo(ObjectTable table)
    {
        table.Add("landmark", Landmark, Snap.None, KeepInView);
        table.Add("sign", place => Signs.Hint(ReadKey(place.Line), place.Line.Positive("height", 5)), Snap.Floor, KeepInView);
        table.Add("arrow", place => Signs.Arrow(place.Line.Number("toward", 0)), Snap.Floor);
        table.Add("tutorial", place => Signs.TutorialZone(ReadIndex(place.Line)));
        table.Add("light", Light);
    }

    /// <summary>
    /// The key must match the name of a public field of CTKeys exactly, including case.
    /// </summary>
    private static string ReadKey(Statement line) =>
        line.Text("text") is var key && typeof(CTKeys).GetField(key) != null ? key : throw line.Error($"there is no text '{key}'");

    // The map counts the zones it has shown from 0, so the first is 1.
    private static int ReadIndex(Statement line) =>
        line.Integer("index") is >= 1 and var index ? index : throw line.Error("'index' must be 1 or more");

    private static Sprite ReadArt(Statement line, string key) =>
        line.Text(key) is var name && Art.Exists(name) ? Art.Sprite(name) : throw line.Error($"there is no art '{name}'");

    private static Template Landmark(Placement place) => new("Landmark", root =>
    {
        Statement line = place.Line;
        float depth = line.Number("depth", Depths.Machines);
        // Depth also decides the sorting layer; the default of 5.5 falls in the middle one.
        string layer = Depths.LayerAt(depth);
        SpriteView view = SceneryParts.Add(root, ReadArt(line, "art"), new Vector3(0, 0, depth), layer);
        view.Owner.LocalScale = Vector3.One * line.Positive("scale", 1);
        view.FlipX = line.Flag("flip");
        // Stems start 0.6 inside the picture's edge so that no gap shows. With a lower edge at -2,
        // the pedestal starts at -1.4 and runs down.
        AddStem("pedestal", view.Bounds.Min.Y + StemOverlap, -1);
        AddStem("mast", view.Bounds.Max.Y - StemOverlap, 1);

        void AddStem(string key, float y, float direction)
        {
            if (line.Has(key) && ReadArt(line, key) is var stem)
            {
                var from = new Vector3(0, y, depth);
                // The start is local to the landmark, but the ground is measured in world space,
                // so the position is added here only.
                float length = SceneryParts.ReachToCover(place.Ground, from + place.Position.WithZ(0), stem.WorldSize.X, direction);
                SceneryParts.AddColumn(root, stem, from, length, layer, order: -1);
            }
        }
    });

    /// <summary>
    /// Uses only the view with the highest sorting order, so stems added at order -1 do not widen
    /// the area while the picture sorts above them. The object must hold at least one SpriteView.
    /// </summary>
    private static void KeepInView(SceneObject made, Placement place) =>
        place.KeepInView(made.GetAllInChildren<SpriteView>(includeInactive: true).MaxBy(view => view.SortingOrder)!.Bounds.Rect);

    private static Template Light(Placement place) => new("Light", root =>
    {
        Color colour = place.Line.Colour("color", Color.White);
        float range = place.Line.Positive("range", 8);
        root.AddLight(colour, range);
        // The glow gets half the light's range, 4 by default.
        root.AddGlow(colour.WithAlpha(0.35f), range / 2);
    });
}
