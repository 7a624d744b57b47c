namespace Plon.Game;

/// <summary>
/// The welfare hub, from which the reward panels open. It lives as long as the main scene, so that a new day of daily
/// tasks starts when the game comes back to the map, and it marks the entries that have something to claim.
/// </summary>
public sealed class ManagerPanel : Component
{
    public const string CurrentTimesKey = "CurrentTimes";
    public const string PassTimesKey = "PassTimes";
    public const string IsReceiveKey = "IsReceive";

    /// <summary>Index in <see cref="panelsObject"/> of the daily tasks' red dot.</summary>
    public const int TaskDot = 4;

    /// <summary>Index in <see cref="panelsObject"/> of the sign-in's red dot.</summary>
    public const int SignInDot = 5;

    private const float DotSeconds = 2;

    /// <summary>The levels passed today that each daily task asks for.</summary>
    public static readonly int[] TaskGoals = [2, 5, 7];

    public SFTheButton[] optionButton = [];

    /// <summary>0 to 3 the reward panels that the option buttons open, 4 the daily-task dot, 5 the sign-in dot.</summary>
    public SceneObject[] panelsObject = [];

    /// <summary>The hub's own panel, which the map's button opens.</summary>
    public SceneObject? hubObject;

    public string currentTimes = "";
    public bool isShow;

    public SignInState SignIn { get; } = new();

    public static int GetSubSeconds(DateTime startTimer, DateTime endTimer) => RewardDays.GetSubSeconds(startTimer, endTimer);

    public static bool IsTaskReceived(int task) => MyDataStore.GetString($"{IsReceiveKey}{task + 1}") == "true";

    public void Open()
    {
        hubObject?.Active = true;
        CheckTaskDot();
    }

    public void ShowPanel(int index)
    {
        for (int i = 0; i < 4 && i < panelsObject.Length; i++)
        {
            panelsObject[i].Active = i == index;
        }
    }

    public void CloseObject(SceneObject target)
    {
        target.Active = false;
        ChuanShanJia.Instance.OnCloseBannerAd();
        CheckTaskDot();
    }

    protected override void OnStart()
    {
        CheckTaskDay();
        InvokeRepeating(CheckSignInDot, 0, DotSeconds);
        for (int i = 0; i < optionButton.Length; i++)
        {
            int panel = i;
            optionButton[i].OnClickEvent = () => ShowPanel(panel);
        }
    }

    protected override void OnEnabled() => CheckTaskDot();

    /// <summary>A new day wipes the daily tasks' progress.</summary>
    public void CheckTaskDay()
    {
        currentTimes = MyDataStore.GetString(CurrentTimesKey);
        if (RewardDays.IsToday(currentTimes))
        {
            return;
        }

        currentTimes = $"{RewardDays.Today}";
        MyDataStore.WriteTogether(() =>
        {
            MyDataStore.SetString(CurrentTimesKey, currentTimes);
            for (int task = 1; task <= TaskGoals.Length; task++)
            {
                MyDataStore.SetString($"{IsReceiveKey}{task}", "false");
            }

            MyDataStore.SetInt(PassTimesKey, 0);
        });
    }

    public void CheckSignInDot()
    {
        SignIn.InitDate();
        DateTime now = RewardDays.Now;
        isShow = Enumerable.Range(0, SignInState.Slots).Any(slot => SignIn.IsClaimable(slot, now));
        panelsObject.ElementAtOrDefault(SignInDot)?.Active = isShow;
    }

    public void CheckTaskDot()
    {
        int passed = MyDataStore.GetInt(PassTimesKey);
        bool claimable = Enumerable.Range(0, TaskGoals.Length).Any(task => passed >= TaskGoals[task] && !IsTaskReceived(task));
        panelsObject.ElementAtOrDefault(TaskDot)?.Active = claimable;
    }
}
