/*
 * Edits the control points, styles and outline intervals that a build reads. Points is replaced by
 * a new array whenever a point is added or removed. FillStyleDirectional, ChamferSelectedPoint and
 * CenterPivot rebuild at once, and the style setters do so on request. After InsertPoint,
 * RemovePoint or AddInterval the caller has to call BuildMesh for the change to show.
 */
namespace Plon.Game;

// The operations that reshape a spline and switch its outline styles.
public sealed partial class SFSpline
{
    private const float InsertedHandleShare = 0.2f;
    private const float ChamferHandleShare = 0.7f;
    /// <summary>
    /// Must stay below 0.5, or the point's own share, here 1 - 0.6 = 0.4, would vanish or turn
    /// negative.
    /// </summary>
    private const float SmoothingNeighbourWeight = 0.3f;
    /// <summary>
    /// One more sample than this is tested, so that both ends of the curve are included.
    /// </summary>
    private const int ClosestPosSamples = 40;

    public void FillStyle(int style, bool rebuild) => SetStyleEverywhere(style, true, rebuild);

    public void ClearStyle(int style, bool rebuild) => SetStyleEverywhere(style, false, rebuild);

    /// <summary>Turns a style on for the segments that run mainly across, or mainly up and down, in the world.</summary>
    public void FillStyleDirectional(int style, bool horizontal)
    {
        for (int i = 0; i < Points.Length; i++)
        {
            Vector3 run = Vector3.Abs(Owner.ToWorld(Points[GetNext(i)].Pos) - Owner.ToWorld(Points[i].Pos));
            // Measured in world space, so the object's rotation counts. An exact diagonal matches
            // neither direction, and styles already on are not cleared.
            if (horizontal ? run.X > run.Y : run.Y > run.X)
            {
                Points[i].SetStyle(style, true);
            }
        }

        BuildMesh();
    }

    public void InsertPoint(int segment, Vector3 position, EPointType type)
    {
        // These are offsets from the new point: between neighbours at x 0 and 15, a point at 5
        // gets -1 and 2. A Smooth or Corner type has them reworked at the next build.
        Vector3 left = InsertedHandleShare * (Points[segment].Pos - position);
        Vector3 right = InsertedHandleShare * (Points[GetNext(segment)].Pos - position);
        // A copy of the split segment's styles makes both halves look alike, yet lets them be
        // changed separately.
        bool[] styles = [.. Points[segment].Styles];
        Insert(segment + 1, new SFSplinePoint(position, left, right, isCorner: false) { PointType = type, Styles = styles });
    }

    public void RemovePoint(int index) => Points = [.. Points[..index], .. Points[(index + 1)..]];

    /// <summary>Turns every selected point into a curved bevel that starts <paramref name="size"/> from it.</summary>
    public void ChamferSelectedPoint(float size)
    {
        int index;
        // Searches afresh each time because a chamfer inserts a point and shifts the indices.
        // Chamfer clears the selection, which lets the loop end.
        while ((index = Array.FindIndex(Points, static point => point.IsPointSelected)) >= 0)
        {
            Chamfer(index, size);
        }

        BuildMesh();
    }

    /// <summary>Moves the object's origin to the middle of its points, leaving the shape where it is in the world.</summary>
    public void CenterPivot()
    {
        // The middle of the bounding box, not the average: points at x 0, 1 and 10 give 5.
        Vector3 centre = Rect.Around(Points.Select(static point => point.Pos.XY)).Center.WithZ(0);
        foreach (SFSplinePoint point in Points)
        {
            point.Pos -= centre;
        }

        // Moves the origin by the same offset that was taken from the points, carried through the
        // object's own transform.
        Owner.Position = Owner.ToWorld(centre);
        BuildMesh();
    }

    /// <summary>
    /// Moves only the render points, in place and as a closed loop, so each point sees its
    /// predecessor already smoothed. Pass RenderPoints to BuildMesh to show the result, since a
    /// build without them samples the curve again.
    /// </summary>
    public void SmoothRenderPoints()
    {
        int count = RenderPoints.Count;
        for (int i = 0; i < count; i++)
        {
            Vector3 neighbours = RenderPoints[(i + count - 1) % count].Pos + RenderPoints[(i + 1) % count].Pos;
            // A point at height 10 whose neighbours are at 0 when its turn comes drops to 4.
            RenderPoints[i].Pos = SmoothingNeighbourWeight * neighbours + (1 - 2 * SmoothingNeighbourWeight) * RenderPoints[i].Pos;
        }
    }

    /// <summary>The parameter, to the nearest 0.025, at which a curve passes closest to a point.</summary>
    public static float FindClosestPos(Vector3 point, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Enumerable.Range(0, ClosestPosSamples + 1)
            .Select(static sample => (float)sample / ClosestPosSamples)
            .MinBy(t => Vector3.Distance(GetPoint(p0, p1, p2, p3, t), point));

    /// <summary>
    /// Grows the array on demand. Slots skipped on the way stay null until they are asked for, so
    /// other readers of Outlines must expect gaps.
    /// </summary>
    public SFSplineOutline GetOutline(int index)
    {
        if (Outlines.Length <= index)
        {
            Array.Resize(ref Outlines, index + 1);
        }

        return Outlines[index] ??= new SFSplineOutline();
    }

    /// <summary>Adds an interval to an outline, widening it to swallow those it overlaps or touches.</summary>
    public void AddInterval(int outlineIndex, SFSplineInterval added)
    {
        SFSplineOutline outline = GetOutline(outlineIndex);
        var apart = new List<SFSplineInterval>();
        foreach (SFSplineInterval old in outline.Intervals)
        {
            // The comparison is strict, so an interval that ends exactly where the other starts is
            // merged.
            if (EndsBefore(old, added) || EndsBefore(added, old))
            {
                apart.Add(old);
                continue;
            }

            // Takes the earlier start and, below, the later end: 1 + 0.2 to 2 + 0.5 joined with 2
            // + 0.1 to 3 + 0 gives 1 + 0.2 to 3 + 0.
            if (ComparePoints(old.StartPoint, old.StartAmount, added.StartPoint, added.StartAmount))
            {
                (added.StartPoint, added.StartAmount) = (old.StartPoint, old.StartAmount);
            }

            if (ComparePoints(added.EndPoint, added.EndAmount, old.EndPoint, old.EndAmount))
            {
                (added.EndPoint, added.EndAmount) = (old.EndPoint, old.EndAmount);
            }
        }

        // The stored intervals stay apart from one another as long as they began so, but they are
        // not sorted, since the new one goes last.
        outline.Intervals = [.. apart, added];
        SFDebug.Log("intervals = " + outline.Intervals.Length);
    }

    /// <summary>Whether the first position on the outline lies before the second.</summary>
    public static bool ComparePoints(int firstPoint, float firstAmount, int secondPoint, float secondAmount) =>
        firstPoint == secondPoint ? firstAmount < secondAmount : firstPoint < secondPoint;

    private static bool EndsBefore(SFSplineInterval first, SFSplineInterval second) =>
        ComparePoints(first.EndPoint, first.EndAmount, second.StartPoint, second.StartAmount);

    private void Insert(int index, SFSplinePoint point) => Points = [.. Points[..index], point, .. Points[index..]];

    /// <summary>
    /// Passing false for rebuild lets several styles change before a single build.
    /// </summary>
    private void SetStyleEverywhere(int style, bool on, bool rebuild)
    {
        foreach (SFSplinePoint point in Points)
        {
            point.SetStyle(style, on);
        }

        if (rebuild)
        {
            BuildMesh();
        }
    }

    /// <summary>
    /// Replaces a corner by two points, each moved size along the line to a neighbour. With the
    /// corner at (0, 0), neighbours at (-10, 0) and (0, -10) and a size of 2, they land at (-2, 0)
    /// and (0, -2). Their inner handles lie at (-0.6, 0) and (0, -0.6), which rounds the bevel. The
    /// size should be less than the distance to either neighbour, or the new point passes it.
    /// </summary>
    private void Chamfer(int index, float size)
    {
        SFSplinePoint corner = Points[index];
        Vector3 previous = Points[GetPrev(index)].Pos;
        Vector3 next = Points[GetNext(index)].Pos;
        Vector3 start = corner.Pos + (previous - corner.Pos).Normalized * size;
        Vector3 end = corner.Pos + (next - corner.Pos).Normalized * size;
        Vector3 startHandle = (previous - start).Normalized * size * ChamferHandleShare;
        Vector3 endHandle = (next - end).Normalized * size * ChamferHandleShare;

        // Free stops the next UpdateCorners from rewriting the handles set here.
        corner.PointType = EPointType.Free;
        corner.IsPointSelected = false;
        // The old point becomes the far end of the bevel and keeps its styles for the segment
        // after it. The near end goes in before it, with a copy of those styles for the bevel
        // itself.
        corner.Pos = end;
        corner.LeftPos = end - endHandle;
        corner.RightPos = end + endHandle;
        Insert(index, new SFSplinePoint(start, startHandle, -startHandle, isCorner: false)
        {
            PointType = EPointType.Free,
            Styles = [.. corner.Styles],
        });
    }
}
