namespace Plon.Game;

/// <summary>Counts one kind of event up to a limit. Each kind's notification tells whether the event counted.</summary>
public abstract class SFAchievementTrigger(SFAchievementTriggerType type, float score)
{
    private readonly SFAchievementTriggerType _type = type;
    private readonly float _score = score;
    private SFAchievement? _parentAchievement;
    private float _currentScore;

    public SFAchievementTriggerType Type => _type;

    /// <summary>The limit.</summary>
    public float Score => _score;

    public float CurrentScore
    {
        get => _currentScore;
        internal set => _currentScore = value;
    }

    public bool IsCompleted => _score <= _currentScore;

    /// <summary>What the log calls this trigger's score.</summary>
    protected virtual string ScoreName => "Score";

    /// <summary>Adds to the score unless the trigger is complete already, and tells whether it did.</summary>
    public bool IncreaseScore(float amount)
    {
        if (IsCompleted)
        {
            return false;
        }

        _currentScore += amount;
        if (IsCompleted)
        {
            _parentAchievement?.Complete();
        }

        return true;
    }

    internal void SetParent(SFAchievement achievement) => _parentAchievement = achievement;

    /// <summary>Logs a notification that counted, and passes the verdict on.</summary>
    protected bool Report(bool counted)
    {
        if (counted)
        {
            SFDebug.Log($"Achievement : {_parentAchievement} has been triggered. {ScoreName} : {_currentScore} from : {_score}");
        }

        return counted;
    }
}
