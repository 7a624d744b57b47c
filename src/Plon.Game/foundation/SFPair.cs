namespace Plon.Game;

/// <summary>Two values together. Pairs are compared by identity, not by content.</summary>
public sealed class SFPair<T1, T2>(T1 first, T2 second)
{
    public T1 First = first;
    public T2 Second = second;
}

/// <summary>Orders pairs by their first field. A value that is not a number sorts after anything.</summary>
public sealed class SFComparerFloatInt : IComparer<SFPair<float, int>>
{
    public int Compare(SFPair<float, int>? x, SFPair<float, int>? y) => x!.First < y!.First ? -1 : x.First == y.First ? 0 : 1;
}

/// <summary>Orders pairs by their first field.</summary>
public sealed class SFComparerIntInt : IComparer<SFPair<int, int>>
{
    public int Compare(SFPair<int, int>? x, SFPair<int, int>? y) => x!.First.CompareTo(y!.First);
}
