namespace Plon.Game;

// Putting on a skin.
public sealed partial class SFPlon
{
    public const int CalmEyes = 0;
    public const int MadEyes = 1;
    public const int NormalEyes = 2;

    /// <summary>Attachments are shown smaller on a display copy, where room is short.</summary>
    private const float DisplayAttachmentScale = 0.7f;

    private SFPlonSkin? _currentSkin;
    private SceneObject? _skinAttachement;
    private bool _materialsDuplicated;

    // Until the body is built there is nothing to put a skin on; the one chosen meanwhile goes on when it is.
    private bool _dressed;

    /// <summary>Chooses the skin that <see cref="UpdatePlonSkin"/> applies in place of the player's current one.</summary>
    public void SetPlonSkin(SFPlonSkin? skin) => _currentSkin = skin;

    public void UpdatePlonSkin()
    {
        SFDebug.Log("Updating Skin");
        if (!_dressed)
        {
            return;
        }

        if (SFSkinManager.Instance is not { } manager || (_currentSkin ??= manager.GetCurrentSkin()) is not { } skin)
        {
            return;
        }

        if (StaticPlon && !_materialsDuplicated)
        {
            DuplicateMaterials(skin);
        }

        SetTextures(PlonMaterial, skin.InnerTexture, skin.RimTexture);
        PlonMaterial.Set("_LightTex", skin.SpecularTexture);
        meshRenderer.Material = PlonMaterial;
        BlobGlow.Material.MainTexture = skin.GlowTexture;
        ApplyEyes(skin.EyesTextures);
        foreach (SFTentacle leg in _legs)
        {
            leg.UpdateLegMaterial(skin, StaticPlon);
        }

        _skinAttachement?.Destroy();
        _skinAttachement = skin.Prefab?.Spawn(CenterObject, ConfigureAttachment);
    }

    internal static void SetTextures(Material material, Texture main, Texture rim)
    {
        material.MainTexture = main;
        material.Set("_RimTex", rim);
    }

    /// <summary>Copies a material and hands the copy to the views under an object that were using it.</summary>
    internal static Material DuplicateMaterial(Material source, SceneObject user, SFPlonSkin skin)
    {
        Material copy = source.Copy();
        copy.Name = $"{source.Name}_{skin.SkinName}";
        foreach (Drawable view in user.GetAllInChildren<Drawable>(includeInactive: true).Where(view => view.Material == source))
        {
            view.Material = copy;
        }

        return copy;
    }

    private void DuplicateMaterials(SFPlonSkin skin)
    {
        _materialsDuplicated = true;
        PlonMaterial = DuplicateMaterial(PlonMaterial, Owner, skin);
        eyemats = [.. eyemats.Select(material => DuplicateMaterial(material, Owner, skin))];
        DuplicateMaterial(BlobGlow.Material, Owner, skin);
    }

    private void ApplyEyes(SFPlonSkin.Eye eyes)
    {
        SetTextures(eyemats[CalmEyes], eyes.CalmMainTexture, eyes.CalmRimTexture);
        SetTextures(eyemats[MadEyes], eyes.MadMainTexture, eyes.MadRimTexture);
        SetTextures(eyemats[NormalEyes], eyes.NormalMainTexture, eyes.NormalRimTexture);
        foreach (SpriteView eyeball in Eyeballs)
        {
            eyeball.Sprite = eyes.EyeBallSprite;
        }
    }

    private void ConfigureAttachment(SceneObject attachment)
    {
        attachment.Tree().ForEach(part => part.Layer = StaticPlon ? Layers.DeadPlon : Layers.NoBlurEffects);
        SortWithBody(attachment);
        if (!StaticPlon)
        {
            return;
        }

        attachment.LocalScale = new Vector3(DisplayAttachmentScale);
        if (attachment.Get<ParticleEmitter>() is { } particles)
        {
            particles.SortingLayer = "UI";
            particles.SortingOrder = short.MaxValue;
        }
    }
}
