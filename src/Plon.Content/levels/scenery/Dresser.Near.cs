namespace Plon.Content;

// What stands close to the path, in it and in front of it.
internal sealed partial class Dresser
{
    private const float LampHeight = 8.2f;
    private const float LowestLitRoom = 7;
    private const float HighestLitRoom = 19;
    private const float InlayDepth = 2.4f;
    private const int InlayOrder = 5;

    /// <summary>The camera sees about this far above the floor; nothing need hang from a higher roof.</summary>
    private const float HighestSeenRoof = 11.5f;

    private static readonly Vector2 LampSpacing = new(11, 7);
    private static readonly Vector2 FurnitureSpacing = new(9, 4);
    private static readonly Vector2 InlaySpacing = new(13, 5);
    private static readonly Vector2 InlaySize = new(5.5f, 3.2f);
    private static readonly Vector2 ForegroundSpacing = new(34, 14);

    private readonly List<Vector2> _inlays = [];

    private void AddLamps()
    {
        IEnumerable<Gap> rooms = _gaps.Where(gap => gap.Height is >= LowestLitRoom and < HighestLitRoom);
        foreach (Gap spot in _scatter.Pick(rooms, LampSpacing, HasRoomForLamp))
        {
            if (MotifAt(spot)?.Lamp is { } lamp)
            {
                SceneryParts.AddLamp(_root, KitAt(spot), lamp, LampPlace(spot), spot);
            }
        }
    }

    private static Vector2 LampPlace(Gap gap) => new(gap.X, MathF.Min(gap.Floor + LampHeight, gap.Roof - 0.5f));

    // A cord must end in thick rock, or it would show above the platform it hangs from.
    private bool HasRoomForLamp(Gap gap) =>
        Rect.FromCorners(LampPlace(gap) - new Vector2(2, 3), new Vector2(gap.X + 2, gap.Roof - 1)) is var shade
        && Ground.IsOpen(shade) && IsClear(shade) && Ground.IsSolid(new Rect(gap.X - 2, gap.Roof + 0.8f, 4, 2.8f))
        && !IsDitch(gap);

    // A lamp over a ditch would hang in the way of the jump across it.
    private bool IsDitch(Gap gap) => !Ground.IsOpen(new Rect(gap.X - 3.5f, gap.Floor + 1.8f, 7, 0.5f));

    private void AddFurniture()
    {
        foreach (Gap spot in _scatter.Pick(_gaps, FurnitureSpacing, HasRoomForFurniture))
        {
            if (MotifAt(spot) is { Furniture.Length: > 0 } motif)
            {
                AddSmall(KitAt(spot), motif, motif.Furniture, new Vector3(spot.X, spot.Floor - 0.1f, Depths.Furniture));
                AddGlow(motif, spot);
            }
        }
    }

    // The floor has to be level and thick enough to hide the legs from every viewpoint.
    private bool HasRoomForFurniture(Gap gap) =>
        Ground.IsSolid(new Rect(gap.X - 2.9f, gap.Floor - 2, 5.8f, 1.55f))
        && Ground.IsOpen(new Rect(gap.X - 1.6f, gap.Floor + 0.35f, 3.2f, 1))
        && Ground.IsOpen(new Rect(gap.X - 3.2f, gap.Floor + 1.35f, 6.4f, 2.6f))
        && IsClear(new Rect(gap.X - 4.5f, gap.Floor - 1, 9, 6));

    private void AddInlays()
    {
        static Vector2 Place(Gap gap) => new(gap.X, gap.Floor - InlayDepth);
        bool Fits(Gap gap) => Ground.IsSolid(Rect.FromCenter(Place(gap), InlaySize));
        foreach (Gap spot in _scatter.Pick(_gaps, InlaySpacing, Fits))
        {
            ChapterKit kit = KitAt(spot);
            SceneryParts.Add(_root, kit.Sprite(_scatter.Next(kit.Inlays)), Place(spot).WithZ(0), Sorting.Default, InlayOrder);
            _inlays.Add(Place(spot));
        }
    }

    // These keep to the edges of the picture, rooted over thick rock, so they never cover the Plon. Under water it swims
    // or rides at any height, so nothing hangs in front of it there.
    private void AddForeground()
    {
        Rect[] waters = [.. level.Objects.Where(static line => line.Name == "water").Select(static line => line.RequiredArea())];
        bool CanHang(Gap gap) =>
            gap.Height is > 8.5f and < HighestSeenRoof && Ground.IsSolid(new Rect(gap.X - 7, gap.Roof + 1.5f, 14, 4))
            && !waters.Any(water => water.Contains(new Vector2(gap.X, gap.Floor + 1)));
        bool CanRise(Gap gap) => Ground.IsSolid(new Rect(gap.X - 7, gap.Floor - 11, 14, 10));
        foreach (Gap spot in _scatter.Pick(_halls, ForegroundSpacing, gap => CanHang(gap) || CanRise(gap)))
        {
            ChapterKit kit = KitAt(spot);
            (string[] shapes, float y) = CanHang(spot)
                ? (kit.HangingForeground, spot.Roof - 1.4f)
                : (kit.RisingForeground, spot.Floor - 2.6f);
            var root = new Vector3(spot.X, y, Depths.Foreground);
            MirrorAtRandom(SceneryParts.Add(_root, kit.Sprite(_scatter.Next(shapes)), root, Sorting.Foreground));
        }
    }
}
