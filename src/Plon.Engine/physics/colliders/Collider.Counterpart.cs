/*
 * Synchronise compares the component with what was last applied and does only the work that
 * differs. A collider with a running body puts its fixtures on that body's native one; without one
 * it gets a native body of its own, placed at its object's pose. _host is that native body and is
 * null while detached, so the steps after Attach rely on it. Shape comes before surface, because
 * new fixtures still need their layers and material. Most changes also ask the trigger tracker to
 * check the collider again.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Plon.Engine;

// Keeps the library's fixtures in line with the component.
public abstract partial class Collider
{
    private const float FrameTolerance = 0.0002f;

    private NativeBody? _host;
    /// <summary>
    /// The frame of the last build or adjustment, not of the last check, so small drifts add up
    /// until they pass the tolerance.
    /// </summary>
    private Matrix3x2 _frame;
    private Pose _standingPose;
    /// <summary>
    /// The default value has no material and so never equals a computed surface; resetting to it
    /// forces the next update to write to the fixtures.
    /// </summary>
    private Surface _surface;
    private bool _shapeChanged;
    private bool _builtFilled;

    /// <summary>Counts up in the order in which colliders first run; events are reported in this order.</summary>
    internal int Id { get; private set; }

    /// <summary>The body that holds the fixtures. It outlasts them, so that the body still hears of the exit.</summary>
    internal Body? Carrier { get; private set; }

    internal List<Fixture> Fixtures { get; } = [];

    internal MassSpread Spread { get; private set; }

    internal bool AwaitsTriggerCheck { get; set; }

    internal override void Synchronise(PhysicsWorld world)
    {
        var body = IsRunning ? Body : null;
        // A change of body is a full detach followed by an attach to the new one in the same call.
        if (_host is not null && (!IsRunning || body != Carrier))
        {
            Detach(world);
        }

        if (!IsRunning)
        {
            return;
        }

        if (_host is null)
        {
            Attach(world, body);
        }

        UpdateShape(world);
        UpdateSurface(world);
        // Only a standing collider is placed here; a carried one moves with its body.
        if (Carrier is null && Pose.Of(Owner) is var pose && pose != _standingPose)
        {
            _host!.Place(_standingPose = pose);
            world.Triggers.Recheck(this);
        }
    }

    /// <summary>
    /// Needs a host. A standing collider's own native body goes as a whole, and its list is cleared
    /// first so that RemoveFixtures doesn't take the same fixtures off again.
    /// </summary>
    internal void Detach(PhysicsWorld world)
    {
        if (Carrier is null)
        {
            _host!.WakeWithNeighbours();
            world.Native.Remove(_host);
            Fixtures.Clear();
        }

        RemoveFixtures();
        Carrier?.Colliders.Remove(this);
        world.Colliders.Remove(this);
        world.Triggers.Recheck(this);
        _host = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Owner.LayerChanged += Invalidate;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Owner.LayerChanged -= Invalidate;
    }

    /// <summary>Makes the shapes. Filled ones have an inside; the others may be mere outlines.</summary>
    private protected abstract void Build(in Matrix3x2 frame, bool filled, List<Shape> shapes);

    /// <summary>Changes a trigger's only shape in place, for kinds that are resized every frame.</summary>
    private protected virtual bool TryAdjust(in Matrix3x2 frame, Shape shape) => false;

    private protected void Reshape<T>(ref T field, T value)
    {
        // Must run before Change, which overwrites the field and would make the values equal.
        _shapeChanged |= !EqualityComparer<T>.Default.Equals(field, value);
        Change(ref field, value);
    }

    private protected void InvalidateShape()
    {
        _shapeChanged = true;
        Invalidate();
    }

    /// <summary>
    /// The tolerance grows with distance from the origin, as float error does: 0.0002 at the
    /// origin, 0.002 at 9 units.
    /// </summary>
    private static bool AreClose(in Matrix3x2 a, in Matrix3x2 b)
    {
        var d = a - b;
        return d.X.Length() + d.Y.Length() + d.Z.Length() < FrameTolerance * (1 + a.Translation.Length());
    }

    private void Attach(PhysicsWorld world, Body? body)
    {
        // Zero means no number yet; a collider that attaches again keeps its place in the order.
        Id = Id == 0 ? world.NextColliderId() : Id;
        Carrier = body;
        _standingPose = Pose.Of(Owner);
        _host = body?.Native ?? world.Native.CreateBody(_standingPose.Position.ToNative(), _standingPose.Angle);
        _shapeChanged = true;
        body?.Colliders.Add(this);
        world.Colliders.Add(this);
    }

    private void UpdateShape(PhysicsWorld world)
    {
        var frame = Matrix3x2.CreateTranslation(Offset) * Pose.Frame(Owner, Carrier?.Owner ?? Owner);
        var filled = IsTrigger || Carrier?.Kind == BodyKind.Dynamic;
        if (!_shapeChanged && filled == _builtFilled && AreClose(frame, _frame))
        {
            return;
        }

        (_frame, _builtFilled, _shapeChanged) = (frame, filled, false);
        world.Triggers.Recheck(this);
        // The sensor test rejects a fixture left from when the collider was solid. An adjusted
        // fixture keeps its filters, so the surface isn't reset.
        if (IsTrigger && Fixtures is [{ IsSensor: true } only] && TryAdjust(frame, only.Shape))
        {
            // Setting the same transform again makes the library refresh the fixture's bounds from
            // the altered shape.
            _host!.SetTransform(_host.Position, _host.Rotation);
            return;
        }

        RemoveFixtures();
        var shapes = new List<Shape>();
        Build(frame, filled, shapes);
        foreach (var shape in shapes)
        {
            AddFixture(shape);
        }

        _surface = default;
    }

    private void AddFixture(Shape shape)
    {
        if (!IsTrigger)
        {
            // Read before the density is cleared, since mass and inertia scale with it. Weighted
            // centroids can be summed: mass 1 at x 0 and mass 3 at x 4 give 12, and 12 / 4 puts
            // the centre at 3.
            var data = shape.MassData;
            Spread += new MassSpread(data.Mass, data.Centroid.ToEngine() * data.Mass, data.Inertia);
        }

        // The body sets its own mass; without density the library leaves it alone.
        shape.Density = 0;
        var fixture = new Fixture(shape) { Tag = this, IsSensor = IsTrigger };
        _host!.Add(fixture);
        Fixtures.Add(fixture);
    }

    private void RemoveFixtures()
    {
        // Comes before the removal, which destroys the contacts that link the neighbours.
        _host!.WakeWithNeighbours();
        foreach (var fixture in Fixtures)
        {
            _host!.Remove(fixture);
        }

        Fixtures.Clear();
        Spread = default;
        Carrier?.InvalidateMass();
    }

    private void UpdateSurface(PhysicsWorld world)
    {
        var surface = new Surface(Owner.Layer, world.Layers.MetBy(Owner.Layer), Material ?? PhysicsMaterial.Default);
        if (surface == _surface)
        {
            return;
        }

        _surface = surface;
        foreach (var fixture in Fixtures)
        {
            // Triggers stay out of the solver's contacts altogether: the trigger tracker finds their overlaps.
            fixture.CollisionCategories = (Category)(1 << surface.Layer);
            fixture.CollidesWith = IsTrigger ? Category.None : (Category)surface.Meets.Bits;
            fixture.Friction = surface.Material.Friction;
            fixture.Restitution = surface.Material.Bounciness;
        }

        // A contact keeps the friction and bounce mixed when it began, so existing ones must mix
        // them again.
        for (var edge = _host!.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }

        _host.WakeWithNeighbours();
        world.Triggers.Recheck(this);
    }

    /// <summary>
    /// Compared by value to detect changes, though the material counts by reference: another
    /// instance with equal numbers is a change.
    /// </summary>
    private readonly record struct Surface(int Layer, LayerMask Meets, PhysicsMaterial Material);
}
