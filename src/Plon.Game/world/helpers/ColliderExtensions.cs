namespace Plon.Game;

public static class ColliderExtensions
{
    public static bool IsPlonLeg(this Collider collider) => collider.Owner.Get<SFTentacle>() is not null;

    /// <summary>The Plon that a collider belongs to or, for a mount's collider, its rider.</summary>
    public static SFPlon? FindPlonOrRider(this Collider collider) =>
        collider.Owner.GetInParents<SFMount>()?.mountedObject.OrNull() ?? collider.Owner.GetInParents<SFPlon>();
}
