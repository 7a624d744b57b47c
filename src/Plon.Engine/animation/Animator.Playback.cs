namespace Plon.Engine;

// Moving through the clips. A long frame is walked event by event, so nothing is skipped and each event sees its own pose.
public sealed partial class Animator
{
    /// <summary>Bounds a frame's work when clips without length lead into each other.</summary>
    private const int MaxStopsPerFrame = 1000;

    private AnimationState? _current;
    private AnimationClip? _returningToRest;
    private int _nextEvent;
    private float _sinceEntry;
    private bool _holdsLastPose;

    private float BlendWeight => BlendTime > 0 ? Ease.InOut(Maths.Clamp01(_sinceEntry / BlendTime)) : 1;

    internal override void OnAnimate()
    {
        if (Current is not { } first)
        {
            return;
        }

        if (_current == null)
        {
            Enter(first);
        }

        _ = TryLeave(AnyState, atEnd: false) || TryLeave(_current!, atEnd: false);
        var remaining = MathF.Max(0, Speed) * (UnscaledTime ? Clock.RealDelta : Clock.Delta);
        for (var stops = 0; stops < MaxStopsPerFrame && IsRunning && _current != null; stops++)
        {
            if (!AdvanceToNextStop(ref remaining))
            {
                break;
            }
        }
    }

    /// <summary>Plays up to the next event or the clip's end, and says whether there may be more to do in this frame.</summary>
    private bool AdvanceToNextStop(ref float remaining)
    {
        var clip = _current!.Clip;
        var hasEvent = _nextEvent < clip.Events.Count;
        var stop = hasEvent ? clip.Events[_nextEvent].Time : clip.Duration;
        var reachesStop = stop - StateTime <= remaining;
        var elapsed = reachesStop ? stop - StateTime : remaining;
        StateTime = reachesStop ? stop : StateTime + elapsed;
        _sinceEntry += elapsed;
        remaining -= elapsed;
        ApplyClip();
        if (!reachesStop || _current == null)
        {
            return false;
        }

        if (hasEvent)
        {
            clip.Events[_nextEvent++].Fire();
            return true;
        }

        return FinishClip(clip, remaining);
    }

    private bool FinishClip(AnimationClip clip, float remaining)
    {
        if (TryLeave(_current!, atEnd: true))
        {
            return true;
        }

        if (clip is { Loops: true, Duration: > 0 })
        {
            (StateTime, _nextEvent) = (0, 0);
            return true;
        }

        // From here on the values belong to whoever else wants to set them.
        _holdsLastPose = BlendWeight >= 1;
        _sinceEntry += remaining;
        return false;
    }

    private void Enter(AnimationState state, float time = 0)
    {
        LeaveClip(_current?.Clip);
        _sinceEntry = _current == null ? BlendTime : 0;
        (_current, _holdsLastPose) = (state, false);
        StateTime = Maths.Clamp(time, 0, state.Clip.Duration);
        _nextEvent = 0;
        while (_nextEvent < state.Clip.Events.Count && state.Clip.Events[_nextEvent].Time < StateTime)
        {
            _nextEvent++;
        }

        state.Clip.PoseTracks.ForEach(static track => track.BeginBlend());
    }

    // A clip that ran to its end leaves everything as it is. One that is cut short leaves nothing half done:
    // its poses return to rest and its other values jump to their last keys.
    private void LeaveClip(AnimationClip? clip)
    {
        ReturnToRest(weight: 1);
        if (clip != null && (clip.Loops || StateTime < clip.Duration))
        {
            clip.ApplyValues(clip.Duration);
            clip.PoseTracks.ForEach(static track => track.BeginBlend());
            _returningToRest = clip;
        }
    }

    private void ReturnToRest(float weight)
    {
        if (_returningToRest == null)
        {
            return;
        }

        foreach (var track in _returningToRest.PoseTracks)
        {
            track.ApplyRest(weight);
        }

        _returningToRest = weight < 1 ? _returningToRest : null;
    }

    private void ApplyClip()
    {
        if (_holdsLastPose)
        {
            return;
        }

        var (clip, weight) = (_current!.Clip, BlendWeight);
        ReturnToRest(weight);
        foreach (var track in clip.PoseTracks)
        {
            track.Apply(StateTime, weight);
        }

        clip.ApplyValues(StateTime);
    }
}
