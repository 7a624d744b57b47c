/*
 * Puts together the list of skins from picture names. Build fills one SFSkins component; each
 * entry goes through Skin, which turns a few style words into textures, and through Eyes, which
 * does the same for the three moods. Pictures are found by name alone, so a word used here must
 * match an art file.
 */
namespace Plon.Content;

/// <summary>The skins. Their order is stored in saved games: append only.</summary>
internal static class SkinTable
{
    /// <summary>How many skins there are, for the screens that lay out a slot for each.</summary>
    public const int Count = 8;

    /// <summary>
    /// The list must hold exactly Count entries, because the skins dialog makes a slot for each
    /// index from 0 to Count - 1 and uses it as the SkinIndex.
    /// </summary>
    public static void Build(SceneObject table) => table.Add(new SFSkins
    {
        Skins =
        [
            Skin("Jelly"),
            Skin("Melon", attachment: SkinAttachments.Sprout),
            Skin("Candy", eyes: "lashes", rim: "beaded", attachment: SkinAttachments.Bow),
            Skin("Robot", eyes: "goggles", pupil: "lens", attachment: SkinAttachments.Antenna),
            Skin("Nebula", pupil: "star", light: "glint", glow: "rays", attachment: SkinAttachments.Stardust),
            Skin("Ninja", pupil: "slit", light: "masked", attachment: SkinAttachments.Topknot),
            Skin("Frost", eyes: "lashes", light: "glint", attachment: SkinAttachments.Snowfall),
            Skin("Royal", rim: "beaded", light: "glint", glow: "rays", attachment: SkinAttachments.Crown),
        ],
    });

    /// <summary>
    /// The name also picks the inner texture: "Melon" loads plon/skins/melon_inner, so renaming a
    /// skin means renaming its art. Lowercasing is invariant to keep the path the same in every
    /// locale. Leg textures are common to all skins, and a skin without an attachment gets a null
    /// Prefab.
    /// </summary>
    private static SFPlonSkin Skin(
        string name,
        string eyes = "plain",
        string pupil = "round",
        string rim = "smooth",
        string light = "wet",
        string glow = "round",
        Template? attachment = null) => new()
        {
            SkinName = name,
            InnerTexture = Picture($"skins/{name.ToLowerInvariant()}_inner"),
            RimTexture = Picture("skins/rim_" + rim),
            SpecularTexture = Picture("skins/light_" + light),
            GlowTexture = Picture("skins/glow_" + glow),
            LegInnerTexture = Picture("legs/standing_inner"),
            LegRimTexture = Picture("legs/standing_rim"),
            LegExpandedInnerTexture = Picture("legs/expanded_inner"),
            LegExpandedRimTexture = Picture("legs/expanded_rim"),
            EyesTextures = Eyes(eyes, pupil),
            Prefab = attachment,
        };

    /// <summary>
    /// Style changes the main picture of each mood, while the lids are shared and one pupil serves
    /// all moods. Robot, for example, gets eyes/goggles_normal, _calm and _mad with pupil_lens.
    /// </summary>
    private static SFPlonSkin.Eye Eyes(string style, string pupil) => new()
    {
        NormalMainTexture = Picture($"eyes/{style}_normal"),
        NormalRimTexture = Picture("eyes/lid_normal"),
        CalmMainTexture = Picture($"eyes/{style}_calm"),
        CalmRimTexture = Picture("eyes/lid_calm"),
        MadMainTexture = Picture($"eyes/{style}_mad"),
        MadRimTexture = Picture("eyes/lid_mad"),
        EyeBallSprite = Art.Sprite("plon/eyes/pupil_" + pupil),
    };

    private static Texture Picture(string name) => Art.Texture("plon/" + name, TextureWrap.Clamp);
}
