namespace Plon.Game;

// Stand-in until the shortcut's own members land.
public sealed partial class SFButtonShortcut
{
    public static void DisableShortcuts()
    {
    }

    public static void EnableShortcuts()
    {
    }
}
