namespace Plon.Content;

/// <summary>
/// What a push looks like inside its box: water carries streaks and bubbles along, rising air carries soft columns of
/// shimmer and motes that sway as they climb. Each pair of emitters is laid along the push by <see cref="Launchers"/>.
/// </summary>
internal static class FlowDrift
{
    private const float AreaPerStreak = 2.5f;
    private const float AreaPerBubble = 3;
    private const float AreaPerWisp = 4;
    private const float AreaPerMote = 2;

    // Rising air moves briskly and catches the light, or over a pale wall it cannot be seen at all.
    private const float RisingAirSpeed = 6;
    private const float RisingWispAlpha = 0.6f;
    private const float FanWispsPerWidth = 1.5f;
    private const float FanMotesPerWidth = 6;
    private const float FanAirSpeed = 12;

    private static readonly Color WaterLight = Color.Hex("#c8f0ff");
    private static readonly Color Bubble = Color.Hex("#e4f8ff");
    private static readonly Color Shimmer = Color.Hex("#e8f7ff");

    /// <summary>Buoyancy, so that bubbles in a sideways current still rise as they go.</summary>
    private static readonly Vector2 BubbleLift = new(0, 1.2f);

    public record struct Layers(ParticleEmitter Near, float AreaPerNear, ParticleEmitter Far, float AreaPerFar);

    public static Layers Water(SceneObject drift)
    {
        var streaks = drift.AddEffect(Emitter("fx/streak", WaterLight.WithAlpha(0.55f), speed: 4.5f, lifetime: 1.3f, size: 2.2f));
        (streaks.Stretch, streaks.FadeIn, streaks.FadeOut) = (0.001f, 0.35f, 0.5f);
        var bubbles = drift.AddEffect(Emitter("fx/bubble", Bubble.WithAlpha(0.75f), speed: 3, lifetime: 1.8f, size: 0.32f));
        (bubbles.Gravity, bubbles.Spread, bubbles.EndScale) = (BubbleLift, 10, 1.3f);
        return new Layers(bubbles, AreaPerBubble, streaks, AreaPerStreak);
    }

    public static Layers Air(SceneObject drift)
    {
        var wisps = drift.AddEffect(
            Emitter("fx/wisp", Shimmer.WithAlpha(RisingWispAlpha), speed: RisingAirSpeed, lifetime: 1.5f, size: 3.2f));
        (wisps.Stretch, wisps.EndScale, wisps.FadeIn, wisps.FadeOut) = (0.001f, 1.5f, 0.4f, 0.5f);
        var motes = drift.AddEffect(
            Emitter("fx/dot", MachineParts.Air.WithAlpha(0.9f), speed: RisingAirSpeed * 1.2f, lifetime: 1.2f, size: 0.22f));
        (motes.Wobble, motes.Spread, motes.EndScale) = (0.45f, 6, 0.4f);
        return new Layers(motes, AreaPerMote, wisps, AreaPerWisp);
    }

    /// <summary>The column a fan blows, <paramref name="reach"/> high from a mouth <paramref name="width"/> wide.</summary>
    public static ParticleEmitter[] Fan(SceneObject mouth, float width, float reach)
    {
        var lifetime = reach / FanAirSpeed;
        var wisps = mouth.AddEffect(Emitter("fx/wisp", Shimmer.WithAlpha(0.32f), FanAirSpeed * 0.8f, lifetime * 1.2f, size: 2.6f));
        (wisps.Stretch, wisps.EndScale, wisps.Rate) = (0.001f, 1.6f, width * FanWispsPerWidth);
        var motes = mouth.AddEffect(Emitter("fx/dot", MachineParts.Air.WithAlpha(0.9f), FanAirSpeed, lifetime, size: 0.22f));
        (motes.Wobble, motes.EndScale, motes.Rate) = (0.35f, 0.4f, width * FanMotesPerWidth);
        foreach (var air in (ParticleEmitter[])[wisps, motes])
        {
            air.Area = new Vector3(width * 0.85f, 0, 0);
        }

        return [wisps, motes];
    }

    private static ParticleEmitter Emitter(string sprite, Color color, float speed, float lifetime, float size) => new()
    {
        Sprite = Art.Sprite(sprite),
        StartColor = color,
        SortingLayer = Sorting.Effects,
        Rate = 0,
        StartSpeed = speed,
        Lifetime = lifetime,
        StartSize = size,
        Spread = 4,
        Variation = 0.35f,
        FadeIn = 0.25f,
        FadeOut = 0.4f,
    };
}
