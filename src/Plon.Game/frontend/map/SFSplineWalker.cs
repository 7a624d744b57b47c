/*
 * Moves its object along a chain of curves, stop by stop. The map places it with
 * OnMapScreenEnabled and sends it off with SetDestinationIndex, which picks the direction and
 * enters the first path through SetCurrentPathIndex. Physics steps then call Walk, which advances
 * the progress and, at a path's end, either enters the neighbouring path or stops. Path index,
 * progress and direction belong together: entering a path means setting the progress to the end it
 * is entered from.
 */
using System.Globalization;

namespace Plon.Game;

/// <summary>
/// The figure that walks the map's path from level to level. Stop k is the start of path k and the end of path k − 1.
/// </summary>
public sealed class SFSplineWalker : Component
{
    /// <summary>World units a second.</summary>
    private const float Speed = 25;

    // How finely a path is stepped through while measuring the distance walked.
    private const float ProgressStep = 0.0001f;

    public SFBezierSpline[] Paths = [];

    public float Duration;
    public bool LookForward;
    public SFSplineWalkerMode WalkerMode;

    private bool _move;
    private SFBezierSpline? _currentPath;
    private int _destinationPathIndex;
    /// <summary>
    /// At rest the stop it stands at, on the way the path being walked: setting out from stop 2
    /// back to 0 makes it 1 at once.
    /// </summary>
    private int _currentPathIndex;
    private float _progress;
    private bool _goingForward = true;

    public bool IsMoving => _move;

    public int GetCurrentPathIndex() => _currentPathIndex;

    public void SetDestinationIndex(int destination)
    {
        if (destination < 0 || destination >= Paths.Length)
        {
            return;
        }

        _destinationPathIndex = destination;
        // Stored even while walking, so a new destination takes effect mid-path: on path 2 bound
        // for stop 3, a call with 1 turns it round where it is.
        _goingForward = _currentPathIndex < destination;
        if (destination == _currentPathIndex || _move)
        {
            return;
        }

        // Going back from stop 2 starts on path 1, at its far end.
        if (!_goingForward)
        {
            _currentPathIndex--;
            _progress = 1;
        }

        SetCurrentPathIndex(_currentPathIndex);
    }

    public void SetDestinationIndex(int destination, float delay)
    {
        if (SFTimerManager.GetInstance() is { } timers)
        {
            timers.AddTimer(delay, () =>
            {
                if (this.Exists())
                {
                    SetDestinationIndex(destination);
                }
            });
        }
        else
        {
            SetDestinationIndex(destination);
        }
    }

    /// <summary>
    /// Stands the walker still at the position "stop:progress", where progress is 0 or 1 along that stop's path.
    /// Anything else puts it at the first stop.
    /// </summary>
    public void OnMapScreenEnabled(string position = "")
    {
        (int stop, float progress) = ParsePosition(position);
        _move = false;
        _currentPathIndex = stop;
        _destinationPathIndex = stop;
        _progress = progress;
        // With no paths the parsed stop is still 0, which would be out of range here.
        _currentPath = Paths.Length > 0 ? Paths[stop] : null;
        PlaceOnPath();
    }

    protected override void OnPhysicsStep()
    {
        if (_move)
        {
            Walk();
        }
    }

    /// <summary>
    /// With five paths "3:1" gives the end of path 3, while "5:0", "3:2" and "3" all give the first
    /// stop.
    /// </summary>
    private (int Stop, float Progress) ParsePosition(string position)
    {
        string[] parts = position.Split(':');
        return parts.Length == 2
            && int.TryParse(parts[0], CultureInfo.InvariantCulture, out int stop)
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out int progress)
            && stop >= 0 && stop < Paths.Length && progress is 0 or 1
                ? (stop, progress)
                : (0, 0);
    }

    private void SetCurrentPathIndex(int index)
    {
        if (index < 0 || index >= Paths.Length)
        {
            SFEventDelegator.Broadcast(SFEventTypes.MovementEnded);
            return;
        }

        _currentPath = Paths[index];
        // Forward, the destination's own path is not walked, as its start is the goal. Going back
        // it is: stop 0 is reached by walking path 0 down to its start.
        if (!_goingForward || index != _destinationPathIndex)
        {
            _move = true;
            SFEventDelegator.Broadcast(SFEventTypes.MovementStarted);
        }
        else
        {
            SFEventDelegator.Broadcast(SFEventTypes.MovementEnded);
        }
    }

    private void Walk()
    {
        if (_currentPath is null)
        {
            _move = false;
            return;
        }

        Advance(_currentPath, Clock.Step * Speed);

        // Stepping can land on 1 exactly, where it would stand still.
        if (_goingForward && _progress >= 1 && _currentPathIndex < _destinationPathIndex)
        {
            _currentPathIndex++;
            _progress = 0;
            // Cleared first, because SetCurrentPathIndex sets it again only if there is more to
            // walk.
            _move = false;
            SetCurrentPathIndex(_currentPathIndex);
        }
        else if (!_goingForward && _progress < 0)
        {
            if (_destinationPathIndex < _currentPathIndex)
            {
                _currentPathIndex--;
                _progress = 1;
                _move = false;
                SetCurrentPathIndex(_currentPathIndex);
            }
            else
            {
                _progress = 0;
                _move = false;
            }
        }

        PlaceOnPath();
    }

    /// <summary>Moves the progress along the path by about that distance, stopping at either end.</summary>
    private void Advance(SFBezierSpline path, float distance)
    {
        // Adding up the short straight pieces keeps the speed even where equal steps of progress
        // cover unequal lengths. Distance left over at a path's end is dropped, not carried into
        // the next path. Backwards the loop runs until the progress is below 0, which is what Walk
        // tests for.
        float walked = 0;
        Vector3 previous = path.GetPoint(_progress);
        while (walked < distance && (_goingForward ? _progress < 1 : _progress >= 0))
        {
            _progress += _goingForward ? ProgressStep : -ProgressStep;
            Vector3 point = path.GetPoint(_progress);
            walked += Vector3.Distance(point, previous);
            previous = point;
        }
    }

    private void PlaceOnPath()
    {
        if (_currentPath.Exists())
        {
            Owner.Position = _currentPath.GetPoint(_progress);
        }
    }
}
