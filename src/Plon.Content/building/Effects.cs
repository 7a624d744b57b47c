namespace Plon.Content;

/// <summary>
/// The particle effects that templates share, to be added with <see cref="Visuals.AddEffect"/> and then adjusted. The first
/// four wait for <c>Play</c> or <c>Emit</c>; the others run by themselves.
/// </summary>
public static class Effects
{
    private const float MotesPerSquareUnit = 0.12f;
    private const float MoteLifetime = 7;

    private static readonly Vector2 Falling = new(0, -20);

    /// <summary>A pop of twinkles in all directions, for pick-ups and defeats.</summary>
    public static ParticleEmitter Burst(Color color)
    {
        ParticleEmitter burst = OneShot("fx/star", color, Material.Additive, count: 16);
        burst.Lifetime = 0.7f;
        burst.StartSpeed = 11;
        burst.StartSize = 0.9f;
        burst.EndScale = 0.2f;
        burst.Drag = 4;
        burst.Spin = 180;
        return burst;
    }

    /// <summary>Fast streaks that arc and fall, for metal and electricity.</summary>
    public static ParticleEmitter Sparks(Color color)
    {
        ParticleEmitter sparks = OneShot("fx/spark", color, Material.Additive, count: 18);
        sparks.Lifetime = 0.6f;
        sparks.StartSpeed = 14;
        sparks.StartSize = 0.35f;
        sparks.EndScale = 0.4f;
        sparks.Spread = 160;
        sparks.Gravity = Falling;
        sparks.Drag = 1.5f;
        sparks.Stretch = 0.04f;
        return sparks;
    }

    /// <summary>A low puff, for steps and landings.</summary>
    public static ParticleEmitter Dust(Color color)
    {
        ParticleEmitter dust = OneShot("fx/smoke", color, Material.Unlit, count: 8);
        dust.Lifetime = 0.7f;
        dust.StartSpeed = 4;
        dust.StartSize = 0.8f;
        dust.EndScale = 2.2f;
        dust.Spread = 170;
        dust.Radius = 0.25f;
        dust.Drag = 4;
        dust.Spin = 60;
        dust.FadeOut = 0.8f;
        return dust;
    }

    /// <summary>Drops thrown upwards, for water and slime.</summary>
    public static ParticleEmitter Splash(Color color)
    {
        ParticleEmitter splash = OneShot("fx/drop", color, Material.Unlit, count: 14);
        splash.Lifetime = 0.9f;
        splash.StartSpeed = 9;
        splash.StartSize = 0.4f;
        splash.EndScale = 0.5f;
        splash.Spread = 80;
        splash.Radius = 0.3f;
        splash.Gravity = Falling;
        splash.Stretch = 0.015f;
        splash.FadeOut = 0.3f;
        return splash;
    }

    /// <summary>A rising plume of smoke or steam.</summary>
    public static ParticleEmitter Smoke(Color color)
    {
        ParticleEmitter smoke = Steady("fx/smoke", color, Material.Unlit, rate: 7);
        smoke.Lifetime = 2;
        smoke.StartSpeed = 2;
        smoke.StartSize = 0.9f;
        smoke.EndScale = 2.6f;
        smoke.Spread = 25;
        smoke.Spin = 40;
        smoke.Wobble = 0.1f;
        smoke.FadeOut = 0.7f;
        return smoke;
    }

    /// <summary>Bubbles that sway upwards.</summary>
    public static ParticleEmitter Bubbles(Color color)
    {
        ParticleEmitter bubbles = Steady("fx/bubble", color, Material.Unlit, rate: 5);
        bubbles.Lifetime = 2;
        bubbles.StartSpeed = 1.6f;
        bubbles.StartSize = 0.36f;
        bubbles.EndScale = 1.3f;
        bubbles.Spread = 20;
        bubbles.Radius = 0.4f;
        bubbles.Wobble = 0.12f;
        bubbles.FadeOut = 0.2f;
        return bubbles;
    }

    /// <summary>Twinkles that hang round something precious and move with it.</summary>
    public static ParticleEmitter Glow(Color color)
    {
        ParticleEmitter glow = Steady("fx/star", color, Material.Additive, rate: 3);
        glow.Lifetime = 1.2f;
        glow.StartSpeed = 0.4f;
        glow.StartSize = 0.5f;
        glow.Radius = 0.5f;
        glow.FadeIn = 0.4f;
        glow.WorldSpace = false;
        return glow;
    }

    /// <summary>Specks adrift in a box of air.</summary>
    public static ParticleEmitter Motes(Color color, Vector3 area)
    {
        ParticleEmitter motes = Steady("fx/dot", color, Material.Additive, rate: area.X * area.Y * MotesPerSquareUnit / MoteLifetime);
        motes.Lifetime = MoteLifetime;
        motes.StartSpeed = 0.3f;
        motes.StartSize = 0.13f;
        motes.Area = area;
        motes.Wobble = 0.05f;
        motes.FadeIn = 0.3f;
        motes.FadeOut = 0.3f;
        motes.Prewarm = true;
        return motes;
    }

    private static ParticleEmitter OneShot(string art, Color color, Material material, int count) => new()
    {
        Sprite = Art.Sprite(art),
        StartColor = color,
        Material = material,
        SortingLayer = Sorting.Effects,
        Burst = count,
        PlayOnStart = false,
        Looping = false,
        Duration = 0,
    };

    private static ParticleEmitter Steady(string art, Color color, Material material, float rate) => new()
    {
        Sprite = Art.Sprite(art),
        StartColor = color,
        Material = material,
        SortingLayer = Sorting.Effects,
        Rate = rate,
        FadeIn = 0.15f,
    };
}
