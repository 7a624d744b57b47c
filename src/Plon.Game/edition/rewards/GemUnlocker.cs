/*
 * Supplies VideoUnlocker with the gem variant's counter, store key, texts and limit, and adds the
 * crystal payment. The count of gems earned is static and mirrored in the store: OnEnabled loads
 * it, and OnRewarded raises it and writes it back.
 */
namespace Plon.Game;

/// <summary>Every fifth video earns a gem worth 100 crystals, up to 20 gems in all.</summary>
public sealed class GemUnlocker : VideoUnlocker
{
    public const string WatchedKey = "watchedGemAds";
    public const string EarnedKey = "GemsEarnedFromAds";
    public const int GemCrystals = 100;

    public static int GemsEarnedFromAds;
    public static int maxGems = 20;

    /// <summary>
    /// Static, so all gem unlockers share one flag and a confirmation opened by one shows as open
    /// to the others.
    /// </summary>
    private static bool _confirmIsOpen;

    /// <summary>Shows the bare count.</summary>
    public Label? unlockLabInfo;

    public int watchedGemsAds;

    public GemUnlocker() => unlockText = "{0} 观看视频解锁宝石";

    protected override int Watched { get => watchedGemsAds; set => watchedGemsAds = value; }

    protected override string CounterKey => WatchedKey;

    protected override string ChineseFormat => "<size=24>{0} 观看视频解锁宝石</size>";

    protected override string OtherFormat => "<size=30>{0} VIDEOS TO UNLOCK GEM</size>";

    protected override bool ConfirmIsOpen { get => _confirmIsOpen; set => _confirmIsOpen = value; }

    /// <summary>
    /// The limit is exclusive: with 19 gems earned another is allowed, with 20 none is.
    /// </summary>
    protected override bool CanEarnMore => GemsEarnedFromAds < maxGems;

    public override void updateText()
    {
        base.updateText();
        unlockLabInfo?.Text = $"{watchedGemsAds}";
    }

    public override void unlockAction()
    {
        base.unlockAction();
        Log.Error("unlockAction:=======>>>>");
        RewardDays.AddCrystals(sfMapScreen, GemCrystals);
    }

    protected override void OnRewarded()
    {
        GemsEarnedFromAds++;
        MyDataStore.SetInt(EarnedKey, GemsEarnedFromAds);
    }

    protected override void OnEnabled()
    {
        // Loaded before the base class runs, so that whatever it does on enabling finds
        // CanEarnMore based on the stored total.
        GemsEarnedFromAds = MyDataStore.GetInt(EarnedKey);
        base.OnEnabled();
    }
}
