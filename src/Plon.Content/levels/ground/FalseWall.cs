namespace Plon.Content;

/// <summary>Rock that is only painted on. It hides a secret room and fades away while the Plon is inside.</summary>
public sealed class FalseWall : Component
{
    private const float FadeTime = 0.35f;
    private const float Patience = 0.4f;
    private const float SurveyStep = 0.1f;

    private MeshView[] _views = [];
    private float _lastTouch = float.NegativeInfinity;
    private float _opacity = 1;

    /// <summary>Adds a false wall over a world rectangle, edged like real rock wherever it meets the air.</summary>
    public static void AddTo(SceneObject parent, Rect area, Level level)
    {
        SceneObject wall = parent.AddChild("False wall");
        wall.Position = Vector3.Zero;
        Vector2[] corners = [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y), area.Min];
        List<Stroke> outline = [.. corners.Zip(corners.Skip(1)).SelectMany(side => Side(side.First, side.Second, level.Ground))];
        Surface surface = level.Header.Surface;
        var slab = new Slab(outline, surface, IsIsland: false);

        SFSpline spline = TerrainBuilder.AddSpline(wall, slab, Surfaces.CreateFillMaterial(surface));
        spline.Styles = Scenes.Find<SFSplineStyles>(includeInactive: true);
        spline.CreateCollision = false;
        spline.SortingLayerName = Sorting.Foreground;
        spline.SortingOrder = -10;
        spline.BuildMesh();

        wall.Add(new BoxCollider { IsTrigger = true, Offset = area.Center, Size = area.Size });
        wall.Add<FalseWall>();
    }

    protected override void OnStart() => _views = Owner.GetAllInChildren<MeshView>();

    protected override void OnTriggerStay(Collider other)
    {
        if (Layers.Player.Contains(other.Owner.Layer) || other.Owner.Layer == Layers.Mount)
        {
            _lastTouch = Clock.Time;
        }
    }

    protected override void OnFrame()
    {
        float wanted = Clock.Time - _lastTouch < Patience ? 0 : 1;
        if (_opacity == wanted)
        {
            return;
        }

        _opacity = Maths.MoveTowards(_opacity, wanted, Clock.Delta / FadeTime);
        foreach (MeshView view in _views)
        {
            view.Properties.Set("_TintColor", Color.White.WithAlpha(_opacity));
        }
    }

    // Cuts a side where the rock just outside it begins and ends; only the open parts count as written and get a strip.
    private static IEnumerable<Stroke> Side(Vector2 from, Vector2 to, LevelGround ground)
    {
        Vector2 outward = (to - from).Perpendicular.Normalized * SurveyStep;
        int steps = Math.Max(1, (int)(Vector2.Distance(from, to) / SurveyStep));
        Vector2 At(float step) => Vector2.Lerp(from, to, step / steps);
        bool IsOpen(int step) => !ground.IsRock(At(step + 0.5f) + outward);

        int start = 0;
        for (int step = 1; step <= steps; step++)
        {
            if (step == steps || IsOpen(step) != IsOpen(start))
            {
                int line = IsOpen(start) ? Slab.Unwritten + 1 : Slab.Unwritten;
                yield return Stroke.Straight(At(start), At(step), line);
                start = step;
            }
        }
    }
}
