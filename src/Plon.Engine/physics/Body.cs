namespace Plon.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by <see cref="Body.MoveTo"/>; it pushes and carries dynamic bodies.</summary>
    Kinematic,

    Static,
}

/// <summary>
/// A rigid body made of the colliders on its object and on the descendants that have no nearer body. It moves its object;
/// writing the object's pose, or an ancestor's, teleports the body and keeps its velocity.
/// </summary>
public sealed partial class Body : PhysicsPart
{
    private const float LeastMass = 0.0001f;

    private Vector2 _force;
    private float _torque;
    private Vector2? _targetPosition;
    private float? _targetAngle;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            ApplyKind();
        }
    }

    public bool IsKinematic
    {
        get => Kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : IsKinematic ? BodyKind.Dynamic : Kind;
    }

    public float Mass { get; set => Change(ref field, Math.Max(value, LeastMass)); } = 1;

    /// <summary>Overrides the centre of the colliders' area, relative to the object's position along its own axes.</summary>
    public Vector2? CenterOfMass { get; set => Change(ref field, value); }

    public float GravityScale { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    public bool FreezeX { get; set; }

    public bool FreezeY { get; set; }

    public bool FreezeRotation { get; set => Change(ref field, value); }

    /// <summary>Swept against moving bodies too, not only against static ones, so that it cannot pass through them.</summary>
    public bool IsBullet { get; set => Change(ref field, value); }

    public bool CanSleep { get; set => Change(ref field, value); } = true;

    public Vector2 Velocity
    {
        get => Native.LinearVelocity.ToEngine();
        set => (Native.LinearVelocity, _ownVelocity) = (value.ToNative(), null);
    }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Native.AngularVelocity);
        set => (Native.AngularVelocity, _ownSpin) = (FreezeRotation ? 0 : float.DegreesToRadians(value), null);
    }

    /// <summary>The simulated position, which during frames is up to a step ahead of the drawn one.</summary>
    public Vector2 Position => IsUpToDate() ? Native.Position.ToEngine() : Pose.Of(Owner).Position;

    /// <summary>The simulated angle in degrees. It counts whole turns instead of wrapping.</summary>
    public float Angle => float.RadiansToDegrees(IsUpToDate() ? Native.Rotation : Pose.Of(Owner).Angle);

    /// <summary>Pushes at the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    public void AddTorque(float torque) => _torque += torque;

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>Travels to a position during the next step, carrying riders along.</summary>
    public void MoveTo(Vector2 position) => _targetPosition = position;

    /// <summary>Turns to an angle in degrees during the next step, the short way round, carrying riders along.</summary>
    public void TurnTo(float angle) => _targetAngle = float.DegreesToRadians(angle);

    public void Wake() => Native.Awake = true;

    private bool IsUpToDate()
    {
        World?.Synchronise();
        return IsSimulated;
    }
}
