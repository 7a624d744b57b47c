namespace Plon.Game;

/// <summary>Crystals for a video, five times a day; its tabs lead to the hub's other panels.</summary>
public sealed class GetCrystalsPanel : Component
{
    public const string CountKey = "GetCrystalAd";
    public const string DateKey = "GetCrystalDate";
    public const string VideoEvent = "看广告获取水晶";
    public const string VideoPlacement = "b5nx8yqp3cwz1rtvkh";
    public const int VideosPerDay = 5;
    public const int VideoCrystals = 50;

    /// <summary>The hub's panels that the tabs 1 to 3 show; this panel is the hub's panel 1.</summary>
    private static readonly int[] TabPanels = [0, 2, 3];

    public RewardTips? Tips;
    public ManagerPanel? managerPanel;
    public SFMapScreen? sfMapScreen;

    public int currentTimes;
    public string getCrystalDate = "";

    /// <summary>Crystal videos watched today. The day is checked at every request, so a panel left open overnight starts afresh.</summary>
    public int TodaysCount
    {
        get
        {
            getCrystalDate = MyDataStore.GetString(DateKey);
            if (MyDataStore.HasKey(DateKey) && !RewardDays.IsToday(getCrystalDate))
            {
                currentTimes = 0;
            }

            return currentTimes;
        }
    }

    public void OnClick(int index)
    {
        if (index > 0)
        {
            managerPanel?.ShowPanel(TabPanels[index - 1]);
            Owner.Active = false;
            return;
        }

        if (TodaysCount >= VideosPerDay)
        {
            Tips?.Show("今日观看广告获得水晶次数达到上限，请明日再来!");
            return;
        }

        RewardDays.RequestVideo(VideoPlacement, Pay, VideoEvent);
    }

    protected override void OnCreated() => currentTimes = RewardDays.ReadCount(CountKey);

    protected override void OnStart() => _ = TodaysCount;

    private void Pay()
    {
        RewardDays.AddCrystals(sfMapScreen, VideoCrystals);
        Tips?.Show($"获得水晶  + {VideoCrystals}");
        currentTimes = TodaysCount + 1;
        MyDataStore.SetString(DateKey, $"{RewardDays.Today}");
        MyDataStore.SetString(CountKey, $"{currentTimes}");
    }
}
