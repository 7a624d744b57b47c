namespace Plon.Game;

// Stand-in until the touch blocker's own members land.
public sealed partial class SFTouchBlocker
{
    public static bool IsTouchBlocked() => false;
}
