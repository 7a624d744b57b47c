namespace Plon.Content;

// The rock beside a shaft or a room's end wall, which would otherwise stand bare for a screen's height.
internal sealed partial class Dresser
{
    /// <summary>The grid on which places in the walls are tried.</summary>
    private const float WallSurveyStep = 2;

    /// <summary>How far from an inlay's middle the open way must be, so that the inlay is seen beside it.</summary>
    private const float WallReach = 5;

    private static readonly Vector2 WallInlaySpacing = new(8, 5.5f);
    private static readonly Vector2 OpenProbe = new(1, 1);

    // Added after everything else, so that the rest of a level's scenery is drawn as it always was.
    private void AddWallInlays()
    {
        foreach (Gap spot in _scatter.Pick(WallPlaces(), WallInlaySpacing))
        {
            ChapterKit kit = KitAt(spot);
            var place = new Vector3(spot.X, spot.Floor, 0);
            SceneryParts.Add(_root, kit.Sprite(_scatter.Next(kit.Inlays)), place, Sorting.Default, InlayOrder);
        }
    }

    private IEnumerable<Gap> WallPlaces()
    {
        Rect bounds = Ground.Bounds;
        for (float x = bounds.X + WallSurveyStep; x < bounds.Max.X; x += WallSurveyStep)
        {
            for (float y = bounds.Y + WallSurveyStep; y < bounds.Max.Y; y += WallSurveyStep)
            {
                var place = new Vector2(x, y);
                if (IsInAWall(place) && !_inlays.Exists(inlay => IsNear(inlay, place)))
                {
                    // In the shape that the scatter picks from: the place's height stands for its floor.
                    yield return new Gap(x, y, y);
                }
            }
        }
    }

    // Rock all round it, above and below too (under a floor the other inlays already stand), with the way beside it.
    private bool IsInAWall(Vector2 place) =>
        Ground.IsSolid(Rect.FromCenter(place, InlaySize + new Vector2(0, 2 * InlayDepth)))
        && (Ground.IsOpen(Rect.FromCenter(place + new Vector2(WallReach, 0), OpenProbe))
            || Ground.IsOpen(Rect.FromCenter(place - new Vector2(WallReach, 0), OpenProbe)));

    private static bool IsNear(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) < WallInlaySpacing.X && MathF.Abs(a.Y - b.Y) < WallInlaySpacing.Y;
}
