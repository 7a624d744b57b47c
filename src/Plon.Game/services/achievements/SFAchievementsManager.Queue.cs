namespace Plon.Game;

// Building the queue and keeping the active set full.
public abstract partial class SFAchievementsManager
{
    private const string AchievementsTag = "Achievements";

    private static int _maxActiveAchievements = 3;
    private static bool _activatedAchievementsAfterAllCompletion;
    private static bool _requeueAchievements;

    private bool IsExhausted => _availableAchievements.Count == 0 && _activeAchievements.Count == 0;

    public void AwakeManager(bool activateAfterAllCompletion, int maxActive, bool requeue)
    {
        if (_initialized)
        {
            SFDebug.Log("Achievement manager is already initiliazed.");
            return;
        }

        _activatedAchievementsAfterAllCompletion = activateAfterAllCompletion;
        _maxActiveAchievements = maxActive;
        _requeueAchievements = requeue;
        BuildAchievements();
        _achievements.ForEach(Restore);
        if (_activeAchievements.Count < maxActive)
        {
            ActivateMore();
        }

        _initialized = true;
    }

    /// <summary>What was saved for an achievement; nothing, unless a concrete manager brings a store.</summary>
    protected virtual string GetStoredData(SFAchievement achievement) => "";

    private void BuildAchievements()
    {
        var holder = Scenes.AllObjects().FirstOrDefault(candidate => candidate.Tag == AchievementsTag);
        var items = holder?.GetAllInChildren<SFAchievementItem>() ?? [];
        if (items.Length == 0)
        {
            SFDebug.LogError("There are no available achievements");
        }

        foreach (var item in items)
        {
            if (SFAchievementTriggerFactory.CreateAchievementTrigger(item.Trigger) is { } trigger)
            {
                _achievements.Add(new SFAchievement(item, trigger));
            }
        }
    }

    private void Restore(SFAchievement achievement)
    {
        var stored = GetStoredData(achievement);
        if (stored.Length == 0)
        {
            SFDebug.Log($"Achievement : {achievement} does not have any stored data. Added in available list.");
            _availableAchievements.Add(achievement);
            return;
        }

        achievement.RestoreFromStorable(stored);
        if (achievement is { Active: true, IsCompleted: false } && _activeAchievements.Count >= _maxActiveAchievements)
        {
            SFDebug.LogError(
                $"There are already : {_maxActiveAchievements} active achievements. "
                + $"Deactivating and reseting achievement : {achievement}");
            achievement.Active = false;
            achievement.Trigger.CurrentScore = 0;
        }

        var list = achievement.IsCompleted ? _completedAchievements
            : achievement.Active ? _activeAchievements
            : _availableAchievements;
        list.Add(achievement);
    }

    private void ActivateMore()
    {
        if (IsExhausted)
        {
            if (!_requeueAchievements)
            {
                SFDebug.Log("All achievements have been completed!!!!");
                return;
            }

            _availableAchievements.AddRange(_completedAchievements);
        }

        var room = _maxActiveAchievements - _activeAchievements.Count;
        var counts = $"Active achievements count : {_activeAchievements.Count} Max number : {_maxActiveAchievements}";
        if (room < 0)
        {
            SFDebug.LogError(counts + ". THIS SHOULD NOT HAPPEN.");
        }
        else if (_activatedAchievementsAfterAllCompletion && _activeAchievements.Count > 0)
        {
            SFDebug.LogWarning(
                "By design achievement manager can not activate another achievement while there are still other actives.");
        }
        else if (room == 0)
        {
            SFDebug.Log(counts + ". NO NEED TO ACTIVATE MORE ACHIEVEMENTS");
        }
        else
        {
            _availableAchievements.Take(room).ToList().ForEach(Activate);
        }
    }

    private void Activate(SFAchievement achievement)
    {
        achievement.Active = true;
        _availableAchievements.Remove(achievement);
        _activeAchievements.Add(achievement);
        SFDebug.Log($"Achievement : {achievement} has been activated.");
        _onAchievementActivatedAction?.Invoke(achievement);
    }
}
