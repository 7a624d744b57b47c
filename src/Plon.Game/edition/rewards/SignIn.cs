/*
 * Drives the sign-in panel from a SignInState, which holds the claims and their times and stores
 * them. Enabling the panel reads that state first and then starts a routine that redraws the slots
 * once a second until the panel is disabled. A click goes to Reward, which records the claim, pays
 * it and redraws at once. Slots count from 0 here, and parts missing from the scene arrays are
 * skipped when drawing.
 */
namespace Plon.Game;

/// <summary>The daily sign-in panel: three slots over three days, each claimed a few times two hours apart.</summary>
public sealed class SignIn : Component
{
    private const float RefreshSeconds = 1;

    /// <summary>
    /// Indexed by slot, then by claims made so far. Row lengths must match
    /// SignInState.ClaimsPerSlot (3, 2, 2), and 0 crystals means the claim pays a random skin
    /// instead.
    /// </summary>
    private static readonly (int Crystals, string Message)[][] Prizes =
    [
        [(100, "恭喜你，成功领取100水晶"), (100, "恭喜你，成功领取100水晶"), (100, "恭喜你，成功领取100水晶")],
        [(150, "恭喜你，成功领取150水晶"), (0, "恭喜你，成功领取一个随机皮肤")],
        [(200, "恭喜你，成功领取200水晶"), (0, "恭喜你，成功领取一个随机皮肤")],
    ];

    public Button[] clickButton = [];
    public Label[] countDownText = [];
    public SceneObject[] markerObject = [];

    /// <summary>0 to 2 for slot 1, 3 and 4 for slot 2, 5 and 6 for slot 3.</summary>
    public SceneObject[] imageGlowObject = [];

    public SceneObject[] CountDownObject = [];
    public SceneObject[] completedObject = [];

    /// <summary>The notices on slots 2 and 3 while they are not open.</summary>
    public SceneObject[] dayTextObject = [];

    public RewardTips? TipsBox;
    public SFMapScreen? sfMapScreen;

    public SignInState State { get; } = new();

    public static int GetSubSeconds(DateTime startTimer, DateTime endTimer) => RewardDays.GetSubSeconds(startTimer, endTimer);

    /// <summary>Claims slot index, which has been claimed this many times so far.</summary>
    public void Reward(int times, int index)
    {
        // The claim is stored before anything is paid. The prize is looked up with the count from
        // before it: slot 1 claimed once so far reads Prizes[1][1], the skin.
        State.Claim(index, times);
        (int crystals, string message) = Prizes[index][times];
        if (crystals > 0)
        {
            RewardDays.AddCrystals(sfMapScreen, crystals);
        }
        else
        {
            SFSkinManager.Instance.UnLockRandomSkin();
            sfMapScreen?.checkUpgradeButton();
        }

        TipsBox?.Show(message);
        RewardDays.SetClaimable(clickButton.ElementAtOrDefault(index), false);
        markerObject.ElementAtOrDefault(index)?.Active = false;
        // Redraws without waiting for the next tick. The claim has just reset the slot's time, so
        // a slot with claims left starts counting down from about two hours and a finished one
        // shows as complete.
        Refresh();
    }

    protected override void OnStart()
    {
        for (int i = 0; i < clickButton.Length; i++)
        {
            // The handler needs its own copy: the loop variable is shared by the closures and
            // would equal clickButton.Length by the time of a click. State.times is read at the
            // click, because InitDate replaces that array.
            int slot = i;
            clickButton[i].Clicked += () => Reward(State.times[slot], slot);
        }
    }

    protected override void OnEnabled()
    {
        // Must come before the routine starts, as Refresh draws nothing while day is still 0.
        State.InitDate();
        ChuanShanJia.Instance.ShowBannerAd();
        StartRoutine(Refreshing());
    }

    /// <summary>
    /// Ends the endless refresh loop, so that enabling the panel again does not leave two running.
    /// </summary>
    protected override void OnDisabled() => StopAllRoutines();

    /// <summary>Shows each slot as claimable, waiting, complete or not yet open.</summary>
    public void Refresh()
    {
        if (State.day <= 0)
        {
            return;
        }

        int[] times = State.times;
        if (times[0] == 0)
        {
            MakeClaimable(0);
        }
        else
        {
            Show(imageGlowObject, 0, false);
            Show(imageGlowObject, 1, true);
            if (times[0] < SignInState.ClaimsPerSlot[0])
            {
                if (times[0] == 1)
                {
                    Show(imageGlowObject, 2, false);
                }

                CountDown(0);
            }
            else
            {
                Complete(0);
            }
        }

        // Slot 0 is handled above; this covers later slots already opened. On day 2 only slot 1 is
        // drawn, on day 3 slots 1 and 2.
        for (int slot = 1; slot < SignInState.Slots && slot < State.day; slot++)
        {
            ShowLaterSlot(slot);
        }
    }

    // On real time, so that the countdown runs on whatever the game's clock does.
    private IEnumerable<Wait> Refreshing()
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    private void ShowLaterSlot(int slot)
    {
        // The notices start at slot 1, hence the shift by one: slot 1 hides notice 0.
        Show(dayTextObject, slot - 1, false);
        int times = State.times[slot];
        if (times == 0)
        {
            MakeClaimable(slot);
            Show(CountDownObject, slot, true);
        }
        else if (times < SignInState.ClaimsPerSlot[slot])
        {
            Show(CountDownObject, slot, true);
            // Slots 1 and 2 have two glows each, after the three of slot 0: slot 1 uses 3 and 4,
            // slot 2 uses 5 and 6. After the first claim the glow moves from the first to the
            // second.
            Show(imageGlowObject, slot * 2 + 1, false);
            Show(imageGlowObject, slot * 2 + 2, true);
            CountDown(slot);
        }
        else
        {
            Complete(slot);
        }
    }

    private void CountDown(int slot)
    {
        // The wait is worked out afresh from the stored claim time on every refresh, so it also
        // runs while the panel is closed.
        int elapsed = GetSubSeconds(State.cuttentDateTime[slot], RewardDays.Now);
        if (elapsed >= RewardDays.ClaimWaitSeconds)
        {
            MakeClaimable(slot);
            return;
        }

        int left = RewardDays.ClaimWaitSeconds - elapsed;
        RewardDays.SetClaimable(clickButton.ElementAtOrDefault(slot), false);
        // Hours, minutes and seconds by integer division: 3,725 seconds after a claim, 3,475 are
        // left, shown as 00:57:55.
        countDownText.ElementAtOrDefault(slot)?.Text = $"{left / 3600:D2}:{left / 60 % 60:D2}:{left % 60:D2}";
    }

    private void MakeClaimable(int slot)
    {
        RewardDays.SetClaimable(clickButton.ElementAtOrDefault(slot), true);
        Show(markerObject, slot, true);
        countDownText.ElementAtOrDefault(slot)?.Text = "00:00:00";
    }

    private void Complete(int slot)
    {
        RewardDays.SetClaimable(clickButton.ElementAtOrDefault(slot), false);
        Show(markerObject, slot, false);
        Show(CountDownObject, slot, false);
        Show(completedObject, slot, true);
    }

    private static void Show(SceneObject[] objects, int index, bool shown) => objects.ElementAtOrDefault(index)?.Active = shown;
}
