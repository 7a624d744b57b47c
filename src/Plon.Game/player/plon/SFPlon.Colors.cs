/*
 * Spreads an inner and a rim colour over the body, legs, eyes, particles and light. ChangeColor
 * stores the pair and then recolours everything, while ApplyBodyColors applies the stored pair at
 * the end of CreateAll. Both go through Dye, which sets the two colours on materials, and
 * TintDetails, which derives blends for the smaller parts. The ChangeRendererMaterialProperties
 * path works differently: it overrides values on a single view and leaves the material alone.
 */
namespace Plon.Game;

// The two colours of the jelly, spread over everything that is made of it.
public sealed partial class SFPlon
{
    public const string RimColorProperty = "_RimColor";
    private const string ColorProperty = "_Color";
    private const string TintProperty = "_TintColor";
    private const float SolidBlendMode = 1;
    private const float TranslucentBlendMode = 5;

    /// <summary>
    /// Dye and TintDetails read this pair. Assigning the fields directly recolours nothing until
    /// ChangeColor or CreateAll runs.
    /// </summary>
    public Color Blob_Color;
    public Color Blob_Rim;
    public Material PlonMaterial = null!;

    /// <summary>The eyes' materials: calm, mad and normal.</summary>
    public Material[] eyemats = [];
    public SpriteView[] EyeRims = [];
    public Material[] Leg_Materials = [];
    public Material EyeTrail = null!;
    public Material BlobDead = null!;
    public Material Bubbles = null!;
    public Material BlobParts = null!;
    public Material? UICollectibleMat;
    public Drawable BlobGlow = null!;
    public Light? PlonLight;

    public void ChangeColor(Color inner, Color rim, float transparency)
    {
        if (!this.Exists())
        {
            return;
        }

        (Blob_Color, Blob_Rim) = (inner, rim);
        // The comparison is exact, so even 0.99 selects the translucent mode. The new colours must
        // already be stored at this point, because the Dye calls below read them from the fields.
        PlonMaterial.Set("_SourceBlendMode", transparency == 1 ? SolidBlendMode : TranslucentBlendMode);
        PlonMaterial.Set("_Transparency", transparency);
        Dye(PlonMaterial, BlobDead, UICollectibleMat);
        Dye(Leg_Materials);
        Dye(eyemats);
        PlonLight?.Color = rim;
        TintDetails();
        // The StaticPlon test sits in the loop condition, so a Plon in play gets no overrides on
        // its eye rims.
        for (int i = 0; StaticPlon && i < EyeRims.Length; i++)
        {
            ChangeRendererMaterialProperties(EyeRims[i], null, null, null, inner, rim);
        }
    }

    /// <summary>Overrides textures and colours on the first view that uses a material.</summary>
    public void ChangeMaterialProperties(
        Material material, Texture? main, Texture? rim, Texture? light, Color mainColor, Color rimColor)
    {
        // Other views with the same material keep their look. If none uses it, view is null and
        // the call does nothing.
        Drawable? view = Owner.GetAllInChildren<Drawable>().FirstOrDefault(found => found.Material == material);
        ChangeRendererMaterialProperties(view, main, rim, light, mainColor, rimColor);
    }

    /// <summary>Overrides textures and colours on one view. A missing texture or an opaque black changes nothing.</summary>
    public static void ChangeRendererMaterialProperties(
        Drawable? view, Texture? main, Texture? rim, Texture? light, Color mainColor, Color rimColor)
    {
        foreach ((string name, Texture? texture) in new[] { ("_MainTex", main), ("_RimTex", rim), ("_LightTex", light) })
        {
            if (texture is not null)
            {
                view?.Properties.Set(name, texture);
            }
        }

        foreach ((string name, Color color) in new[] { (ColorProperty, mainColor), (RimColorProperty, rimColor) })
        {
            if (color != Color.Black)
            {
                view?.Properties.Set(name, color);
            }
        }
    }

    private void ApplyBodyColors()
    {
        // The leg's materials are looked up here because ChangeColor reaches only those listed in
        // Leg_Materials. Without a leg both are null, and Dye passes over them.
        SFTentacle? leg = Owner.GetInChildren<SFTentacle>();
        Dye(PlonMaterial, leg?.LegMaterial1, leg?.LegMaterial2);
        TintDetails();
    }

    /// <summary>
    /// Null entries are skipped, so optional materials can be passed without a check.
    /// </summary>
    private void Dye(params ReadOnlySpan<Material?> materials)
    {
        foreach (Material? material in materials)
        {
            material?.Color = Blob_Color;
            material?.Set(RimColorProperty, Blob_Rim);
        }
    }

    private void TintDetails()
    {
        // The halfway blend of the two: red (1, 0, 0) and blue (0, 0, 1) give (0.5, 0, 0.5). The
        // alpha is replaced for the particles and the glow.
        Color middle = (Blob_Color + Blob_Rim) * 0.5f;
        BlobParts.Set(TintProperty, middle.WithAlpha(0.5f));
        BlobGlow.Material.Set(TintProperty, middle.WithAlpha(0.2f));
        Bubbles.Set(TintProperty, Blob_Rim);
        EyeTrail.Set(TintProperty, Blob_Rim);
        foreach (SpriteView eyeball in Eyeballs)
        {
            // Half of white lightens the blend, so the eyeballs stay paler than the body: (0.5, 0,
            // 0.5) becomes (1, 0.5, 1).
            eyeball.Color = middle + Color.White * 0.5f;
        }
    }
}
