/*
 * Builds the level's exit as one template: a trigger zone, a gate that glows and twinkles all the
 * time, and a celebration held back until SFLevelEnd invokes Reached. The handler holds the
 * emitter and sound of its own gate, so several gates would not set each other off.
 */
namespace Plon.Content;

/// <summary>The shining gate at the end of a level. Its origin is on the floor.</summary>
public static class LevelEndTemplate
{
    private const float Middle = 2.6f;

    private static readonly Color Daylight = Color.Hex("#c8ffe0");

    /// <summary>Tall enough that a jump cannot carry the Plon over it.</summary>
    private static readonly Vector2 Zone = new(1.5f, 12);

    public static Template LevelEnd { get; } = new("LevelEnd", root =>
    {
        // Raised by half its height, 12 / 2 = 6, the zone starts at the floor.
        root.Add(new BoxCollider { IsTrigger = true, Size = Zone, Offset = new Vector2(0, Zone.Y / 2) });
        SFLevelEnd end = root.Add<SFLevelEnd>();
        root.AddSprite("progress/exit", layer: Sorting.Props, order: 2).Material = Material.Unlit;
        root.AddLight(Daylight, range: 9, y: Middle);
        SceneObject glow = root.AddGlow(Daylight.WithAlpha(0.4f), 8, 0, Middle, order: 3, layer: Sorting.Props).Owner;
        // The glow swells by 15 percent and returns to 1 at 2.4 seconds, so the loop is seamless.
        root.Add<Animator>().State("Shining", AnimationClip.Looping(2.4f).Scale(glow, (0, 1), (1.2f, 1.15f), (2.4f, 1)));
        ParticleEmitter twinkles = root.AddEffect(Effects.Glow(Daylight), 0, Middle);
        (twinkles.Radius, twinkles.Rate) = (2, 10);

        ParticleEmitter fireworks = root.AddEffect(Effects.Burst(Color.Hex("#fff2a8")), 0, Middle);
        (fireworks.Burst, fireworks.StartSpeed, fireworks.Lifetime) = (50, 20, 1.3f);
        SoundSource fanfare = root.AddSound("pickup/level-end");
        // Assigned last because it captures the fireworks and fanfare made just above.
        end.Reached = () =>
        {
            fireworks.Play();
            fanfare.Play();
        };
    });
}
