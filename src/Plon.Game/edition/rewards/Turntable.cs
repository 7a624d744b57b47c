namespace Plon.Game;

/// <summary>
/// The lucky wheel: a free spin and three video spins a day. The wheel races, slows onto a sector and pays its
/// crystals, which a further video doubles.
/// </summary>
public sealed class Turntable : Component
{
    public const string DayKey = "turntableData";
    public const string FreeChanceKey = "isHaveFreeChance";
    public const string VideoTimesKey = "videoTurntableTimes";
    public const string VideoEvent = "转盘抽奖";
    public const int VideoSpinsPerDay = 3;
    public const int SkinPrize = 4;

    private const int Draws = 20;
    private const float SettleSeconds = 5;
    private const string SkinMessage = "恭喜你成功解锁一款神秘皮肤";

    // Prize index by draw, and what each prize pays. The stop angles match the wheel's art.
    private static readonly Prize[] Prizes =
    [
        new(0, 0, "", ""),
        new(0, 50, "恭喜获得水晶X50。观看广告可以双倍领取，是否要观看?", "观看成功，恭喜获得水晶X100。"),
        new(76, 100, "恭喜获得水晶X100。观看广告可以双倍领取，是否要观看?", "观看成功，恭喜获得水晶X200。"),
        new(140, 150, "恭喜获得水晶X150。观看广告可以双倍领取，是否要观看?", "观看成功，恭喜获得水晶X300。"),
        new(220, 0, SkinMessage, ""),
    ];

    public SceneObject? turntableObject;
    public SceneObject? rewardPanelObject;
    public Label? rewardPanelText;
    public SceneObject? maskObject;
    public Button? FreeButton;
    public Button? limitVideoButton;
    public SFTheButton? doubleVideoButton;
    public SFMapScreen? sfMapScreen;

    public string SpinPlacement = "b5nx8yqp3cwz1rtvkh";
    public string DoublePlacement = "t9cw6mzq0xv4bynr8e";

    public float ContinuousTime = 2;

    /// <summary>Degrees a second while the wheel races.</summary>
    public float Speed = 500;

    public float Angle;
    public int videoTurntableTimes;
    public int currentIndex;

    private bool _isRotate;
    private bool _settling;
    private float _time;
    private float _settleFrom;
    private float _settleStart;

    /// <summary>Where each sector of the wheel is centred, in degrees clockwise from the top, in the order of the art.</summary>
    public static float[] SectorCentres => [.. Prizes[1..].Select(prize => prize.StopAngle)];

    /// <summary>Whether the wheel is turning or settling, during which no other spin starts.</summary>
    public bool IsSpinning => _isRotate || _settling;

    /// <summary>The prize of a draw from 1 to 20. The twentieth is the skin while one is locked.</summary>
    public static int PrizeOf(int draw, bool skinLocked) => draw switch
    {
        <= 10 => 1,
        <= 18 => 2,
        19 => 3,
        _ => skinLocked ? SkinPrize : 1,
    };

    public void OnFreeSpin()
    {
        if (IsSpinning)
        {
            return;
        }

        StartSpin();
        FreeButton?.Interactable = false;
        MyDataStore.SetString(FreeChanceKey, "false");
    }

    public void OnVideoSpin()
    {
        if (IsSpinning)
        {
            return;
        }

        RewardDays.RequestVideo(SpinPlacement, () =>
        {
            if (IsSpinning)
            {
                return;
            }

            StartSpin();
            videoTurntableTimes++;
            MyDataStore.SetString(VideoTimesKey, $"{videoTurntableTimes}");
            if (videoTurntableTimes >= VideoSpinsPerDay)
            {
                limitVideoButton?.Interactable = false;
            }
        }, VideoEvent);
    }

    public void OnDouble() => RewardDays.RequestVideo(DoublePlacement, PayDouble, VideoEvent);

    public void CloseReceivePanel()
    {
        turntableObject?.Active = true;
        rewardPanelObject?.Active = false;
    }

    protected override void OnStart()
    {
        FreeButton?.Clicked += OnFreeSpin;
        limitVideoButton?.Clicked += OnVideoSpin;
        doubleVideoButton?.OnClickEvent = OnDouble;
    }

    protected override void OnEnabled()
    {
        int today = RewardDays.Today;
        string stored = MyDataStore.GetString(DayKey);
        videoTurntableTimes = 0;
        if (stored == "")
        {
            StartDay(today);
        }
        else if (RewardDays.IsToday(stored))
        {
            videoTurntableTimes = RewardDays.ReadCount(VideoTimesKey);
            FreeButton?.Interactable = MyDataStore.GetString(FreeChanceKey).Contains("true");
            limitVideoButton?.Interactable = videoTurntableTimes < VideoSpinsPerDay;
        }
        else
        {
            FreeButton?.Interactable = true;
            limitVideoButton?.Interactable = true;
            StartDay(today);
        }

        ChuanShanJia.Instance.ShowBannerAd();
    }

    protected override void OnFrame()
    {
        if (_isRotate)
        {
            Race();
        }
        else if (_settling)
        {
            Settle();
        }
    }

    private static void StartDay(int today)
    {
        MyDataStore.SetString(DayKey, $"{today}");
        MyDataStore.SetString(FreeChanceKey, "true");
        MyDataStore.SetString(VideoTimesKey, "0");
    }

    private void StartSpin()
    {
        // The spin buttons stay usable under the prize card: a spin puts the wheel back in view first.
        CloseReceivePanel();
        _time = Clock.Time + ContinuousTime;
        bool skinLocked = SFSkinManager.Instance.GetUnlockedSkinsCount() < SFSkinManager.Instance.GetNumberOfSkins();
        currentIndex = PrizeOf(Rng.Range(1, Draws + 1), skinLocked);
        Angle = Prizes[currentIndex].StopAngle;
        maskObject?.Active = true;
        _isRotate = true;
    }

    private void Race()
    {
        if (Clock.Time < _time)
        {
            Spin(-Speed * Clock.Delta);
            return;
        }

        // Settle from where the race ended onto the stop angle, at least one more turn clockwise.
        _isRotate = false;
        _settling = true;
        _settleStart = Clock.Time;
        float from = turntableObject?.LocalEuler.Z ?? 0;
        _settleFrom = from - 360 * MathF.Ceiling((from - (Angle - 360)) / 360 - 2);
    }

    private void Settle()
    {
        float t = Math.Clamp((Clock.Time - _settleStart) / SettleSeconds, 0, 1);
        float to = Angle - 360;
        SetAngle(_settleFrom + (to - _settleFrom) * Ease.OutCubic(t));
        if (t >= 1)
        {
            _settling = false;
            ShowReward();
        }
    }

    private void ShowReward()
    {
        maskObject?.Active = false;
        Prize prize = Prizes[currentIndex];
        doubleVideoButton?.Owner.Active = currentIndex != SkinPrize;
        if (currentIndex == SkinPrize)
        {
            SFSkinManager.Instance.UnLockRandomSkin();
            sfMapScreen?.checkUpgradeButton();
        }
        else
        {
            RewardDays.AddCrystals(sfMapScreen, prize.Crystals);
        }

        rewardPanelText?.Text = prize.Message;
        turntableObject?.Active = false;
        rewardPanelObject?.Active = true;
    }

    private void PayDouble()
    {
        doubleVideoButton?.Owner.Active = false;
        Prize prize = Prizes[currentIndex];
        RewardDays.AddCrystals(sfMapScreen, prize.Crystals);
        rewardPanelText?.Text = prize.Doubled;
    }

    private void Spin(float degrees) => SetAngle((turntableObject?.LocalEuler.Z ?? 0) + degrees);

    private void SetAngle(float degrees) => turntableObject?.LocalEuler = new Vector3(0, 0, degrees);

    private readonly record struct Prize(float StopAngle, int Crystals, string Message, string Doubled);
}
