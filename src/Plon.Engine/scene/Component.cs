namespace Plon.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. An exception in a hook is logged and the frame goes on.</summary>
public abstract partial class Component : SceneEntity
{
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs the routine's first step at once. Deactivating the object ends it; disabling the component does not.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls the action after a delay in game time, even if the object has been deactivated meanwhile.</summary>
    public void Invoke(Action action, float delay) => Runtime.Current.Scheduler.Invoke(this, action, delay, interval: null);

    public void InvokeRepeating(Action action, float delay, float interval) =>
        Runtime.Current.Scheduler.Invoke(this, action, delay, interval);

    /// <summary>Cancels this component's pending invocations of one action, or all of them.</summary>
    public void CancelInvoke(Action? action = null) => Runtime.Current.Scheduler.CancelInvocations(this, action);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active, whether or not this component is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, after the component is first enabled and before its first physics step or frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame update, routine and animation.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    /// <summary>After a scene's objects have been created and enabled, before they start. Kept objects hear it too.</summary>
    protected virtual void OnSceneLoaded()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only if <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }
}
