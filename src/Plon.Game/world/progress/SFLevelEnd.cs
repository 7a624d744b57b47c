/*
 * Ends a level once, when a living Plon enters the zone. The start looks up the tagged ambience
 * object and keeps its two sound components, either of which may be missing. The trigger then
 * works in a fixed order: latch, celebration, music and ambience, finish menu, and last the Plon's
 * own level end.
 */
namespace Plon.Game;

/// <summary>The zone that finishes a level when the Plon's own body reaches it.</summary>
public sealed class SFLevelEnd : Component
{
    public const string AmbienceTag = "SceneAudioEffect";

    private const float AmbienceFade = 0.2f;
    private const int LastLevelWithoutReview = 2;

    /// <summary>The authored celebration.</summary>
    public Action? Reached;

    private bool _isTriggered;
    private SoundSource? _sceneAudioEffectSource;
    private SFEnvSoundRandom? _envSoundRandom;

    public bool IsTriggered => _isTriggered;

    protected override void OnStart()
    {
        var ambience = Scenes.AllObjects().FirstOrDefault(candidate => candidate.Tag == AmbienceTag);
        _sceneAudioEffectSource = ambience?.Get<SoundSource>();
        _envSoundRandom = ambience?.Get<SFEnvSoundRandom>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || other.Owner.GetInParents<SFPlon>() is not { } plon || plon.IsDead())
        {
            return;
        }

        // Set before anything is called, and never cleared, so a second collider of the same Plon
        // stops at the guard above.
        _isTriggered = true;
        Reached?.Invoke();
        var music = SFMusicThemeManager.Instance;
        music.StopPlaying(true, music.FadeOutToLoader);
        SilenceAmbience();
        if (!SFPlonGlobals.PlonEditor)
        {
            music.NotifyLevelEnd(false);
        }

        plon.HUD.ShowFinishMenu(false, null);
        // With the limit at 2, level index 3 is the first to write this line.
        if (SFPlonGlobals.LevelIndex > LastLevelWithoutReview)
        {
            Log.Info("RequestStoreReview.........");
        }

        plon.LevelEnd();
    }

    private void SilenceAmbience()
    {
        if (_sceneAudioEffectSource.Exists())
        {
            SFTimerManager.GetInstance().FadeoutAudioSource(_sceneAudioEffectSource, AmbienceFade, useRealTime: false);
            _envSoundRandom.OrNull()?.Stop();
        }
    }
}
