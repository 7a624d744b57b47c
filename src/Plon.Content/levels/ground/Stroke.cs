/*
 * Holds one cubic Bézier piece of an outline, which OutlineCurve joins into loops and cuts
 * shorter, and which Slab samples into straight edges.
 */
namespace Plon.Content;

/// <summary>
/// One cubic piece of a terrain outline, with the rock on its right. <paramref name="Line"/> is where it was
/// written.
/// </summary>
public readonly record struct Stroke(Vector2 Start, Vector2 StartHandle, Vector2 EndHandle, Vector2 End, int Line)
{
    private const float StraightTolerance = 0.002f;

    public Vector2 Chord => End - Start;

    /// <summary>
    /// Adds up how far the two handles lie from the chord's line. Their spacing along it does not
    /// matter.
    /// </summary>
    public bool IsStraight =>
        MathF.Abs(Chord.Normalized.Cross(StartHandle - Start))
        + MathF.Abs(Chord.Normalized.Cross(EndHandle - End)) < StraightTolerance;

    public Stroke Reversed => new(End, EndHandle, StartHandle, Start, Line);

    /// <summary>
    /// Handles at the thirds make At move evenly, so At(0.5) is the midpoint.
    /// </summary>
    public static Stroke Straight(Vector2 start, Vector2 end, int line) =>
        new(start, Vector2.Lerp(start, end, 1 / 3f), Vector2.Lerp(start, end, 2 / 3f), end, line);

    public Vector2 At(float t) => SFBezier.GetPoint(Start.WithZ(0), StartHandle.WithZ(0), EndHandle.WithZ(0), End.WithZ(0), t).XY;

    /// <summary>
    /// De Casteljau's construction: both halves together trace the same curve and share the cut
    /// point, so no gap opens.
    /// </summary>
    public (Stroke First, Stroke Second) Split(float t)
    {
        Vector2 a = Vector2.Lerp(Start, StartHandle, t);
        Vector2 b = Vector2.Lerp(StartHandle, EndHandle, t);
        Vector2 c = Vector2.Lerp(EndHandle, End, t);
        Vector2 ab = Vector2.Lerp(a, b, t);
        Vector2 bc = Vector2.Lerp(b, c, t);
        Vector2 cut = Vector2.Lerp(ab, bc, t);
        return (new Stroke(Start, a, ab, cut, Line), new Stroke(cut, bc, c, End, Line));
    }
}
