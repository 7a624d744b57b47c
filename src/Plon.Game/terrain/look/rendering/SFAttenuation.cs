namespace Plon.Game;

/// <summary>Offers two light fall-off textures to all shaders, and answers a button that shares for a reward.</summary>
public sealed class SFAttenuation : Component
{
    private const string CrystalsKey = "bonusCrystals";
    private const int ShareRewardCrystals = 100;

    public Texture? TestTexture;
    public Texture? TestTexture1;

    public void OnShader()
    {
        Log.Info("中途死亡分享");
        AdvertManager.Instance.onShareResult = GiveShareReward;
        AdvertManager.Instance.Share();
    }

    protected override void OnCreated()
    {
        Shader.Globals.Set("_LightTextureB02", TestTexture);
        Shader.Globals.Set("_LightTextureB03", TestTexture1);
    }

    private static void GiveShareReward() => MyDataStore.SetInt(CrystalsKey, MyDataStore.GetInt(CrystalsKey) + ShareRewardCrystals);
}
