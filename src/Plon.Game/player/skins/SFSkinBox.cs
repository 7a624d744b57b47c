namespace Plon.Game;

/// <summary>A box's prize that shows a skin and unlocks it. Once the skin is the player's, the box is no longer there.</summary>
[UpdateOrder(-1)]
public sealed class SFSkinBox : Component, SFSpawingBox
{
    private const string HintKey = "showed_skin_hint";

    public SFPlon Plon = null!;
    public int SkinIndex;

    public void SpawnItem()
    {
        if (FindSkins() is not { } skins)
        {
            return;
        }

        skins.UnLockSkin(SkinIndex);
        if (MyDataStore.GetInt(HintKey) == 0)
        {
            SFInGameMessage.ShowMessage(CTKeys.skin_unlocked);
            MyDataStore.SetInt(HintKey, 1);
        }
    }

    protected override void OnStart()
    {
        if (FindSkins()?.GetSkin(SkinIndex, ignoreLock: true) is { } skin)
        {
            Plon.SetPlonSkin(skin);
            Owner.Active = skin.IsLocked();
        }
    }

    private static SFSkinManager? FindSkins()
    {
        SFSkinManager? skins = SFSkinManager.InstanceIfAlive;
        if (skins == null)
        {
            SFDebug.LogError("SkinManager is NULL");
        }

        return skins;
    }
}
