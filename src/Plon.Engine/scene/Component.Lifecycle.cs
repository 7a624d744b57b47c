/*
 * Takes a component through its life: CreateIfActive, RefreshRunning to bring IsRunning in line
 * with the switch and the object, StartIfDue, and NotifyDestroyed at the end. Each of them records
 * the new state before it calls the hook, so a hook that re-enters these methods finds them up to
 * date, and a hook that throws still counts as run. Call logs the exception, and the remaining
 * steps go on.
 */
namespace Plon.Engine;

// The engine's side of a component: which hooks have run and which are due.
public abstract partial class Component
{
    private bool _toldOfDestruction;

    internal ComponentType TypeInfo => field ??= ComponentType.Of(GetType());

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The hook lists this component currently stands in.</summary>
    internal Hook ListedIn { get; set; }

    /// <summary>Set once the component has started a routine, so that deactivating the rest costs nothing.</summary>
    internal bool HasRoutines { get; set; }

    public sealed override void DestroyNow()
    {
        NotifyDestroyed();
        // A hook may have called DestroyNow again; that inner call has then done the detaching,
        // which must not happen twice. The hooks run first, while the component is still attached.
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            Owner.Detach(this);
            Runtime.Current.Graph.Unregister(this);
        }
    }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner == null ? owner : throw new InvalidOperationException($"{this} is already attached.");

    internal void CreateIfActive()
    {
        // On an inactive object nothing is recorded, so a later call can still create the
        // component. Until then it gets neither OnEnabled nor OnDestroyed.
        if (!IsCreated && !_toldOfDestruction && Owner.IsActiveInScene)
        {
            IsCreated = true;
            Call(Hook.Created);
        }
    }

    internal void RefreshRunning()
    {
        // This also covers Enabled being set before the component is attached, when Owner is still
        // null.
        if (!IsCreated)
        {
            return;
        }

        if (HasRoutines && (!Owner.IsActiveInScene || _toldOfDestruction))
        {
            StopAllRoutines();
        }

        var shouldRun = Enabled && Owner.IsActiveInScene && !_toldOfDestruction;
        if (shouldRun == IsRunning)
        {
            return;
        }

        // Set before the hook: if OnEnabled sets Enabled to false, the inner call sees a running
        // component and calls OnDisabled before OnEnabled has returned.
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Lifecycle.Enlist(this);
        }

        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartIfDue()
    {
        // A component disabled before its start can still start once it is enabled again; until
        // then HookList.Run keeps it but does not call it.
        if (IsRunning && !IsStarted)
        {
            IsStarted = true;
            Call(Hook.Start);
        }
    }

    internal void NotifyDestroyed()
    {
        if (_toldOfDestruction)
        {
            return;
        }

        // Set first, because it forces shouldRun to false: RefreshRunning then stops the routines
        // and, if the component was running, calls OnDisabled ahead of OnDestroyed.
        _toldOfDestruction = true;
        RefreshRunning();
        if (IsCreated)
        {
            Call(Hook.Destroyed);
        }
    }

    /// <summary>The engine's own per-frame phase, between routines and the after-frame hooks.</summary>
    internal virtual void OnAnimate()
    {
    }

    /// <summary>This object or one of its ancestors has a new parent.</summary>
    internal virtual void OnReparented()
    {
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        // Takes one flag at a time; a combination matches no case and calls nothing.
        switch (hook)
        {
            case Hook.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.AfterFrame:
                OnAfterFrame();
                break;
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.SceneLoaded:
                OnSceneLoaded();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
            case Hook.ApplicationPaused or Hook.ApplicationResumed:
                OnApplicationPause(hook == Hook.ApplicationPaused);
                break;
            case Hook.ApplicationQuit:
                OnApplicationQuit();
                break;
        }
    }
}
