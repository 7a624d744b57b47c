/*
 * Builds the heart pick-up and the effect it leaves: Heart passes Taken to its SFHeartCollectible,
 * and Taken plays the sound and throws out one burst of small hearts. The trigger sits on the root
 * and the visuals on a child, so bobbing does not move the pick-up area.
 */
namespace Plon.Content;

/// <summary>A beating heart that gives the Plon one back.</summary>
public static class HeartTemplate
{
    private static readonly Color Pink = Color.Hex("#ff6f95");

    private static readonly Template Taken = new("Heart taken", root =>
    {
        root.PlaySoundOnSpawn("pickup/heart");
        root.Add(new ParticleEmitter
        {
            Sprite = Art.Sprite("pickups/heart"),
            Looping = false,
            Burst = 12,
            Lifetime = 0.9f,
            StartSpeed = 7,
            StartSize = 0.5f,
            EndScale = 0.3f,
            Drag = 3,
            Gravity = new Vector2(0, 4),
            SortingLayer = Sorting.Effects,
        });
    });

    public static readonly Template Heart = new("Heart", root =>
    {
        root.Layer = Layers.Orbs;
        root.Add(new CircleCollider { Radius = 0.7f, IsTrigger = true });
        root.Add(new SFHeartCollectible { collect_effect = Taken });

        SceneObject floating = root.AddChild("Floating");
        floating.AddGlow(Pink.WithAlpha(0.7f), size: 3.4f);
        SpriteView heart = floating.AddSprite("pickups/heart", order: 1, layer: Sorting.Collectible, scale: 1.25f);
        heart.Material = Material.Unlit;
        // Two swellings, to 1.16 and then 1.1, end at 0.5 s, and the heart rests until 1.3 s. The
        // glow bobs along but keeps its size.
        root.Add<Animator>().State("Beat", AnimationClip.Looping(1.3f)
            .Move(floating, (0, 0, -0.1f), (0.65f, 0, 0.1f), (1.3f, 0, -0.1f))
            .Scale(heart.Owner, (0, 1), (0.1f, 1.16f), (0.22f, 1), (0.32f, 1.1f), (0.5f, 1)));
    });
}
