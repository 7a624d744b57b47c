/*
 * Turns each orb statement into a sequence of points, which SpawnAll checks against the rock and
 * fills with orbs. Lines, arcs and trails first pass through Spread for even spacing, while single
 * orbs and rings use their points directly. Sequences from Spread are lazy, so its errors surface
 * only while SpawnAll is looping.
 */
namespace Plon.Content;

/// <summary>The statements that lay out orbs: singly, along lines, on jump arcs, in rings and along the ground.</summary>
internal sealed class OrbTrails : ILevelObjects
{
    private const float DefaultGap = 3;
    private const float RollingHeight = 1.3f;
    private const int CurveSamples = 48;

    public void AddTo(ObjectTable table)
    {
        table.AddCustom("orb", place => SpawnAll(place, place.Line.Points(1)));
        table.AddCustom("orbs", place => SpawnAll(place, Spread(place, place.Line.Points(2))));
        table.AddCustom("arc", place => SpawnAll(place, Spread(place, Arc(place.Line))));
        table.AddCustom("ring", place => SpawnAll(place, Ring(place.Line)));
        // Spacing is even along the written line, before each point drops to the floor, so gaps
        // along sloping ground come out longer. The lift follows the surface normal.
        table.AddCustom("trail", place => SpawnAll(place, Spread(place, place.Line.Points(2))
            .Select(point => place.Settle(point, Snap.Slope with { Lift = RollingHeight }).Position)));
    }

    private static void SpawnAll(Placement place, IEnumerable<Vector2> points)
    {
        foreach (Vector2 point in points)
        {
            if (place.Ground.IsRock(point))
            {
                throw place.Line.Error($"the orb at {point.X:0.#},{point.Y:0.#} is inside the rock");
            }

            place.Spawn(OrbTemplate.Orb, point);
        }
    }

    /// <summary>
    /// Samples a parabola into a polyline so that Spread can measure its length. The added height
    /// is 0 at both ends and equals rise halfway: 4 * 3 * 0.5 * 0.5 = 3.
    /// </summary>
    private static Vector2[] Arc(Statement line)
    {
        Vector2[] ends = line.Points(2, 2);
        float rise = line.Number("rise", 3);
        return [.. Enumerable.Range(0, CurveSamples + 1)
            .Select(i => (float)i / CurveSamples)
            .Select(t => Vector2.Lerp(ends[0], ends[1], t) + new Vector2(0, 4 * rise * t * (1 - t)))];
    }

    private static IEnumerable<Vector2> Ring(Statement line)
    {
        Vector2 centre = line.Points(1, 1)[0];
        float radius = line.Positive("radius", 2);
        int count = line.Integer("count", 6);
        // A count of 0 or less gives an empty ring, and the division by count never runs. Six orbs
        // stand at 90, 150, 210 degrees and so on.
        return Enumerable.Range(0, Math.Max(count, 0)).Select(i => centre + radius * Maths.Direction(90 + 360f * i / count));
    }

    // Evenly spaced points from one end of a polyline to the other.
    private static IEnumerable<Vector2> Spread(Placement place, Vector2[] way)
    {
        float[] lengths = [.. way.Zip(way.Skip(1), Vector2.Distance)];
        float total = lengths.Sum();
        // A way 10 long rounds 10 / 3 to 3 gaps, hence 4 orbs.
        int count = place.Line.Integer("count", Math.Max(2, 1 + Maths.RoundToInt(total / DefaultGap)));
        if (count < 2 || total == 0)
        {
            throw place.Line.Error("needs a count of 2 or more and ends that differ");
        }

        int leg = 0;
        float legStart = 0;
        for (int i = 0; i < count; i++)
        {
            float along = total * i / (count - 1);
            // Stopping at the last leg keeps way[leg + 1] in range even if rounding puts the last
            // point past the end. With legs of 4 and 6 and 3 orbs, the middle one at 5 moves to
            // the second leg, 1 along it.
            while (leg < lengths.Length - 1 && along > legStart + lengths[leg])
            {
                legStart += lengths[leg++];
            }

            yield return Maths.Lerp(way[leg], way[leg + 1], Maths.InverseLerp(0, lengths[leg], along - legStart));
        }
    }
}
