using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Plon.Engine;

// Keeps the library's body in line with the component.
public sealed partial class Body
{
    private const float LeastInertia = 0.0001f;

    private MassSettings? _appliedMass;

    internal NativeBody Native { get; } = new() { BodyType = BodyType.Dynamic };

    internal List<Collider> Colliders { get; } = [];

    internal bool IsSimulated => Native.World is not null;

    internal override void Synchronise(PhysicsWorld world)
    {
        if (IsRunning && !IsSimulated)
        {
            Teleport(Pose.Of(Owner));
            world.Add(this);
            ApplyKind();
            _appliedMass = null;
        }
        else if (!IsRunning && IsSimulated)
        {
            // The library cannot take fixtures off a body that has left its world.
            while (Colliders.Count > 0)
            {
                Colliders[^1].Detach(world);
            }

            world.Remove(this);
        }

        if (IsSimulated)
        {
            FollowOwner();
            ApplySettings();
        }
    }

    /// <summary>Called when a collider has joined, left or changed shape.</summary>
    internal void InvalidateMass()
    {
        _appliedMass = null;
        Invalidate();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        InvalidateColliders(Owner);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        InvalidateColliders(Owner);
    }

    private static void InvalidateColliders(SceneObject root)
    {
        foreach (var collider in root.GetAllInChildren<Collider>())
        {
            collider.Invalidate();
        }
    }

    // Applied at once, unlike the other settings, because a static body would drop a velocity given right after the change.
    // The library lets a body become static only inside a world.
    private void ApplyKind()
    {
        var type = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Static when IsSimulated => BodyType.Static,
            _ => BodyType.Kinematic,
        };
        if (Native.BodyType == type)
        {
            return;
        }

        var velocity = Native.LinearVelocity;
        Native.BodyType = type;
        Native.LinearVelocity = velocity;
        InvalidateMass();
        foreach (var collider in Colliders)
        {
            collider.Invalidate();
            World!.Triggers.Recheck(collider);
        }
    }

    private void ApplySettings()
    {
        Native.LinearDamping = Drag;
        Native.AngularDamping = AngularDrag;
        Native.IsBullet = IsBullet;
        Native.SleepingAllowed = CanSleep;
        Native.IgnoreGravity = GravityScale == 0;
        Native.Awake = true;

        var mass = new MassSettings(Mass, CenterOfMass, FreezeRotation);
        if (_appliedMass != mass)
        {
            _appliedMass = mass;
            ApplyMass();
        }
    }

    // The mass is the body's own; the colliders only say how it is spread.
    private void ApplyMass()
    {
        var velocity = Native.LinearVelocity;
        Native.FixedRotation = FreezeRotation;
        if (Kind == BodyKind.Dynamic)
        {
            var spread = default(MassSpread);
            foreach (var collider in Colliders)
            {
                spread += collider.Spread;
            }

            Native.LocalCenter = default;
            Native.Mass = Mass;
            Native.Inertia = Mass * Math.Max(spread.InertiaPerMass, LeastInertia);
            Native.LocalCenter = (CenterOfMass ?? spread.Center).ToNative();
        }

        Native.LinearVelocity = velocity;
    }

    private readonly record struct MassSettings(float Mass, Vector2? Center, bool FreezeRotation);
}
