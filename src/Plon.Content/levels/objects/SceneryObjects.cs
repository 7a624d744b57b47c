namespace Plon.Content;

/// <summary>The statements for scenery placed by hand.</summary>
internal sealed class SceneryObjects : ILevelObjects
{
    public void AddTo(ObjectTable table)
    {
        table.Add("landmark", Landmark, Snap.None, (made, place) => place.KeepInView(made.GetInChildren<SpriteView>(true)!.Bounds.Rect));
        table.Add("sign", place => Signs.Hint(ReadKey(place.Line), place.Line.Positive("height", 5)), Snap.Floor);
        table.Add("arrow", place => Signs.Arrow(place.Line.Number("toward", 0)), Snap.Floor);
        table.Add("light", Light);
    }

    private static string ReadKey(Statement line) =>
        line.Text("text") is var key && typeof(CTKeys).GetField(key) != null ? key : throw line.Error($"there is no text '{key}'");

    private static Template Landmark(Placement place)
    {
        Statement line = place.Line;
        Sprite ReadArt(string key) =>
            Art.Exists(line.Text(key)) ? Art.Sprite(line.Text(key)) : throw line.Error($"there is no art '{line.Text(key)}'");

        return new Template("Landmark", root =>
        {
            float depth = line.Number("depth", Depths.Machines);
            string layer = depth < 0 ? Sorting.Foreground : depth < 2 ? Sorting.Props : depth < 10 ? Sorting.Middle : Sorting.Far;
            SpriteView view = SceneryParts.Add(root, ReadArt("art"), new Vector3(0, 0, depth), layer);
            view.Owner.LocalScale = Vector3.One * line.Positive("scale", 1);
            view.FlipX = line.Flag("flip");
            foreach ((string key, float direction) in new[] { ("pedestal", -1f), ("mast", 1f) }.Where(stem => line.Has(stem.Item1)))
            {
                Sprite stem = ReadArt(key);
                float length = SceneryParts.ReachToCover(place.Ground, place.Position.WithZ(depth), stem.WorldSize.X, direction);
                SceneryParts.AddColumn(root, stem, new Vector3(0, 0, depth + 0.01f), length, layer);
            }
        });
    }

    private static Template Light(Placement place) => new("Light", root =>
    {
        Color colour = place.Line.Colour("color", Color.White);
        float range = place.Line.Positive("range", 8);
        root.AddLight(colour, range);
        root.AddGlow(colour.WithAlpha(0.35f), range / 2);
    });
}
