namespace Plon.Content;

// The scrolling picture: the chapters' backdrops, the path and the walker on it.
public static partial class MapScreenTemplate
{
    private const float TrailSpacing = 34;
    // Each chapter after the first has its name on the pillar where it begins, above the path.
    private const float BannerY = 280;

    private static UiRect AddScrollView(SFMapScreen map, Canvas canvas)
    {
        var view = canvas.AddTouchArea("ScrollRect").Stretched();
        var content = view.AddBox("Content", MapLayout.Width, MapLayout.Height);
        var scroll = view.Owner.Add(new ScrollView { Content = content, Horizontal = true, Vertical = true });
        view.Owner.Add(new SFScrollRectSnapper { mapscr = map });
        map.ScrollRect = scroll;
        return content;
    }

    private static void AddScenery(UiRect content)
    {
        var backdrops = content.AddBox("Backdrops").Stretched();
        for (int chapter = -1; chapter <= MapLayout.LevelsPerChapter.Length; chapter++)
        {
            // Beyond the ends the first and last chapters go on, mirrored, for views wider than the map.
            int shown = Math.Clamp(chapter, 0, MapLayout.LevelsPerChapter.Length - 1);
            var picture = backdrops.AddImage($"map/{MapLayout.ChapterArt[shown]}").At(MapLayout.ChapterCentre(chapter), 0);
            picture.Owner.LocalScale = new Vector3(shown == chapter ? 1 : -1, 1, 1);
        }

        for (int chapter = 1; chapter < MapLayout.LevelsPerChapter.Length; chapter++)
        {
            float border = MapLayout.ChapterCentre(chapter) - MapLayout.ChapterWidth / 2;
            backdrops.AddImage("map/pillar").At(border, 0);
            var title = content.AddBanner($"chapter_{chapter + 1}_name", Icons.Flag, 320);
            title.Owner.Parent!.Require<UiRect>().At(border, BannerY);
        }
    }

    /// <summary>One path from each level's stop to the next, and after the last level one out to the exit.</summary>
    private static SFSplineWalker AddPaths(UiRect content)
    {
        var trail = content.AddBox("Trail").Stretched();
        var paths = Campaign.Levels.Select(level =>
        {
            int next = level + 1;
            Vector2 from = MapLayout.LevelPosition(level);
            Vector2 to = next > SFPlonGlobals.LevelNames.Length ? MapLayout.Exit : MapLayout.LevelPosition(next);
            var path = trail.AddBox($"Path{level - 1}").Owner.Add(new SFBezierSpline
            {
                points = [.. PathPoints(from, to).Select(point => new Vector3(point, 0))],
                modes = [SFBezierControlPointMode.Free, SFBezierControlPointMode.Free],
            });
            AddTrailDots(trail, path);
            return path;
        });
        var walker = content.AddBox("Walker", 1, 1).Owner.Add(new SFSplineWalker { Paths = [.. paths] });
        return walker;
    }

    /// <summary>An S between two stops, leaving and arriving level.</summary>
    private static Vector2[] PathPoints(Vector2 from, Vector2 to)
    {
        float reach = (to.X - from.X) * 0.5f;
        return [from, from + new Vector2(reach, 0), to - new Vector2(reach, 0), to];
    }

    private static void AddTrailDots(UiRect trail, SFBezierSpline path)
    {
        Vector2[] points = [.. path.points.Select(point => point.XY)];
        float length = Vector2.Distance(points[0], points[3]);
        int dots = Math.Max(2, (int)(length / TrailSpacing));
        for (int i = 1; i < dots; i++)
        {
            Vector2 at = SFBezier.GetPoint(path.points[0], path.points[1], path.points[2], path.points[3], i / (float)dots).XY;
            trail.AddImage("map/dot").Tinted(Color.Hex("#fff4c8").WithAlpha(0.75f)).At(at.X, at.Y);
        }
    }

    private static void AddWalker(SFSplineWalker walker)
    {
        // The figure stands on the stop's button, to one side of its number, and over everything else on the map.
        walker.Owner.SiblingIndex = walker.Owner.Parent!.Children.Count - 1;
        var figure = walker.AddImage("map/walker").Sized(80, 80).At(-92, 4);
        var bob = AnimationClip.Looping(1.2f).Scale(figure.Owner, (0, 1, 1), (0.6f, 1.06f, 0.94f), (1.2f, 1, 1));
        figure.Owner.Add(new Animator { UnscaledTime = true }).State("Bobbing", bob);
    }

    private static SceneObject AddFocusRing(UiRect content)
    {
        var ring = content.AddImage("ui/kit/focus-round").Named("FocusRing").Sized(166, 166).Tinted(Theme.Accent).Hidden();
        var pulse = AnimationClip.Looping(1.4f).Scale(ring.Owner, (0, 1), (0.7f, 1.05f), (1.4f, 1));
        ring.Owner.Add(new Animator { UnscaledTime = true }).State("Pulsing", pulse);
        return ring.Owner;
    }
}
