namespace Plon.Game;

/// <summary>
/// Keeps a press on an editor panel from reaching the level behind it. A press that begins on a panel stays the
/// panel's until it is let go, so that dragging a slider paints or grabs nothing behind it.
/// </summary>
public sealed partial class SFTouchBlocker : Component
{
    private static bool _pressBlocked;

    /// <summary>Whether the editor's pointer belongs to a panel in this frame. Asking twice in a frame gives one answer.</summary>
    public static bool IsTouchBlocked()
    {
        if (SFPlonEditor.TouchCount != 1)
        {
            return _pressBlocked = false;
        }

        if (SFPlonEditor.TouchPhase == TouchPhase.Began)
        {
            _pressBlocked = Scenes.FindAll<SFTouchBlocker>().Any(blocker => blocker.Covers(SFPlonEditor.TouchPos));
        }

        return _pressBlocked;
    }

    private bool Covers(Vector2 screenPoint) => Owner.Get<UiRect>() is { } area && area.ContainsScreenPoint(screenPoint);
}
