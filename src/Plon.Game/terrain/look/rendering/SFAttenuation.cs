namespace Plon.Game;

/// <summary>Offers two light fall-off textures to all shaders, and answers a button that shares for a reward.</summary>
public sealed class SFAttenuation : Component
{
    public Texture? TestTexture;
    public Texture? TestTexture1;

    public void OnShader()
    {
        Log.Info("中途死亡分享");
        AdvertManager.Instance.onShareResult = BonusCrystals.AddShareReward;
        AdvertManager.Instance.Share();
    }

    protected override void OnCreated()
    {
        Shader.Globals.Set("_LightTextureB02", TestTexture);
        Shader.Globals.Set("_LightTextureB03", TestTexture1);
    }
}
