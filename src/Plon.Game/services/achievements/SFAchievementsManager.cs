namespace Plon.Game;

/// <summary>
/// Hands out in-game achievements a few at a time. Dormant: the game has no concrete manager, and the achievements
/// that players see are those of the platform's social service.
/// </summary>
public abstract partial class SFAchievementsManager : SFSingleton<SFAchievementsManager>
{
    private readonly List<SFAchievement> _achievements = [];
    private readonly List<SFAchievement> _activeAchievements = [];
    private readonly List<SFAchievement> _completedAchievements = [];
    private readonly List<SFAchievement> _availableAchievements = [];
    private readonly List<SFAchievement> _pendingCompletedAchievements = [];
    private Action<SFAchievement>? _onAchievementCompletedAction;
    private Action<SFAchievement>? _onAchievementActivatedAction;
    private Action? _onAllAchievementsCompletedAction;
    private bool _initialized;

    protected Action<SFAchievement>? OnAchievementUpdatedAction { get; private set; }

    public bool IsInitialized() => _initialized;

    public void SetInitialized(bool initialized) => _initialized = initialized;

    public int GetMaxNumberOfActiveAchievements() => _maxActiveAchievements;

    public IReadOnlyList<SFAchievement> GetAchievements() => _achievements;

    /// <summary>The active achievements that one kind of event counts toward.</summary>
    public List<SFAchievement> GetAchievements(SFAchievementTriggerType type) =>
        _activeAchievements.FindAll(achievement => achievement.Trigger.Type == type);

    public IReadOnlyList<SFAchievement> GetActiveAchievements() => _activeAchievements;

    public IReadOnlyList<SFAchievement> GetPendingCompletedAchievements() => _pendingCompletedAchievements;

    public SFAchievement? GetAchievement(string id) => _achievements.Find(achievement => achievement.Id == id);

    public bool IsAchievementCompleted(string id) => GetAchievement(id) is { IsCompleted: true };

    public void addAchievementCompletedHandler(Action<SFAchievement> handler) => _onAchievementCompletedAction += handler;

    public void addAchievementUpdatedHandler(Action<SFAchievement> handler) => OnAchievementUpdatedAction += handler;

    public void addAchievementActivatedHandler(Action<SFAchievement> handler) => _onAchievementActivatedAction += handler;

    public void addAllAchievementsCompletedHandler(Action handler) => _onAllAchievementsCompletedAction += handler;

    public void SetAllAchievementsCompletedHandler(Action? handler) => _onAllAchievementsCompletedAction = handler;

    /// <summary>Does nothing: the queue keeps no progress between runs.</summary>
    public void SaveAchievement(SFAchievement achievement)
    {
    }

    public void SaveAchievements() => _achievements.ForEach(SaveAchievement);

    public void OnLevelReloaded()
    {
        foreach (var achievement in _activeAchievements.Where(achievement => achievement.ResetOnReload))
        {
            SFDebug.Log($"Achievement : {achievement} reloaded.");
            achievement.Trigger.CurrentScore = 0;
        }
    }

    /// <summary>Replaces each achievement completed in the round by its successor, or else by the next in the queue.</summary>
    public void OnGameOver()
    {
        foreach (var completed in _pendingCompletedAchievements.ToArray())
        {
            if (_availableAchievements.Find(achievement => achievement.Id == completed.NextAchievementId) is { } successor)
            {
                Activate(successor);
            }
            else
            {
                ActivateMore();
            }
        }

        _pendingCompletedAchievements.Clear();
        if (IsExhausted)
        {
            _onAllAchievementsCompletedAction?.Invoke();
        }
    }

    protected void OnAchievementCompleted(SFAchievement achievement)
    {
        SFDebug.Log($"Achievement : {achievement} has been completed.");
        _onAchievementCompletedAction?.Invoke(achievement);
        _activeAchievements.Remove(achievement);
        _completedAchievements.Add(achievement);
        _pendingCompletedAchievements.Add(achievement);
    }

    protected override void OnApplicationQuit() => SaveAchievements();
}
