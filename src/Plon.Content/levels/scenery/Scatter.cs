namespace Plon.Content;

/// <summary>Picks irregular but even places for scenery. The same seed always gives the same picks.</summary>
internal sealed class Scatter(int seed)
{
    private readonly Random _random = new(seed);
    private readonly Dictionary<object, int> _turns = [];

    public float Between(float least, float most) => least + (most - least) * _random.NextSingle();

    public bool Chance(float share) => _random.NextSingle() < share;

    public T Any<T>(T[] items) => items[_random.Next(items.Length)];

    /// <summary>The items of a list in turn, so that neighbours differ.</summary>
    public T Next<T>(T[] items)
    {
        int turn = _turns.TryGetValue(items, out int last) ? last + 1 : _random.Next(items.Length);
        _turns[items] = turn;
        return items[turn % items.Length];
    }

    /// <summary>As many of the candidates as fit with no two closer than the spacing on both axes, from left to right.</summary>
    /// <param name="clearance">A second spacing to keep, of a different shape.</param>
    public List<Gap> Pick(IEnumerable<Gap> candidates, Vector2 spacing, Func<Gap, bool>? suits = null, Vector2 clearance = default)
    {
        Gap[] shuffled = [.. candidates];
        _random.Shuffle(shuffled);
        var picked = new List<Gap>();
        foreach (Gap gap in shuffled)
        {
            bool isCrowded = picked.Exists(other => IsWithin(spacing, gap, other) || IsWithin(clearance, gap, other));
            if (!isCrowded && (suits == null || suits(gap)))
            {
                picked.Add(gap);
            }
        }

        return [.. picked.OrderBy(gap => gap.X)];
    }

    private static bool IsWithin(Vector2 spacing, Gap a, Gap b) =>
        MathF.Abs(a.X - b.X) < spacing.X && MathF.Abs(a.Floor - b.Floor) < spacing.Y;
}
