namespace Plon.Content;

/// <summary>One solid piece of a level: a clockwise loop of strokes and what it is made of.</summary>
/// <param name="IsIsland">Islands are drawn behind the surrounding rock, so their ends may be sunk into it.</param>
public sealed record Slab(List<Stroke> Strokes, Surface Surface, bool IsIsland)
{
    public const int SamplesPerStroke = 8;

    /// <summary>The line of the strokes that close the rock out of sight, which nobody wrote.</summary>
    public const int Unwritten = 0;

    /// <summary>Thick enough that no camera sees past it.</summary>
    private const float RockThickness = 70;

    /// <summary>
    /// The rock around a cave. A fill cannot have a hole, so it is cut in two at the cave's far left and far right.
    /// </summary>
    public static Slab[] Around(List<Stroke> cave, Surface surface)
    {
        cave = OutlineCurve.Wound(cave, clockwise: false);
        int left = cave.Index().MinBy(entry => entry.Item.Start.X).Index;
        cave = [.. cave[left..], .. cave[..left]];
        int right = cave.Index().MaxBy(entry => entry.Item.Start.X).Index;
        Rect outer = Rect.Around(cave.Select(stroke => stroke.Start)).Inflated(RockThickness);
        return
        [
            new Slab(Close(cave[..right], outer.Max.X, outer.Min.Y, outer.Min.X), surface, IsIsland: false),
            new Slab(Close(cave[right..], outer.Min.X, outer.Max.Y, outer.Max.X), surface, IsIsland: false),
        ];
    }

    public static IEnumerable<Edge> EdgesOf(IEnumerable<Stroke> strokes) => strokes.SelectMany(stroke =>
    {
        int count = stroke.IsStraight ? 1 : SamplesPerStroke;
        return Enumerable.Range(0, count)
            .Select(i => new Edge(stroke.At((float)i / count), stroke.At((i + 1f) / count), stroke.Line));
    });

    private static List<Stroke> Close(List<Stroke> chain, float endSide, float farY, float startSide)
    {
        (Vector2 start, Vector2 end) = (chain[0].Start, chain[^1].End);
        Vector2[] way =
            [end, end with { X = endSide }, new(endSide, farY), new(startSide, farY), start with { X = startSide }, start];
        return [.. chain, .. way.Zip(way.Skip(1), (from, to) => Stroke.Straight(from, to, Unwritten))];
    }
}
