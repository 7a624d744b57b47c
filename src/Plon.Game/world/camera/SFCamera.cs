/*
 * Each frame, after the target's own update, the camera measures the target's step, finds the
 * camera point that holds it, sets a goal and glides towards that goal. The goal blends from where
 * the camera stood when the point last changed to the current framing, so a change of point starts
 * without a jump. The order matters: the hand-over must be noted before progress is worked out,
 * and the shake comes after the view limit. Without a target, or while time stands still, nothing
 * moves.
 */
namespace Plon.Game;

/// <summary>
/// The level camera. It follows the Plon, looks ahead, pulls back with speed and hands over to camera points.
/// Zoom is distance: the camera looks along +z at the plane of play.
/// </summary>
[UpdateOrder(100)]
public sealed class SFCamera : Component
{
    private const float RestingZ = -10;
    private const float PointZoomOrigin = -11;
    private const float ListenerZ = -5;
    private const float FollowRate = 3;
    private const float LookAhead = 15;
    private const float LookAheadSpeedDivisor = 40;
    private const float PullBackPerSpeed = 0.4f;
    private const float PullBackRate = 1.5f;
    private const float RestingLift = 1.5f;
    private const float FallingLift = -2.5f;
    private const float LiftPerRise = 4;
    private const float HandOverToPoint = 1.1f;
    private const float HandOverToFollow = 0.01f;
    private const float MaxOffCentre = 0.4f;
    private const float ShakeDecay = 2;

    /// <summary>The shake's amplitude in world units. Anything may raise it; it dies down by itself.</summary>
    public static float shake;

    public SceneObject? target;
    public SceneObject? listener;
    public SceneObject? env_parts;
    public SFCameraPoint[] campoints = [];

    private Camera _camera = null!;
    private SFCameraPoint? _lastPoint;
    private Vector3 _startPos;
    private Vector3 _endPos;
    private float _startZoom;
    private float _endZoom;
    private float _transitionStartTime = -10;
    private float _transitionTime = HandOverToPoint;
    private Vector2 _lastTargetPos;
    private float _vel;

    // The smoothed look-ahead: the target's velocity over forty.
    private Vector2 offset;

    /// <summary>Jumps to the target without a glide.</summary>
    public void ResetPosition()
    {
        if (target.Exists())
        {
            // Taking the present position as the last one keeps the next frame from reading the
            // jump as speed.
            _lastTargetPos = target.Position2D;
            Owner.Position = _startPos = _lastTargetPos.WithZ(RestingZ);
            _startZoom = _endZoom = RestingZ;
        }
    }

    protected override void OnStart()
    {
        _camera = Owner.Require<Camera>();
        // Points are gathered once, so a point spawned later is not seen; a destroyed one is
        // skipped in GetPoint.
        campoints = [.. Scenes.FindAll<SFCameraPoint>()];
        ResetPosition();
    }

    protected override void OnAfterFrame()
    {
        // A zero delta must stop here, since the velocity below is divided by it.
        if (!target.Exists() || Clock.Delta == 0)
        {
            return;
        }

        var position = target.Position2D;
        var moved = position - _lastTargetPos;
        _lastTargetPos = position;
        // At 8 units a second the offset settles at 8 / 40 = 0.2, which SetGoal multiplies by 15
        // to look 3 units ahead.
        offset = Maths.Lerp(offset, moved / (Clock.Delta * LookAheadSpeedDivisor), Clock.Delta * FollowRate);
        _vel = Maths.Lerp(_vel, moved.Length() * PullBackPerSpeed / Clock.Delta, Clock.Delta * PullBackRate);

        var point = GetPoint(position);
        BeginHandOver(point);
        SetGoal(point, position, moved);
        var progress = (Clock.Time - _transitionStartTime) / _transitionTime;
        var goal = Maths.Lerp(_startPos.XY, _endPos.XY, progress).WithZ(Maths.Lerp(_startZoom, _endZoom, progress));
        Owner.Position = KeepInView(Maths.Lerp(Owner.Position, goal, Clock.Delta * FollowRate), position);
        Shake();
        listener?.Position = listener.Position with { Z = ListenerZ };
        env_parts?.Position = env_parts.Position with { Z = 0 };
    }

    // Where points overlap, the last one wins.
    private SFCameraPoint? GetPoint(Vector2 position)
    {
        for (var i = campoints.Length - 1; i >= 0; i--)
        {
            if (campoints[i].Exists() && campoints[i].Captures(position))
            {
                return campoints[i];
            }
        }

        return null;
    }

    private void BeginHandOver(SFCameraPoint? point)
    {
        if (point != _lastPoint)
        {
            _lastPoint = point;
            _startPos = Owner.Position;
            _startZoom = Owner.Position.Z;
            // Going back to following, the goal switches almost at once and the glide comes from
            // the follow rate alone; towards a point the goal itself also travels for 1.1 seconds.
            _transitionTime = point == null ? HandOverToFollow : HandOverToPoint;
            _transitionStartTime = Clock.Time;
        }
    }

    private void SetGoal(SFCameraPoint? point, Vector2 position, Vector2 moved)
    {
        // The lift uses this frame's step: at rest or rising it is 1.5, falling 0.5 in the frame
        // gives -0.5, and falling 1 or more gives the floor of -2.5.
        var lift = Maths.Clamp(LiftPerRise * moved.Y + RestingLift, FallingLift, RestingLift);
        var ahead = position + LookAhead * offset + new Vector2(0, lift);
        if (point == null)
        {
            _endPos = ahead.WithZ(0);
            // At a settled 8 units a second _vel is 3.2, so the camera rests at z = -13.2 plus the
            // global zoom.
            _endZoom = RestingZ - _vel + SFCameraPoint.gzoom;
        }
        else
        {
            _endPos = ((point.zoom_point ? ahead : point.Owner.Position2D) + point.offset).WithZ(0);
            _endZoom = point.zoom_level + PointZoomOrigin;
        }
    }

    private Vector3 KeepInView(Vector3 wanted, Vector2 position)
    {
        // The target may stand at most 0.4 of the view from its centre on each axis: in a view 20
        // wide that is 8 units, which leaves 2 to the edge. The view is measured at the camera's
        // distance before this frame's move.
        var reach = _camera.ViewOfPlayPlane().Size * MaxOffCentre;
        return Vector2.Clamp(wanted.XY, position - reach, position + reach).WithZ(wanted.Z);
    }

    private void Shake()
    {
        if (shake > 0)
        {
            shake -= ShakeDecay * Clock.Delta;
            // Added after KeepInView, so a shake may briefly go beyond its limit. An amplitude of
            // 1 dies out in half a second.
            Owner.Position2D += new Vector2(Rng.Range(-shake, shake), Rng.Range(-shake, shake));
        }
    }
}
