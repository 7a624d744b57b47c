/*
 * Joins an authored item's data to a live trigger and keeps what changes during play: the active
 * flag and the completion count, with the score held by the trigger. GetStorable and
 * RestoreFromStorable carry these three values through a save as score:active:times. Complete ends
 * one run but does not itself start the achievement named by NextAchievementId.
 */
namespace Plon.Game;

/// <summary>A running achievement of the queue: its trigger's progress, and whether it is active.</summary>
public sealed class SFAchievement
{
    private readonly string _id;
    private readonly Sprite? _icon;
    private readonly string _name;
    private readonly string _description;
    private readonly bool _resetOnReload;
    private readonly SFAchievementTrigger _trigger;
    private readonly SFReward _reward;
    private readonly string _nextAchievementId;
    private int _completedTimes;
    private bool _active;

    public SFAchievement(SFAchievementItem item, SFAchievementTrigger trigger)
    {
        (_id, _icon, _name, _description) = (item.Id, item.Icon, item.Name, item.Description);
        (_resetOnReload, _nextAchievementId) = (item.ResetOnReload, item.NextAchievementID);
        _reward = new SFReward(item.Reward.VirtualItemId, item.Reward.Quantity);
        _trigger = trigger;
        // Done last, so the trigger receives an achievement whose fields are already filled.
        trigger.SetParent(this);
    }

    public string Id => _id;

    public Sprite? Icon => _icon;

    public string Name => _name;

    public string Description => _description;

    public bool ResetOnReload => _resetOnReload;

    public SFAchievementTrigger Trigger => _trigger;

    public SFReward Reward => _reward;

    public string NextAchievementId => _nextAchievementId;

    public int CompletedTimes => _completedTimes;

    public bool IsCompleted => _trigger.IsCompleted;

    public bool Active
    {
        get => _active;
        internal set => _active = value;
    }

    public string GetProgression() => $"{_trigger.CurrentScore}/{_trigger.Score}";

    /// <summary>
    /// An active achievement with a score of 3 gives "3:True:0" before its first completion. With
    /// _resetOnReload an unfinished score is written as 0, so the reset happens on saving, not on
    /// loading.
    /// </summary>
    public string GetStorable() => $"{(_resetOnReload && !IsCompleted ? 0 : _trigger.CurrentScore)}:{_active}:{_completedTimes}";

    /// <summary>Reads what <see cref="GetStorable"/> wrote. Bad data is logged and changes nothing.</summary>
    public bool RestoreFromStorable(string? text)
    {
        // Null text and a count of parts other than three both fail this pattern.
        if (text?.Split(':') is not [var scoreText, var activeText, var timesText])
        {
            SFDebug.LogError(text == null ? "NULL DATA" : "Invalid data format : " + text);
            return false;
        }

        // The three parts are parsed before any is assigned, so one bad part cannot leave a
        // half-restored state.
        if (!float.TryParse(scoreText, out var score)
            || !bool.TryParse(activeText, out var active)
            || !int.TryParse(timesText, out var times))
        {
            SFDebug.LogError("Invalid data : " + text);
            return false;
        }

        (_trigger.CurrentScore, _active, _completedTimes) = (score, active, times);
        return true;
    }

    public override string ToString() => _name;

    /// <summary>
    /// Leaves the trigger's score as it is; only the flag and the count change here.
    /// </summary>
    internal void Complete()
    {
        _active = false;
        _completedTimes++;
    }
}
