namespace Plon.Game;

/// <summary>
/// The receiving end of a button or lever. Unless a component installs its own handler, it drives its object's animator.
/// </summary>
public sealed class SFButtonTriggerTarget : Component
{
    public const string Activated = "OnActivated";
    public const string Deactivated = "OnDeactivated";

    /// <summary>Called with true on activation and false on deactivation.</summary>
    public Action<bool>? TriggerHandler;

    /// <summary>Calls every receiver in order, skipping those that are gone or have no handler.</summary>
    public static void Signal(SFButtonTriggerTarget[]? receivers, bool activated)
    {
        foreach (var receiver in receivers ?? [])
        {
            receiver.OrNull()?.TriggerHandler?.Invoke(activated);
        }
    }

    protected override void OnStart()
    {
        if (Owner.Get<Animator>() is { } animator)
        {
            // A component that started earlier may have installed its own handler, and that one holds.
            TriggerHandler ??= activated => animator.OrNull()?.SetTrigger(activated ? Activated : Deactivated);
        }
    }
}
