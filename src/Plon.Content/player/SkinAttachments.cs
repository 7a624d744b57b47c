/*
 * Defines the accessories that the skin table pairs with its skins, each as a template that builds
 * its parts on the root it is given. Headwear is one unlit sprite with its behaviour; the two
 * auras come from one emitter recipe and differ only in picture and vertical pull.
 */
namespace Plon.Content;

/// <summary>What skins carry. The Plon hangs these under its centre and sorts them just in front of its body.</summary>
internal static class SkinAttachments
{
    public static readonly Template Sprout = Headwear("sprout");
    public static readonly Template Bow = Headwear("bow");
    public static readonly Template Antenna = Headwear("antenna");
    public static readonly Template Topknot = Headwear("topknot");
    public static readonly Template Crown = Headwear("crown");

    /// <summary>
    /// The emitter is also listed in parts_rim, so SFSkinEffect can reach it; Snowfall adds its
    /// emitter alone.
    /// </summary>
    public static readonly Template Stardust = new("Stardust", root =>
        root.Add(new SFSkinEffect { parts_rim = [AddAura(root, "sparkle", gravity: 0.6f)] }));

    public static readonly Template Snowfall = new("Snowfall", root => AddAura(root, "snowflake", gravity: -1.2f));

    /// <summary>
    /// The art name doubles as the template's name and the sprite's file name: "bow" loads
    /// plon/attachments/bow.
    /// </summary>
    private static Template Headwear(string art) => new(art, root =>
    {
        root.Add(new SpriteView { Sprite = Art.Sprite("plon/attachments/" + art), Material = Material.Unlit });
        root.Add<SkinHeadwear>();
    });

    /// <summary>
    /// A rate of 9 with a lifetime of 1.3 seconds keeps about 12 particles alive, and Prewarm has
    /// them there from the start. Positive y is up, so 0.6 lifts the sparkles and -1.2 pulls the
    /// snowflakes down.
    /// </summary>
    private static ParticleEmitter AddAura(SceneObject root, string art, float gravity) => root.Add(new ParticleEmitter
    {
        Sprite = Art.Sprite("plon/effects/" + art),
        Rate = 9,
        Prewarm = true,
        Radius = 1.7f,
        Lifetime = 1.3f,
        StartSpeed = 0.5f,
        StartSize = 0.45f,
        EndScale = 0.4f,
        FadeIn = 0.2f,
        Spin = 70,
        Gravity = new Vector2(0, gravity),
    });
}
