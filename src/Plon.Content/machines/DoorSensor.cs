namespace Plon.Content;

/// <summary>
/// Holds a closing door while anything loose is under its edge. Otherwise it would pin the Plon to the floor for good.
/// </summary>
internal sealed class DoorSensor : Component
{
    public SFMover Mover = null!;
    public bool ClosesForward;

    private bool _isBlocked;

    protected override void OnTriggerEnter(Collider other) => Notice(other);

    protected override void OnTriggerStay(Collider other) => Notice(other);

    protected override void OnPhysicsStep()
    {
        Mover.Enabled = !_isBlocked || Mover.MovesForward != ClosesForward;
        _isBlocked = false;
    }

    private void Notice(Collider other) => _isBlocked |= !other.IsTrigger && other.Body is { Kind: BodyKind.Dynamic };
}
