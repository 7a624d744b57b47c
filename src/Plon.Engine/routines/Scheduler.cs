/*
 * Keeps routines and delayed actions in two lists, in starting order. Stopping and cancelling only
 * set a flag, so a routine or action may do either while its list is being walked. Resume and
 * RunInvocations drop the finished entries after their walk.
 */
namespace Plon.Engine;

/// <summary>Runs the components' routines and delayed invocations, each in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<Invocation> _invocations = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Exists() || !owner.Owner.IsActiveInScene)
        {
            Log.Warning($"{owner} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        // The flag and the list entry come before the first step, which may itself deactivate the
        // owner: RefreshRunning stops routines only if the flag is set, and StopRoutines finds
        // only listed ones.
        owner.HasRoutines = true;
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(ResumePoint point)
    {
        // The count is taken first, so a routine started during this pass is first resumed in a
        // later one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(point);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Invoke(Component owner, Action action, float delay, float? interval) =>
        _invocations.Add(new Invocation(owner, action, interval) { Due = Runtime.Current.Timeline.Time + delay });

    public void CancelInvocations(Component owner, Action? action)
    {
        foreach (var invocation in _invocations)
        {
            invocation.IsOver |= invocation.Owner == owner && (action == null || invocation.Action == action);
        }
    }

    public void RunInvocations()
    {
        var timeline = Runtime.Current.Timeline;
        // New entries wait for a later pass here too, and while Delta is 0 nothing runs, even if
        // it is due.
        for (int i = 0, count = _invocations.Count; i < count && timeline.Delta > 0; i++)
        {
            _invocations[i].RunIfDue(timeline.Time);
        }

        _invocations.RemoveAll(static invocation => invocation.IsOver || !invocation.Owner.Exists());
    }

    private sealed record Invocation(Component Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public void RunIfDue(double now)
        {
            if (IsOver || Due > now || !Owner.Exists())
            {
                return;
            }

            // Set before the call, so that a repeating action which cancels itself stays
            // cancelled.
            IsOver = Interval == null;
            // Missed runs are not made up: with an interval of 0.5, an action due at 2 but run at
            // 3.2 is next due at 3.2, not 2.5.
            Due = Math.Max(now, Due + Interval.GetValueOrDefault());
            try
            {
                Action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
