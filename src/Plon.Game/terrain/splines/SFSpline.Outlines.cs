/*
 * Walks the outline once for each style and turns the stretches that carry it into placed objects
 * or strip meshes. BuildOutlines takes each run from FindRuns; a style with a SpawnedPrefab goes
 * to PlacePrefabs, any other to BuildStrip. There Fit sets the cap lengths before CutPiece
 * shortens the run, and OptimizeInterval thins each piece for BuildInterval. The cuts change only
 * the run's list, but its points are the very objects in renderPoints, so a write to a point shows
 * there and in other styles' runs.
 */
namespace Plon.Game;

// Finds the runs of each outline style and cuts them into caps and middle pieces.
public sealed partial class SFSpline
{
    private const float ThinningDistance = 0.3f;
    /// <summary>
    /// The cosine of about 0.8 degrees.
    /// </summary>
    private const float ThinningAlignment = 0.9999f;

    public void BuildOutlines(List<SFSplineRenderPoint> renderPoints, List<SFSplineMesh> meshes)
    {
        DestroyAllNow(PlacedPrefabs);
        PlacedPrefabs.Clear();

        SFSplineStyle[] styles = Styles?.Styles ?? [];
        // With one render point for each control point, FindRuns keeps all points of a run and
        // their normals are worked out anew.
        bool pointsGiven = Points.Length == renderPoints.Count;
        for (int style = 0; style < styles.Length; style++)
        {
            foreach (List<SFSplineRenderPoint> run in FindRuns(renderPoints, style, pointsGiven))
            {
                if (styles[style].SpawnedPrefab != null)
                {
                    PlacePrefabs(styles[style], run);
                    continue;
                }

                if (pointsGiven)
                {
                    RecomputeNormals(run);
                }

                meshes.AddRange(BuildStrip(style, run).OfType<SFSplineMesh>());
            }
        }
    }

    /// <summary>Removes the first <paramref name="length"/> units from the interval and returns them; both keep the cut.</summary>
    public static List<SFSplineRenderPoint> CutPiece(List<SFSplineRenderPoint> interval, float length)
    {
        // With samples at 0, 1 and 2 and a length of 1.5, the second step reaches 2 and amount is
        // 0.5: the piece becomes 0, 1, 1.5 and the interval 1.5, 2.
        var piece = new List<SFSplineRenderPoint>();
        int consumed = interval.Count;
        float walked = 0;
        for (int k = 0; k < interval.Count - 1; k++)
        {
            piece.Add(interval[k]);
            float reached = walked + Vector3.Distance(interval[k].Pos, interval[k + 1].Pos);
            if (length < reached)
            {
                float amount = reached > walked ? (length - walked) / (reached - walked) : 0;
                piece.Add(SFSplineRenderPoint.Lerp(interval[k], interval[k + 1], amount));
                consumed = k + 1;
                break;
            }

            walked = reached;
        }

        interval.RemoveRange(0, consumed);
        if (piece.Count > 0)
        {
            interval.Insert(0, piece[^1]);
        }

        return piece;
    }

    /// <summary>Drops the samples that lie too close to the last one kept, then those that face the same way.</summary>
    public static List<SFSplineRenderPoint> OptimizeInterval(List<SFSplineRenderPoint> interval, out List<Vector3> normals)
    {
        var spaced = Thin(interval, static (kept, point) => Vector3.Distance(kept.Pos, point.Pos) < ThinningDistance);
        var thinned = Thin(spaced, static (kept, point) => Vector3.Dot(kept.Normal, point.Normal) > ThinningAlignment);
        normals = thinned.ConvertAll(static point => point.Normal);
        return thinned;
    }

    public void PlacePrefabs(SFSplineStyle style, List<SFSplineRenderPoint> interval)
    {
        // A spacing of zero would keep the inner loop below from ending.
        if (style.SpawnedPrefab is not { } template || !IsUsableStep(style.PrefabSpacing, nameof(style.PrefabSpacing)))
        {
            return;
        }

        // Both count from the start of the run, so the spacing carries over from stretch to
        // stretch: at spacing 2, two stretches of 3 get objects at 0, 2, 4 and 6.
        float next = 0;
        float walked = 0;
        for (int k = 0; k < interval.Count - 1; k++)
        {
            float length = Vector3.Distance(interval[k].Pos, interval[k + 1].Pos);
            while (length > 0 && next - walked <= length)
            {
                Vector3 place = Vector3.Lerp(interval[k].Pos, interval[k + 1].Pos, (next - walked) / length);
                PlacedPrefabs.Add(SpawnChild(template, Owner.ToWorld(place)));
                next += style.PrefabSpacing;
            }

            walked += length;
        }
    }

    /// <summary>
    /// Compares with the last point kept, not with the neighbour, so small changes add up until a
    /// point counts. Both ends stay, so that adjoining pieces still meet, and so does the first
    /// sample of each new segment.
    /// </summary>
    private static List<SFSplineRenderPoint> Thin(
        List<SFSplineRenderPoint> points, Func<SFSplineRenderPoint, SFSplineRenderPoint, bool> isRedundant)
    {
        var kept = new List<SFSplineRenderPoint>();
        for (int i = 0; i < points.Count; i++)
        {
            bool isEnd = i == 0 || i == points.Count - 1;
            if (isEnd || points[i].Segment != kept[^1].Segment || !isRedundant(kept[^1], points[i]))
            {
                kept.Add(points[i]);
            }
        }

        return kept;
    }

    /// <summary>
    /// Each normal halves the angle between the stretches beside it: right then up gives (0, 1) and
    /// (-1, 0), so about (-0.71, 0.71). The run's ends have one stretch and take its normal.
    /// </summary>
    private static void RecomputeNormals(List<SFSplineRenderPoint> run)
    {
        Vector3 behind = Vector3.Zero;
        for (int i = 0; i < run.Count; i++)
        {
            Vector3 ahead = i + 1 < run.Count ? SFSplineRenderPoint.NormalOf(run[i + 1].Pos - run[i].Pos) : Vector3.Zero;
            run[i].Normal = (behind + ahead).Normalized;
            behind = ahead;
        }
    }

    private static float LengthOf(List<SFSplineRenderPoint> run)
    {
        float length = 0;
        for (int i = 1; i < run.Count; i++)
        {
            length += Vector3.Distance(run[i - 1].Pos, run[i].Pos);
        }

        return length;
    }

    private static (float StartCap, float EndCap, float UScale) Fit(SFSplineStyle style, float length)
    {
        if (!style.ForceExactFit)
        {
            return (style.LeftLength, style.RightLength, style.UScale);
        }

        // At length 10, UScale 1 and 3 caps to a tile, tiles is 10, each cap 10 / 32 = 0.3125 and
        // the middle 9.375, which 10 repeats fill exactly. A length of 0.4 rounds to no tiles: the
        // caps take half each and UScale stays as it was.
        float tiles = MathF.Round(length * style.UScale, MidpointRounding.ToEven);
        float cap = length / (style.ForceExactFitHowManyTilesInMidPart * tiles + 2);
        float middle = length - 2 * cap;
        return (cap, cap, middle > 0 ? tiles / middle : style.UScale);
    }

    /// <summary>
    /// Yields a fresh list for each run, because the caller cuts it. Runs follow the list's order
    /// and are not joined across its end.
    /// </summary>
    private IEnumerable<List<SFSplineRenderPoint>> FindRuns(List<SFSplineRenderPoint> renderPoints, int style, bool pointsGiven)
    {
        var run = new List<SFSplineRenderPoint>();
        int lastSegment = 0;
        foreach (SFSplineRenderPoint point in renderPoints)
        {
            if (Points[point.Segment].GetStyle(style))
            {
                // A sampled segment starts where the one before ended: within a run that sample is a duplicate.
                if (run.Count == 0 || point.Segment == lastSegment || pointsGiven)
                {
                    run.Add(point);
                }

                lastSegment = point.Segment;
            }
            else if (run.Count > 0)
            {
                yield return run;
                run = [];
            }
        }

        if (run.Count > 0)
        {
            yield return run;
        }
    }

    private IEnumerable<SFSplineMesh?> BuildStrip(int styleIndex, List<SFSplineRenderPoint> run)
    {
        SFSplineStyle style = Styles!.Styles[styleIndex];
        (float startCap, float endCap, float uScale) = Fit(style, LengthOf(run));
        if (style.LeftMaterial != null)
        {
            yield return BuildInterval(styleIndex, StripPiece.StartCap, OptimizeInterval(CutPiece(run, startCap), out _), null, 0);
        }

        if (style.RightMaterial != null)
        {
            // CutPiece takes only from the front, so the run is turned round for the cut. Both
            // lists are then turned back, or the end cap and the middle would be built against the
            // direction of travel.
            run.Reverse();
            List<SFSplineRenderPoint> cap = CutPiece(run, endCap);
            run.Reverse();
            cap.Reverse();
            yield return BuildInterval(styleIndex, StripPiece.EndCap, OptimizeInterval(cap, out _), null, 0);
        }

        List<SFSplineRenderPoint> middle = OptimizeInterval(run, out List<Vector3> normals);
        yield return BuildInterval(styleIndex, StripPiece.Middle, middle, normals, uScale);
    }
}
