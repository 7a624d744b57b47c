/*
 * Lets other components react to contacts and trigger entries on this object by setting delegates;
 * an event whose handler is null is dropped.
 */
namespace Plon.Game;

/// <summary>Forwards its object's contacts to whoever has filled in the handlers.</summary>
public sealed class SFCollisionNotifier : Component
{
    public bool IsGrounded;
    public float AngleThreshold = 0.7f;
    public Action<Contact>? CollisionEnterHandler;
    public Action<Contact>? CollisionExitHandler;
    public Action<Contact>? CollisionStayHandler;
    /// <summary>
    /// SFKamikazee assigns this in its OnStart, replacing any handler set before, so a second user
    /// of the same notifier must combine with it.
    /// </summary>
    public Action<Collider>? TriggerEnterHandler;

    protected override void OnContactEnter(Contact contact) => CollisionEnterHandler?.Invoke(contact);

    protected override void OnContactExit(Contact contact) => CollisionExitHandler?.Invoke(contact);

    protected override void OnContactStay(Contact contact) => CollisionStayHandler?.Invoke(contact);

    protected override void OnTriggerEnter(Collider other) => TriggerEnterHandler?.Invoke(other);
}
