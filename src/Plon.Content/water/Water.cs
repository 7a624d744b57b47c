/*
 * Builds the template of a pool that hangs from its top left corner. The root carries the zone, a
 * mesh view and SFWater with its wave settings and splash effects, while a child draws the veil.
 * PoolDressing then refits shading, veil and bubbles to the zone's current box after each frame.
 */
namespace Plon.Content;

/// <summary>Water to swim in.</summary>
public static class Water
{
    public static readonly Color Clear = Color.Hex("#2aa9e8");
    public static readonly Color Foam = Color.Hex("#d8f7ff");

    /// <summary>Above every prop, and yet behind the ground, so that the water takes the shape of its basin.</summary>
    private const int BehindTheGround = 100;

    /// <summary>A box of water whose top left corner is the origin.</summary>
    public static Template Pool(float width = 10, float depth = 6, Color? color = null) => new("water", root =>
    {
        // Centred half the width across and half the depth down, so a 10 by 6 pool spans x 0 to 10
        // and y -6 to 0.
        BoxCollider zone = root.AddZone(new Vector2(width, depth), width / 2, -depth / 2);
        MeshView body = root.Add<MeshView>();
        root.Add(new SFWater
        {
            WaterMaterial = new Material(Shader.Load("water")) { Color = color ?? Clear },
            SortingLayerName = Sorting.Props,
            SortingOrder = BehindTheGround,
            PointDensity = 0.4f,
            WaveScale = 0.4f,
            MidHeight = 0.7f,
            Spread = 0.25f,
            SpringDamping = 0.9f,
            SpringTension = 60,
            InitialVel = -0.06f,
            window = 2.2f,
            SplashEffect = root.AddEffect(Effects.Splash(Foam)),
            SurfaceSplashEffect = root.AddEffect(Froth()),
        });

        // Has no mesh yet: PoolDressing derives one from the body's, and again whenever that mesh
        // or the box changes.
        var veil = root.AddChild("veil").Add(new MeshView
        {
            Material = new Material(Shader.Load("water-veil")) { Color = color ?? Clear },
            SortingLayer = Sorting.Overlay,
        });
        root.Add(new PoolDressing { Zone = zone, Body = body, Veil = veil, Bubbles = root.AddEffect(RisingBubbles()) });
    });

    private static ParticleEmitter Froth()
    {
        ParticleEmitter froth = Effects.Dust(Foam.WithAlpha(0.4f));
        (froth.StartSpeed, froth.StartSize, froth.Lifetime) = (2.5f, 0.6f, 0.55f);
        return froth;
    }

    /// <summary>
    /// The rate is 0 until PoolDressing sets it from the part of the pool near the view; order 101
    /// puts the bubbles just above the water's 100.
    /// </summary>
    private static ParticleEmitter RisingBubbles()
    {
        ParticleEmitter bubbles = Effects.Bubbles(Foam.WithAlpha(0.55f));
        (bubbles.SortingLayer, bubbles.SortingOrder) = (Sorting.Props, BehindTheGround + 1);
        (bubbles.Rate, bubbles.StartSpeed, bubbles.StartSize, bubbles.Radius) = (0, 1, 0.26f, 0);
        return bubbles;
    }
}
