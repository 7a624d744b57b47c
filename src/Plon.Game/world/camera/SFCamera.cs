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
    private Vector3 _handOverStart;
    private float _transitionStartTime = -10;
    private float _transitionTime = HandOverToPoint;
    private Vector2 _lastTargetPos;
    private Vector2 _offset;
    private float _vel;

    /// <summary>Jumps to the target without a glide.</summary>
    public void ResetPosition()
    {
        if (target.Exists())
        {
            _lastTargetPos = target.Position2D;
            Owner.Position = _handOverStart = _lastTargetPos.WithZ(RestingZ);
        }
    }

    protected override void OnStart()
    {
        _camera = Owner.Require<Camera>();
        campoints = [.. Scenes.FindAll<SFCameraPoint>()];
        ResetPosition();
    }

    protected override void OnAfterFrame()
    {
        if (!target.Exists() || Clock.Delta == 0)
        {
            return;
        }

        var position = target.Position2D;
        var moved = position - _lastTargetPos;
        _lastTargetPos = position;
        _offset = Maths.Lerp(_offset, moved / (Clock.Delta * LookAheadSpeedDivisor), Clock.Delta * FollowRate);
        _vel = Maths.Lerp(_vel, moved.Length() * PullBackPerSpeed / Clock.Delta, Clock.Delta * PullBackRate);

        var point = GetPoint(position);
        BeginHandOver(point);
        var goal = Maths.Lerp(_handOverStart, Goal(point, position, moved), (Clock.Time - _transitionStartTime) / _transitionTime);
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
            _handOverStart = Owner.Position;
            _transitionTime = point == null ? HandOverToFollow : HandOverToPoint;
            _transitionStartTime = Clock.Time;
        }
    }

    private Vector3 Goal(SFCameraPoint? point, Vector2 position, Vector2 moved)
    {
        var lift = Maths.Clamp(LiftPerRise * moved.Y + RestingLift, FallingLift, RestingLift);
        var ahead = position + LookAhead * _offset + new Vector2(0, lift);
        return point == null
            ? ahead.WithZ(RestingZ - _vel + SFCameraPoint.gzoom)
            : ((point.zoom_point ? ahead : point.Owner.Position2D) + point.offset).WithZ(point.zoom_level + PointZoomOrigin);
    }

    private Vector3 KeepInView(Vector3 wanted, Vector2 position)
    {
        var reach = _camera.ViewOfPlayPlane().Size * MaxOffCentre;
        return Vector2.Clamp(wanted.XY, position - reach, position + reach).WithZ(wanted.Z);
    }

    private void Shake()
    {
        if (shake > 0)
        {
            shake -= ShakeDecay * Clock.Delta;
            Owner.Position2D += new Vector2(Rng.Range(-shake, shake), Rng.Range(-shake, shake));
        }
    }
}
