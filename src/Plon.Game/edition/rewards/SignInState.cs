namespace Plon.Game;

/// <summary>
/// The sign-in course as stored: three slots that open on three different days, each paying a few times with a wait
/// after every claim. The hub and the sign-in panel each keep a copy and set it up from the store.
/// </summary>
public sealed class SignInState
{
    public const string SignInDateKey = "SignInDate";
    public const string DayKey = "Day";
    public const int Slots = 3;

    public static readonly string[] TimesKeys = ["OneDayTimes", "TwoDayTimes", "ThreeDayTimes"];
    public static readonly string[] DateTimeKeys = ["DateTimeOne", "DateTimeTwo", "DateTimeThree"];

    /// <summary>How many times each slot pays.</summary>
    public static readonly int[] ClaimsPerSlot = [3, 2, 2];

    /// <summary>Slots opened, 1 to 3.</summary>
    public int day;

    /// <summary>The day on which the last slot opened.</summary>
    public int date;

    public int[] times = new int[Slots];
    public DateTime[] cuttentDateTime = new DateTime[Slots];

    /// <summary>Reads the course, opening the next slot on a new day.</summary>
    public void InitDate()
    {
        DateTime now = RewardDays.Now;
        day = 1;
        times = new int[Slots];
        cuttentDateTime = [now, now, now];
        date = RewardDays.Today;
        int stored = MyDataStore.GetInt(SignInDateKey);
        if (stored == 0)
        {
            Begin(now);
            return;
        }

        Read();
        if (date == stored || day >= Slots)
        {
            return;
        }

        day = Math.Clamp(day + 1, 1, Slots);
        cuttentDateTime[day - 1] = now;
        MyDataStore.SetString(DateTimeKeys[day - 1], RewardDays.Format(now));
        MyDataStore.SetInt(SignInDateKey, date);
        MyDataStore.SetInt(DayKey, day);
    }

    /// <summary>Whether slot i is open and can pay now.</summary>
    public bool IsClaimable(int i, DateTime now) =>
        i < day
        && (times[i] == 0
            || (times[i] < ClaimsPerSlot[i] && RewardDays.GetSubSeconds(cuttentDateTime[i], now) >= RewardDays.ClaimWaitSeconds));

    /// <summary>Records a claim of slot i, which starts its wait again.</summary>
    public void Claim(int i, int claimsSoFar)
    {
        DateTime now = RewardDays.Now;
        times[i] = claimsSoFar + 1;
        cuttentDateTime[i] = now;
        MyDataStore.SetString(TimesKeys[i], $"{times[i]}");
        MyDataStore.SetString(DateTimeKeys[i], RewardDays.Format(now));
    }

    private void Begin(DateTime now)
    {
        MyDataStore.SetInt(SignInDateKey, date);
        foreach (string key in DateTimeKeys)
        {
            MyDataStore.SetString(key, RewardDays.Format(now));
        }

        MyDataStore.SetInt(DayKey, 1);
        foreach (string key in TimesKeys)
        {
            MyDataStore.SetString(key, "0");
        }
    }

    private void Read()
    {
        day = MyDataStore.GetInt(DayKey, 1);
        for (int i = 0; i < Slots; i++)
        {
            times[i] = RewardDays.ReadCount(TimesKeys[i]);
            cuttentDateTime[i] = RewardDays.Parse(MyDataStore.GetString(DateTimeKeys[i]));
        }
    }
}
