namespace Plon.Game;

/// <summary>
/// Carries an object along a path at a constant speed: once, back and forth, or round a loop. A moved object with a body
/// goes through the physics, so that its riders come along.
/// </summary>
public sealed partial class SFMover : Component
{
    /// <summary>None moves the mover's own object.</summary>
    public SceneObject? MovedObject;
    public SFMoverPoint[]? Points;
    public float Velocity = 4;

    /// <summary>Replaces <see cref="Velocity"/> on the way back when above 0.</summary>
    public float BackwardsVelocity = -1;
    public bool MovesForward = true;

    /// <summary>Turns back at either end.</summary>
    public bool AutoPlay;

    /// <summary>The path leads from its last point back to its first.</summary>
    public bool Looping;

    /// <summary>Above 0, the extra animators play at a speed that follows the motion.</summary>
    public float AnimationSpeedMultiplier = -1;
    public float AnimationSpeedOffset;

    /// <summary>Animators that show the motion through the integer <see cref="MoveState"/>.</summary>
    public Animator[]? ExtraAnimator;

    /// <summary>Starts again from the first point on reaching the last.</summary>
    public bool JumpToStart;

    private bool _selfMovedObject;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Matrix4x4 _invWorld = Matrix4x4.Identity;

    /// <summary>The world position of a point.</summary>
    public Vector3 GetPosition(int index) => PathToWorld(Point(index).Pos);

    /// <summary>
    /// Takes the moved object's present pose as the frame of the points, so that the path does not drift with it.
    /// </summary>
    public void SnapInitialWorldMatrix()
    {
        if (MovedObject.Exists())
        {
            _world = MovedObject.LocalToWorld;
            _invWorld = Matrix4x4.Invert(_world, out var inverse) ? inverse : Matrix4x4.Identity;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, _world);

    public Vector3 WorldToLocal(Vector3 point) => Vector3.Transform(point, _invWorld);

    public void SetMovesForward(bool forward) => MovesForward = forward;

    public void Reverse() => MovesForward = !MovesForward;

    public void AddPoint() => Points = [.. Points ?? [], new SFMoverPoint { Pos = new Vector3(3, 3, 0) }];

    public void ReturnToInitalWorldPos() => MovedObject.OrNull()?.Position = LocalToWorld(Vector3.Zero);

    protected override void OnStart()
    {
        Points ??= [new SFMoverPoint(), new SFMoverPoint()];

        // A copy of a mover that has already started arrives with its own object filled in.
        if (!MovedObject.Exists() || MovedObject == Owner)
        {
            MovedObject = Owner;
            SnapInitialWorldMatrix();
            _selfMovedObject = true;
        }
        else if (Points.Length > 0)
        {
            MovedObject.Position = GetPosition(_currentPos);
        }

        _audioSource = Owner.GetInChildren<SoundSource>() is { PlayOnEnable: false } source ? source : null;
        if (Points is [{ WaitTime: > 0 } first, ..])
        {
            _waitUntilTime = Clock.Time + first.WaitTime;
        }
    }

    private Vector3 PathToWorld(Vector3 point) => _selfMovedObject ? LocalToWorld(point) : Owner.ToWorld(point);

    // A loop has one more point than is stored: the first again.
    private SFMoverPoint Point(int index) => Points![index % Points.Length];
}
