namespace Plon.Game;

/// <summary>
/// The game's scheduler of delayed calls and linear value animations, on game time or real time.
/// They outlive scenes and their callers, so a handler checks that its objects still exist.
/// </summary>
public sealed partial class SFTimerManager : Component
{
    private static SFTimerManager? _instance;
    private static bool _instanceCreated;

    private readonly List<SFTimer> _timers = [];
    private readonly List<SFFloatAnimator> _animators = [];
    private readonly List<Action> _nextTickActions = [];

    /// <summary>The shared service. It is null only while the application quits, after the service has been destroyed.</summary>
    public static SFTimerManager GetInstance()
    {
        if (!_instanceCreated)
        {
            _instanceCreated = true;
            _instance = new SceneObject("(singleton)SFTimerManager").Add<SFTimerManager>();
            _instance.Owner.KeepAcrossScenes();
        }
        else if (!_instance.Exists())
        {
            SFDebug.LogWarning("Application is quiting. Won't create.");
        }

        return _instance.OrNull()!;
    }

    /// <summary>Calls the handler once the duration has passed. At most one timer fires in a frame.</summary>
    public void AddTimer(float duration, Action? timerHandler, bool useRealTime = false, string id = "") => _timers.Add(new SFTimer
    {
        Id = id,
        NextTriggerTime = Now(useRealTime) + duration,
        TimerHandler = timerHandler,
        UseRealTime = useRealTime,
    });

    /// <summary>Removes the first timer with this label.</summary>
    public bool RemoveTimer(string id) => _timers.Find(timer => timer.Id == id) is { } found && _timers.Remove(found);

    public void AddAnimator(
        float startVal,
        float endVal,
        float duration,
        Action<float>? handler,
        bool pingPongEffect = false,
        float delay = 0,
        string id = "",
        bool useRealTime = false,
        Action? endHandler = null) => _animators.Add(new SFFloatAnimator
        {
            Id = id,
            StartVal = startVal,
            EndVal = endVal,
            StartTime = Now(useRealTime) + delay,
            Duration = duration,
            Handler = handler,
            EndHandler = endHandler,
            UseRealTime = useRealTime,
            PingPongEffect = pingPongEffect,
        });

    /// <summary>Stops every animator with this label, without calling its handlers.</summary>
    public void StopAnimator(string id)
    {
        foreach (var animator in _animators)
        {
            animator.IsOver |= animator.Id == id;
        }
    }

    public void ExecuteNextTick(Action action) => _nextTickActions.Add(action);

    protected override void OnFrame()
    {
        RunNextTickActions();
        FireOneTimer();
        for (var i = 0; i < _animators.Count; i++)
        {
            Advance(_animators[i]);
        }

        _animators.RemoveAll(static animator => animator.IsOver);
    }

    private static float Now(bool useRealTime) => useRealTime ? Clock.RealTime : Clock.Time;

    private static void Advance(SFFloatAnimator animator)
    {
        var now = Now(animator.UseRealTime);
        var elapsed = now - animator.StartTime;
        if (animator.IsOver || elapsed < 0)
        {
            return;
        }

        if (elapsed < animator.Duration)
        {
            Call(animator.Handler, float.Lerp(animator.StartVal, animator.EndVal, elapsed / animator.Duration));
            return;
        }

        Call(animator.Handler, animator.EndVal);
        if (animator.PingPongEffect)
        {
            (animator.StartTime, animator.StartVal, animator.EndVal) = (now, animator.EndVal, animator.StartVal);
            Call(animator.IsOver ? null : animator.Handler, animator.StartVal);
        }
        else
        {
            animator.IsOver = true;
            Call(animator.EndHandler);
        }
    }

    private static void Call(Action? handler) => Call(static action => action?.Invoke(), handler);

    private static void Call<T>(Action<T>? handler, T value)
    {
        try
        {
            handler?.Invoke(value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void RunNextTickActions()
    {
        var count = _nextTickActions.Count;
        for (var i = 0; i < count; i++)
        {
            Call(_nextTickActions[i]);
        }

        _nextTickActions.RemoveRange(0, count);
    }

    // The timer stays listed while its handler runs, so a handler that removes its own label removes itself
    // rather than the next timer that shares the label.
    private void FireOneTimer()
    {
        if (_timers.Find(static timer => Now(timer.UseRealTime) > timer.NextTriggerTime) is { } due)
        {
            Call(due.TimerHandler);
            _timers.Remove(due);
        }
    }
}
