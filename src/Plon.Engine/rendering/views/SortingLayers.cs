namespace Plon.Engine;

/// <summary>The named groups that drawables are painted in, back to front. Names ignore case.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    public static void Define(params ReadOnlySpan<string> backToFront)
    {
        Dictionary<string, int> ranks = RenderWorld.Current.SortingRanks;
        ranks.Clear();
        for (int i = 0; i < backToFront.Length; i++)
        {
            ranks.Add(backToFront[i], i);
        }
    }

    /// <summary>A layer's place in the order. An unknown name is reported once and then counts as the default layer.</summary>
    public static int RankOf(string name)
    {
        Dictionary<string, int> ranks = RenderWorld.Current.SortingRanks;
        if (!ranks.TryGetValue(name, out int rank))
        {
            rank = ranks[name] = ranks.GetValueOrDefault(Default);
            Log.Error($"There is no sorting layer '{name}'.");
        }

        return rank;
    }
}
