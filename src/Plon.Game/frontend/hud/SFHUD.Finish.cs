namespace Plon.Game;

// The end of a level.
public sealed partial class SFHUD
{
    private bool _finished;
    private bool hasSurvival;
    private bool hasTimeTrial;
    private bool alreadyCompleted;

    public bool IsFinished => _finished;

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

        Record(LevelRun.EndingNow(plon, beatBoss: animFinishedAction is not null, runOutOfTime));
        plon.HasInput = false;
        plon.PushPlon = animFinishedAction is null && SFPlonGlobals.PlonPlayMode != SFPlonPlayMode.TimeTrial;
        this.runOutOfTime = runOutOfTime;
        this.animFinishedAction = animFinishedAction;
    }
}
