namespace Plon.Game;

/// <summary>The zone that finishes a level when the Plon's own body reaches it.</summary>
public sealed class SFLevelEnd : Component
{
    public const string AmbienceTag = "SceneAudioEffect";

    private const float AmbienceFade = 0.2f;
    private const int LastLevelWithoutReview = 2;

    /// <summary>The authored celebration.</summary>
    public Action? Reached;

    private SceneObject? _ambience;

    public bool IsTriggered { get; private set; }

    protected override void OnStart() => _ambience = Scenes.AllObjects().FirstOrDefault(candidate => candidate.Tag == AmbienceTag);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsTriggered || other.Owner.GetInParents<SFPlon>() is not { } plon || plon.IsDead())
        {
            return;
        }

        IsTriggered = true;
        Reached?.Invoke();
        var music = SFMusicThemeManager.Instance;
        music.StopPlaying(true, music.FadeOutToLoader);
        SilenceAmbience();
        if (!SFPlonGlobals.PlonEditor)
        {
            music.NotifyLevelEnd(false);
        }

        plon.HUD.ShowFinishMenu(false, null);
        if (SFPlonGlobals.LevelIndex > LastLevelWithoutReview)
        {
            Log.Info("RequestStoreReview.........");
        }

        plon.LevelEnd();
    }

    private void SilenceAmbience()
    {
        if (_ambience?.Get<SoundSource>() is { } source)
        {
            SFTimerManager.GetInstance().FadeoutAudioSource(source, AmbienceFade, useRealTime: false);
            _ambience.Get<SFEnvSoundRandom>()?.Stop();
        }
    }
}
