/*
 * Pays out the daily goals from the pass count and the received flags that ManagerPanel keeps in
 * the store. OnEnabled reads both afresh and opens the buttons of goals that are due. OnClick pays
 * a goal once, marks it received and offers the doubling button, which requests a video with
 * PayDouble as its reward. currentIndex links the two steps, since PayDouble pays for the goal
 * clicked last.
 */
namespace Plon.Game;

/// <summary>Three goals for the levels passed today, each paying crystals once a day; a video doubles a payment.</summary>
public sealed class DailyTaskPanel : Component
{
    public const string VideoEvent = "今日任务";

    private static readonly int[] Crystals = [50, 300, 500];
    private static readonly string[] DoubledMessages = ["恭喜你，成功领取100水晶", "恭喜你，成功领取600水晶", "恭喜你，成功领取1000水晶"];

    public Button[] receiveButton = [];
    public SFTheButton? doubleReceiveButton;

    /// <summary>The three goals' progress, then the message.</summary>
    public Label[] timesText = [];

    public SceneObject? receivePanel;
    public SFMapScreen? sfMapScreen;

    /// <summary>Where the doubling video is requested; the host does not use it.</summary>
    public string VideoPlacement = "t9cw6mzq0xv4bynr8e";

    public int currentPassTimes;
    /// <summary>
    /// Indexed like ManagerPanel.TaskGoals; OnEnabled writes one entry per goal, so the length must
    /// not fall below the number of goals.
    /// </summary>
    public bool[] isReceive = new bool[3];
    public int currentIndex;

    public void OnClick(int goal)
    {
        currentIndex = goal;
        RewardDays.SetClaimable(receiveButton.ElementAtOrDefault(goal), false);
        doubleReceiveButton?.Owner.Active = true;
        isReceive[goal] = true;
        // Stored keys count from 1, so goal 0 is written under the suffix 1, where
        // ManagerPanel.IsTaskReceived looks for it.
        MyDataStore.SetString($"{ManagerPanel.IsReceiveKey}{goal + 1}", "true");
        RewardDays.AddCrystals(sfMapScreen, Crystals[goal]);
        ShowMessage($"恭喜你,成功领取{Crystals[goal]}水晶。观看广告可以双倍获取,是否要观看?");
    }

    public void OnDouble() => RewardDays.RequestVideo(VideoPlacement, PayDouble, VideoEvent);

    protected override void OnStart()
    {
        doubleReceiveButton?.OnClickEvent = OnDouble;
        for (int i = 0; i < receiveButton.Length; i++)
        {
            // The handler needs its own copy: a for loop has a single i, which would equal the
            // array's length by the time of a click.
            int goal = i;
            receiveButton[i].Clicked += () => OnClick(goal);
        }
    }

    protected override void OnEnabled()
    {
        currentPassTimes = MyDataStore.GetInt(ManagerPanel.PassTimesKey);
        for (int goal = 0; goal < ManagerPanel.TaskGoals.Length; goal++)
        {
            int target = ManagerPanel.TaskGoals[goal];
            isReceive[goal] = ManagerPanel.IsTaskReceived(goal);
            timesText.ElementAtOrDefault(goal)?.Text = $"成功通关{target}次：{currentPassTimes}/{target}";
            // With 6 levels passed, the goals of 2 and 5 are due and the goal of 7 is not.
            if (currentPassTimes >= target && !isReceive[goal])
            {
                RewardDays.SetClaimable(receiveButton.ElementAtOrDefault(goal), true);
            }
        }

        ChuanShanJia.Instance.ShowBannerAd();
    }

    private void PayDouble()
    {
        // Adds the same amount again to what OnClick paid: for goal 1, 300 and 300 make the 600 of
        // the message.
        RewardDays.AddCrystals(sfMapScreen, Crystals[currentIndex]);
        ShowMessage(DoubledMessages[currentIndex]);
        doubleReceiveButton?.Owner.Active = false;
    }

    private void ShowMessage(string message)
    {
        timesText.ElementAtOrDefault(3)?.Text = message;
        receivePanel?.Active = true;
    }
}
