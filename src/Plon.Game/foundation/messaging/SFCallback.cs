/*
 * Offers handler shapes for zero to four arguments; the types are invariant, so one for int never
 * stands in for one for float.
 */
namespace Plon.Game;

/// <summary>The handler types of <see cref="SFEventDelegator"/>.</summary>
public static class SFCallback
{
    public delegate void SFCallbackHandler();

    public delegate void SFCallbackHandler<T>(T first);

    public delegate void SFCallbackHandler<T, TU>(T first, TU second);

    public delegate void SFCallbackHandler<T, TU, TV>(T first, TU second, TV third);

    public delegate void SFCallbackHandler<T, TU, TV, TX>(T first, TU second, TV third, TX fourth);
}
