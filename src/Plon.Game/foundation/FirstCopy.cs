namespace Plon.Game;

/// <summary>
/// For a component that a reloaded scene places again but that must exist once: the first copy lasts the whole run, and
/// every later one removes its object.
/// </summary>
internal static class FirstCopy
{
    /// <returns>Whether <paramref name="component"/> is the copy that stays.</returns>
    public static bool Keep<T>(T component, ref T? first)
        where T : Component
    {
        if (first.Exists())
        {
            component.Owner.Destroy();
            return false;
        }

        first = component;
        component.Owner.KeepAcrossScenes();
        return true;
    }
}
