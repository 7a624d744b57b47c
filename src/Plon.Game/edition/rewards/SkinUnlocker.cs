/*
 * Supplies VideoUnlocker with the skin panel's counter, texts and reward. The base class counts
 * the videos and calls unlockAction when the target is reached; more can be earned while a skin is
 * still locked.
 */
namespace Plon.Game;

/// <summary>Every fifth video unlocks a random locked skin.</summary>
public sealed class SkinUnlocker : VideoUnlocker
{
    public const string WatchedKey = "watchedSkinAds";

    /// <summary>
    /// Static, so the open flag is shared by all skin panels rather than kept per instance.
    /// </summary>
    private static bool _confirmIsOpen;

    public int watchedSkinAds;

    public SkinUnlocker() => unlockText = "{0} 观看视频解锁皮肤";

    protected override int Watched { get => watchedSkinAds; set => watchedSkinAds = value; }

    protected override string CounterKey => WatchedKey;

    protected override string ChineseFormat => "<size=24>{0} 观看视频解锁皮肤</size>";

    protected override string OtherFormat => "<size=30>{0} VIDEOS TO UNLOCK SKIN</size>";

    protected override bool ConfirmIsOpen { get => _confirmIsOpen; set => _confirmIsOpen = value; }

    protected override bool CanEarnMore =>
        SFSkinManager.Instance.GetUnlockedSkinsCount() < SFSkinManager.Instance.GetNumberOfSkins();

    public override void unlockAction()
    {
        // The base call opens the success dialog.
        base.unlockAction();
        SFSkinManager.Instance.UnLockRandomSkin();
        sfMapScreen?.checkUpgradeButton();
    }
}
