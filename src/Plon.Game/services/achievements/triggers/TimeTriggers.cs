namespace Plon.Game;

/// <summary>Keeps the longest time survived in whole seconds: in all, or while at an exact number of bites.</summary>
public sealed class SFRecordAchievementTrigger(float score, int fishBites)
    : SFAchievementTrigger(SFAchievementTriggerType.RecordTrigger, score)
{
    private const int AnyBites = -1;
    private const float NotStarted = -1;

    private readonly int _fishBites = fishBites;
    private float _startTime = NotStarted;

    protected override string ScoreName => "Current Time";

    public bool NotifyRecordUpdated(float startTime, float currentTime, int bites)
    {
        if (_fishBites == AnyBites)
        {
            return currentTime > CurrentScore && RaiseTo(MathF.Truncate(currentTime));
        }

        if (bites != _fishBites)
        {
            return false;
        }

        if (_startTime == NotStarted)
        {
            _startTime = currentTime;
        }

        var seconds = MathF.Truncate(currentTime - _startTime);
        return seconds > CurrentScore && RaiseTo(seconds);
    }

    private bool RaiseTo(float seconds)
    {
        IncreaseScore(seconds - CurrentScore);
        return Report(counted: true);
    }
}

/// <summary>Completes when a round is lost within the limit, in whole seconds.</summary>
public sealed class SFLoseAchievementTrigger(float score) : SFAchievementTrigger(SFAchievementTriggerType.LostTrigger, score)
{
    protected override string ScoreName => "Current Time";

    public bool NotifyLost(float currentTime)
    {
        var inTime = MathF.Truncate(currentTime) <= Score;
        if (inTime)
        {
            IncreaseScore(Score);
        }

        return Report(inTime);
    }
}
