namespace Plon.Content;

/// <summary>Turns slabs into built splines, with the bright strip wherever the Plon can stand and the dim one elsewhere.</summary>
internal static class TerrainBuilder
{
    private const float SteepestFloor = 52;
    private const int IslandOrder = -8;

    // A strip turns a corner over the first sample after it, which on a long straight would be a visible wedge.
    private const float LeadIn = 0.5f;

    public static void Build(LevelGround ground)
    {
        SFSplineStyles styles = Surfaces.AddStyleSet();
        var root = new SceneObject("Terrain");
        foreach (IGrouping<Surface, Slab> slabs in ground.Slabs.GroupBy(slab => slab.Surface))
        {
            Material fill = Surfaces.CreateFillMaterial(slabs.Key);
            fill.Blend = BlendMode.Opaque;
            foreach (Slab slab in slabs)
            {
                SFSpline spline = AddSpline(root.AddChild(slab.IsIsland ? "Island" : "Rock"), slab, fill);
                spline.Styles = styles;
                spline.SortingOrder = slab.IsIsland ? IslandOrder : 0;
                spline.BuildMesh();
            }
        }
    }

    /// <summary>Adds a slab's spline, not yet built.</summary>
    public static SFSpline AddSpline(SceneObject owner, Slab slab, Material fill)
    {
        List<Stroke> strokes = StartOffTheFloor([.. slab.Strokes.SelectMany(WithLeadIn)]);
        return owner.Add(new SFSpline
        {
            Points = [.. strokes.Prepend(strokes[^1]).Zip(strokes, (before, stroke) => ToPoint(before, stroke, slab.Surface))],
            Step = 1f / Slab.SamplesPerStroke,
            FillMaterial = fill,
            FillUScale = Surfaces.FillScale,
            FillVScale = Surfaces.FillScale,
        });
    }

    private static bool IsFloor(Stroke stroke) => MathF.Abs(stroke.Chord.Angle) <= SteepestFloor;

    private static Stroke[] WithLeadIn(Stroke stroke)
    {
        if (!stroke.IsStraight || stroke.Line == Slab.Unwritten || stroke.Chord.Length() < 4 * LeadIn)
        {
            return [stroke];
        }

        Vector2 cut = stroke.Start + stroke.Chord.Normalized * LeadIn;
        return [Stroke.Straight(stroke.Start, cut, stroke.Line), Stroke.Straight(cut, stroke.End, stroke.Line)];
    }

    // Strips never join across the end of the loop, so the loop should not end in the middle of a floor.
    private static List<Stroke> StartOffTheFloor(List<Stroke> strokes)
    {
        int first = Math.Max(0, strokes.FindIndex(stroke => !IsFloor(stroke)));
        return [.. strokes[first..], .. strokes[..first]];
    }

    private static SFSplinePoint ToPoint(Stroke before, Stroke stroke, Surface surface)
    {
        Vector2 left = before.EndHandle - before.End;
        Vector2 right = stroke.StartHandle - stroke.Start;
        EdgeStyle? style = stroke.Line == Slab.Unwritten ? null : IsFloor(stroke) ? surface.Top : surface.Rim;
        return new SFSplinePoint(stroke.Start.WithZ(0), left.WithZ(0), right.WithZ(0), isCorner: false)
        {
            PointType = EPointType.Free,
            Styles = [.. Surfaces.EdgeStyles.Select(listed => listed == style)],
        };
    }
}
