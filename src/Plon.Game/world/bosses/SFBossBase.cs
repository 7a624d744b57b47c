namespace Plon.Game;

/// <summary>
/// What every boss shares: it finds the Plon, feeds the HUD's boss bar and, once beaten, ends the level: the Plon is made
/// safe, the music ends, the results show, the achievement is counted and the boss's cut scene follows.
/// </summary>
public abstract class SFBossBase : Component
{
    /// <summary>The same whatever delay a boss asks for, and on real time, so that a slowed game does not drag it out.</summary>
    public const float CutSceneDelay = 2.5f;

    private const float MusicFadeOut = 3;
    private const string DeadPlonLayer = "Dead_Plon";

    public string CutSceneToPlay = "";

    /// <summary>The achievement counted at the boss's death; each boss names its own at its start.</summary>
    public string BossAchievement = "";

    protected SFPlon? _plon;

    /// <summary>The layer of the Plon's display copies; looked up at the start, and so far read by no boss.</summary>
    protected int _ignoreLayer;

    /// <summary>Brings up the boss bar full, with the bar's own colours and timing.</summary>
    protected static void EnableBossBar(float maxHealth) =>
        SFEventDelegator.Broadcast(SFEventTypes.BossEnabled, maxHealth, default(Color), default(Color), -1f);

    protected static void UpdateBossBar(float health) => SFEventDelegator.Broadcast(SFEventTypes.BossLifeUpdated, health);

    /// <summary>The death sequence. The delay is the boss's own wish and is not used: the pause is always the same.</summary>
    public virtual void OnDeath(float cutSceneDelay)
    {
        // A boss that falls after the Plon does not finish the level.
        if (_plon is not { } plon || plon.IsDead())
        {
            return;
        }

        plon.SetInvincible(true);
        plon.FreezeOnX();
        SFMusicThemeManager music = SFMusicThemeManager.Instance;
        music.StopPlaying(useFadeOutEffects: true, MusicFadeOut);
        SFPlonGlobals.IsBossLevel = true;
        music.NotifyLevelEnd(bossLevel: true);
        plon.HUD.ShowFinishMenu(runOutOfTime: false, OnResultsShown);
    }

    protected override void OnStart()
    {
        _plon = SFPlonGlobals.FindPlon();
        _ignoreLayer = Physics.Layers.NumberOf(DeadPlonLayer);
    }

    private void OnResultsShown()
    {
        SFPlatformAchievementsManager.GetInstance().IncrementAchievement(BossAchievement);
        string scene = CutSceneToPlay;
        SFTimerManager.GetInstance().AddTimer(CutSceneDelay, () => PlayCutScene(scene), useRealTime: true);
    }

    private static void PlayCutScene(string scene)
    {
        Scenes.FindAll<SFPlaySound>().ForEach(player => player.StopSound());
        SFEventDelegator.Broadcast(SFEventTypes.BossDisabled);
        SFPlonGlobals.LevelCompleted = true;
        Scenes.Load(scene);
    }
}
