using System.Globalization;

namespace Plon.Game;

/// <summary>
/// How the reward panels count days and keep moments. A day is a whole day since 1970-01-01 00:00 UTC, so it turns at
/// midnight UTC wherever the player is; moments are stored in one fixed format so that a change of the device's
/// language or region cannot make them unreadable.
/// </summary>
public static class RewardDays
{
    public const int SecondsPerDay = 86_400;

    /// <summary>How long a sign-in slot waits between claims.</summary>
    public const int ClaimWaitSeconds = 7_200;

    private const string MomentFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public static DateTime Now => Clock.LocalNow;

    public static int Today => (int)((long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds / SecondsPerDay);

    public static string Format(DateTime moment) => moment.ToString(MomentFormat, CultureInfo.InvariantCulture);

    /// <summary>A stored moment; one that cannot be read counts as now, so a wait starts afresh instead of failing.</summary>
    public static DateTime Parse(string? text) =>
        DateTime.TryParseExact(text, MomentFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime moment)
            ? moment
            : Now;

    /// <summary>Whole seconds from the first moment to the second, the fraction dropped.</summary>
    public static int GetSubSeconds(DateTime startTimer, DateTime endTimer) => (int)(endTimer - startTimer).TotalSeconds;

    /// <summary>Whether a stored day text names today.</summary>
    public static bool IsToday(string? stored) => !string.IsNullOrEmpty(stored) && stored.Contains($"{Today}");

    /// <summary>The integer in a stored text; 0 when it is missing or not a number.</summary>
    public static int ReadCount(string key) => int.TryParse(MyDataStore.GetString(key), out int count) ? count : 0;

    /// <summary>Adds crystals to the player's bonus and lets the map show them.</summary>
    public static void AddCrystals(SFMapScreen? map, int crystals)
    {
        SFMapScreen.SetBonusCrystals(SFMapScreen.bonusCrystals + crystals);
        map?.updateCrystalsCount();
        map?.checkUpgradeButton();
    }

    /// <summary>
    /// Asks for a rewarded video. The handler empties the one pending slot before anything else, so a repeated answer
    /// finds it empty and pays nothing; a declined video pays nothing either.
    /// </summary>
    public static void RequestVideo(string placement, Action watched, string? analyticsEvent = null)
    {
        AdvertManager adverts = AdvertManager.Instance;
        adverts.onRewardVideoResult = result =>
        {
            adverts.onRewardVideoResult = null;
            if (result)
            {
                watched();
            }
        };
        adverts.ShowRewardVideo(placement);
        if (analyticsEvent is not null)
        {
            TalkingData.Instance.onEvent(analyticsEvent);
        }
    }

    /// <summary>Makes a claim button usable or not, with its label white or grey to match.</summary>
    public static void SetClaimable(Button? button, bool claimable)
    {
        if (button is null)
        {
            return;
        }

        button.Interactable = claimable;
        button.Owner.GetInChildren<Label>(includeInactive: true)?.Color = claimable ? Color.White : Grey;
    }
}
