namespace Plon.Game;

// The end of a level: the run is judged and recorded at once, then the chests, then the gears.
public sealed partial class SFHUD
{
    private const float GearsPanelDelay = 1;
    private const float GearsSetUpDelay = 0.01f;
    private const float SecondsPerMinute = 60;

    /// <summary>The end panel of a try-out, which records nothing.</summary>
    public Template demoPanel = null!;

    /// <summary>The chests.</summary>
    public Template resultPanel = null!;

    /// <summary>The gears panel.</summary>
    public Template end_level = null!;

    /// <summary>What the chests call when they are left.</summary>
    public Action<bool> onRewardVideoResult = static _ => { };

    private bool _finished;
    private bool hasSurvival;
    private bool hasTimeTrial;
    private bool alreadyCompleted;

    public bool IsFinished => _finished;

    /// <summary>How the run stood when it ended; none before, in test play and in a try-out.</summary>
    public LevelRun? FinishedRun { get; private set; }

    /// <summary>Whether it was the time trial's countdown that ended the level.</summary>
    public bool runOutOfTime { get; private set; }

    /// <summary>What a boss wants played once the results have been shown.</summary>
    public Action? animFinishedAction { get; private set; }

    /// <summary>Ends the level; only the first call counts.</summary>
    public void ShowFinishMenu(bool runOutOfTime, Action? animFinishedAction)
    {
        if (_finished)
        {
            return;
        }

        _finished = true;
        SFCheckPoint.ClearCheckPoints();
        if (SFPlonGlobals.PlonEditor)
        {
            Scenes.Find<ITestPlayHost>(includeInactive: true)?.NotifyLevelFinished();
            return;
        }

        AdvertManager.Instance.StopRecord();
        if (AdvertManager.Instance.isDemo)
        {
            demoPanel.Spawn();
            return;
        }

        // The time is taken now, not when the gears come up after the chests.
        LevelRun run = FinishedRun = LevelRun.EndingNow(plon, beatBoss: animFinishedAction is not null, runOutOfTime);
        Record(run);
        plon.HasInput = false;
        plon.PushPlon = animFinishedAction is null && SFPlonGlobals.PlonPlayMode != SFPlonPlayMode.TimeTrial;
        resultPanel.Spawn();
        this.runOutOfTime = runOutOfTime;
        this.animFinishedAction = animFinishedAction;
        onRewardVideoResult = EndGame;
    }

    /// <summary>The chests have been left: the gears panel follows.</summary>
    public void EndGame(bool proceed)
    {
        if (!proceed || FinishedRun is not { } run)
        {
            return;
        }

        onRewardVideoResult = static _ => { };
        Owner.Active = false;
        SFTimerManager.GetInstance().AddTimer(GearsPanelDelay, () =>
        {
            SceneObject panel = end_level.Spawn();
            SFTimerManager.GetInstance().AddTimer(GearsSetUpDelay, () =>
            {
                if (this.Exists() && panel.Exists() && panel.GetInChildren<SFEndlevelgears>(includeInactive: true) is { } gears)
                {
                    SetUpGears(gears, run);
                }
            }, useRealTime: true);
        }, useRealTime: true);
    }

    private void SetUpGears(SFEndlevelgears gears, LevelRun run)
    {
        gears.RetryButton.OnClickAction = OnRetryButtonClicked;
        gears.NextButton.OnClickAction = OnContinueButtonClicked;
        gears.NextModeButton.OnClickAction = OnNextModeButtonClicked;
        gears.ShareButton.OnClickAction = OnShader;
        gears.ShowButtonsAction = animFinishedAction;
        gears.NextMode = ModeLadder.NextMode(run.LevelId, run.Mode);
        (gears.normal_mode, gears.hard_mode, gears.time_trial) = (true, hasSurvival, hasTimeTrial);
        (gears.current_gear, gears.collected_collectibles, gears.max_collectibles) = (0, run.Orbs, run.OrbGoal);

        // The mode just played always has its gear, whatever the level's own list of modes says.
        switch (run.Mode)
        {
            case SFPlonPlayMode.Normal when run.BeatBoss:
                (gears.normal_mode, gears.hard_mode, gears.time_trial) = (false, true, false);
                (gears.collected_collectibles, gears.max_collectibles) = (run.Flawless ? 1 : 0, 1);
                break;
            case SFPlonPlayMode.Survival:
                (gears.hard_mode, gears.current_gear, gears.collected_collectibles, gears.max_collectibles) = (true, 1, 1, 1);
                break;
            case SFPlonPlayMode.TimeTrial:
                (gears.time_trial, gears.current_gear) = (true, hasSurvival ? 2 : 1);

                // The dial counts minutes.
                gears.time_elapsed = run.Seconds / SecondsPerMinute;
                gears.time_limit = run.TimeLimit / SecondsPerMinute;
                gears.beat_the_clock = run.GoalMet;
                break;
        }

        gears.JumpToEnd = alreadyCompleted && !runOutOfTime;
        gears.Initialize();
    }
}
