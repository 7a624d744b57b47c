/*
 * Builds the checkpoint from a trigger zone, a post, a spawn point and an animator with three
 * states. SFCheckPoint receives the spawn point, the burst and the animator, and its
 * ActivateTrigger takes the beacon from Waiting through Lighting to Lit. No transition leads back,
 * so the animator stays in Lit.
 */
namespace Plon.Content;

/// <summary>A beacon that lights up and raises a flag when the Plon passes. Its origin is on the floor.</summary>
public static class CheckpointTemplate
{
    private const float LampHeight = 3.34f;
    /// <summary>
    /// The player is placed by the middle of its body, which reaches 1 + 0.35 = 1.35 down to the
    /// edge of its balls, so 1.6 leaves 0.25 above the floor.
    /// </summary>
    private const float SpawnHeight = 1.6f;

    private static readonly Color Lit = Color.Hex("#6dffb0");

    /// <summary>Tall enough that a jump cannot carry the Plon over it.</summary>
    private static readonly Vector2 Zone = new(2, 10);

    public static Template Checkpoint { get; } = new("Checkpoint", root =>
    {
        // The box is centred on its offset, so raising it by 10 / 2 = 5 makes it span 0 to 10
        // above the floor.
        root.Add(new BoxCollider { IsTrigger = true, Size = Zone, Offset = new Vector2(0, Zone.Y / 2) });
        root.AddSprite("progress/checkpoint", layer: Sorting.Props, order: 2);
        root.Add(new SFCheckPoint
        {
            SpawnPosition = root.AddChild("Spawn", 0, SpawnHeight),
            parts = root.AddEffect(Effects.Burst(Lit), 0, LampHeight),
            anim = AddAnimation(root),
        });
    });

    private static Animator AddAnimation(SceneObject root)
    {
        SpriteView lamp = root.AddSprite("progress/checkpoint-lamp", 0, LampHeight, order: 3, layer: Sorting.Props);
        lamp.Material = Material.Unlit;
        // As a child of the lamp, the glow is hidden too while the lamp's scale is 0.
        SceneObject glow = lamp.Owner.AddGlow(Lit.WithAlpha(0.6f), 4, order: 4, layer: Sorting.Props).Owner;
        SceneObject flag = root.AddSprite("progress/checkpoint-flag", 0.08f, 1.85f, order: 1, layer: Sorting.Props).Owner;
        SoundSource chime = root.AddSound("pickup/checkpoint");

        var animator = root.Add<Animator>();
        AnimationState waiting = animator.State("Waiting", new AnimationClip(0).Scale(lamp.Owner, (0, 0)).Scale(flag, (0, 0)));
        // The lamp springs up by 0.7 seconds and the flag follows from 0.1 to 0.8, filling the
        // clip, so Lit takes over with both at full size.
        AnimationState lighting = animator.State("Lighting", new AnimationClip(0.8f).Event(0, chime.Play)
            .Eased(Ease.OutElastic).Scale(lamp.Owner, (0, 0), (0.7f, 1)).Scale(flag, (0.1f, 0), (0.8f, 1))
            .Eased(Ease.Out).Move(flag, (0, 0, -1), (0.5f, 0, 0)));
        // Each track ends on the value it began with, so the loop has no jump.
        AnimationState lit = animator.State("Lit", AnimationClip.Looping(1.6f)
            .Scale(glow, (0, 1), (0.8f, 1.2f), (1.6f, 1))
            .Scale(flag, (0, 1, 1), (0.4f, 0.88f, 1.04f), (0.8f, 1, 1), (1.2f, 0.92f, 0.97f), (1.6f, 1, 1)));
        waiting.GoTo(lighting, When.Trigger(SFCheckPoint.ActivateTrigger));
        lighting.Then(lit);
        return animator;
    }
}
