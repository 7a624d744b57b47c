/*
 * Runs an iterator one step at a time. Begin takes the first step at once; each Resume then takes
 * at most one more, if the last yielded wait has that resume point and is over. The routine ends
 * when its steps run out, when one throws or on Stop.
 */
namespace Plon.Engine;

/// <summary>A resumable sequence of steps, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _lastStepFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Begin() => Advance(force: true);

    internal void Resume(ResumePoint point)
    {
        // A step in frame 10 that waits for a frame resumes in frame 11 at the earliest.
        var waitedAFrame = point != ResumePoint.Frame || Clock.Frame > _lastStepFrame;
        if (IsRunning && _wait.Point == point && waitedAFrame)
        {
            Advance(force: false);
        }
    }

    private void Advance(bool force)
    {
        // The wait's condition runs in here too, so one that throws also ends the routine.
        try
        {
            if (!force && !_wait.IsOver)
            {
                return;
            }

            _lastStepFrame = Clock.Frame;
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
