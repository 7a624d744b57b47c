using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Plon.Engine;

/// <summary>
/// Ties the body of its object to another body or to the world. It can be retuned, disabled and enabled at any time,
/// and holds while both bodies are running.
/// </summary>
public abstract class Joint : PhysicsPart
{
    private NativeJoint? _native;
    private Setup? _setup;
    private bool _isListed;
    private Vector2 _ownAnchor;
    private Vector2 _otherAnchor;

    private protected Joint()
    {
    }

    /// <summary>None ties the body to the world.</summary>
    public Body? Connected { get; set => Change(ref field, value); }

    /// <summary>In the object's local space.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>
    /// In the connected object's local space, or in the world without one. None means wherever the anchor lies when the joint
    /// first takes hold; disabling and enabling the joint keeps that place.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>Whether the two bodies still bump into each other. On for springs and wheels, off for hinges.</summary>
    public bool CollideConnected { get; set => Change(ref field, value); } = true;

    /// <summary>The connected body's angle less this body's when the joint first took hold, in radians.</summary>
    private protected float RestAngle { get; private set; }

    internal override void Synchronise(PhysicsWorld world)
    {
        List(world);
        var own = IsRunning ? Owner.Get<Body>() : null;
        var holds = own is { IsSimulated: true } && Connected is null or { IsSimulated: true } && Connected != own;
        var setup = new Setup(own, Connected, Anchor, ConnectedAnchor, CollideConnected);
        if (_native is not null && (!holds || setup != _setup || _native.World is null))
        {
            _native.World?.Remove(_native);
            _native = null;
        }

        if (!holds)
        {
            return;
        }

        var (first, second) = (own!.Native, Connected?.Native ?? world.Ground);
        if (setup != _setup)
        {
            _setup = setup;
            FindAnchors(first, second);
        }

        if (_native is null)
        {
            _native = Create(first, second, _ownAnchor, _otherAnchor);
            _native.CollideConnected = CollideConnected;
            world.Native.Add(_native);
        }

        Tune(_native);
        own.Wake();
        Connected?.Wake();
    }

    private protected abstract NativeJoint Create(NativeBody own, NativeBody other, Vector2 ownAnchor, Vector2 otherAnchor);

    private protected abstract void Tune(NativeJoint joint);

    // Anchors are local, so moving the object changes nothing.
    private protected override void OnMovedByGame()
    {
    }

    private void List(PhysicsWorld world)
    {
        if (IsRunning && !_isListed)
        {
            world.Joints.Add(this);
        }
        else if (!IsRunning && _isListed)
        {
            world.Joints.Remove(this);
        }

        _isListed = IsRunning;
    }

    private void FindAnchors(NativeBody own, NativeBody other)
    {
        RestAngle = other.Rotation - own.Rotation;
        _ownAnchor = Vector2.Transform(Anchor, Pose.Frame(Owner, Owner));
        _otherAnchor = ConnectedAnchor switch
        {
            null => other.GetLocalPoint(own.GetWorldPoint(_ownAnchor.ToNative())).ToEngine(),
            { } anchor when Connected is { } body => Vector2.Transform(anchor, Pose.Frame(body.Owner, body.Owner)),
            { } anchor => anchor,
        };
    }

    private readonly record struct Setup(Body? Own, Body? Other, Vector2 Anchor, Vector2? OtherAnchor, bool Collide);
}
