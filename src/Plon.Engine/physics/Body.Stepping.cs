namespace Plon.Engine;

// What a body does around each step, and how its pose travels to and from its object.
public sealed partial class Body
{
    /// <summary>The solver caps speeds, so a longer move than this is a jump.</summary>
    private const float LongestMove = 2;
    private const float PositionTolerance = 0.0003f;
    private const float AngleTolerance = 0.0002f;

    private Pose _previous;
    private Pose _shown;
    private Quaternion _tilt = Quaternion.Identity;
    private bool _ownerIsStale;

    // A move or turn lends the body its speed for one step. These are what it goes back to, unless it is given others.
    private Vector2? _ownVelocity;
    private float? _ownSpin;

    internal bool MovedLastStep => Simulated != _previous;

    /// <summary>How many ancestors the object has: parents are placed before their children.</summary>
    internal int Depth { get; private set; }

    private Pose Simulated => new(Native.Position.ToEngine(), Native.Rotation);

    internal void BeginStep(float step)
    {
        ReturnLentSpeeds();
        if (_targetPosition is { } position)
        {
            if (Kind == BodyKind.Static || Vector2.Distance(position, Simulated.Position) > LongestMove)
            {
                Teleport(Simulated with { Position = position });
                _ownerIsStale = true;
            }

            _ownVelocity = Velocity;
            Native.LinearVelocity = ((position - Simulated.Position) / step).ToNative();
        }

        if (_targetAngle is { } angle)
        {
            _ownSpin = Native.AngularVelocity;
            Native.AngularVelocity = Pose.Turn(Native.Rotation, angle) / step;
        }

        _previous = Simulated;
    }

    internal void BeginSubstep()
    {
        if (Kind != BodyKind.Dynamic || !(Native.Awake || _force != Vector2.Zero || _torque != 0))
        {
            return;
        }

        var extraWeight = Native.IgnoreGravity ? 0 : (GravityScale - 1) * Physics.Gravity * Mass;
        Native.ApplyForce(new Vector2(_force.X, _force.Y - extraWeight).ToNative(), Native.WorldCenter);
        Native.ApplyTorque(_torque);
        HoldFrozenAxes();
    }

    internal void EndStep()
    {
        HoldFrozenAxes();
        (_force, _torque, _targetPosition, _targetAngle) = (Vector2.Zero, 0, null, null);
    }

    /// <summary>Puts the object a share of the way through the last step; 1 is the simulated pose itself.</summary>
    internal void Show(float share)
    {
        var pose = share >= 1 || !MovedLastStep ? Simulated : Pose.Lerp(_previous, Simulated, share);
        if (pose == _shown && !_ownerIsStale)
        {
            return;
        }

        Owner.Position2D = pose.Position;
        if (pose.Angle != _shown.Angle || _ownerIsStale)
        {
            Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pose.Angle) * _tilt;
        }

        _shown = pose;
        _ownerIsStale = false;
    }

    // When the simulation moves an ancestor, a dynamic body stays where it is and any other goes along.
    private protected override void OnMovedWith(Body body)
    {
        if (body != this && Kind == BodyKind.Dynamic)
        {
            _ownerIsStale = true;
        }
        else if (body != this)
        {
            Invalidate();
        }
    }

    // The object shows a pose from within the last step, so only the parts that were really written may be taken from it.
    private void FollowOwner()
    {
        var written = Pose.Of(Owner);
        var moved = Vector2.Distance(written.Position, _shown.Position) > PositionTolerance;
        var turned = Math.Abs(Pose.Turn(_shown.Angle, written.Angle)) > AngleTolerance;
        if (moved || turned)
        {
            var angle = Native.Rotation + (turned ? Pose.Turn(Native.Rotation, written.Angle) : 0);
            var (previous, shown) = (_previous, _shown);
            Teleport(new Pose(moved ? written.Position : Simulated.Position, angle));
            _previous = new Pose((moved ? _previous : previous).Position, (turned ? _previous : previous).Angle);
            _shown = new Pose((moved ? _shown : shown).Position, (turned ? _shown : shown).Angle);
        }

        _tilt = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -written.Angle) * Owner.Rotation);
        NoteDepth();
    }

    private void ReturnLentSpeeds()
    {
        if (_ownVelocity is { } velocity)
        {
            Velocity = velocity;
        }

        if (_ownSpin is { } spin)
        {
            AngularVelocity = float.RadiansToDegrees(spin);
        }
    }

    private void Teleport(Pose pose)
    {
        Native.Place(pose);
        _previous = _shown = pose;
        foreach (var collider in Colliders)
        {
            World!.Triggers.Recheck(collider);
        }
    }

    private void NoteDepth()
    {
        var depth = 0;
        for (var ancestor = Owner.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            depth++;
        }

        if (depth != Depth)
        {
            Depth = depth;
            World!.InvalidateBodyOrder();
        }
    }

    private void HoldFrozenAxes()
    {
        if ((!FreezeX && !FreezeY) || Kind != BodyKind.Dynamic || !Native.Awake)
        {
            return;
        }

        var (position, held) = (Simulated.Position, _previous.Position);
        Native.LinearVelocity = new Vector2(FreezeX ? 0 : Velocity.X, FreezeY ? 0 : Velocity.Y).ToNative();
        Native.SetTransform(new Vector2(FreezeX ? held.X : position.X, FreezeY ? held.Y : position.Y).ToNative(), Native.Rotation);
    }
}
