using nkast.Aether.Physics2D.Dynamics;

namespace Plon.Engine;

/// <summary>
/// Runs the simulation and keeps it and the scene in step. During physics steps objects hold their exact poses;
/// during frames they hold poses interpolated within the last step.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>A ring of jointed balls collapses with fewer.</summary>
    private const int Substeps = 2;

    private readonly List<Body> _bodies = [];
    private readonly List<SceneObject> _justMoved = [];
    private readonly Queue<PhysicsPart> _changedBodies = [];
    private readonly Queue<PhysicsPart> _changedColliders = [];
    private readonly Queue<PhysicsPart> _changedJoints = [];
    private readonly ContactTracker _contacts = new();
    private readonly CrushGuard _crushGuard = new();
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    private int _lastColliderId;
    private bool _bodiesAreOrdered = true;

    public PhysicsWorld()
    {
        Ground = Native.CreateBody();
        Triggers = new TriggerTracker(this);
        Queries = new PhysicsQueries(this);
        Layers.MatrixChanged += () => Colliders.ForEach(collider => collider.Invalidate());
    }

    public World Native { get; } = new(new Vector2(0, -Physics.Gravity).ToNative());

    /// <summary>What a joint without a connected body holds on to.</summary>
    public nkast.Aether.Physics2D.Dynamics.Body Ground { get; }

    public LayerTable Layers { get; } = new();

    public TriggerTracker Triggers { get; }

    public PhysicsQueries Queries { get; }

    public List<Collider> Colliders { get; } = [];

    public List<Joint> Joints { get; } = [];

    /// <summary>The body whose object the simulation is moving right now, to tell its own writes from the game's.</summary>
    public Body? BodyBeingShown { get; private set; }

    public int NextColliderId() => ++_lastColliderId;

    public void InvalidateBodyOrder() => _bodiesAreOrdered = false;

    public void WatchAgain(SceneObject moved) => _justMoved.Add(moved);

    public void Add(Body body)
    {
        Native.Add(body.Native);
        _bodies.Add(body);
        InvalidateBodyOrder();
        InvalidateJointsOf(body);
    }

    public void Remove(Body body)
    {
        InvalidateJointsOf(body);
        body.Native.WakeWithNeighbours();
        Native.Remove(body.Native);
        _bodies.Remove(body);
    }

    public void Enqueue(PhysicsPart part)
    {
        if (!part.IsQueued)
        {
            part.IsQueued = true;
            (part is Body ? _changedBodies : part is Collider ? _changedColliders : _changedJoints).Enqueue(part);
        }
    }

    /// <summary>Applies every queued change: bodies before the colliders they carry, and both before joints.</summary>
    public void Synchronise()
    {
        while (_changedBodies.TryDequeue(out var part)
            || _changedColliders.TryDequeue(out part)
            || _changedJoints.TryDequeue(out part))
        {
            part.IsQueued = false;
            part.Synchronise(this);
            Watch(part.Owner);
        }
    }

    /// <summary>Places every body's object a share of the way through the last step; 1 gives the exact poses.</summary>
    public void ShowPoses(float share)
    {
        Synchronise();
        OrderBodies();
        foreach (var body in _bodies)
        {
            BodyBeingShown = body;
            body.Show(share);
        }

        BodyBeingShown = null;
        _justMoved.ForEach(Watch);
        _justMoved.Clear();
    }

    /// <summary>Advances the simulation, moves the objects and then reports contacts and triggers.</summary>
    public void Step(float step)
    {
        Synchronise();
        foreach (var body in _bodies)
        {
            body.BeginStep(step);
        }

        for (var substep = 0; substep < Substeps; substep++)
        {
            foreach (var body in _bodies)
            {
                body.BeginSubstep();
            }

            _crushGuard.Watch(_bodies);
            Native.Step(step / Substeps, ref _iterations);
            _crushGuard.Hold(Native);
            _contacts.Collect(Native, substep);
        }

        foreach (var body in _bodies)
        {
            body.EndStep();
        }

        ShowPoses(1);
        Synchronise();
        Triggers.Collect(_bodies);
        _contacts.Report();
        Triggers.Report();
    }

    // An object reports a move only if its world pose has been read since the last one.
    private static void Watch(SceneObject watched) => _ = watched.LocalToWorld;

    private void InvalidateJointsOf(Body body)
    {
        foreach (var joint in Joints)
        {
            if (joint.Owner == body.Owner || joint.Connected == body)
            {
                joint.Invalidate();
            }
        }
    }

    // An insertion sort: stable, free of allocation, and quick on a list that is nearly in order.
    private void OrderBodies()
    {
        for (var next = 1; next < _bodies.Count && !_bodiesAreOrdered; next++)
        {
            for (var i = next; i > 0 && _bodies[i - 1].Depth > _bodies[i].Depth; i--)
            {
                (_bodies[i - 1], _bodies[i]) = (_bodies[i], _bodies[i - 1]);
            }
        }

        _bodiesAreOrdered = true;
    }
}
