namespace Plon.Content;

/// <summary>
/// An outline strip. Its art repeats sideways, has the air at the top and is drawn at its natural size;
/// art of the same name ending in "-start" and "-end", where there is any, caps the strip.
/// </summary>
/// <param name="Overhang">How far the art's top edge stands out from the ground.</param>
/// <param name="Order">Higher strips cover lower ones.</param>
public sealed record EdgeStyle(string Picture, float Overhang, int Order)
{
    public SFSplineStyle Create()
    {
        Vector2 size = Art.Sprite(Picture).WorldSize;
        (Material? start, float startLength) = Cap(Picture + "-start");
        (Material? end, float endLength) = Cap(Picture + "-end");
        return new SFSplineStyle
        {
            Name = Path.GetFileName(Picture),
            SortingOrder = Order,
            MidMaterial = Surfaces.MaterialOf(Picture, TextureWrap.RepeatX),
            LeftMaterial = start,
            LeftLength = startLength,
            RightMaterial = end,
            RightLength = endLength,
            UScale = 1 / size.X,
            Points = [new Vector3(0, Overhang - size.Y, 0), new Vector3(0, Overhang, 0)],
        };
    }

    private static (Material?, float Length) Cap(string picture) =>
        Art.Exists(picture) ? (Surfaces.MaterialOf(picture, TextureWrap.Clamp), Art.Sprite(picture).WorldSize.X) : (null, 0);
}
