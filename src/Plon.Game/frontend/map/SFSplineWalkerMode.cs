/*
 * Lists the values of the walker's WalkerMode field, which starts as Once.
 */
namespace Plon.Game;

public enum SFSplineWalkerMode
{
    Once,
    Loop,
    PingPong,
}
