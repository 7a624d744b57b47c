namespace Plon.Game;

/// <summary>
/// A level's fog or, with a collider, a zone that blends to its own. It sets the scene's fog, which every lit material
/// follows, and also writes it into the materials that are listed or registered.
/// </summary>
public sealed class SFFogSettings : LookZone
{
    private static readonly List<Material> _dynamicMaterialList = [];

    /// <summary>Its alpha is how thick the fog gets.</summary>
    public Color FogColor;

    public float FogMinDistance;
    public float FogMaxDistance = 6;
    public Material?[] FogMaterials = [];

    /// <summary>The id of the zone entered last, which a checkpoint records.</summary>
    public static string? LastAppliedFogSettingsId { get; set; }

    /// <summary>Has a material that the editor made follow the fog from now on. Additive ones stay unfogged.</summary>
    public static void AddDynamicMaterial(Material material)
    {
        if (material.Blend == BlendMode.Additive || _dynamicMaterialList.Contains(material))
        {
            return;
        }

        _dynamicMaterialList.Add(material);
        foreach (SFFogSettings fog in Scenes.FindAll<SFFogSettings>())
        {
            if (fog.Owner.GetInParents<SFPrefabSpace>() == null)
            {
                fog.ApplyFog();
            }
        }
    }

    public static void ClearDynamicMaterials() => _dynamicMaterialList.Clear();

    public void ApplyFog() => ApplyFog(FogColor, FogMinDistance, FogMaxDistance);

    public void ApplyFog(Color color, float minDistance, float maxDistance)
    {
        Lighting.SetFog(color, minDistance, maxDistance);
        foreach (Material? material in FogMaterials)
        {
            ApplyTo(material);
        }

        foreach (Material material in _dynamicMaterialList)
        {
            ApplyTo(material);
        }

        void ApplyTo(Material? material)
        {
            if (material != null && material.Has(Lighting.FogName))
            {
                Lighting.SetFog(material, color, minDistance, maxDistance);
            }
        }
    }

    protected override void OnStart()
    {
        if (Owner.Get<Collider>() == null)
        {
            ApplyFog();
        }
        else if (Owner.Get<SFUniqueId>() == null)
        {
            Owner.Add<SFUniqueId>();
        }
    }

    protected override Action<float> BeginBlend()
    {
        LastAppliedFogSettingsId = Owner.Get<SFUniqueId>()?.UniqueId ?? LastAppliedFogSettingsId;
        PropertyBlock present = FogMaterials is [{ } first, ..] && first.IsSet(Lighting.FogName) ? first : Shader.Globals;
        Color color = present.GetColor(Lighting.FogName);
        float minDistance = present.GetFloat(Lighting.FogStartName);
        float maxDistance = present.GetFloat(Lighting.FogEndName);
        return progress => ApplyFog(
            Color.Lerp(color, FogColor, progress),
            Maths.Lerp(minDistance, FogMinDistance, progress),
            Maths.Lerp(maxDistance, FogMaxDistance, progress));
    }
}
