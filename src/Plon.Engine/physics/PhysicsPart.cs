namespace Plon.Engine;

/// <summary>
/// A component with a counterpart in the simulation. Changes only queue it; the counterpart catches up before the next step
/// or query, so a handler may change anything and a change undone within a frame costs nothing.
/// </summary>
public abstract class PhysicsPart : Component
{
    private protected PhysicsPart()
    {
    }

    internal bool IsQueued { get; set; }

    /// <summary>The world it has joined; none until it first runs.</summary>
    private protected PhysicsWorld? World { get; private set; }

    internal void Invalidate() => World?.Enqueue(this);

    /// <summary>Brings the counterpart in line with the component.</summary>
    internal abstract void Synchronise(PhysicsWorld world);

    protected override void OnCreated() => Owner.PoseChanged += NotePoseChange;

    protected override void OnDestroyed() => Owner.PoseChanged -= NotePoseChange;

    protected override void OnEnabled()
    {
        World = Physics.World;
        Invalidate();
    }

    protected override void OnDisabled() => Invalidate();

    internal override void OnReparented() => Invalidate();

    /// <summary>The game has written the pose of the object or of an ancestor.</summary>
    private protected virtual void OnMovedByGame() => Invalidate();

    /// <summary>The simulation has moved the object of a body: this one, or one above it.</summary>
    private protected virtual void OnMovedWith(Body body)
    {
    }

    private protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }

    private void NotePoseChange()
    {
        if (World?.BodyBeingShown is { } body)
        {
            OnMovedWith(body);
            World.WatchAgain(Owner);
        }
        else if (IsRunning)
        {
            OnMovedByGame();
        }
    }
}
