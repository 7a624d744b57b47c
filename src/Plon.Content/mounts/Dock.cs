namespace Plon.Content;

/// <summary>
/// A bay in which the flying craft may be left. The smash button, which does that, is hidden everywhere else:
/// an abandoned craft hangs where it is, and would strand the Plon halfway up a shaft.
/// </summary>
public sealed class Dock : Component
{
    /// <summary>A bay centred on the origin.</summary>
    public static Template Create(float width = 8, float height = 6) => new("dock", root =>
    {
        root.AddZone(new Vector2(width, height));
        root.Add<Dock>();
        SpriteView frame = root.AddSprite("mounts/dock", layer: Sorting.Props);
        (frame.Size, frame.Fit) = (new Vector2(width, height), SpriteFit.Sliced);
        SpriteView arrow = root.AddSprite("machines/arrow", layer: Sorting.Props, order: 1, scale: 1.6f);
        (arrow.Material, arrow.Owner.LocalAngle) = (Material.Unlit, -90);
        root.Add<Animator>().State("Inviting", AnimationClip.Looping(1.1f)
            .Move(arrow.Owner, (0, 0, -0.5f), (1.1f, 0, -height / 2))
            .Value(alpha => arrow.Color = MachineParts.Caution.WithAlpha(alpha), (0, 0), (0.4f, 1), (1.1f, 0)));
    });

    protected override void OnTriggerStay(Collider other) => OfferToLeave(other, true);

    protected override void OnTriggerExit(Collider other) => OfferToLeave(other, false);

    private static void OfferToLeave(Collider visitor, bool offered)
    {
        if (visitor.Exists()
            && visitor.Owner.GetInParents<SFMount>() is { Type: SFMount.SFMountType.Enterprise } craft
            && visitor == craft.MountedCollider
            && craft.GetRider() is { } rider
            && rider.GetMount() == craft)
        {
            rider.HUD.SmashButton.Owner.Active = rider.HUD.SmashButton.Interactable = offered;
        }
    }
}
