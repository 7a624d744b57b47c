namespace Plon.Content;

/// <summary>The pieces that scenery is put together from.</summary>
internal static class SceneryParts
{
    private const float LongestStem = 90;
    private const float StemStep = 2;
    private const float BeamStart = 0.8f;
    private const float BeamStrength = 0.3f;

    public static SpriteView Add(SceneObject parent, Sprite sprite, Vector3 position, string layer, int order = 0) =>
        parent.AddChild(sprite.Name, position).Add(new SpriteView { Sprite = sprite, SortingLayer = layer, SortingOrder = order });

    /// <summary>Repeats a sprite from a point for a length: downward when it is negative.</summary>
    public static SpriteView AddColumn(SceneObject parent, Sprite sprite, Vector3 from, float length, string layer, int order = 0)
    {
        SpriteView column = Add(parent, sprite, from, layer, order);
        column.Fit = SpriteFit.Tiled;
        column.Size = sprite.WorldSize with { Y = MathF.Abs(length) };
        column.FlipY = length > 0;
        return column;
    }

    /// <summary>
    /// How far up (1) or down (−1) something of a width must reach before rock hides its end from every viewpoint.
    /// </summary>
    public static float ReachToCover(LevelGround ground, Vector3 from, float width, float direction)
    {
        Vector2 hidden = 2 * Depths.Drift(from.Z) + new Vector2(width, 0);
        float length = 0;
        while (length < LongestStem && !ground.IsSolid(Rect.FromCenter(new Vector2(from.X, from.Y + direction * length), hidden)))
        {
            length += StemStep;
        }

        return direction * length;
    }

    /// <summary>Hangs a lamp from the roof of a room, with a beam that reaches its floor.</summary>
    public static void AddLamp(SceneObject parent, ChapterKit kit, Lamp lamp, Vector2 place, Gap room)
    {
        Vector3 hook = place.WithZ(Depths.Lamps);
        float cordLength = room.Roof - place.Y + 2 * Depths.Drift(Depths.Lamps).Y;
        AddColumn(parent, kit.Sprite(lamp.Cord), hook, cordLength, Sorting.Props, order: 1);
        Add(parent, kit.Sprite(lamp.Picture), hook, Sorting.Props, order: 3);

        SpriteView beam = Add(parent, Art.Sprite("scenery/beam"), hook with { Y = hook.Y - BeamStart }, Sorting.Props, order: 2);
        beam.Material = Material.Additive;
        beam.Color = lamp.Light.WithAlpha(BeamStrength);
        beam.Size = new Vector2(lamp.BeamWidth, place.Y - room.Floor + 1);
    }
}
