namespace Plon.Content;

/// <summary>A checkpoint that floats, for swimmers and mounts. They come back at its origin, clear of the ground.</summary>
public static class Buoy
{
    private static readonly Color Lit = Color.Hex("#6dffb0");

    /// <param name="reach">The zone that it watches, relative to it; by default a gate 14 high.</param>
    public static Template Create(Rect? reach = null) => new("Buoy", root =>
    {
        Rect zone = reach ?? Rect.FromCenter(Vector2.Zero, new Vector2(2, 14));
        root.AddZone(zone.Size, zone.Center.X, zone.Center.Y);
        SceneObject body = root.AddSprite("mounts/buoy", order: 110, layer: Sorting.Props).Owner;
        body.Add<Animator>().State("Bobbing", AnimationClip.Looping(3)
            .Move(body, (0, 0, -0.15f), (1.5f, 0, 0.15f), (3, 0, -0.15f))
            .Turn(body, (0, 0), (0.8f, 4), (2.3f, -4), (3, 0)));
        SpriteView lamp = body.AddSprite("progress/checkpoint-lamp", 0, 0.95f, order: 111, layer: Sorting.Props);
        lamp.Material = Material.Unlit;
        lamp.Owner.AddGlow(Lit.WithAlpha(0.6f), 4, order: 112, layer: Sorting.Props);

        var animator = root.Add<Animator>();
        AnimationState waiting = animator.State("Waiting", new AnimationClip(0).Scale(lamp.Owner, (0, 0)));
        AnimationState lit = animator.State("Lit", new AnimationClip(0.7f)
            .Event(0, root.AddSound("pickup/checkpoint").Play)
            .Eased(Ease.OutElastic).Scale(lamp.Owner, (0, 0), (0.7f, 1)));
        waiting.GoTo(lit, When.Trigger(SFCheckPoint.ActivateTrigger));
        root.Add(new SFCheckPoint { SpawnPosition = root.AddChild("Spawn"), parts = root.AddEffect(Effects.Burst(Lit), 0, 1), anim = animator });
    });
}
