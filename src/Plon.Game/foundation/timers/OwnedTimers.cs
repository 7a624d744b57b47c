namespace Plon.Game;

/// <summary>Game-time timers that fall silent once their component is gone; the timer service itself outlives every scene.</summary>
public static class OwnedTimers
{
    public static void After(this Component owner, float delay, Action action) => SFTimerManager.GetInstance().AddTimer(delay, () =>
    {
        if (owner.Exists())
        {
            action();
        }
    });

    /// <summary>Calls <paramref name="tick"/> every frame with the progress from 0 to 1.</summary>
    public static void Animate(this Component owner, float duration, Action<float> tick, string id = "default") =>
        SFTimerManager.GetInstance().AddAnimator(0, 1, duration, id: id, handler: progress =>
        {
            if (owner.Exists())
            {
                tick(progress);
            }
        });
}
