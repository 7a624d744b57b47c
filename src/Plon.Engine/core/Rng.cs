namespace Plon.Engine;

/// <summary>The game's random source, seeded by the launcher.</summary>
public static class Rng
{
    /// <summary>Starts the source afresh, so that whatever follows repeats for the seed, as a new run with it would.</summary>
    public static void Reseed(int seed) => Runtime.Current.Random = new Random(seed);

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    /// <summary>A number between the two bounds, which may come in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Runtime.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
