namespace Plon.Content;

/// <summary>
/// Draws a closed curve through an author's points. It never overshoots: between two points it stays inside their
/// bounding box, so it is flat between equal heights and every crest and dip lies on a listed point.
/// </summary>
public static class OutlineCurve
{
    private const float LongestCurvedStroke = 4;

    // The handle length, as a share of the radius, that makes a cubic curve a quarter circle.
    private const float CircleHandle = 0.5523f;

    /// <summary>The strokes of the loop, cut short enough to look smooth.</summary>
    public static List<Stroke> Through(IReadOnlyList<OutlinePoint> points)
    {
        List<Knot> knots = [.. points.SelectMany((point, i) =>
            KnotsAt(point, points[(i + points.Count - 1) % points.Count].Position, points[(i + 1) % points.Count].Position))];
        return [.. knots
            .Select((knot, i) => Join(knot, knots[(i + 1) % knots.Count]))
            .Where(stroke => stroke.Chord.Length() > 0.01f)
            .SelectMany(Shorten)];
    }

    /// <summary>The loop turned, if need be, to run clockwise or anticlockwise.</summary>
    public static List<Stroke> Wound(List<Stroke> loop, bool clockwise) =>
        loop.Sum(stroke => stroke.Start.Cross(stroke.End)) < 0 == clockwise
            ? loop
            : [.. loop.Select(stroke => stroke.Reversed).Reverse()];

    private static Stroke Join(Knot from, Knot to) =>
        new(from.Position, from.Position + from.Out, to.Position + to.In, to.Position, to.Line);

    private static Knot[] KnotsAt(OutlinePoint point, Vector2 previous, Vector2 next)
    {
        Vector2 at = point.Position;
        Vector2 back = previous - at;
        Vector2 ahead = next - at;
        if (point.Rounding > 0)
        {
            Vector2 toStart = back.ClampLength(MathF.Min(point.Rounding, back.Length() / 2));
            Vector2 toEnd = ahead.ClampLength(MathF.Min(point.Rounding, ahead.Length() / 2));
            return
            [
                new Knot(at + toStart, (back - toStart) / 4, -toStart * CircleHandle, point.Line),
                new Knot(at + toEnd, -toEnd * CircleHandle, (ahead - toEnd) / 4, point.Line),
            ];
        }

        Vector2 tangent = point.IsCorner ? Vector2.Zero : Tangent(-back.Normalized, ahead.Normalized);
        return tangent == Vector2.Zero
            ? [new Knot(at, back / 3, ahead / 3, point.Line)]
            : [new Knot(at, Handle(-tangent, back), Handle(tangent, ahead), point.Line)];
    }

    // An axis on which the outline turns back, or pauses, gets no share of the tangent.
    private static Vector2 Tangent(Vector2 arriving, Vector2 leaving) => new Vector2(
        arriving.X * leaving.X > 1e-6f ? arriving.X + leaving.X : 0,
        arriving.Y * leaving.Y > 1e-6f ? arriving.Y + leaving.Y : 0).Normalized;

    private static Vector2 Handle(Vector2 direction, Vector2 chord)
    {
        float length = chord.Length() / 3;
        for (int axis = 0; axis < 2; axis++)
        {
            if (direction[axis] != 0)
            {
                length = MathF.Min(length, 0.9f * MathF.Abs(chord[axis] / direction[axis]));
            }
        }

        return direction * length;
    }

    private static IEnumerable<Stroke> Shorten(Stroke stroke)
    {
        int pieces = stroke.IsStraight ? 1 : (int)MathF.Ceiling(stroke.Chord.Length() / LongestCurvedStroke);
        for (; pieces > 1; pieces--)
        {
            (Stroke first, stroke) = stroke.Split(1f / pieces);
            yield return first;
        }

        yield return stroke;
    }

    private readonly record struct Knot(Vector2 Position, Vector2 In, Vector2 Out, int Line);
}
