namespace SFCommon;

/// <summary>
/// An older copy of the game's pair, of the same name and shape, kept in a namespace of its own. Nothing uses it; the
/// game's code uses <see cref="Plon.Game.SFPair{T1, T2}"/>.
/// </summary>
public sealed class SFPair<T1, T2>(T1 first, T2 second)
{
    public T1 First = first;
    public T2 Second = second;
}
